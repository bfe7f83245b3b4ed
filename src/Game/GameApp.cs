using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Game;

/// <summary>How the game was started: where the save store lives and how rewarded videos end.</summary>
public sealed record GameStartOptions(string DataFolder, string AdOutcome = "reward");

/// <summary>Builds the game's scene on a host: the canvas with its popup root first, then the game's controllers.</summary>
public static class GameApp
{
    /// <summary>Name of the canvas's first child, the parent of every popup.</summary>
    public const string PopupRootName = "PopupRoot";

    /// <summary>Builds the scene. Throws when the game's data cannot be loaded (the caller reports it and exits).</summary>
    public static void Boot(GameHost host, GameStartOptions options)
    {
        var canvas = Canvas.CreateRoot(host.World);
        var popupRoot = new GameObject(PopupRootName);
        popupRoot.SetParent(canvas);
        popupRoot.Transform.StretchToParent();
    }
}
