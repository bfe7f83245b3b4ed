using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Core;

/// <summary>The controller's loops, taps and saves, in the running game.</summary>
public sealed class GameControllerTests
{
    [Fact]
    public void One_game_second_is_51_fixed_steps_and_pays_the_assistants_once()
    {
        using var game = GameHarness.Start();
        DataController.makeMoneyInfo.secAddIncome = 7;
        var money = DataController.playerInfo.money;
        var income = 0;
        DataController.onIncomeTick += CountTick;
        try
        {
            var stepsBefore = game.Host.World.Time.FixedSteps;
            // Find the next income tick, then count the steps to the one after it.
            while (income == 0)
            {
                game.Host.RunFrames(1);
            }

            var firstTickStep = game.Host.World.Time.FixedSteps;
            var firstMoney = DataController.playerInfo.money;
            while (income == 1)
            {
                game.Host.RunFrames(1);
            }

            var steps = game.Host.World.Time.FixedSteps - firstTickStep;
            Assert.InRange(steps, 50, 52);
            Assert.Equal(firstMoney + 7, DataController.playerInfo.money);
            Assert.True(firstTickStep > stepsBefore);
            Assert.True(firstMoney >= money + 7);
        }
        finally
        {
            DataController.onIncomeTick -= CountTick;
        }

        void CountTick() => income++;
    }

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
        DataController.playerInfo.currentPlot = 2;
        DataController.playerInfo.doubleMoneyLevel = 3;
        DataController.playerInfo.autoMoneyLevel = 1;
        var period = DataController.GetAutoTime(1);
        var taps = 0;
        DataController.onMoneyTap += Count;
        try
        {
            game.Driver.Seconds(period + 0.1);
        }
        finally
        {
            DataController.onMoneyTap -= Count;
        }

        Assert.Equal(1, taps);

        void Count() => taps++;
    }

    [Fact]
    public void The_printer_tap_on_the_last_cell_advances_the_printer_and_past_it_does_nothing()
    {
        using var game = GameHarness.Start();
        game.Host.ExpectLog(LogLevel.Error, "is not built");
        var printer = DataController.Settings.printData[0];
        var cells = printer.printerPicLength * printer.printerPicLength;
        printer.printClickCount = cells - 1;
        var pigBefore = DataController.aiPrintInfo.pigClick;

        DataController.RaisePrinterTap();

        Assert.Equal(1, printer.printCount);
        Assert.Equal(0, printer.printClickCount);
        Assert.Equal(pigBefore + 1, DataController.aiPrintInfo.pigClick);

        printer.printClickCount = cells + 1;
        DataController.RaisePrinterTap();
        Assert.Equal(cells + 1, printer.printClickCount);
        Assert.Equal(pigBefore + 1, DataController.aiPrintInfo.pigClick);
    }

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
        DataController.aiPrintInfo.printerIndex = 99;
        DataController.aiPrintInfo.curAutoPrinterTime = 50f;

        game.Driver.Seconds(3);

        Assert.Equal(50f, DataController.aiPrintInfo.curAutoPrinterTime);
    }

    [Fact]
    public void Pausing_resuming_and_quitting_save_while_taps_do_not()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 2;
        new TapSurface(game, Tags.Money).Tap();
        var unsaved = game.Store.Load(Keys.Player, new PlayerInfo(0, 0, 0));
        Assert.NotEqual(DataController.playerInfo.money, unsaved.money);

        game.Host.Application.IsPaused = true;
        game.Host.RunFrames(1);
        Assert.Equal(DataController.playerInfo.money, game.Store.Load(Keys.Player, new PlayerInfo(0, 0, 0)).money);

        DataController.playerInfo.money += 5;
        game.Host.Application.IsPaused = false;
        game.Host.RunFrames(1);
        Assert.Equal(DataController.playerInfo.money, game.Store.Load(Keys.Player, new PlayerInfo(0, 0, 0)).money);

        DataController.playerInfo.money += 5;
        var expected = DataController.playerInfo.money;
        game.Restart();
        Assert.Equal(expected, DataController.playerInfo.money);
    }
}
