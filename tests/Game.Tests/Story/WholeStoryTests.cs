using System.Diagnostics;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using Xunit.Abstractions;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Race.RaceScreens;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>
/// A new game played chapter by chapter by what a player does alone (taps on named controls, drags, waits of game
/// time), quit and started again on the same store the first time each chapter starts: the restarted game holds the
/// chapter, the stall, the challenges, the story's things and the money, and the play goes on from what it shows.
/// </summary>
public sealed class WholeStoryTests(ITestOutputHelper output)
{
    // Moves one chapter may take before the play is called stuck.
    private const int MoveLimit = 5000;

    // A player tapping steadily: ten taps a second, for at most a quarter of an hour on one task.
    private const double TapGap = 0.1;
    private const int SteadyTapsLimit = 15 * 60 * 10;

    /// <summary>How each chapter is played from what the screen shows at its start, in story order.</summary>
    private static readonly (int Chapter, Action<GameHarness> Play)[] Chapters =
    [
        (0, game => PlayByNextMove(game, 1)),
        (1, game => PlayByNextMove(game, 2)),
        (2, game => PlayByNextMove(game, 3)),
        (3, PackForMom),
        (4, WinTheFirstRace),
        (5, BuyTheCarAndTrainTheHelper),
        (6, SpotTheOddities),
        (7, game => FurnishTheRoom(game, 7, tier: 1)),
    ];

    // Every story thing the game can own; the restarted game owns exactly what the game before it did.
    private static IEnumerable<string> StoryThings =>
        [Ids.StoryAssistant, Ids.StoryCar1, Ids.StoryCar2, Ids.StoryHouse1, Ids.StoryHouse2, Ids.Target14, Ids.Target15, Ids.Target16, Ids.Target19];

    [Fact]
    public void A_new_game_played_by_taps_alone_keeps_every_chapter_it_reaches_after_a_restart()
    {
        using var game = GameHarness.Start();
        game.Driver.Seconds(1);
        foreach (var (chapter, play) in Chapters)
        {
            Assert.Equal((chapter, 0), SavedPosition(game));
            var clock = Stopwatch.StartNew();
            var started = game.Host.Clock.Seconds;
            play(game);
            var next = chapter + 1;
            Assert.Equal((next, 0), SavedPosition(game));
            var minutes = (game.Host.Clock.Seconds - started) / 60;
            output.WriteLine($"chapter {chapter}: {minutes:0.0} minutes of game time, {clock.ElapsedMilliseconds} ms to run");
            RestartAndCompare(game, next);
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

    // Does the next obvious thing on the screen until the store holds the start of chapter <paramref name="until"/>.
    private static void PlayByNextMove(GameHarness game, int until)
    {
        for (var moves = 0; SavedPosition(game) != (until, 0); moves++)
        {
            Assert.True(moves < MoveLimit, $"Stuck at {Position} after {moves} moves.");
            var (_, move) = QuitAnywhereTests.NextMove(game) ?? throw new Xunit.Sdk.XunitException($"Nothing to do at {Position}.");
            move();
        }

        // The chapter reward closes a moment before its screen is gone.
        game.Driver.Seconds(1);
    }

    // Mom leaves home: the chapter list's go button, the two figures onto their silhouettes, the talk, then her
    // things into the suitcase, and the chapter reward.
    private static void PackForMom(GameHarness game)
    {
        Assert.True(IsHighlighted(Names.HomeBtnChapters));
        OpenFromChapterList(game);
        Open<LeaveHomeUI>(game, "LeaveHomeUI");
        game.Driver.Drag(LeaveHomeTemplate.MotherIcon, LeaveHomeTemplate.MotherBlack);
        game.Driver.Drag(LeaveHomeTemplate.GirlIcon, LeaveHomeTemplate.GirlBlack);
        while (FinishDialog(game))
        {
        }

        foreach (var (thing, _) in LeaveHomeTemplate.Items)
        {
            game.Driver.Drag(LeaveHomeTemplate.ItemName(thing), LeaveHomeTemplate.SuitcaseDrop);
            while (FinishDialog(game))
            {
            }
        }

        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);
    }

    // The first rival: home's dialog, the lit stall button, the lit race button, the first rival's race, Mia's
    // griddle tapped steadily until she wins, her prize, then the chapter reward back on the stall.
    private static void WinTheFirstRace(GameHarness game)
    {
        Assert.True(FinishDialog(game));
        Assert.True(IsHighlighted(Names.HomeBtnStall));
        game.Driver.Tap(Names.HomeBtnStall);
        game.Driver.Seconds(1);
        Assert.True(IsHighlighted(Names.StallBtnRace));
        game.Driver.Tap(Names.StallBtnRace);
        game.Driver.Seconds(0.5);
        game.Driver.Tap(RivalIds[0] + "/" + ChallengeListTemplate.RaceButton);
        game.Driver.Seconds(0.5);
        game.Driver.Tap(ChallengeTemplate.StartButton);
        for (var taps = 0; Results(game).Count == 0; taps++)
        {
            Assert.True(taps < SteadyTapsLimit, "Mia's race never ended.");
            TapGriddle(game);
            game.Driver.Seconds(TapGap);
        }

        game.Driver.Seconds(0.6);
        Assert.True(Results(game).Single().winObj.ActiveSelf, "Mia lost the first race.");
        game.Driver.Tap(ChallengeListTemplate.CollectButton);
        DismissReward(game);
        CloseScreen(game, "ChallengeListUI");
        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);
    }

    // The stall's dialog, steady taps until the car shop lights up, the story's car, her second dialog, the helper's
    // first upgrade, the chapter reward, and home by the lit button.
    private static void BuyTheCarAndTrainTheHelper(GameHarness game)
    {
        game.Driver.Tap(Names.HomeBtnStall);
        game.Driver.Seconds(1);
        Assert.True(FinishDialog(game));
        TapTheStallUntil(game, () => IsHighlighted(Names.StallBtnCars), "the car shop never lit up");
        game.Driver.Tap(Names.StallBtnCars);
        game.Driver.Seconds(0.5);
        game.Driver.Tap(Ids.StoryCar1 + "/" + CarShopTemplate.BuyButton);
        DismissReward(game);
        CloseScreen(game, "CarShopUI");
        Assert.True(FinishDialog(game));
        Assert.True(IsHighlighted(Names.StallBtnAssistants));
        game.Driver.Tap(Names.StallBtnAssistants);
        game.Driver.Seconds(0.5);
        game.Driver.Tap(Ids.StoryAssistant + "/" + RecruitShopTemplate.UpgradeButton);
        game.Driver.Seconds(0.5);
        CloseScreen(game, "RecruitShopUI");
        Assert.True(CollectChapterReward(game));
        Assert.True(IsHighlighted(Names.StallBtnHome));
        game.Driver.Tap(Names.StallBtnHome);
        game.Driver.Seconds(1);
    }

    // Taps the stall steadily until <paramref name="done"/> holds.
    private static void TapTheStallUntil(GameHarness game, Func<bool> done, string never)
    {
        for (var taps = 0; !done(); taps++)
        {
            Assert.True(taps < SteadyTapsLimit, never);
            game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
            game.Driver.Seconds(TapGap);
        }
    }

    // Taps a screen's close button and waits for it to go.
    private static void CloseScreen(GameHarness game, string screen)
    {
        game.Driver.Tap(screen + "/Panel/" + Ui.CloseButtonName);
        game.Driver.Seconds(1);
    }

    // Experience taps on Mia up to the chapter's level, then the search from the chapter list: the covers opened,
    // every oddity tapped, and the prize collected.
    private static void SpotTheOddities(GameHarness game)
    {
        ReachTheChapterLevel(game, 6);
        Assert.True(IsHighlighted(Names.HomeBtnChapters));
        OpenFromChapterList(game);
        Open<FindExceptionUI>(game, "FindExceptionUI");
        foreach (var (cover, _) in FindExceptionTemplate.Covers)
        {
            game.Driver.Tap(cover);
        }

        for (var id = 1; id <= 12 && AllOpen<FindExecptionResultUI>(game, "FindExecptionResultUI").Count == 0; id++)
        {
            game.Driver.Tap(FindExceptionTemplate.AnomalyName(id));
            game.Driver.Seconds(TapGap);
        }

        game.Driver.Seconds(0.6);
        game.Driver.Tap(FindExecptionResultTemplate.CollectButton);
        DismissReward(game);
        game.Driver.Seconds(1);
    }

    // Taps Mia steadily, each tap bought with the stall's money, until she has the level the chapter asks for.
    private static void ReachTheChapterLevel(GameHarness game, int chapter)
    {
        var level = DataController.Settings.plotData[chapter].unlockLevel;
        for (var taps = 0; DataController.PlayerLevel < level; taps++)
        {
            Assert.True(taps < SteadyTapsLimit, $"Mia never reached level {level}: level {DataController.PlayerLevel}, money {DataController.playerInfo.money}.");
            game.Driver.Tap(GameTemplate.GirlName);
            game.Driver.Seconds(TapGap);
        }
    }

    // The chapter's level, its dialog, then every room part raised to the tier through its arrow, with money earned
    // at the stall whenever the next furnishing is out of reach, and the chapter reward.
    private static void FurnishTheRoom(GameHarness game, int chapter, int tier)
    {
        ReachTheChapterLevel(game, chapter);
        game.Driver.Seconds(1);
        Assert.True(FinishDialog(game));
        foreach (var part in Enum.GetValues<SceneType>())
        {
            EarnAtTheStall(game, DataController.RoomPart(part)[tier].price);
            WaitForTheBanners(game);
            game.Driver.Tap(GameTemplate.UpgradeArrowsName + "/" + part);
            game.Driver.Seconds(0.4);
            var offer = game.Host.World.FindComponent<SceneUpgradeUI>();
            Assert.True(offer is not null, $"The {part} arrow opened nothing at {Position}.");
            Assert.True(offer.getBtn.GameObject.ActiveInHierarchy, $"The {part} offer {offer.offerItem.id} for {offer.offerItem.price} cannot be bought with {DataController.playerInfo.money}.");
            game.Driver.Tap(SceneUpgradeTemplate.BuyButton);
            game.Driver.Seconds(1);
        }

        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);
    }

    // From home, taps the stall steadily until the money reaches <paramref name="amount"/>, then goes home.
    private static void EarnAtTheStall(GameHarness game, double amount)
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
    private static void WaitForTheBanners(GameHarness game)
    {
        for (var i = 0; i < 100 && Banners(game) > 0; i++)
        {
            game.Driver.Seconds(0.5);
        }
    }
}
