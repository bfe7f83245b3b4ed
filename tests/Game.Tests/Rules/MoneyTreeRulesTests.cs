/*
 * Checks the money tree's arithmetic by calling its static rules directly, with the per-level
 * video table the popup itself uses, so a change to that table changes the expected levels here.
 */
using PancakeStall.Game.Rules;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Rules;

/// <summary>The money tree's level and progress from its count of growth videos.</summary>
public sealed class MoneyTreeRulesTests
{
    [Theory]
    [InlineData(-3, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(5, 2, 2)]
    [InlineData(6, 3, 0)]
    [InlineData(10, 3, 4)]
    [InlineData(11, 4, 0)]
    [InlineData(25, 4, 14)]
    public void The_last_threshold_the_count_reaches_gives_the_level_and_what_lies_beyond_it(int count, int level, int progress)
    {
        // Five videos pass the threshold at 3 with 2 left over, hence level 2 and progress 2; a
        // negative count reads as zero.
        Assert.Equal((level, progress), MoneyTreeRules.Level(count, MoneyTreeUI.videosPerLevel));
        Assert.Equal(level == 4, MoneyTreeRules.IsTop(level, MoneyTreeUI.videosPerLevel));
    }

    /// <summary>
    /// Equality is exact: 0.1f × 3 must round to 0.3f, which a product taken in double would miss.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 800, 6000.0)]
    [InlineData(0.1f, 3, 0.3f)]
    public void A_harvest_multiplies_in_single_precision(float tap, int times, double paid) =>
        Assert.Equal(paid, MoneyTreeRules.Payout(tap, times));
}
