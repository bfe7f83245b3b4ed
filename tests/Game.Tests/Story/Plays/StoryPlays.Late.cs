using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Story.Plays;

/// <summary>The story from the food truck to free play.</summary>
internal static partial class StoryPlays
{
    // The tier of the room's parts that the luxury makeover asks for.
    private const int LuxuryTier = 3;

    private static IEnumerable<(int Chapter, ChapterPlay Next)> Late =>
    [
        (15, game => BuyTheStoryThingMove(game, 15, TheFoodTruck, dialogFirst: false)),
        (16, game => BuyTheStoryThingMove(game, 16, TheSeasideVilla, dialogFirst: false)),
        (17, GiveTheRoomALuxuryMakeover),
        (18, RaiseTheStallToLegend),
        (19, game => BuyTheStoryThingMove(game, 19, TheLimousine, dialogFirst: false)),
    ];

    private static StoryThing TheFoodTruck => CarItem(Ids.Target15);

    private static StoryThing TheLimousine => CarItem(Ids.Target19);

    private static StoryThing TheSeasideVilla
    {
        get
        {
            var house = DataController.Settings.houseData.Single(h => h.id == Ids.Target16);
            return new(Names.StallBtnHouses, "HouseShopUI", house.id, HouseShopTemplate.BuyButton, house.unlocklevel, house.priceBase);
        }
    }

    private static StoryThing CarItem(string id)
    {
        var car = DataController.Settings.carData.Single(c => c.id == id);
        return new(Names.StallBtnCars, "CarShopUI", car.id, CarShopTemplate.BuyButton, car.unlocklevel, car.price);
    }

    // The luxury makeover: Mia's level, then every part of the room raised to the luxury tier through its arrow at
    // home, the money earned at the stall whenever the next furnishing is out of reach; home hands out the reward
    // once all four are in and Mia has the chapter's level.
    private static Move? GiveTheRoomALuxuryMakeover(GameHarness game)
    {
        if ((PopupMove(game) ?? LitControlMove(game)) is { } move)
        {
            return move;
        }

        if (game.Host.World.FindComponent<SceneUpgradeUI>() is { IsDestroyed: false } offer && !offer.GameObject.IsDestroying)
        {
            var wanted = offer.offerItem is { } item && DataController.RoomIndex(item.type) < LuxuryTier && offer.getBtn.GameObject.ActiveInHierarchy;
            return wanted
                ? new Move("buy " + offer.offerItem.id, () =>
                {
                    game.Driver.Tap(SceneUpgradeTemplate.BuyButton);
                    game.Driver.Seconds(1);
                })
                : CloseMove(game, "SceneUpgradeUI");
        }

        if (ReachTheChapterLevelMove(game, 17) is { } level)
        {
            return level;
        }

        var parts = Enum.GetValues<SceneType>().Where(p => DataController.RoomIndex(p) < LuxuryTier).ToList();
        if (parts.Count == 0)
        {
            // Home hands out the reward when it is shown afresh.
            return OpenStall(game) is null ? GoToStall(game) : GoHome(game);
        }

        var part = parts[0];
        var price = DataController.RoomPart(part)[DataController.RoomIndex(part) + 1].price;
        if (EarnMove(game, price) is { } earn)
        {
            return earn;
        }

        return OpenStall(game) is not null
            ? GoHome(game)
            : new Move("open the " + part + " upgrade", () =>
            {
                game.Driver.Tap(GameTemplate.UpgradeArrowsName + "/" + part);
                game.Driver.Seconds(0.4);
            });
    }

    // The stall legend: Mia's level, then the stall raised level by level to the legend's; the stall shown afresh
    // or home hands out the reward.
    private static Move? RaiseTheStallToLegend(GameHarness game) =>
        PopupMove(game)
        ?? LitControlMove(game)
        ?? ReachTheChapterLevelMove(game, 18)
        ?? RaiseTheStallMove(game, MakeMoneyUI.LegendLevel)
        ?? (OpenStall(game) is null ? GoToStall(game) : GoHome(game));
}
