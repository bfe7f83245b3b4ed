/*
 * Runs the game frame by frame in a harness and checks what its timers, taps and application
 * events do to the static state in DataController. A test usually starts a game, overwrites that
 * state, lets time pass or raises a tap, then compares. Tests about saving also read the records
 * back from the store, because live values alone would not show whether anything was written.
 */
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Core;

/// <summary>The controller's loops, taps and saves, in the running game.</summary>
public sealed class GameControllerTests
{
    /// <summary>
    /// At 0.02 seconds a step, 51 steps make 1.02 seconds of play time between income ticks. Three
    /// ticks are recorded so that two full gaps can be compared; the second gap shows that the
    /// count does not drift.
    /// </summary>
    [Fact]
    public void One_game_second_is_51_fixed_steps_and_pays_the_assistants_once()
    {
        using var game = GameHarness.Start();
        DataController.makeMoneyInfo.secAddIncome = 7;
        var ticks = new List<(long Step, double Money, float PlayTime)>();
        using (DataController.onIncomeTick.Subscribe(Record))
        {
            while (ticks.Count < 3)
            {
                game.Host.RunFrames(1);
            }
        }

        // The first second counts from the controller's creation, every later one from the tick before it.
        Assert.Equal(51, ticks[1].Step - ticks[0].Step);
        Assert.Equal(51, ticks[2].Step - ticks[1].Step);
        // Only the difference between two neighbouring ticks is checked, so the starting money
        // does not matter: one gap must add exactly the 7 set above.
        Assert.Equal(ticks[0].Money + 7, ticks[1].Money);
        Assert.Equal(51 * 0.02f, ticks[1].PlayTime - ticks[0].PlayTime, 1e-4f);

        void Record() => ticks.Add((game.Host.World.Time.FixedSteps, DataController.playerInfo.money, DataController.playTimeToday));
    }

    /// <summary>
    /// The last column is the number of payments expected, not of taps made: the test taps once. In
    /// chapter 2 with multiplier 3, that single tap must add three times ClickMoneyCount; in
    /// chapter 1 it adds nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.0)]
    [InlineData(2, 1, 1.0)]
    [InlineData(2, 3, 3.0)]
    public void A_stall_tap_earns_from_chapter_2_once_per_multiplier(int chapter, int doubleMoney, double taps)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.doubleMoneyLevel = doubleMoney;
        var before = DataController.playerInfo.money;
        var stall = new TapSurface(game, Tags.Money);

        stall.Tap();

        Assert.Equal(before + (taps * DataController.ClickMoneyCount()), DataController.playerInfo.money, 3);
    }

    [Fact]
    public void An_automatic_money_tap_is_not_multiplied()
    {
        using var game = GameHarness.Start();
        // Chapter 2 and multiplier 3 are the values with which a tap on the stall pays three
        // times, so a multiplied automatic tap would show up as a count of 3 instead of 1.
        DataController.playerInfo.currentPlot = 2;
        DataController.playerInfo.doubleMoneyLevel = 3;
        DataController.playerInfo.autoMoneyLevel = 1;
        var period = DataController.GetAutoTime(1);
        var taps = 0;
        using (DataController.onMoneyTap.Subscribe(Count))
        {
            // The extra tenth of a second carries the run just past the first automatic tap
            // without reaching a second one.
            game.Driver.Seconds(period + 0.1);
        }

        Assert.Equal(1, taps);

        void Count() => taps++;
    }

    [Fact]
    public void The_printer_tap_on_the_last_cell_advances_the_printer_and_a_count_left_past_it_is_finished_by_the_next_tap()
    {
        using var game = GameHarness.Start();
        var printer = DataController.Settings.printData[0];
        var cells = printer.printerPicLength * printer.printerPicLength;
        // The picture is a square, so a side of 4 would give 16 cells and a starting count of 15.
        // One tap then fills the last cell, adds a finished picture, resets the count to 0 and
        // adds one to pigClick.
        printer.printClickCount = cells - 1;
        var pigBefore = DataController.aiPrintInfo.pigClick;

        DataController.RaisePrinterTap();

        Assert.Equal(1, printer.printCount);
        Assert.Equal(0, printer.printClickCount);
        Assert.Equal(pigBefore + 1, DataController.aiPrintInfo.pigClick);

        // A count at or past the last cell (the game stopped before moving on, or a damaged save) would stop the
        // printer for good: the next tap finishes that picture instead, without counting a cell.
        printer.printClickCount = cells + 1;
        DataController.RaisePrinterTap();
        Assert.Equal(2, printer.printCount);
        Assert.Equal(0, printer.printClickCount);
        Assert.Equal(pigBefore + 1, DataController.aiPrintInfo.pigClick);
    }

    /// <summary>
    /// Starting from 120 tells the two behaviours apart: adding would give 420, setting gives 300.
    /// </summary>
    [Fact]
    public void Auto_printing_sets_300_seconds_rather_than_adding()
    {
        using var game = GameHarness.Start();
        DataController.aiPrintInfo.curAutoPrinterTime = 120f;

        GameController.Instance.AutoPrinter();

        Assert.Equal(300f, DataController.aiPrintInfo.curAutoPrinterTime);
    }

    [Fact]
    public void Auto_printing_idles_while_no_printer_is_current_and_keeps_its_time()
    {
        using var game = GameHarness.Start();
        // An index that matches no printer leaves nothing to print with; the 50 seconds must then
        // stay exactly as they were, not run down over the 3 seconds played.
        DataController.aiPrintInfo.printerIndex = 99;
        DataController.aiPrintInfo.curAutoPrinterTime = 50f;

        game.Driver.Seconds(3);

        Assert.Equal(50f, DataController.aiPrintInfo.curAutoPrinterTime);
    }

    [Fact]
    public void Auto_printing_with_less_time_left_than_a_step_ends_at_nothing_and_restarts_without_a_warning()
    {
        using var game = GameHarness.Start();
        var step = DataController.CurrentPrinter!.printerTime;
        // A third of a step is left, so taking off a whole step would end at minus two thirds of
        // one. The time must stop at exactly 0, and still be 0 once the restart has loaded it
        // back.
        DataController.aiPrintInfo.curAutoPrinterTime = step / 3f;

        game.Driver.Seconds(step * 3);

        Assert.Equal(0f, DataController.aiPrintInfo.curAutoPrinterTime);
        game.Restart();
        Assert.Equal(0f, DataController.aiPrintInfo.curAutoPrinterTime);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("resume")]
    [InlineData("quit")]
    public void Pausing_resuming_and_quitting_each_write_every_record(string moment)
    {
        using var game = GameHarness.Start();
        // The pause has to come before the changes below. Pausing writes the records too, so a
        // later pause would store the new values and the resume would have nothing left to prove.
        if (moment == "resume")
        {
            game.Host.Application.IsPaused = true;
            game.Host.RunFrames(1);
        }

        // Changes made after the last save, as the game makes them between saves.
        DataController.playerInfo.money = 4321;
        DataController.setting.isAudioOn = false;
        DataController.makeMoneyInfo.clickCount = 77;
        DataController.aiPrintInfo.curAutoPrinterTime = 123f;
        DataController.playTimeToday = 654f;
        // Guards the test itself: if the new money were already stored, the checks after the
        // switch would pass without any save at that moment.
        Assert.NotEqual(4321, Stored(game).money);

        switch (moment)
        {
            case "pause":
                game.Host.Application.IsPaused = true;
                game.Host.RunFrames(1);
                break;
            case "resume":
                game.Host.Application.IsPaused = false;
                game.Host.RunFrames(1);
                break;
            default:
                game.Restart();
                break;
        }

        Assert.Equal(4321, Stored(game).money);
        // The fallback given to Load has the audio on, so a missing record would fail this check
        // instead of passing by accident.
        Assert.False(game.Store.Load(Keys.Setting, new Setting(true, true)).isAudioOn);
        Assert.Equal(77, game.Store.Load(Keys.Stall, new MakeMoneyInfo(1)).clickCount);
        // Printer time and play time may move while frames run between the change and the save,
        // hence the half-second tolerance here and below.
        Assert.Equal(123f, game.Store.Load(Keys.Printer, default(AIPrintInfo)).curAutoPrinterTime, 0.5f);
        Assert.Equal(654f, game.Store.Load(Keys.PlayTimePrefix + DataController.TodayKey, 0f), 0.5f);
        // After a restart the live state has been loaded again, so these values show the whole
        // round trip and not just the write.
        if (moment == "quit")
        {
            Assert.Equal(4321, DataController.playerInfo.money);
            Assert.False(DataController.setting.isAudioOn);
        }
    }

    [Fact]
    public void Taps_automatic_taps_and_income_write_nothing()
    {
        using var game = QuietGame.Start();
        // Past the first experience taps, at a step where a level-up runs no story step that saves.
        DataController.playerInfo.currentPlot = 6;
        DataController.playerInfo.currentPlotStep = 1;
        DataController.playerInfo.autoMoneyLevel = 1;
        DataController.playerInfo.autoExpLevel = 1;
        DataController.makeMoneyInfo.secAddIncome = 10;
        // Saving first gives the store a known state; whatever differs from it later was written
        // by the taps or the income.
        DataController.SaveAll();
        var saved = Stored(game);
        var stall = new TapSurface(game, Tags.Money);

        for (var i = 0; i < 5; i++)
        {
            stall.Tap();
            DataController.RaiseExpTap();
        }

        // Long enough for one automatic tap of each sort and, with 1.5 seconds on top, for at
        // least one income tick of 1.02 seconds.
        game.Driver.Seconds(DataController.GetAutoTime(1) + 1.5);

        // The live values must have moved, otherwise an unchanged store would prove nothing.
        Assert.NotEqual(saved.money, DataController.playerInfo.money);
        Assert.NotEqual(saved.exp, DataController.playerInfo.exp);
        var after = Stored(game);
        Assert.Equal(saved.money, after.money);
        Assert.Equal(saved.exp, after.exp);
        Assert.Equal(saved.expLevel, after.expLevel);
    }

    /// <summary>
    /// Columns are the case's name for the failure message, the chapter, the starting experience,
    /// and whether an automatic tap should add to it. The same 1e7 experience stops the taps in
    /// chapter 10 but not in chapter 20.
    /// </summary>
    public static TheoryData<string, int, float, bool> AutomaticExpTaps => new()
    {
        { "below the chapter's level", 10, 0, true },
        { "at the chapter's level", 1, 0, false },
        { "far past the chapter's level", 10, 1e7f, false },
        { "in free play", 20, 1e7f, true },
    };

    [Theory]
    [MemberData(nameof(AutomaticExpTaps))]
    public void The_automatic_experience_tap_leaves_the_savings_once_Mia_has_the_chapters_level(string when, int chapter, float exp, bool taps)
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = 0;
        DataController.playerInfo.exp = exp;
        // Plenty of money, so that a missing tap can only be put down to the level and not to an
        // empty purse.
        DataController.playerInfo.money = 1e12;
        DataController.playerInfo.autoExpLevel = 1;
        var before = DataController.playerInfo.exp;

        game.Driver.Seconds((DataController.GetAutoTime(1) * 2) + 0.5);

        // Comparing the two truth values lets one assertion serve both directions: experience that
        // rises when it should not fails just like experience that stays put.
        Assert.True(taps == (DataController.playerInfo.exp > before), $"{when}: the experience went from {before} to {DataController.playerInfo.exp}.");
    }

    /// <summary>
    /// Reads the player's record from the store, not from DataController, so callers can tell saved
    /// values from live ones.
    /// </summary>
    private static PlayerInfo Stored(GameHarness game) => game.Store.Load(Keys.Player, new PlayerInfo(0, 0, 0));
}
