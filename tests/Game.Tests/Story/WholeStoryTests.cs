using System.Diagnostics;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Story.Plays;
using PancakeStall.Game.Tests.Support;
using Xunit.Abstractions;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Story;

/// <summary>
/// A new game played chapter by chapter by what a player does alone (taps on named controls, drags, waits of game
/// time), quit and started again on the same store the first time each chapter starts: the restarted game holds the
/// chapter, the stall, the challenges, the story's things and the money, and the play goes on from what it shows.
/// </summary>
public sealed class WholeStoryTests(ITestOutputHelper output)
{
    // Every story thing the game can own; the restarted game owns exactly what the game before it did.
    private static IEnumerable<string> StoryThings =>
        [Ids.StoryAssistant, Ids.StoryCar1, Ids.StoryCar2, Ids.StoryHouse1, Ids.StoryHouse2, Ids.Target14, Ids.Target15, Ids.Target16, Ids.Target19];

    [Fact]
    public void A_new_game_played_by_taps_alone_keeps_every_chapter_it_reaches_after_a_restart()
    {
        using var game = GameHarness.Start();
        game.Driver.Seconds(1);
        foreach (var (chapter, next) in StoryPlays.Chapters)
        {
            Assert.Equal((chapter, 0), SavedPosition(game));
            var clock = Stopwatch.StartNew();
            var started = game.Host.Clock.Seconds;
            StoryPlays.PlayChapter(game, chapter, next);
            var minutes = (game.Host.Clock.Seconds - started) / 60;
            output.WriteLine($"chapter {chapter}: {minutes:0.0} minutes of game time, {clock.ElapsedMilliseconds} ms to run");
            RestartAndCompare(game, chapter + 1);
        }
    }

    // Quits at the start of a chapter and checks that the game started again holds what the game before it held.
    private static void RestartAndCompare(GameHarness game, int chapter)
    {
        var level = DataController.makeMoneyInfo.level;
        var challenge = DataController.makeMoneyInfo.challengeIndex;
        var owned = StoryThings.Where(DataController.IsUnlock).ToList();
        var money = DataController.playerInfo.money;
        var income = DataController.makeMoneyInfo.secAddIncome;

        game.Restart();
        game.Driver.Seconds(1);

        // The game started again has run only the second waited since.
        var since = game.Host.Clock.Seconds;
        Assert.Equal((chapter, 0), Position);
        Assert.Equal(level, DataController.makeMoneyInfo.level);
        Assert.Equal(challenge, DataController.makeMoneyInfo.challengeIndex);
        Assert.Equal(owned, StoryThings.Where(DataController.IsUnlock).ToList());
        Assert.InRange(DataController.playerInfo.money, money - 0.001, money + (income * (since + 1)) + 0.001);
    }
}
