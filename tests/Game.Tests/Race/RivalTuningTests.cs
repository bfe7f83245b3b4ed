/*
 * Guards the balance of the shipped settings by arithmetic alone, without running a race.
 */
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Race;

/// <summary>The shipped rivals against the stall a player has when the story sends her to race them.</summary>
public sealed class RivalTuningTests
{
    private const double TapsPerSecond = 4.0;

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 5)]
    [InlineData(1, 2)]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    public void Brisk_tapping_on_the_stall_of_the_rivals_chapter_wins_within_a_minute(int rival, int stallLevel)
    {
        var settings = ShippedSettings.Load();
        var data = settings.challengeData[rival];
        var tap = StallRules.ClickMoneyCount(0f, 0, StallRules.BaseClickCount(stallLevel, settings.makeMoneyData));

        // Seconds to the target for each side. At 50 a tap and 4 taps a second Mia makes 200 a
        // second, so a target of 6000 would take her 30 s; the rival needs target / capacity steps
        // of clickDelay seconds each.
        var mia = data.endTarget / (tap * TapsPerSecond);
        var them = data.endTarget / data.capacity * data.clickDelay;

        Assert.True(mia < 60.0, $"Mia needs {mia:0} s");
        Assert.True(mia < them, $"Mia needs {mia:0} s, the rival {them:0} s");
    }
}
