using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Core;

/// <summary>
/// The purchases of the player's state: what each comes to, that a refused one changes nothing, and that a done one
/// is in the store at once.
/// </summary>
public sealed class PurchaseTests
{
    public enum Kind
    {
        BuyStall,
        Hire,
        HireByVideo,
        Upgrade,
        Star,
    }

    // kind, position, money, hired, level, stars, owned stall; then the outcome, the money left, the position after.
    public static IEnumerable<object[]> Cases => new object[][]
    {
        // The stall, sold by the story at chapter 2 step 5 only, once.
        [Kind.BuyStall, 2, 5, 10000, false, 1, 0, false, PurchaseOutcome.Done, 0, 2, 5],
        [Kind.BuyStall, 2, 5, 9999, false, 1, 0, false, PurchaseOutcome.NotEnoughMoney, 9999, 2, 5],
        [Kind.BuyStall, 2, 4, 10000, false, 1, 0, false, PurchaseOutcome.Locked, 10000, 2, 4],
        [Kind.BuyStall, 2, 5, 10000, false, 1, 0, true, PurchaseOutcome.AlreadyOwned, 10000, 2, 5],

        // Hiring: equal money is enough; the story assistant moves the story on only from chapter 2 step 4.
        [Kind.Hire, 2, 4, 400, false, 1, 0, false, PurchaseOutcome.Done, 0, 2, 5],
        [Kind.Hire, 3, 0, 400, false, 1, 0, false, PurchaseOutcome.Done, 0, 3, 0],
        [Kind.Hire, 2, 4, 399, false, 1, 0, false, PurchaseOutcome.NotEnoughMoney, 399, 2, 4],
        [Kind.Hire, 3, 0, 1e6, true, 1, 0, false, PurchaseOutcome.AlreadyOwned, 1e6, 3, 0],
        [Kind.HireByVideo, 2, 4, 0, false, 1, 0, false, PurchaseOutcome.Done, 0, 2, 4],
        [Kind.HireByVideo, 3, 0, 0, true, 1, 0, false, PurchaseOutcome.AlreadyOwned, 0, 3, 0],

        // Levels: base + step x L; the story assistant moves the story on only from chapter 5 step 3.
        [Kind.Upgrade, 5, 3, 700, true, 1, 0, false, PurchaseOutcome.Done, 0, 5, 4],
        [Kind.Upgrade, 5, 2, 700, true, 1, 0, false, PurchaseOutcome.Done, 0, 5, 2],
        [Kind.Upgrade, 5, 3, 699, true, 1, 0, false, PurchaseOutcome.NotEnoughMoney, 699, 5, 3],
        [Kind.Upgrade, 5, 3, 1e6, false, 1, 0, false, PurchaseOutcome.Locked, 1e6, 5, 3],
        [Kind.Upgrade, 5, 3, 1e9, true, 100, 0, false, PurchaseOutcome.AtTop, 1e9, 5, 3],

        // Stars, for videos, only from the top level and up to five.
        [Kind.Star, 6, 0, 0, true, 100, 4, false, PurchaseOutcome.Done, 0, 6, 0],
        [Kind.Star, 6, 0, 0, true, 99, 0, false, PurchaseOutcome.Locked, 0, 6, 0],
        [Kind.Star, 6, 0, 0, true, 100, 5, false, PurchaseOutcome.AtTop, 0, 6, 0],
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_purchase_says_what_it_came_to_and_changes_only_what_it_bought(
        Kind kind, int chapter, int step, double money, bool hired, int level, int stars, bool stallOwned,
        PurchaseOutcome outcome, double moneyAfter, int chapterAfter, int stepAfter)
    {
        var state = new GameState();
        var helper = state.Settings.secData.Single(s => s.id == Ids.StoryAssistant);
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = step;
        DataController.playerInfo.money = money;
        if (hired)
        {
            DataController.Unlock(helper.id);
        }

        if (stallOwned)
        {
            DataController.Unlock(Keys.StallBought);
        }

        DataController.Save(helper.id + Keys.LevelSuffix, level);
        DataController.Save(helper.id + Keys.StarSuffix, stars);
        var income = DataController.makeMoneyInfo.secAddIncome;
        var bonus = DataController.makeMoneyInfo.secClickIncome;
        var writes = state.Store.Writes;

        Assert.Equal(outcome, Buy(kind, helper));

        var done = outcome == PurchaseOutcome.Done;
        Assert.Equal(moneyAfter, DataController.playerInfo.money);
        Assert.Equal((chapterAfter, stepAfter), (DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep));
        Assert.Equal(hired || (done && kind is Kind.Hire or Kind.HireByVideo), DataController.IsHired(helper));
        Assert.Equal(done && kind == Kind.Upgrade ? level + 1 : level, DataController.AssistantLevel(helper));
        Assert.Equal(done && kind == Kind.Star ? stars + 1 : stars, DataController.AssistantStars(helper));
        Assert.Equal(stallOwned || (done && kind == Kind.BuyStall), DataController.StallBought);
        if (!done)
        {
            Assert.Equal(writes, state.Store.Writes);
            Assert.Equal(income, DataController.makeMoneyInfo.secAddIncome);
            Assert.Equal(bonus, DataController.makeMoneyInfo.secClickIncome);
            return;
        }

        // What was bought is in the store: a new run of the game finds it as it was left.
        state.Restart();
        Assert.Equal(moneyAfter, DataController.playerInfo.money);
        Assert.Equal((chapterAfter, stepAfter), (DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep));
    }

    [Theory]
    [InlineData(0, false)] // the price itself is not enough: the stall asks for more
    [InlineData(1, true)]
    public void The_stall_level_needs_more_money_than_its_price(double above, bool bought)
    {
        new GameState();
        var price = DataController.GetUpgradeMoneyCost();
        DataController.playerInfo.money = price + above;

        var outcome = DataController.UpgradeStall();

        Assert.Equal(bought ? PurchaseOutcome.Done : PurchaseOutcome.NotEnoughMoney, outcome);
        Assert.Equal(bought ? 2 : 1, DataController.makeMoneyInfo.level);
        Assert.Equal(bought ? above : price, DataController.playerInfo.money);
    }

    [Fact]
    public void The_level_to_20_adds_the_tap_bonus_once_and_each_level_its_income()
    {
        new GameState();
        var helper = DataController.Settings.secData.Single(s => s.id == Ids.StoryAssistant);
        DataController.Unlock(helper.id);
        DataController.Save(helper.id + Keys.LevelSuffix, AssistantRules.TapBonusLevel - 2);
        DataController.playerInfo.money = 1e9;

        var bonuses = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            var before = DataController.makeMoneyInfo.secClickIncome;
            Assert.Equal(PurchaseOutcome.Done, DataController.UpgradeAssistant(helper));
            bonuses.Add(DataController.makeMoneyInfo.secClickIncome - before);
        }

        Assert.Equal([0f, helper.addClickIncome, 0f], bonuses);
        Assert.Equal(3 * helper.incomeAdd, DataController.makeMoneyInfo.secAddIncome);
    }

    private static PurchaseOutcome Buy(Kind kind, SecData helper) => kind switch
    {
        Kind.BuyStall => DataController.BuyStall(),
        Kind.Hire => DataController.HireAssistant(helper),
        Kind.HireByVideo => DataController.HireAssistantByVideo(helper),
        Kind.Upgrade => DataController.UpgradeAssistant(helper),
        Kind.Star => DataController.AddAssistantStar(helper),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
