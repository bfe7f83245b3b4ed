/*
 * Buys from the shops through DataController and checks the outcome, the money and the number of
 * store writes. The table drives one theory for cars, houses, experience levels and room parts;
 * the rent has a test of its own. GameState supplies a fresh static state with a counting store,
 * and Restart loads that state again from the store, so what is asserted after it was really
 * saved.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Core;

/// <summary>
/// The shops' purchases on the player's state: what each comes to, that a refused one writes nothing, and that a done
/// one writes what was paid and what it bought in one transaction, so a game stopped at any moment has both or neither.
/// </summary>
public sealed class ShopPurchaseTests
{
    public enum Kind
    {
        Car,
        House,
        ExpLevel,
        Room,
    }

    // kind, whether the item is owned already (for a room part: at its last furnishing), the money; then the outcome and the money left.
    public static IEnumerable<object[]> Cases => new object[][]
    {
        [Kind.Car, false, 2500.0, PurchaseOutcome.Done, 0.0],
        [Kind.Car, false, 2499.0, PurchaseOutcome.NotEnoughMoney, 2499.0],
        [Kind.Car, true, 1e6, PurchaseOutcome.AlreadyOwned, 1e6],
        [Kind.House, false, 300000.0, PurchaseOutcome.Done, 0.0],
        [Kind.House, true, 400000.0, PurchaseOutcome.Done, 0.0],
        [Kind.House, true, 399999.0, PurchaseOutcome.NotEnoughMoney, 399999.0],
        [Kind.ExpLevel, false, 20000.0, PurchaseOutcome.Done, 0.0],
        [Kind.ExpLevel, false, 19999.0, PurchaseOutcome.NotEnoughMoney, 19999.0],
        [Kind.Room, false, 25000.0, PurchaseOutcome.Done, 0.0],
        [Kind.Room, false, 24999.0, PurchaseOutcome.NotEnoughMoney, 24999.0],
        [Kind.Room, true, 1e9, PurchaseOutcome.AtTop, 1e9],
    };

    /// <summary>
    /// The prices are probed at their edges: exactly 2500 buys the scooter and leaves 0, while 2499
    /// is refused and stays whole. An owned car is refused, but an owned house can be bought again
    /// as an upgrade, here for 400000 instead of 300000. The refusals for owned or topmost items
    /// come with ample money, so money cannot be their cause.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_purchase_says_what_it_came_to_and_stores_payment_and_item_together(Kind kind, bool owned, double money, PurchaseOutcome outcome, double moneyAfter)
    {
        var state = new GameState();
        var car = state.Settings.carData.Single(c => c.id == "car_scooter");
        var house = state.Settings.houseData.Single(h => h.id == "house_studio");
        if (owned)
        {
            DataController.Unlock(car.id);
            DataController.Unlock(house.id);
            DataController.Save(Keys.RoomChoice(SceneType.Bed), DataController.RoomPart(SceneType.Bed)[^1].id);
        }

        DataController.playerInfo.money = money;
        // The count is taken after the unlocks above, because those write to the store themselves.
        var writes = state.Store.Writes;

        Assert.Equal(outcome, kind switch
        {
            Kind.Car => DataController.BuyCar(car),
            Kind.House => DataController.BuyHouse(house),
            Kind.ExpLevel => DataController.BuyExpLevel(),
            _ => DataController.BuyRoomItem(SceneType.Bed),
        });

        Assert.Equal(moneyAfter, DataController.playerInfo.money);
        var done = outcome == PurchaseOutcome.Done;
        // A completed purchase may add exactly one write; payment and item in two writes would
        // fail here.
        Assert.Equal(writes + (done ? 1 : 0), state.Store.Writes);
        if (!done)
        {
            return;
        }

        // A new run of the game finds the item bought and paid for.
        state.Restart();
        Assert.Equal(moneyAfter, DataController.playerInfo.money);
        switch (kind)
        {
            case Kind.Car:
                Assert.True(DataController.IsUnlock(car.id));
                Assert.Equal(car.addIncome, DataController.makeMoneyInfo.carAddIncome);
                break;
            case Kind.House:
                Assert.Equal(owned ? 2 : 1, DataController.HouseLevel(house));
                // The earlier unlock set the house's flag but added no income, so after an upgrade
                // the total holds just incomeAdd.
                Assert.Equal(owned ? house.incomeAdd : house.incomeBase, DataController.makeMoneyInfo.houseAddIncome);
                // The completed cases start with exactly the price, so the starting money equals
                // the cost to be recorded.
                Assert.Equal(money, DataController.makeMoneyInfo.houseCost);
                break;
            case Kind.ExpLevel:
                Assert.Equal(1, DataController.playerInfo.expLevel);
                break;
            case Kind.Room:
                Assert.Equal("room_bed_1", DataController.RoomPicture(SceneType.Bed));
                Assert.True(DataController.IsUnlock("room_bed_1"));
                Assert.Equal(0.02f, DataController.playerInfo.sceneAddIncome);
                break;
        }
    }

    [Fact]
    public void Collecting_the_rent_pays_it_and_clears_it_in_one_write_and_collecting_nothing_writes_nothing()
    {
        var state = new GameState();
        var writes = state.Store.Writes;
        Assert.Equal(0, DataController.CollectHouseIncome());
        Assert.Equal(writes, state.Store.Writes);

        // These two fields are set in memory without a store write, so the single write counted
        // below is that of the collection.
        DataController.playerInfo.money = 10;
        DataController.makeMoneyInfo.houseAddIncomeAll = 250;
        Assert.Equal(250, DataController.CollectHouseIncome());
        Assert.Equal(writes + 1, state.Store.Writes);

        state.Restart();
        // 10 in hand plus 250 in rent gives 260, and the rent is back at 0 after loading.
        Assert.Equal((260.0, 0.0), (DataController.playerInfo.money, DataController.makeMoneyInfo.houseAddIncomeAll));
    }
}
