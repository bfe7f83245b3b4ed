using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Race.RaceScreens;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story.Plays;

/// <summary>
/// How a player plays the story, chapter by chapter, from what the screen shows; the plays of each stretch of the
/// story live in their own part of this class.
/// </summary>
internal static partial class StoryPlays
{
    /// <summary>A player tapping steadily: ten taps a second.</summary>
    internal const double TapGap = 0.1;

    /// <summary>Steady taps one task may take: a quarter of an hour.</summary>
    internal const int SteadyTapsLimit = 15 * 60 * 10;

    // Moves one chapter may take before the play is called stuck.
    private const int MoveLimit = 5000;

    /// <summary>Every chapter's play, in story order; each ends when the store holds the start of the next chapter.</summary>
    internal static IReadOnlyList<(int Chapter, ChapterPlay Next)> Chapters =>
        [.. Opening.Concat(Middle).Concat(Late).OrderBy(row => row.Chapter)];

    /// <summary>
    /// Plays the chapter move by move until the store holds the start of the next one; <paramref name="afterMove"/>
    /// runs after each move (to quit and restart, say).
    /// </summary>
    internal static void PlayChapter(GameHarness game, int chapter, ChapterPlay next, Action<Move>? afterMove = null)
    {
        Move? last = null;
        for (var moves = 0; SavedPosition(game) != (chapter + 1, 0); moves++)
        {
            Assert.True(moves < MoveLimit, $"Chapter {chapter} is stuck at {Position} after {moves} moves, the last '{last?.Name}'.");
            var move = next(game) ?? throw new Xunit.Sdk.XunitException($"Nothing to do in chapter {chapter} at {Position}, after '{last?.Name}'.");
            move.Do();
            last = move;
            afterMove?.Invoke(move);
        }

        // The chapter reward closes a moment before its screen is gone.
        game.Driver.Seconds(1);
    }

    // A play that is one scripted run through the chapter from its start.
    private static ChapterPlay Scripted(string name, Action<GameHarness> play) => game => new Move(name, () => play(game));

    // The opening's next obvious move.
    private static Move? NextObviousMove(GameHarness game) =>
        QuitAnywhereTests.NextMove(game) is { } move ? new Move(move.Name, move.Move) : null;

    // Taps the stall steadily until <paramref name="done"/> holds.
    internal static void TapTheStallUntil(GameHarness game, Func<bool> done, string never)
    {
        for (var taps = 0; !done(); taps++)
        {
            Assert.True(taps < SteadyTapsLimit, never);
            game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
            game.Driver.Seconds(TapGap);
        }
    }

    // Taps a screen's close button and waits for it to go.
    internal static void CloseScreen(GameHarness game, string screen)
    {
        game.Driver.Tap(screen + "/Panel/" + Ui.CloseButtonName);
        game.Driver.Seconds(1);
    }

    // Taps Mia steadily, each tap bought with the stall's money, until she has the level the chapter asks for.
    internal static void ReachTheChapterLevel(GameHarness game, int chapter)
    {
        var level = DataController.Settings.plotData[chapter].unlockLevel;
        for (var taps = 0; DataController.PlayerLevel < level; taps++)
        {
            Assert.True(taps < SteadyTapsLimit, $"Mia never reached level {level}: level {DataController.PlayerLevel}, money {DataController.playerInfo.money}.");
            game.Driver.Tap(GameTemplate.GirlName);
            game.Driver.Seconds(TapGap);
        }
    }

    // From home, taps the stall steadily until the money reaches <paramref name="amount"/>, then goes home.
    internal static void EarnAtTheStall(GameHarness game, double amount)
    {
        if (DataController.playerInfo.money >= amount)
        {
            return;
        }

        game.Driver.Tap(Names.HomeBtnStall);
        game.Driver.Seconds(1);
        TapTheStallUntil(game, () => DataController.playerInfo.money >= amount, $"the stall never earned {amount}");
        game.Driver.Tap(Names.StallBtnHome);
        game.Driver.Seconds(1);
    }

    // A mission banner lies over the room while it shows: the player waits for it to go.
    internal static void WaitForTheBanners(GameHarness game)
    {
        for (var i = 0; i < 100 && Banners(game) > 0; i++)
        {
            game.Driver.Seconds(0.5);
        }
    }

    // On the stall: taps it steadily and buys the next stall level whenever the money is more than its price.
    internal static void RaiseTheStallTo(GameHarness game, int level)
    {
        for (var taps = 0; DataController.makeMoneyInfo.level < level; taps++)
        {
            Assert.True(taps < SteadyTapsLimit, $"The stall never reached level {level}: level {DataController.makeMoneyInfo.level}, money {DataController.playerInfo.money}, cost {DataController.GetUpgradeMoneyCost()}, button {game.Driver.TryFind(Names.StallBtnUpgrade)?.ActiveInHierarchy}, open {string.Join(",", GameController.Instance.PopupRoot.Children.Select(c => c.Name))}.");
            if (DataController.GetUpgradeMoneyCost() < DataController.playerInfo.money)
            {
                game.Driver.Tap(Names.StallBtnUpgrade);
            }
            else
            {
                game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
            }

            game.Driver.Seconds(TapGap);
        }
    }
}
