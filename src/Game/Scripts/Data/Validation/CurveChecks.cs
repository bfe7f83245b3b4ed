/*
 * Checks the numbers behind the experience and stall curves, where a base and a growth step
 * together give the value at a level. Run tests each number's sign first, then works out the stall
 * values at two high levels and passes them to CheckRange. Passing the integer range by level
 * 10,000 breaks a rule, by level 1,000,000 it only draws advice.
 */
namespace PancakeStall.Game.Data.Validation;

/// <summary>The two curve records: every level's experience need positive, the stall's integer curves without overflow.</summary>
internal static class CurveChecks
{
    /// <summary>
    /// The amount the first stall upgrade is measured against.
    /// </summary>
    public const double StartMoney = 1000.0;

    public static void Run(GameSettings s, ValidationReport report)
    {
        var e = s.expdata;
        report.Require(e.LevelExpBase > 0, "expdata.LevelExpBase", "must be above 0 (a need of 0 never ends the level count)");
        report.Require(e.LevelExpAdd >= 0, "expdata.LevelExpAdd", "must not be negative (later levels would need 0 or less)");
        report.Require(e.ClickAddExpBase > 0, "expdata.ClickAddExpBase", "must be above 0");
        report.Require(e.ClickAddExpAdd >= 0, "expdata.ClickAddExpAdd", "must not be negative");
        report.Require(e.ClickCostBase >= 0, "expdata.ClickCostBase", "must not be negative");
        report.Require(e.ClickCostAdd >= 0, "expdata.ClickCostAdd", "must not be negative");
        report.Require(e.ExpUpgradeBase >= 0, "expdata.ExpUpgradeBase", "must not be negative");
        report.Require(e.ExpUpgradeAdd >= 0, "expdata.ExpUpgradeAdd", "must not be negative");

        var m = s.makeMoneyData;
        report.Require(m.ClickMoneyBase > 0, "makeMoneyData.ClickMoneyBase", "must be above 0");
        report.Require(m.ClickMoneyAdd >= 0, "makeMoneyData.ClickMoneyAdd", "must not be negative");
        report.Require(m.LevelCostBase > 0, "makeMoneyData.LevelCostBase", "must be above 0");
        report.Require(m.LevelCostAdd >= 0, "makeMoneyData.LevelCostAdd", "must not be negative");
        // The cast to long comes before the multiplication, so the check itself cannot overflow.
        // With a step of 300,000, 9,999 steps give 2,999,700,000, which is above int.MaxValue
        // (2,147,483,647) and is reported.
        CheckRange(m.ClickMoneyBase + (long)m.ClickMoneyAdd * (10_000 - 1), "makeMoneyData.ClickMoneyAdd", 10_000, report, true);
        CheckRange(m.LevelCostBase + (long)m.LevelCostAdd * 10_000, "makeMoneyData.LevelCostAdd", 10_000, report, true);
        CheckRange(m.ClickMoneyBase + (long)m.ClickMoneyAdd * (1_000_000 - 1), "makeMoneyData.ClickMoneyAdd", 1_000_000, report, false);
        CheckRange(m.LevelCostBase + (long)m.LevelCostAdd * 1_000_000, "makeMoneyData.LevelCostAdd", 1_000_000, report, false);

        // A base of 400 and a step of 100 give 900, which is below 1000. A base of 450 gives
        // exactly 1000 and draws the advice, as the comparison is strict.
        var firstUpgrade = 2.0 * m.LevelCostBase + m.LevelCostAdd;
        report.Advise(firstUpgrade < StartMoney, "makeMoneyData.LevelCostBase",
            $"the first stall upgrade costs {firstUpgrade}, not below the start money {StartMoney}");
    }

    /// <summary>
    /// The error flag selects a rule or advice; the limit itself is the same, and int.MaxValue
    /// still passes.
    /// </summary>
    private static void CheckRange(long value, string entry, int level, ValidationReport report, bool error)
    {
        var rule = $"the stall curve passes the 32-bit integer range by stall level {level}";
        if (error)
        {
            report.Require(value <= int.MaxValue, entry, rule);
        }
        else
        {
            report.Advise(value <= int.MaxValue, entry, rule);
        }
    }
}
