using PancakeStall.Game.Tests.Home;

namespace PancakeStall.Game.Tests.Support;

/// <summary>
/// A game whose home screen opens nothing of the story by itself, for tests of screens and services that a story
/// dialog (a new game opens the opening dialog at once) would get in the way of.
/// </summary>
internal static class QuietGame
{
    /// <summary>Chapter 2 step 2: the stall is teaching its lessons and the home screen has no step to run.</summary>
    public static GameHarness Start(Action<PancakeStall.Game.Data.GameSettings>? tune = null) => HomeScreen.StartAt(2, 2, tune: tune);
}
