/*
 * Pins the experience formulas and the way DataController applies them. The price, gain and level
 * count cases call ExpRules directly with a small curve. The others first create a GameState,
 * which puts that curve into the static DataController, and only then set the player's fields,
 * because a new state would replace them.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Rules;

public class ExpRulesTests
{
    /// <summary>
    /// Round numbers that can be checked by hand: the levels need 100, 150, 200 and so on, each 50
    /// more than the last.
    /// </summary>
    private static readonly ExpData Curve = new()
    {
        LevelExpBase = 100, LevelExpAdd = 50, ClickAddExpBase = 10, ClickAddExpAdd = 5,
        ClickCostBase = 200, ClickCostAdd = 100, ExpUpgradeBase = 100, ExpUpgradeAdd = 10,
    };

    /// <summary>
    /// For 451 the needs 100, 150 and 200 are taken off in turn, which leaves level 4 with 1 over.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 0f)]
    [InlineData(99.5f, 1, 99.5f)]
    [InlineData(100f, 2, 0f)] // exactly the first need
    [InlineData(149.5f, 2, 49.5f)]
    [InlineData(250f, 3, 0f)] // 100 + 150
    [InlineData(451f, 4, 1f)] // 100 + 150 + 200
    public void Level_and_experience_inside_it(float exp, int level, float levelExp)
    {
        new GameState(s => s.expdata = Curve);
        DataController.playerInfo.exp = exp;
        // An impossible value, so that a leftover cannot pass. Reading PlayerLevel is what fills
        // levelExp, so the level has to be checked first.
        DataController.levelExp = -1;

        Assert.Equal(level, DataController.PlayerLevel);
        Assert.Equal(levelExp, DataController.levelExp);
    }

    /// <summary>
    /// Near 1e9 neighbouring floats are 64 apart, so subtracting a need of 1 changes nothing until
    /// the needs have grown large enough.
    /// </summary>
    [Theory]
    // 1e9 - 1 is 1e9 again in 32-bit floats: with a flat need the count would never end and stops at once.
    [InlineData(1e9f, 1f, 0f, 1, 1e9f)]
    // The first needs are lost in the float's precision too, but the need grows, so the count goes on to the end.
    [InlineData(1e9f, 1f, 1f, 44722, 16371f)]
    [InlineData(3e7f, 1f, 0.5f, 10954, 2057f)]
    public void Level_count_with_needs_lost_in_float_precision(float exp, float needBase, float needAdd, int level, float levelExp)
    {
        var curve = new ExpData { LevelExpBase = needBase, LevelExpAdd = needAdd };

        Assert.Equal(level, ExpRules.Level(exp, curve, out var rest));
        Assert.Equal(levelExp, rest);
    }

    /// <summary>
    /// The plain price is 200 + 100 x (level - 1); these rows add 800 for each level past 10, so
    /// level 12 costs 1300 + 1600.
    /// </summary>
    [Theory]
    [InlineData(1, 200.0)]
    [InlineData(2, 300.0)]
    [InlineData(10, 1100.0)] // no surcharge yet
    [InlineData(11, 2000.0)] // 1200 + 800
    [InlineData(12, 2900.0)] // 1300 + 1600
    [InlineData(20, 10100.0)] // 2100 + 8000
    public void Experience_tap_price_with_surcharge_from_level_11(int level, double price)
    {
        Assert.Equal(price, ExpRules.TapCost(level, Curve));
    }

    /// <summary>
    /// The plain price is 100 + 10 x level. Up to 100 the surcharge is 100000 for each level past
    /// 10; the rows beyond fit 1000000 for each level past 100, hence the dip at 101.
    /// </summary>
    [Theory]
    [InlineData(0, 100.0)]
    [InlineData(10, 200.0)] // no surcharge up to 10
    [InlineData(11, 100210.0)] // + 100000
    [InlineData(100, 9001100.0)] // + 9000000
    [InlineData(101, 1001110.0)] // the surcharge dips to 1000000
    [InlineData(2248, 2148022528.0)] // 2148022580 rounded to float; a 32-bit product would wrap negative here
    public void Experience_upgrade_price(int expLevel, double price)
    {
        Assert.Equal(price, ExpRules.UpgradeCost(expLevel, Curve));
    }

    [Theory]
    [InlineData(0, 10f)]
    [InlineData(3, 25f)]
    public void Experience_per_tap(int expLevel, float gain) => Assert.Equal(gain, ExpRules.TapGain(expLevel, Curve));

    /// <summary>
    /// The chapter is compared before the step: 6, 0 is allowed although its step is below 5, and
    /// 4, 9 is not. The price of 200 is that of level 1.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 1e9, false)] // the story has not reached experience taps
    [InlineData(5, 5, 200.0, true)] // money exactly the price
    [InlineData(5, 5, 199.0, false)]
    [InlineData(6, 0, 1e9, true)]
    [InlineData(4, 9, 1e9, false)]
    public void Experience_tap_allowed(int plot, int step, double money, bool allowed)
    {
        new GameState(s => s.expdata = Curve);
        DataController.playerInfo.currentPlot = plot;
        DataController.playerInfo.currentPlotStep = step;
        DataController.playerInfo.money = money;

        Assert.Equal(allowed, DataController.CanAddExp());
    }

    [Fact]
    public void Level_up_alerts_plays_the_effect_refreshes_and_saves()
    {
        var state = new GameState(s => s.expdata = Curve);
        var feedback = new RecordingFeedback();
        DataController.Feedback = feedback;
        int refreshes = 0, expChanges = 0;
        Action refresh = () => refreshes++, changed = () => expChanges++;
        // The events are static, so the subscriptions are disposed to keep these handlers from
        // being called in later tests.
        using (DataController.onMainScreenRefresh.Subscribe(refresh))
        using (DataController.onExpChanged.Subscribe(changed))
        {
            DataController.playerInfo.exp = 85f;
            DataController.AddExp(); // 95: still level 1
            // Taken between the two taps, because the second one levels up and saves.
            var writesWithoutLevelUp = state.Store.Writes;
            DataController.AddExp(); // 105: level 2

            Assert.Equal(0, writesWithoutLevelUp);
            Assert.Equal(2, expChanges);
            Assert.Equal(1, refreshes);
            Assert.Equal(["Level up! Lv.2"], feedback.Alerts);
            Assert.Equal(1, feedback.LevelUpEffects);
            // Two taps at 200 each: the second is charged at level 1, the level held before its
            // gain.
            Assert.Equal(1000.0 - 400.0, DataController.playerInfo.money);
            state.Restart();
            // After the restart the value comes from the store, so the save must have been made
            // with the new experience already added.
            Assert.Equal(105f, DataController.playerInfo.exp);
        }
    }
}
