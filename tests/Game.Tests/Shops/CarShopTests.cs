using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Shops.ShopScreens;

namespace PancakeStall.Game.Tests.Shops;

/// <summary>The car shop on the shipped cars, opened from the stall and played by taps.</summary>
public sealed class CarShopTests
{
    private const string Scooter = "car_scooter";
    private const string TukTuk = "car_tuktuk";
    private const string Buy = CarShopTemplate.BuyButton;
    private const string Owned = CarShopTemplate.OwnedMark;
    private const string Lock = ShopParts.LockCover;
    private const string Price = "PriceTag";

    /// <summary>
    /// The car and whether it is owned, the money and stall level, the control tapped; then whether it is owned, the
    /// money left, the car bonus, the row's controls shown, the alert and whether the reward screen shows the car.
    /// </summary>
    public static IEnumerable<object[]> Cases => new object[][]
    {
        // Money equal to the price buys and leaves nothing; one short shows the alert and changes nothing.
        [Scooter, false, 2500.0, 1, Buy, true, 0.0, 0.05f, new[] { Owned }, false, true],
        [Scooter, false, 2499.0, 1, Buy, false, 2499.0, 0f, new[] { Buy, Price }, true, false],
        // An owned car shows only its mark, whatever the money; tapping it does nothing.
        [Scooter, true, 1e6, 1, Owned, true, 1e6, 0f, new[] { Owned }, false, false],
        // At the car's stall level the row is open; one level below, the cover takes the tap on the buy button.
        [TukTuk, false, 50000.0, 10, Buy, true, 0.0, 0.1f, new[] { Owned }, false, true],
        [TukTuk, false, 1e6, 9, Buy, false, 1e6, 0f, new[] { Buy, Price, Lock }, false, false],
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_car_rows_follow_their_rules(
        string id, bool owned, double money, int stallLevel, string tap,
        bool ownedAfter, double moneyAfter, float bonusAfter, string[] shown, bool alert, bool reward)
    {
        using var game = GameHarness.Start();
        OutOfTheStory();
        DataController.makeMoneyInfo.level = stallLevel;
        if (owned)
        {
            DataController.Unlock(id);
        }

        OpenFromStall(game, Names.StallBtnCars);
        DataController.playerInfo.money = money;

        game.Driver.Tap(id + "/" + tap);
        game.Driver.Frames(2);

        Assert.Equal(ownedAfter, DataController.IsUnlock(id));
        Assert.Equal(moneyAfter, DataController.playerInfo.money, 6);
        Assert.Equal(bonusAfter, DataController.makeMoneyInfo.carAddIncome, 5);
        Assert.Equal(shown, Shown(game, id, Buy, Price, Owned, Lock));
        Assert.Equal(alert, ShowsShortMoney(game));
        var rewardScreen = game.Host.World.FindComponent<RewardUI>();
        Assert.Equal(reward, rewardScreen is not null);
        if (reward)
        {
            Assert.Contains(GameController.Settings.carData.Single(c => c.id == id).name, game.Driver.ShownTexts());
            // Bought and paid for are stored together, before the reward screen is dismissed.
            Assert.Equal(moneyAfter, SavedPlayer(game).money, 6);
            Assert.Equal(bonusAfter, SavedStall(game).carAddIncome, 5);
        }
    }

    [Fact]
    public void Each_row_shows_its_car_its_bonus_in_percent_and_its_stall_level_and_the_total_follows_a_purchase()
    {
        using var game = GameHarness.Start();
        OutOfTheStory();
        DataController.makeMoneyInfo.level = 1;
        var stall = OpenFromStall(game, Names.StallBtnCars);
        var shop = game.Host.World.FindComponent<CarShopUI>()!;

        Assert.Equal(GameController.Settings.carData.Select(c => c.id), shop.itemParent.Children.Select(c => c.Name));
        Assert.Equal("+5%", game.Driver.TextOf(Scooter + "/Bonus"));
        Assert.Equal("Stall Lv.10", game.Driver.TextOf(TukTuk + "/" + Lock + "/Badge/LockText"));
        Assert.Equal("+0%", shop.incomeText.Content);
        var panelBonus = stall.Screen.totalAddText.Content;
        // A tap bonus reads in one colour wherever it is shown: on the rows, in the shop's total and on the stall.
        Assert.Equal(stall.Screen.totalAddText.Color, shop.incomeText.Color);
        Assert.Equal(stall.Screen.totalAddText.Color, game.Host.World.FindComponent<CarShopItem>()!.descTxt.Color);

        DataController.playerInfo.money = 3000;
        game.Driver.Tap(Scooter + "/" + Buy);
        game.Driver.Frames(1);

        Assert.Equal("+5%", shop.incomeText.Content);
        Assert.NotEqual(panelBonus, stall.Screen.totalAddText.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_shop_tells_the_stall_once_whether_or_not_a_car_was_bought(bool buy)
    {
        using var game = GameHarness.Start();
        OutOfTheStory();
        OpenFromStall(game, Names.StallBtnCars);
        if (buy)
        {
            DataController.playerInfo.money = 2500;
            game.Driver.Tap(Scooter + "/" + Buy);
            Story.StoryPlayer.DismissReward(game);
        }

        var closed = Count(DataController.onMenuClosed, () =>
        {
            Screens.Close(game, "CarShopUI");
        });

        Assert.Equal(1, closed);
        Assert.Null(game.Host.World.FindComponent<CarShopUI>());
    }

    [Fact]
    public void A_game_quit_while_the_new_car_is_shown_keeps_the_car_and_takes_its_price_once()
    {
        // Chapter 7 leaves the home screen free, so the stall opens from it again after the restart.
        using var game = Home.HomeScreen.StartAt(7, 1, 3000);
        OpenFromStall(game, Names.StallBtnCars);
        game.Driver.Tap(Scooter + "/" + Buy);
        game.Driver.Frames(2);

        game.Restart();

        Assert.True(DataController.IsUnlock(Scooter));
        Assert.Equal(500, DataController.playerInfo.money, 6);
        Assert.Equal(0.05f, DataController.makeMoneyInfo.carAddIncome, 5);
        OpenFromStall(game, Names.StallBtnCars);
        Assert.Equal([Owned], Shown(game, Scooter, Buy, Price, Owned, Lock));
        game.Driver.Tap(Scooter + "/" + Owned);
        Assert.Equal(500, DataController.playerInfo.money, 6);
    }
}
