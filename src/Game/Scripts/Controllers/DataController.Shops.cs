using PancakeStall.Engine.Logging;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// The player's purchases in the car, house and outfit shops, the study and the room upgrade. Each purchase checks,
/// takes the money, grants and saves in one transaction, raises its events and says what it came to; the screens
/// only show the outcome. The per-item values a purchase changes are written together with the records, so a game
/// that stops at any moment has either bought the item and paid for it, or neither.
/// </summary>
public static partial class DataController
{
    /// <summary>
    /// Buys a car: it is owned for good and its bonus joins the tap income. Money equal to the price is enough. The
    /// stall level is not tested: the shop's lock cover keeps a locked car out of reach.
    /// </summary>
    public static PurchaseOutcome BuyCar(CarData car)
    {
        if (IsUnlock(car.id))
        {
            return PurchaseOutcome.AlreadyOwned;
        }

        if (playerInfo.money < car.price)
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        makeMoneyInfo.carAddIncome += car.addIncome;
        playerInfo.money -= car.price;
        SaveAllWith(Entry(car.id, true));
        RaiseIncomeChanged();
        RaiseMoneyChanged();
        return PurchaseOutcome.Done;
    }

    /// <summary>Whether the player owns <paramref name="house"/>.</summary>
    public static bool OwnsHouse(HouseData house) => IsUnlock(house.id);

    /// <summary>The saved level of <paramref name="house"/>; 1 for a house never bought.</summary>
    public static int HouseLevel(HouseData house) => Load(house.id + Keys.LevelSuffix, 1);

    /// <summary>What the next purchase of <paramref name="house"/> costs: the house itself, or its next level.</summary>
    public static double HousePrice(HouseData house) => HouseRules.Price(house, OwnsHouse(house), HouseLevel(house));

    /// <summary>
    /// Buys <paramref name="house"/> at level 1, or raises an owned one by a level; its income per second grows and
    /// the price joins the total spent on houses. Levels have no cap. Money equal to the price is enough.
    /// </summary>
    public static PurchaseOutcome BuyHouse(HouseData house)
    {
        var owned = OwnsHouse(house);
        var level = HouseLevel(house);
        var price = HouseRules.Price(house, owned, level);
        if (playerInfo.money < price)
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        makeMoneyInfo.houseAddIncome += owned ? house.incomeAdd : house.incomeBase;
        makeMoneyInfo.houseCost += price;
        playerInfo.money -= price;
        SaveAllWith(Entry(house.id, true), Entry(house.id + Keys.LevelSuffix, owned ? level + 1 : 1));
        RaiseMoneyChanged();
        return PurchaseOutcome.Done;
    }

    /// <summary>
    /// Pays out the houses' collected income and starts the sum again from 0; returns what was paid, 0 when there
    /// was nothing (then nothing changes). The money-changed handlers still read the uncleared sum.
    /// </summary>
    public static double CollectHouseIncome()
    {
        var sum = makeMoneyInfo.houseAddIncomeAll;
        if (sum == 0)
        {
            return 0;
        }

        AddMoney(sum);
        makeMoneyInfo.houseAddIncomeAll = 0;
        SaveAll();
        return sum;
    }

    /// <summary>
    /// The id of the outfit she wears. A saved id that names no outfit of the settings (a damaged save) reads as the
    /// starting outfit, with a warning.
    /// </summary>
    public static string WornCloth
    {
        get
        {
            var saved = Load(Keys.WornCloth, Ids.DefaultCloth);
            if (Settings.clothData.Any(c => c.id == saved))
            {
                return saved;
            }

            Log.Warning($"The saved outfit under '{Keys.WornCloth}' ('{saved}') is no outfit; she wears '{Ids.DefaultCloth}'.");
            return Ids.DefaultCloth;
        }
    }

    /// <summary>
    /// Raised when the outfit shop has shown its rows: the outfits she can wear are marked as seen, so the home's
    /// outfit dot, which means something new in the wardrobe, can go.
    /// </summary>
    public static readonly PancakeStall.Engine.Events.GameEvent onWardrobeSeen = new();

    /// <summary>Raises <see cref="onWardrobeSeen"/>.</summary>
    public static void RaiseWardrobeSeen() => onWardrobeSeen.Raise();

    /// <summary>
    /// Marks an outfit she can wear as seen, with its unlock flag: free and level outfits have no other way to get
    /// it, and the home's outfit dot waits for it. Nothing else reads the flag of an outfit.
    /// </summary>
    public static void NoteWearable(ClothData cloth)
    {
        if (!IsUnlock(cloth.id))
        {
            Unlock(cloth.id);
        }
    }

    /// <summary>Videos watched so far for a video outfit.</summary>
    public static int ClothVideos(ClothData cloth) => Load(cloth.id + Keys.ClothVideoSuffix, 0);

    /// <summary>Puts on <paramref name="cloth"/> and tells the screens. Does not test that it may be worn.</summary>
    public static void WearCloth(ClothData cloth)
    {
        Save(Keys.WornCloth, cloth.id);
        RaiseClothChanged();
    }

    /// <summary>
    /// One more video watched for a video outfit; the one that reaches the number needed unlocks it. Count and flag
    /// are written together.
    /// </summary>
    public static void AddClothVideo(ClothData cloth)
    {
        var count = ClothVideos(cloth) + 1;
        if (count >= cloth.unlockValue)
        {
            Store().SaveMany([new(cloth.id + Keys.ClothVideoSuffix, count), new(cloth.id, true)]);
        }
        else
        {
            Save(cloth.id + Keys.ClothVideoSuffix, count);
        }
    }

    /// <summary>Buys one experience-per-tap level at <see cref="GetUpgradeExpCost"/>; money equal to the price is enough.</summary>
    public static PurchaseOutcome BuyExpLevel()
    {
        var cost = GetUpgradeExpCost();
        if (playerInfo.money < cost)
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        playerInfo.money -= cost;
        playerInfo.expLevel += 1;
        SaveAll();
        RaiseMoneyChanged();
        return PurchaseOutcome.Done;
    }

    /// <summary>The levels a study video gives.</summary>
    public const int VideoExpLevels = 10;

    /// <summary>The study video paid out: ten levels more, stored by the next <see cref="SaveAll"/> like every video-raised level.</summary>
    public static void AddVideoExpLevels() => playerInfo.expLevel += VideoExpLevels;

    /// <summary>The furnishings of one room part, from the starting one to the best, in list order.</summary>
    public static IReadOnlyList<SceneData> RoomPart(SceneType type) => [.. Settings.sceneData.Where(d => d.type == type)];

    /// <summary>
    /// Where the part stands on its list: 0 with nothing chosen, -1 when the saved id is not on the list (a damaged
    /// save: the first furnishing is then the next one).
    /// </summary>
    public static int RoomIndex(SceneType type) => RoomRules.CurrentIndex(RoomPart(type), Load(Keys.RoomChoice(type), Texts.Empty));

    /// <summary>What the room upgrade offers for the part now.</summary>
    public static RoomOffer RoomOfferOf(SceneType type) => RoomRules.Offer(RoomPart(type), RoomIndex(type));

    /// <summary>
    /// The furnishing whose picture the room shows for the part: the chosen one, the part's default with none chosen,
    /// and the default with a warning when the saved id is not on the part's list.
    /// </summary>
    public static string RoomPicture(SceneType type)
    {
        var saved = Load(Keys.RoomChoice(type), Texts.Empty);
        if (saved.Length == 0)
        {
            return Ids.DefaultRoomOf(type);
        }

        if (RoomRules.CurrentIndex(RoomPart(type), saved) >= 0)
        {
            return saved;
        }

        Log.Warning($"The saved furnishing under '{Keys.RoomChoice(type)}' ('{saved}') is not one of its part; the room shows '{Ids.DefaultRoomOf(type)}'.");
        return Ids.DefaultRoomOf(type);
    }

    /// <summary>
    /// Buys the furnishing the room upgrade offers for the part: it becomes the part's choice, gets its flag, and its
    /// bonus adds to the room's (the one it replaces keeps its share). Raises the scene change.
    /// </summary>
    public static PurchaseOutcome BuyRoomItem(SceneType type)
    {
        var offer = RoomOfferOf(type);
        if (offer.Maxed)
        {
            return PurchaseOutcome.AtTop;
        }

        var item = offer.Item;
        if (item.price > playerInfo.money)
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        playerInfo.money -= item.price;
        playerInfo.sceneAddIncome += item.addIncome;
        SaveAllWith(Entry(item.id, true), Entry(Keys.RoomChoice(item.type), item.id));
        RaiseMoneyChanged();
        RaiseSceneChanged();
        return PurchaseOutcome.Done;
    }

    private static KeyValuePair<string, object> Entry(string key, object value) => new(key, value);

    // The four records and today's play time, with the per-item values of a purchase, in one transaction.
    private static void SaveAllWith(params KeyValuePair<string, object>[] items)
    {
        Store().SaveMany(
        [
            new(Keys.Player, playerInfo),
            new(Keys.Setting, setting),
            new(Keys.Stall, makeMoneyInfo),
            new(Keys.Printer, aiPrintInfo),
            new(Keys.PlayTimePrefix + TodayKey, playTimeToday),
            .. items,
        ]);
    }
}
