/*
 * Damages one field of the static DataController records, saves, restarts the state and checks
 * what comes back. The rows of Damaged carry both the damage and the reading as delegates, so one
 * test body serves every field. A temporary handler on the static Log collects the warnings raised
 * by the restart. The last test covers the other direction, a store that refuses to write, and
 * shows that the values in memory outlive the refusal.
 */
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Storage;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Data;

/// <summary>Saved numbers outside what the game can use are brought into range on load, each with a warning naming its key.</summary>
public sealed class StoredValueTests
{
    /// <summary>
    /// The damage and the reading run only inside the test, but the expected column is evaluated
    /// while the rows are built. Not every field is clamped: chapter 999 stops at 20, while the
    /// pancake stage wraps, 7 giving 2 and -1 giving 4, as in a cycle of five. The experience row
    /// is judged by the level it yields and the auto tap row by its time.
    /// </summary>
    public static TheoryData<string, Action, Func<double>, double> Damaged() => new()
    {
        // the field, the damage done to the saved record, what the loaded state reads, what it must read
        { "money NaN", () => DataController.playerInfo.money = double.NaN, () => DataController.playerInfo.money, 0.0 },
        { "money -1e12", () => DataController.playerInfo.money = -1e12, () => DataController.playerInfo.money, 0.0 },
        { "money +inf", () => DataController.playerInfo.money = double.PositiveInfinity, () => DataController.playerInfo.money, double.MaxValue },
        { "chapter 999", () => DataController.playerInfo.currentPlot = 999, () => DataController.playerInfo.currentPlot, 20 },
        { "chapter -1", () => DataController.playerInfo.currentPlot = -1, () => DataController.playerInfo.currentPlot, 0 },
        { "step -4", () => DataController.playerInfo.currentPlotStep = -4, () => DataController.playerInfo.currentPlotStep, 0 },
        { "stall level -3", () => DataController.makeMoneyInfo.level = -3, () => DataController.makeMoneyInfo.level, 1 },
        { "stall level int max", () => DataController.makeMoneyInfo.level = int.MaxValue, () => DataController.makeMoneyInfo.level, DataController.TopStallLevel },
        { "pancake stage 7", () => DataController.makeMoneyInfo.currentSetp = 7, () => DataController.makeMoneyInfo.currentSetp, 2 },
        { "pancake stage -1", () => DataController.makeMoneyInfo.currentSetp = -1, () => DataController.makeMoneyInfo.currentSetp, 4 },
        { "auto tap level 40", () => DataController.playerInfo.autoMoneyLevel = 40, () => DataController.GetAutoTime(DataController.playerInfo.autoMoneyLevel), DataController.GetAutoTime(DataController.TopAutoTapLevel) },
        { "double money level 1e6", () => DataController.playerInfo.doubleMoneyLevel = 1_000_000, () => DataController.playerInfo.doubleMoneyLevel, DataController.TopDoubleLevel },
        { "double exp level 0", () => DataController.playerInfo.doubleExpLevel = 0, () => DataController.playerInfo.doubleExpLevel, 1 },
        { "experience 3e38", () => DataController.playerInfo.exp = 3e38f, () => DataController.PlayerLevel, ExpRules.TopLevel },
        { "income NaN", () => DataController.makeMoneyInfo.secAddIncome = double.NaN, () => DataController.makeMoneyInfo.secAddIncome, 0.0 },
        { "print time -inf", () => DataController.aiPrintInfo.curAutoPrinterTime = float.NegativeInfinity, () => DataController.aiPrintInfo.curAutoPrinterTime, 0.0 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_saved_number_out_of_range_is_brought_into_range_with_a_warning(string what, Action damage, Func<double> read, double expected)
    {
        var state = new GameState();
        damage();
        DataController.SaveAll();
        var warnings = new List<string>();
        void Record(LogLine line)
        {
            if (line.Level == LogLevel.Warning)
            {
                // A list does not support concurrent adds, so the lock keeps it whole should a
                // line be logged from another thread.
                lock (warnings)
                {
                    warnings.Add(line.Message);
                }
            }
        }

        // Subscribing after SaveAll leaves only the warnings of the restart in the list, which the
        // single-warning check below depends on.
        Log.Logged += Record;
        try
        {
            state.Restart();
        }
        finally
        {
            // The event is static, so without the finally a throwing restart would leave this
            // handler attached during later tests.
            Log.Logged -= Record;
        }

        Assert.Equal(expected, read(), 3);
        // Fails on no warning and also on two, so one damaged field must be reported exactly once.
        var warning = Assert.Single(warnings);
        Assert.True(warning.Contains(Keys.Player, StringComparison.Ordinal) || warning.Contains(Keys.Stall, StringComparison.Ordinal)
            || warning.Contains(Keys.Printer, StringComparison.Ordinal), $"{what}: {warning}");
    }

    [Fact]
    public void A_refused_save_is_told_to_the_player_and_the_game_goes_on()
    {
        var state = new GameState();
        var feedback = new RecordingFeedback();
        DataController.Feedback = feedback;
        state.Store.Refuses = true;
        DataController.playerInfo.money = 1234;

        DataController.SaveAll();

        Assert.Equal([Texts.SaveFailedAlert], feedback.Alerts);
        // The money is not set again before the second save, so 1234 after the restart proves that
        // the refused save left it in memory.
        state.Store.Refuses = false;
        DataController.SaveAll();
        state.Restart();
        Assert.Equal(1234, DataController.playerInfo.money);
    }
}
