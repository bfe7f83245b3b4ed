/*
 * Pins the stall's upgrade price, tap money and automatic tap period to worked numbers. Prices,
 * base tap money and periods come from pure rule calls on a curve built in the test. The full tap
 * money goes through DataController, whose static state is filled in first.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Rules;

public class StallRulesTests
{
    [Theory]
    [InlineData(100, 10, 0, 100.0)]
    [InlineData(100, 10, 1, 210.0)]
    [InlineData(100, 10, 2, 340.0)]
    [InlineData(100, 10, 3, 490.0)]
    [InlineData(100, 10, 100, 110100.0)]
    [InlineData(100, 1000, 3_000_000, 9000000300000100.0)] // LevelCostAdd × level passes the 32-bit range
    public void Stall_upgrade_price(int costBase, int costAdd, int level, double price)
    {
        var curve = new MakeMoneyData { LevelCostBase = costBase, LevelCostAdd = costAdd };

        // The price is base + level × (base + add × level): at level 2, 100 + 2 × (100 + 20) =
        // 340.
        Assert.Equal(price, StallRules.UpgradeCost(level, curve));
    }

    [Theory]
    // level, car, assistant stars, room, triple seconds left, expected tap money (base 10 + 5 a level)
    [InlineData(1, 0f, 0f, 0f, 0, 10f)]
    [InlineData(3, 0f, 0f, 0f, 0, 20f)]
    [InlineData(3, 0.25f, 0f, 0f, 0, 25f)]
    [InlineData(3, 0.25f, 0.5f, 0.25f, 0, 40f)]
    [InlineData(3, 0f, 0f, 0f, 180, 60f)] // triple while seconds are left
    [InlineData(3, 0.5f, 0f, 0f, 1, 90f)]
    [InlineData(3, 0f, 0f, 0f, -7, 20f)] // below zero means none
    public void Tap_money(int level, float car, float sec, float room, int triple, float money)
    {
        // Level 3 gives 10 + 5 × 2 = 20. The three bonuses add up before multiplying, so 0.25 +
        // 0.5 + 0.25 doubles it to 40; triple time multiplies the result by 3.
        new GameState(s => s.makeMoneyData = new MakeMoneyData { ClickMoneyBase = 10, ClickMoneyAdd = 5, LevelCostBase = 100, LevelCostAdd = 10 });
        DataController.makeMoneyInfo.level = level;
        DataController.makeMoneyInfo.carAddIncome = car;
        DataController.makeMoneyInfo.secClickIncome = sec;
        DataController.playerInfo.sceneAddIncome = room;
        DataController.tripleMoneyTime = triple;

        Assert.Equal(money, DataController.ClickMoneyCount());
    }

    [Fact]
    public void Base_tap_money_does_not_wrap_at_high_levels()
    {
        var curve = new MakeMoneyData { ClickMoneyBase = 50, ClickMoneyAdd = 50 };

        // Near 5e9 neighbouring floats lie 512 apart, so the tolerance of 1000 forgives rounding
        // but not a 32-bit wrap.
        Assert.Equal(5e9f, StallRules.BaseClickCount(100_000_000, curve), 1e3f);
    }

    /// <summary>
    /// Level 1 waits 2 seconds and each level shown takes off 0.2; zero or below gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0f)]
    [InlineData(0, 0f)]
    [InlineData(1, 2.0f)]
    [InlineData(2, 1.8f)]
    [InlineData(6, 1.0f)]
    public void Automatic_tap_period(int level, float seconds) => Assert.Equal(seconds, AutoTapRules.GetAutoTime(level));
}
