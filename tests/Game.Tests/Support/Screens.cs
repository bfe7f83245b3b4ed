using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Templates;

namespace PancakeStall.Game.Tests.Support;

/// <summary>What the screen tests of every area do alike: build a screen's template by itself, and close a screen.</summary>
internal static class Screens
{
    /// <summary>A fresh copy of the template at <paramref name="path"/> under the popup root, built without being opened.</summary>
    public static GameObject Build(GameHarness game, string path) =>
        game.Host.World.Service<ResourceLibrary>().LoadTemplate(path)!.Instantiate(GameController.Instance.PopupRoot);

    /// <summary>
    /// Taps <paramref name="opener"/>, lets the opening motion end and returns the screen of that kind it opened.
    /// </summary>
    public static T Open<T>(GameHarness game, string opener, double seconds = 0.4)
        where T : Component
    {
        game.Driver.Tap(opener);
        game.Driver.Seconds(seconds);
        return game.Host.World.FindComponent<T>() ?? throw new InvalidOperationException($"Tapping '{opener}' opened no {typeof(T).Name}.");
    }

    /// <summary>Taps the close button on the panel of the screen named <paramref name="screen"/> and lets it go.</summary>
    public static void Close(GameHarness game, string screen, double seconds = 1.0)
    {
        game.Driver.Tap(screen + "/Panel/" + Ui.CloseButtonName);
        game.Driver.Seconds(seconds);
    }
}
