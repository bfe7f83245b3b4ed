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

    // How far one swipe over a shop's list moves it.
    private const float ShopSwipe = 300f;

    private static IEnumerable<(int Chapter, ChapterPlay Next)> Late =>
    [
        (15, game => BuyTheTargetItem(game, 15, TheFoodTruck)),
        (16, game => BuyTheTargetItem(game, 16, TheSeasideVilla)),
        (17, GiveTheRoomALuxuryMakeover),
        (18, RaiseTheStallToLegend),
        (19, game => BuyTheTargetItem(game, 19, TheLimousine)),
    ];

    // A chapter's target item in its stall shop: the stall button that opens the shop, the shop's screen, the row's id
    // and buy button, the stall level that lifts the row's lock and the price.
    private sealed record TargetItem(string ShopButton, string Shop, string Id, string BuyButton, int UnlockLevel, double Price);

    private static TargetItem TheFoodTruck => CarItem(Ids.Target15);

    private static TargetItem TheLimousine => CarItem(Ids.Target19);

    private static TargetItem TheSeasideVilla
    {
        get
        {
            var house = DataController.Settings.houseData.Single(h => h.id == Ids.Target16);
            return new(Names.StallBtnHouses, "HouseShopUI", house.id, HouseShopTemplate.BuyButton, house.unlocklevel, house.priceBase);
        }
    }

    private static TargetItem CarItem(string id)
    {
        var car = DataController.Settings.carData.Single(c => c.id == id);
        return new(Names.StallBtnCars, "CarShopUI", car.id, CarShopTemplate.BuyButton, car.unlocklevel, car.price);
    }

    // A chapter that asks for one thing bought in a stall shop: Mia's level, then the stall raised until the item's
    // row is open, the money saved, the item bought, and the shop closed, which has the stall hand out the reward.
    // A shop that cannot sell the item yet is closed, so that the stall's own taps reach it.
    private static Move? BuyTheTargetItem(GameHarness game, int chapter, TargetItem item)
    {
        if ((PopupMove(game) ?? LitControlMove(game)) is { } move)
        {
            return move;
        }

        var owned = DataController.IsUnlock(item.Id);
        if (IsOpen(game, item.Shop))
        {
            return owned || DataController.makeMoneyInfo.level < item.UnlockLevel || DataController.playerInfo.money < item.Price
                ? CloseMove(game, item.Shop)
                : ScrollToTheRowMove(game, item) ?? new Move("buy " + item.Id, () =>
                {
                    game.Driver.Tap(item.Id + "/" + item.BuyButton);
                    game.Driver.Seconds(0.7);
                });
        }

        if (owned)
        {
            // The stall looks at the story whenever it is shown afresh.
            return OpenStall(game) is null ? GoToStall(game) : GoHome(game);
        }

        return ReachTheChapterLevelMove(game, chapter)
            ?? RaiseTheStallMove(game, item.UnlockLevel)
            ?? EarnMove(game, item.Price)
            ?? (OpenStall(game) is null
                ? GoToStall(game)
                : new Move("open " + item.Shop, () =>
                {
                    game.Driver.Tap(item.ShopButton);
                    game.Driver.Seconds(0.5);
                }));
    }

    // A row below the shop list's window is swiped up into it, a row's height at a time; null once the row's buy
    // button lies inside the window.
    private static Move? ScrollToTheRowMove(GameHarness game, TargetItem item)
    {
        var list = game.Driver.Find(item.Shop + "/Panel/" + ShopParts.ListName).Transform.WorldBounds;
        var button = game.Driver.Find(item.Id + "/" + item.BuyButton).Transform.WorldBounds;
        if (button.Min.Y >= list.Min.Y && button.Max.Y <= list.Max.Y)
        {
            return null;
        }

        return new Move("swipe the " + item.Shop + " list", () =>
        {
            var centre = (list.Min + list.Max) / 2;
            var swipe = new System.Numerics.Vector2(0, Math.Sign(list.Min.Y - button.Min.Y) * ShopSwipe);
            game.Driver.Drag(centre - (swipe / 2), centre + (swipe / 2));
            game.Driver.Seconds(0.5);
        });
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
