/*
 * Pins the assistant's income, price and star formulas with made-up round settings, so changes to
 * the shipped balance leave these tests alone.
 */
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Tests.Rules;

public class AssistantRulesTests
{
    private static readonly SecData Helper = new() { priceBase = 400, priceAdd = 300, incomeBase = 20, incomeAdd = 10 };

    /// <summary>
    /// Level 1 earns the base alone: level 20 gives 20 + 10 x 19 = 210.
    /// </summary>
    [Theory]
    [InlineData(1, 20.0)]
    [InlineData(2, 30.0)]
    [InlineData(20, 210.0)]
    [InlineData(100, 1010.0)]
    public void Income_per_second_grows_by_its_step_from_level_1(int level, double income) =>
        Assert.Equal(income, AssistantRules.IncomeAt(Helper, level));

    /// <summary>
    /// Level 19 costs 400 + 300 x 19 = 6100.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 400.0)] // the hire costs the base price whatever level is stored
    [InlineData(false, 7, 400.0)]
    [InlineData(true, 1, 700.0)] // the upgrade from L to L + 1 costs base + step x L
    [InlineData(true, 19, 6100.0)]
    [InlineData(true, 99, 30100.0)]
    public void Price_of_the_next_purchase(bool hired, int level, double price) =>
        Assert.Equal(price, AssistantRules.PriceAt(Helper, hired, level));

    /// <summary>
    /// The star's index is its bonus, so all five together add 10.
    /// </summary>
    [Fact]
    public void The_five_stars_add_the_count_held_before_each()
    {
        var added = Enumerable.Range(0, AssistantRules.MaxStars).Select(AssistantRules.StarBonus);

        Assert.Equal([0f, 1f, 2f, 3f, 4f], added);
    }
}
