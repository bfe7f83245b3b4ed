using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Race.RaceScreens;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story.Plays;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>The story from a new game to the room's second tier.</summary>
internal static partial class StoryPlays
{
    private static IEnumerable<(int Chapter, ChapterPlay Next)> Opening =>
    [
        (0, NextObviousMove),
        (1, NextObviousMove),
        (2, NextObviousMove),
        (3, PackForMomMove),
        (4, WinTheFirstRaceMove),
        (5, BuyTheCarAndTrainTheHelperMove),
        (6, SpotTheOdditiesMove),
        (7, game => FurnishTheRoomMove(game, 7, tier: 1)),
        (8, game => BuyTheStoryHouseMove(game, 8, Ids.StoryHouse1)),
        (9, DressMiaMove),
        (10, game => FurnishTheRoomMove(game, 10, tier: 2)),
    ];

    // Mom leaves home from the chapter list: the two figures onto their silhouettes, the talk, her things into the
    // suitcase, the farewell and the chapter reward. A restarted scene plays from the start.
    private static Move? PackForMomMove(GameHarness game) =>
        PopupMove(game) ?? LitControlMove(game) ?? ChapterListMove(game, "LeaveHomeUI", () => PackingMove(game));

    private static Move PackingMove(GameHarness game)
    {
        var scene = game.Host.World.FindComponent<LeaveHomeUI>()!;
        if (!scene.startReturn)
        {
            foreach (var (icon, silhouette) in new[] { (LeaveHomeTemplate.MotherIcon, LeaveHomeTemplate.MotherBlack), (LeaveHomeTemplate.GirlIcon, LeaveHomeTemplate.GirlBlack) })
            {
                if (game.Driver.TryFind(silhouette) is { ActiveInHierarchy: true })
                {
                    return new Move("drag " + icon + " onto its silhouette", () => DragAndWait(game, icon, silhouette));
                }
            }

            return WaitForTheStory(game);
        }

        foreach (var (thing, _) in LeaveHomeTemplate.Items)
        {
            var item = LeaveHomeTemplate.ItemName(thing);
            if (game.Driver.TryFind(item) is { ActiveInHierarchy: true })
            {
                return new Move("pack " + item, () => DragAndWait(game, item, LeaveHomeTemplate.SuitcaseDrop));
            }
        }

        return WaitForTheStory(game);
    }

    // The first rival: home's dialog, the lit stall and race buttons, the first rival's race, Mia's griddle tapped
    // steadily until she wins, her prize, the list closed, then the chapter reward on the stall. A race cut short by
    // a quit is raced again.
    private static Move? WinTheFirstRaceMove(GameHarness game)
    {
        var racing = Story.Before(4, 3);
        return PopupMove(game) ?? LitControlMove(game) ?? ResultMove(game) ?? RaceMove(game)
            ?? (IsOpen(game, "ChallengeListUI")
                ? racing
                    ? new Move("race the first rival", () => TapAndWait(game, RivalIds[0] + "/" + ChallengeListTemplate.RaceButton, 0.5))
                    : CloseMove(game, "ChallengeListUI")
                : null)
            ?? (Story.At(4, 0) ? AtHome(game) : null)
            ?? (OpenStall(game) is null ? GoToStall(game) : null)
            ?? (racing ? new Move("open the rivals", () => TapAndWait(game, Names.StallBtnRace, 0.5)) : WaitForTheStory(game));
    }

    // The race's result: a first win's prize collected, any other result left.
    private static Move? ResultMove(GameHarness game)
    {
        if (Results(game).LastOrDefault() is not { } result)
        {
            return null;
        }

        return result.winObj.ActiveSelf && !result.Claimed
            ? new Move("collect the race prize", () => TapAndWait(game, ChallengeListTemplate.CollectButton, 0.1))
            : new Move("leave the race result", () => TapAndWait(game, ChallengeListTemplate.ResultCloseButton, 0.6));
    }

    // The open race: started, then Mia's griddle tapped steadily for a second.
    private static Move? RaceMove(GameHarness game)
    {
        if (OpenedRace(game) is not { } race)
        {
            return null;
        }

        if (race.lockImage.ActiveSelf)
        {
            return new Move("start the race", () => TapAndWait(game, ChallengeTemplate.StartButton, TapGap));
        }

        return !DataController.isChallenging
            ? WaitForTheStory(game)
            : new Move("tap the griddle", () =>
            {
                for (var i = 0; i < 10 && DataController.isChallenging; i++)
                {
                    TapGriddle(game);
                    game.Driver.Seconds(TapGap);
                }
            });
    }

    // The stall's dialog, steady taps until the car shop lights up, the story's car, her second dialog, the helper's
    // first upgrade, the chapter reward, and home by the lit button.
    private static Move? BuyTheCarAndTrainTheHelperMove(GameHarness game)
    {
        var car = DataController.Settings.carData.Single(c => c.id == Ids.StoryCar1);
        var helper = DataController.Settings.secData.Single(s => s.id == Ids.StoryAssistant);
        var upgrade = AssistantRules.PriceAt(helper, hired: true, DataController.AssistantLevel(helper));
        var carWanted = Story.Before(5, 3) && !DataController.IsUnlock(car.id);
        var upgradeWanted = Story.At(5, 3);
        return PopupMove(game) ?? LitControlMove(game)
            ?? ShopMove(game, "CarShopUI", carWanted && DataController.playerInfo.money >= car.price, car.id + "/" + CarShopTemplate.BuyButton)
            ?? ShopMove(game, "RecruitShopUI", upgradeWanted && DataController.playerInfo.money >= upgrade, helper.id + "/" + RecruitShopTemplate.UpgradeButton)
            ?? (OpenStall(game) is null ? Story.At(5, 5) ? WaitForTheStory(game) : GoToStall(game) : null)
            ?? Story.Position switch
            {
                (5, 1) => EarnMove(game, MakeMoneyUI.CarShopMoney) ?? OpenShopMove(game, Names.StallBtnCars),
                (5, 2) when carWanted => EarnMove(game, car.price) ?? OpenShopMove(game, Names.StallBtnCars),
                (5, 3) => EarnMove(game, upgrade) ?? OpenShopMove(game, Names.StallBtnAssistants),
                (5, 5) => GoHome(game),
                _ => WaitForTheStory(game),
            };
    }

    // The search from the chapter list: the covers opened, every oddity tapped, and the prize collected; a search
    // lost or cut short is searched again.
    private static Move? SpotTheOdditiesMove(GameHarness game) =>
        PopupMove(game) ?? ReachTheChapterLevelMove(game, 6) ?? LitControlMove(game) ?? SearchResultMove(game)
        ?? ChapterListMove(game, "FindExceptionUI", () => SearchMove(game));

    private static Move? SearchResultMove(GameHarness game)
    {
        if (AllOpen<FindExecptionResultUI>(game, "FindExecptionResultUI").LastOrDefault() is not { } result)
        {
            return null;
        }

        return result.winObj.ActiveSelf
            ? new Move("collect the search prize", () => TapAndWait(game, FindExecptionResultTemplate.CollectButton, 0.1))
            : new Move("leave the lost search", () => TapAndWait(game, FindExecptionResultTemplate.LeaveButton, 0.6));
    }

    private static Move SearchMove(GameHarness game)
    {
        foreach (var (cover, _) in FindExceptionTemplate.Covers)
        {
            if (game.Driver.TryFind(cover) is { ActiveInHierarchy: true })
            {
                return new Move("open " + cover, () => TapAndWait(game, cover, TapGap));
            }
        }

        var search = game.Host.World.FindComponent<FindExceptionUI>()!;
        return search.RemainingIds.Count > 0 && !search.Finished
            ? new Move("tap an oddity", () => TapAndWait(game, FindExceptionTemplate.AnomalyName(search.RemainingIds[0]), TapGap))
            : WaitForTheStory(game);
    }

    // The chapter's level and its dialog, then every room part raised to the tier through its arrow, with money earned
    // at the stall whenever the next furnishing is out of reach, and the chapter reward at home.
    private static Move? FurnishTheRoomMove(GameHarness game, int chapter, int tier)
    {
        var wanted = Enum.GetValues<SceneType>().Where(part => DataController.RoomIndex(part) < tier).ToList();
        return PopupMove(game) ?? ReachTheChapterLevelMove(game, chapter) ?? LitControlMove(game)
            ?? RoomOfferMove(game, wanted)
            ?? (Story.At(chapter, 0) || wanted.Count == 0 ? AtHome(game) : null)
            ?? EarnMove(game, DataController.RoomOfferOf(wanted[0]).Item.price)
            ?? (OpenStall(game) is not null ? GoHome(game) : null)
            ?? new Move("tap the " + wanted[0] + " arrow", () => TapAndWait(game, GameTemplate.UpgradeArrowsName + "/" + wanted[0], 0.4));
    }

    // The room upgrade: the offer bought when its part is wanted and it can be paid for, else closed.
    private static Move? RoomOfferMove(GameHarness game, List<SceneType> wanted)
    {
        if (!IsOpen(game, "SceneUpgradeUI"))
        {
            return null;
        }

        var offer = game.Host.World.FindComponent<SceneUpgradeUI>()!;
        return wanted.Contains(offer.offerItem.type) && offer.getBtn.GameObject.ActiveInHierarchy
            ? new Move("buy " + offer.offerItem.id, () => TapAndWait(game, SceneUpgradeTemplate.BuyButton, 1))
            : CloseMove(game, "SceneUpgradeUI");
    }

    // The chapter's level and its dialog at home, then on the stall: the lit house shop looked at, the stall raised
    // to the level the house asks for, the money saved, the house bought in the shop, and the chapter reward.
    private static Move? BuyTheStoryHouseMove(GameHarness game, int chapter, string house)
    {
        var data = DataController.Settings.houseData.Single(h => h.id == house);
        var wanted = Story.AtOrAfter(chapter, 1) && !DataController.OwnsHouse(data);
        var ready = DataController.makeMoneyInfo.level >= data.unlocklevel && DataController.playerInfo.money >= DataController.HousePrice(data);
        return PopupMove(game) ?? ReachTheChapterLevelMove(game, chapter) ?? LitControlMove(game)
            ?? ShopMove(game, "HouseShopUI", Story.AtOrAfter(chapter, 2) && wanted && ready, house + "/" + HouseShopTemplate.BuyButton)
            ?? (Story.At(chapter, 0) ? AtHome(game) : null)
            ?? (OpenStall(game) is null ? GoToStall(game) : null)
            ?? (Story.At(chapter, 1) ? OpenShopMove(game, Names.StallBtnHouses) : null)
            ?? (wanted ? RaiseTheStallMove(game, data.unlocklevel) ?? EarnMove(game, DataController.HousePrice(data)) ?? OpenShopMove(game, Names.StallBtnHouses) : null)
            ?? WaitForTheStory(game);
    }

    // The chapter's level and its dialog, then the dress-up from the chapter list: each question's right option once
    // it shows, the glove on, complete, her line, and the chapter reward.
    private static Move? DressMiaMove(GameHarness game) =>
        PopupMove(game) ?? ReachTheChapterLevelMove(game, 9) ?? LitControlMove(game)
        ?? (Story.At(9, 0) ? AtHome(game) : null)
        ?? ChapterListMove(game, "ChooseDressUI", () => DressingMove(game));

    private static Move DressingMove(GameHarness game)
    {
        var dress = game.Host.World.FindComponent<ChooseDressUI>()!;
        if (!dress.AllAnswered)
        {
            var option = ChooseDressTemplate.OptionName(dress.current, right: true);
            return game.Driver.TryFind(option) is { ActiveInHierarchy: true }
                ? new Move("choose the right option", () => TapAndWait(game, option, TapGap))
                : WaitForTheStory(game);
        }

        if (!dress.onDglove && game.Driver.TryFind(ChooseDressTemplate.Glove) is { ActiveInHierarchy: true })
        {
            return new Move("put the glove on", () => DragAndWait(game, ChooseDressTemplate.Glove, ChooseDressTemplate.GloveTarget));
        }

        return dress.completeBtn.ActiveInHierarchy
            ? new Move("complete the outfit", () => TapAndWait(game, ChooseDressTemplate.CompleteButton, 0.6))
            : WaitForTheStory(game);
    }

    // A chapter whose activity opens from the chapter list: the activity's own move while it is open, the go button
    // while the list is, otherwise home and the chapter list's button.
    private static Move ChapterListMove(GameHarness game, string activity, Func<Move> activityMove)
    {
        if (IsOpen(game, activity))
        {
            return activityMove();
        }

        if (IsOpen(game, "PlotListUI"))
        {
            return new Move("tap go", () => TapAndWait(game, PlotListTemplate.GoButton, 0.8));
        }

        return OpenStall(game) is not null
            ? GoHome(game)
            : new Move("open the chapter list", () => TapAndWait(game, Names.HomeBtnChapters, 0.8));
    }

    // A shop: its buy (or upgrade) button while <paramref name="buy"/> holds, else closed; null when it is not open.
    private static Move? ShopMove(GameHarness game, string shop, bool buy, string button) =>
        !IsOpen(game, shop) ? null
        : buy ? new Move("buy in " + shop, () => TapAndWait(game, button, 0.7))
        : CloseMove(game, shop);

    // A shop opened from the stall by its button.
    private static Move OpenShopMove(GameHarness game, string button) =>
        new("open " + button, () => TapAndWait(game, button, 0.5));

    // Where the home screen plays the step: home, and a wait there for the story to show it.
    private static Move AtHome(GameHarness game) => OpenStall(game) is not null ? GoHome(game) : WaitForTheStory(game);

    // A moment's wait for what the story shows next.
    private static Move WaitForTheStory(GameHarness game) =>
        new(QuitAnywhereTests.Wait, () => game.Driver.Seconds(0.5));

    private static void TapAndWait(GameHarness game, string control, double seconds)
    {
        game.Driver.Tap(control);
        game.Driver.Seconds(seconds);
    }

    private static void DragAndWait(GameHarness game, string from, string to)
    {
        game.Driver.Drag(from, to);
        game.Driver.Seconds(0.3);
    }
}
