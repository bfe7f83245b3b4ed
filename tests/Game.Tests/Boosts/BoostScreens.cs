using System.Numerics;
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Boosts;

/// <summary>Plays the boost, tree, gift and settings screens as a player does: opens them by their buttons, watches videos, dismisses rewards.</summary>
internal static class BoostScreens
{
    /// <summary>A spot where no control lies; a tap there dismisses the reward screen.</summary>
    public static readonly Vector2 EmptySpot = new(100f, 1700f);

    /// <summary>Starts at chapter 7 step 1, where the home shows every button and runs no story step, with the given money.</summary>
    public static GameHarness Start(Action? more = null, Action<GameSettings>? tune = null, double money = 1000.0) =>
        HomeScreen.StartAt(7, 1, money, more, tune);

    /// <summary>Taps a control and lets the screen it opens finish its opening motion.</summary>
    public static void Open(GameHarness game, string opener)
    {
        game.Driver.Tap(opener);
        game.Driver.Seconds(0.5);
    }

    /// <summary>The one open copy of a screen component, or null.</summary>
    public static T? Shown<T>(GameHarness game)
        where T : Component =>
        GameController.Instance.PopupRoot.GetComponentsInChildren<T>().SingleOrDefault(c => !c.GameObject.IsDestroying);

    /// <summary>Taps a video button; the video ends with <paramref name="outcome"/> and its payout (if any) has run.</summary>
    public static void Watch(GameHarness game, string button, AdOutcome outcome = AdOutcome.Reward)
    {
        if (outcome == AdOutcome.Fail)
        {
            game.Host.ExpectLog(LogLevel.Error, "scripted-fail");
        }

        game.Ads.Enqueue(outcome);
        game.Driver.Tap(button);
        game.Driver.Seconds(0.3);
    }

    /// <summary>Dismisses the reward screen that is showing, as a tap anywhere does.</summary>
    public static void Dismiss(GameHarness game)
    {
        // The reward screen takes no touch in its first half second.
        game.Driver.Seconds(0.6);
        game.Driver.TapAt(EmptySpot);
        // Its backdrop takes taps until it is gone.
        game.Driver.Seconds(0.6);
    }

    /// <summary>Closes the topmost screen by its close button and lets it go.</summary>
    public static void Close(GameHarness game, string screen) => Screens.Close(game, screen, 0.6);

    /// <summary>Whether the named control is shown.</summary>
    public static bool IsShown(GameHarness game, string name) => game.Driver.TryFind(name) is not null;
}
