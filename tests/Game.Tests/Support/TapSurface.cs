using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.UI;

namespace PancakeStall.Game.Tests.Support;

/// <summary>A tappable picture with the tap relay, laid over everything, so a test can tap as a player taps.</summary>
internal sealed class TapSurface
{
    private readonly GameHarness game;
    private readonly GameObject picture;

    public TapSurface(GameHarness game, string tag)
    {
        this.game = game;
        picture = new GameObject("TestTapSurface") { Tag = tag };
        picture.Transform.SizeDelta = new Vector2(400, 400);
        picture.AddComponent<Image>();
        picture.AddComponent<ImageClickDetector>();
        picture.SetParent(GameController.Instance.PopupRoot);
    }

    public void Tap() => game.Driver.Tap(picture);
}
