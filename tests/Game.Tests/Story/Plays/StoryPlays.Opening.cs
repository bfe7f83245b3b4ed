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

/// <summary>The story from a new game to the room's second tier.</summary>
internal static partial class StoryPlays
{
    private static IEnumerable<(int Chapter, ChapterPlay Next)> Opening =>
    [
        (0, NextObviousMove),
        (1, NextObviousMove),
        (2, NextObviousMove),
        (3, Scripted("pack for Mom", PackForMom)),
        (4, Scripted("win the first race", WinTheFirstRace)),
        (5, Scripted("buy the car and train the helper", BuyTheCarAndTrainTheHelper)),
        (6, game => PopupMove(game) ?? ReachTheChapterLevelMove(game, 6) ?? new Move("spot the oddities", () => SpotTheOddities(game))),
        (7, Scripted("furnish the room", game => FurnishTheRoom(game, 7, tier: 1))),
        (8, Scripted("buy the first house", game => BuyTheStoryHouse(game, 8, Ids.StoryHouse1))),
        (9, Scripted("dress Mia", DressMia)),
        (10, Scripted("furnish the room's second tier", game => FurnishTheRoom(game, 10, tier: 2))),
    ];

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

    // The search from the chapter list: the covers opened,
    // every oddity tapped, and the prize collected.
    private static void SpotTheOddities(GameHarness game)
    {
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

    // The chapter's level and its dialog at home, then on the stall: the lit house shop looked at, the stall raised
    // to the level the house asks for, the money saved, the house bought in the shop, and the chapter reward.
    private static void BuyTheStoryHouse(GameHarness game, int chapter, string house)
    {
        ReachTheChapterLevel(game, chapter);
        game.Driver.Seconds(1);
        Assert.True(FinishDialog(game));
        Assert.True(IsHighlighted(Names.HomeBtnStall));
        game.Driver.Tap(Names.HomeBtnStall);
        game.Driver.Seconds(1);

        // The lit houses button holds every other tap until the shop has shown the house.
        Assert.True(IsHighlighted(Names.StallBtnHouses));
        game.Driver.Tap(Names.StallBtnHouses);
        game.Driver.Seconds(0.5);
        CloseScreen(game, "HouseShopUI");
        var data = DataController.Settings.houseData.Single(h => h.id == house);
        RaiseTheStallTo(game, data.unlocklevel);
        TapTheStallUntil(game, () => DataController.playerInfo.money >= data.priceBase, $"the stall never earned {data.priceBase} for {house}");
        game.Driver.Tap(Names.StallBtnHouses);
        game.Driver.Seconds(0.5);
        game.Driver.Tap(house + "/" + HouseShopTemplate.BuyButton);
        game.Driver.Seconds(0.7);
        Assert.True(DataController.IsUnlock(house), $"{house} was not bought.");
        if (AllOpen<RewardUI>(game, "RewardUI").Count > 0)
        {
            DismissReward(game);
        }

        CloseScreen(game, "HouseShopUI");
        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);
    }

    // The chapter's level and its dialog, then the dress-up from the chapter list: each question's right option once
    // it shows, the glove on, complete, her line, and the chapter reward.
    private static void DressMia(GameHarness game)
    {
        ReachTheChapterLevel(game, 9);
        game.Driver.Seconds(1);
        Assert.True(FinishDialog(game));
        Assert.True(IsHighlighted(Names.HomeBtnChapters));
        OpenFromChapterList(game);
        Open<ChooseDressUI>(game, "ChooseDressUI");
        for (var question = 0; question < Texts.DressQuestions.Count; question++)
        {
            var option = ChooseDressTemplate.OptionName(question, right: true);
            for (var i = 0; i < 100 && game.Driver.TryFind(option) is not { ActiveInHierarchy: true }; i++)
            {
                game.Driver.Seconds(0.1);
            }

            game.Driver.Tap(option);
        }

        game.Driver.Drag(ChooseDressTemplate.Glove, ChooseDressTemplate.GloveTarget);
        game.Driver.Tap(ChooseDressTemplate.CompleteButton);
        Assert.True(FinishDialog(game));
        game.Driver.Seconds(1);
        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);
    }
}
