using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Home;

/// <summary>Starts the real game at a story position, as a returning player would, and reaches into its home screen.</summary>
internal static class HomeScreen
{
    /// <summary>Starts a game, moves it to the position with the given money, saves, and starts it again from the save.</summary>
    public static GameHarness StartAt(int chapter, int step, double money = 1000.0, Action? more = null, Action<PancakeStall.Game.Data.GameSettings>? tune = null)
    {
        var game = GameHarness.Start(tune);
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = step;
        DataController.playerInfo.money = money;
        more?.Invoke();
        DataController.SaveAll();
        game.Restart();
        return game;
    }

    /// <summary>The one home screen of the running game.</summary>
    public static GameUI Of(GameHarness game) =>
        game.Host.World.FindComponent<GameUI>() ?? throw new InvalidOperationException("The game shows no home screen.");

    /// <summary>Whether the player can see the object: it and every parent are shown.</summary>
    public static bool Visible(GameObject obj) => obj.ActiveInHierarchy;
}
