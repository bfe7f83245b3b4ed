using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Shops.ShopScreens;

namespace PancakeStall.Game.Tests.Shops;

/// <summary>The house shop on the shipped houses, opened from the stall and played by taps.</summary>
public sealed class HouseShopTests
{
    // The studio: price 300000 + 100000 a level, rent 200 + 100 a level per second, from stall level 5.
    private const string Studio = "house_studio";
    private const string Buy = HouseShopTemplate.BuyButton;

    /// <summary>
    /// Whether the studio is owned and at which level, the money and stall level, whether the buy button is tapped;
    /// then owned, level, money left, rent per second and spending added, the row's level, rent, price and caption,
    /// and the alert shown (none, "money" or "bought").
    /// </summary>
    public static IEnumerable<object?[]> Cases => new object?[][]
    {
        // Never bought: level 1, the base rent and the base price.
        [false, 1, 0.0, 5, false, false, 1, 0.0, 0.0, 0.0, "Lv.1", 200.0, 300000.0, "buy", null],
        // Bought with equal money: still level 1, and the next level costs the base plus one step.
        [false, 1, 300000.0, 5, true, true, 1, 0.0, 200.0, 300000.0, "Lv.1", 200.0, 400000.0, "upgrade", "bought"],
        // From level 3 the upgrade costs the base plus three steps and adds one step of rent.
        [true, 3, 600000.0, 5, true, true, 4, 0.0, 100.0, 600000.0, "Lv.4", 500.0, 700000.0, "upgrade", null],
        [true, 3, 599999.0, 5, true, true, 3, 599999.0, 0.0, 0.0, "Lv.3", 400.0, 600000.0, "upgrade", "money"],
        // Below its stall level the cover takes the tap, owned or not.
        [false, 1, 1e9, 4, true, false, 1, 1e9, 0.0, 0.0, "Lv.1", 200.0, 300000.0, "buy", null],
        [true, 2, 1e9, 4, true, true, 2, 1e9, 0.0, 0.0, "Lv.2", 300.0, 500000.0, "upgrade", null],
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_house_rows_follow_their_rules(
        bool owned, int level, double money, int stallLevel, bool tap,
        bool ownedAfter, int levelAfter, double moneyAfter, double rentAdded, double spentAdded,
        string levelText, double rentShown, double priceShown, string caption, string? alert)
    {
        using var game = GameHarness.Start();
        OutOfTheStory();
        DataController.makeMoneyInfo.level = stallLevel;
        if (owned)
        {
            DataController.Unlock(Studio);
            DataController.Save(Studio + Keys.LevelSuffix, level);
        }

        OpenFromStall(game, Names.StallBtnHouses);
        DataController.playerInfo.money = money;
        var stall = DataController.makeMoneyInfo;
        var (rent, spent) = (stall.houseAddIncome, stall.houseCost);

        if (tap)
        {
            game.Driver.Tap(Studio + "/" + Buy);
            game.Driver.Frames(1);
        }

        Assert.Equal(ownedAfter, DataController.IsUnlock(Studio));
        Assert.Equal(levelAfter, DataController.Load(Studio + Keys.LevelSuffix, 1));
        Assert.Equal(moneyAfter, DataController.playerInfo.money, 6);
        Assert.Equal(rentAdded, DataController.makeMoneyInfo.houseAddIncome - rent, 6);
        Assert.Equal(spentAdded, DataController.makeMoneyInfo.houseCost - spent, 6);
        Assert.Equal(levelText, game.Driver.TextOf(Studio + "/Level"));
        Assert.Equal(DataController.GetMoneyText(rentShown) + Texts.PerSecondSuffix, game.Driver.TextOf(Studio + "/Income"));
        Assert.Equal(DataController.GetMoneyText(priceShown), game.Driver.TextOf(Studio + "/PriceTag/Price"));
        Assert.Equal(caption == "buy" ? Texts.HouseBuy : Texts.HouseUpgrade, game.Driver.TextOf(Studio + "/" + Buy + "/Label"));
        Assert.Equal(stallLevel < 5, game.Driver.TryFind(Studio + "/" + ShopParts.LockCover) is not null);
        var texts = game.Driver.ShownTexts();
        Assert.Equal(alert == "money", texts.Contains(Texts.NotEnoughMoney));
        Assert.Equal(alert == "bought", texts.Contains("You bought the Cozy Studio!"));
        if (spentAdded > 0)
        {
            // What was paid and what it bought are stored together.
            Assert.Equal(moneyAfter, SavedPlayer(game).money, 6);
            Assert.Equal(DataController.makeMoneyInfo.houseCost, SavedStall(game).houseCost, 6);
            Assert.Equal(DataController.makeMoneyInfo.houseAddIncome, SavedStall(game).houseAddIncome, 6);
        }
    }

    [Fact]
    public void The_spending_total_grows_by_each_price_and_the_rows_come_in_list_order()
    {
        using var game = GameHarness.Start();
        OutOfTheStory();
        DataController.makeMoneyInfo.level = 100;
        OpenFromStall(game, Names.StallBtnHouses);
        var shop = game.Host.World.FindComponent<HouseShopUI>()!;
        Assert.Equal(GameController.Settings.houseData.Select(h => h.id), shop.itemParent.Children.Select(c => c.Name));
        DataController.playerInfo.money = 300000 + 400000 + 1000000;

        game.Driver.Tap(Studio + "/" + Buy);
        game.Driver.Tap(Studio + "/" + Buy);
        game.Driver.Tap("house_apartment/" + Buy);
        game.Driver.Frames(1);

        Assert.Equal(1700000, DataController.makeMoneyInfo.houseCost, 6);
        Assert.Equal(DataController.GetMoneyText(1700000), game.Driver.TextOf(HouseShopTemplate.SpentTotal + "/Amount"));
        Assert.Equal(0, DataController.playerInfo.money, 6);
        Assert.Equal(200 + 100 + 800, DataController.makeMoneyInfo.houseAddIncome, 6);
    }

    [Fact]
    public void Collecting_pays_the_rent_of_three_seconds_names_it_clears_it_and_saves_and_collecting_nothing_does_nothing()
    {
        using var game = GameHarness.Start();
        OutOfTheStory();
        OpenFromStall(game, Names.StallBtnHouses);

        game.Driver.Tap(HouseShopTemplate.CollectButton);
        game.Driver.Frames(2);
        Assert.Null(game.Host.World.FindComponent<RewardUI>());

        DataController.makeMoneyInfo.houseAddIncome = 100;
        game.Driver.Seconds(3.05);
        Assert.Equal(300, DataController.makeMoneyInfo.houseAddIncomeAll, 6);
        Assert.Equal(DataController.GetMoneyText(300), game.Driver.TextOf(HouseShopTemplate.RentTotal + "/Amount"));
        var money = DataController.playerInfo.money;

        game.Driver.Tap(HouseShopTemplate.CollectButton);
        game.Driver.Frames(1);

        Assert.Equal(money + 300, DataController.playerInfo.money, 6);
        Assert.Equal(0, DataController.makeMoneyInfo.houseAddIncomeAll);
        Assert.Equal(0, SavedStall(game).houseAddIncomeAll);
        Assert.Equal(money + 300, SavedPlayer(game).money, 6);
        Assert.NotNull(game.Host.World.FindComponent<RewardUI>());
        Assert.Contains(DataController.GetMoneyText(300), game.Driver.ShownTexts());
        // The total still shows the collected sum until the next second's rent comes in.
        Assert.Equal(DataController.GetMoneyText(300), game.Driver.TextOf(HouseShopTemplate.RentTotal + "/Amount"));
        game.Driver.Seconds(1.05);
        Assert.Equal(DataController.GetMoneyText(100), game.Driver.TextOf(HouseShopTemplate.RentTotal + "/Amount"));
    }

    [Fact]
    public void Closing_the_shop_tells_the_stall_that_a_menu_closed()
    {
        using var game = GameHarness.Start();
        OutOfTheStory();
        OpenFromStall(game, Names.StallBtnHouses);

        var closed = Count(DataController.onMenuClosed, () =>
        {
            Screens.Close(game, "HouseShopUI");
        });

        Assert.Equal(1, closed);
        Assert.Null(game.Host.World.FindComponent<HouseShopUI>());
    }
}
