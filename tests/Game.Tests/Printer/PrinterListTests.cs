/*
 * Drives the printer list inside a running game and checks which state a row shows and what
 * switching or unlocking a printer changes. A test prepares a saved state through Start, opens the
 * printer screen with Open, and then taps controls by name, with the printer's id in front where
 * two rows hold a button of the same name. Results are read from the rows, from DataController's
 * live data and, through SavedPrinter, from the store. An unlock video ends only as Driver.Seconds
 * moves time on, so what is asserted before and after that call, or done in between, is the point
 * of the video tests.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Printer.PrinterScreen;
using State = PancakeStall.Game.UI.Popup.AIPrinterItem.State;

namespace PancakeStall.Game.Tests.Printer;

/// <summary>The printer list: the rows' states over the three shipped printers, switching, and unlocking by video.</summary>
public sealed class PrinterListTests
{
    /// <summary>
    /// Joined to a printer id, as in "printer_ink/" + Use, because the rows share these button
    /// names and the name alone would not say which row is meant.
    /// </summary>
    private const string Use = AIPrinterTemplate.UseButton;
    private const string Unlock = AIPrinterTemplate.UnlockButton;

    /// <summary>
    /// One case each: the current index, the pictures finished on the three printers, which printers are unlocked,
    /// the first printer's name; then the three rows' states and the locked rows' texts.
    /// </summary>
    public static IEnumerable<object?[]> Cases => new object?[][]
    {
        // A new player: the first printer in use, the other two locked behind the one before (names lose their last character).
        [0, new[] { 0, 0, 0 }, new bool[3], null, new[] { State.Current, State.Locked, State.Locked }, new[] { null, "Finish the Crayon Printer first", "Finish the Ink Printer first" }],
        // A locked row whose previous printer has a five-letter name shows its first four.
        [0, new[] { 0, 0, 0 }, new bool[3], "Inkly", new[] { State.Current, State.Locked, State.Locked }, new[] { null, "Finish the Inkl first", null }],
        // The first printer is never locked: available while it has pictures left, finished after.
        [1, new[] { 1, 0, 0 }, new[] { false, true, false }, null, new[] { State.Available, State.Current, State.Locked }, new string?[3]],
        [1, new[] { 3, 0, 0 }, new[] { false, true, false }, null, new[] { State.Finished, State.Current, State.Locked }, new string?[3]],
        // The current row shows as current even when its printer is finished (the last printer stays current).
        [2, new[] { 3, 3, 5 }, new[] { true, true, true }, null, new[] { State.Finished, State.Finished, State.Current }, new string?[3]],
        // An unlocked printer not in use.
        [0, new[] { 1, 2, 0 }, new[] { true, true, false }, null, new[] { State.Current, State.Available, State.Locked }, new string?[3]],
        // No printer left to print: nothing is current.
        [-1, new[] { 3, 3, 3 }, new[] { true, true, true }, null, new[] { State.Finished, State.Finished, State.Finished }, new string?[3]],
    };

    /// <summary>
    /// Puts the case's numbers into the game before it starts, opens the list and compares the rows
    /// with the expected states. The states are tried in an order: with current 2 and counts 3, 3,
    /// 5 the third row is Current although its pictures are done, so being current wins over being
    /// finished.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_rows_show_the_first_state_that_holds(int current, int[] printed, bool[] unlocked, string? firstName, State[] states, string?[] lockedTexts)
    {
        // Passing a tune action replaces the default TwoPrinters, which would cut the list to two;
        // this keeps all three shipped printers.
        using var game = Start(
            () =>
            {
                var printers = DataController.Settings.printData;
                for (var i = 0; i < 3; i++)
                {
                    printers[i].printCount = printed[i];
                    // Only later printers need this flag: the cases leave it false for the first
                    // one and still expect that row to be available or finished.
                    if (unlocked[i])
                    {
                        DataController.Unlock(printers[i].printerID);
                    }
                }

                // Written directly rather than by tapping a row, so that a case can also hold -1,
                // the index for no current printer.
                DataController.aiPrintInfo.printerIndex = current;
            },
            settings =>
            {
                if (firstName is not null)
                {
                    settings.printData[0].printerName = firstName;
                }
            });
        var printer = Open(game);
        game.Driver.Tap(AIPrinterTemplate.PrintersButton);

        var rows = printer.Screen.printerPanel.GetComponentsInChildren<AIPrinterItem>();
        // Fixes the row order first, since the checks below pair row i with printer i and with the
        // case's i-th state.
        Assert.Equal([0, 1, 2], rows.Select(r => r.printerID));
        Assert.Equal(states, rows.Select(r => r.Shown));
        for (var i = 0; i < 3; i++)
        {
            var row = rows[i];
            var data = GameController.Settings.printData[i];
            Assert.Equal(data.printerName, row.nameText.Content);
            Assert.Equal($"{data.printCount}/{data.printPicCount}", row.countText.Content);
            Assert.NotNull(row.icon.Sprite);
            // The two buttons exclude each other: a locked row offers the unlock, an available row
            // the switch, and a current or finished row neither.
            Assert.Equal(states[i] == State.Locked, row.getButton.ActiveSelf);
            Assert.Equal(states[i] == State.Available, row.equipButton.ActiveSelf);
            // The first three states have one fixed text each. A locked row takes the text given
            // in the case; where the case gives null, the row's own text stands in, so only its
            // state and buttons are checked there.
            var expected = states[i] switch
            {
                State.Current => Texts.PrinterCurrent,
                State.Available => Texts.PrinterAvailable,
                State.Finished => Texts.PrinterFinished,
                _ => lockedTexts[i] ?? row.curText.Content,
            };
            Assert.Equal(expected, row.curText.Content);
        }
    }

    /// <summary>
    /// A printer keeps its own click count, so switching away and back loses no progress on either
    /// picture.
    /// </summary>
    [Fact]
    public void Switching_printers_goes_on_with_each_ones_half_printed_picture()
    {
        using var game = Start(() =>
        {
            DataController.Unlock("printer_ink");
            DataController.Settings.printData[0].printClickCount = 5;
            DataController.Settings.printData[1].printClickCount = 2;
        });
        var printer = Open(game);

        game.Driver.Tap(AIPrinterTemplate.PrintersButton);
        // Tapping the row's button both switches the printer and closes the list, which is why the
        // list has to be opened again before the switch back.
        game.Driver.Tap("printer_ink/" + Use);

        Assert.False(printer.Shown(AIPrinterTemplate.PrinterPanel));
        Assert.Equal(1, DataController.CurrentPrinterIndex);
        // Read back from the store, so the switch is known to be saved and not merely held in
        // memory.
        Assert.Equal(1, SavedPrinter(game).printerIndex);
        Assert.Equal(4, printer.Screen.cells.Count);
        // The second printer's picture has 2 × 2 = 4 cells and 2 are already printed, which leaves
        // 2 white.
        Assert.Equal(2, printer.WhiteCells);
        printer.Print();
        // From 2 to 3 clicks, one short of the four that would finish the picture and set the
        // count back to 0.
        Assert.Equal(3, GameController.Settings.printData[1].printClickCount);

        game.Driver.Tap(AIPrinterTemplate.PrintersButton);
        Assert.Equal(State.Current, printer.Screen.printerPanel.GetComponentsInChildren<AIPrinterItem>()[1].Shown);
        game.Driver.Tap("printer_crayon/" + Use);
        Assert.Equal(16, printer.Screen.cells.Count);
        // Back on the 4 × 4 picture, 16 cells less the 5 printed before the switch leave 11.
        Assert.Equal(11, printer.WhiteCells);
    }

    [Fact]
    public void A_video_unlocks_a_locked_printer_makes_it_current_and_announces_it()
    {
        using var game = Start();
        var printer = Open(game);
        game.Driver.Tap(AIPrinterTemplate.PrintersButton);

        game.Driver.Tap("printer_ink/" + Unlock);
        // The tap only starts the video; the unlock must wait for its end, which comes within the
        // next 0.3 seconds.
        Assert.False(DataController.IsUnlock("printer_ink"));
        game.Driver.Seconds(0.3);

        Assert.True(DataController.IsUnlock("printer_ink"));
        Assert.Equal(1, SavedPrinter(game).printerIndex);
        Assert.False(printer.Shown(AIPrinterTemplate.PrinterPanel));
        // Assert.Single also fails on a second announcement, so one video must open exactly one.
        var announcement = Assert.Single(OpenAnnouncements(game));
        // The announcement shows the name in full with its trailing space, unlike the locked row's
        // text, which drops the last character.
        Assert.Equal("Ink Printer ", announcement.text.Content);
        Assert.Equal(4, printer.Screen.cells.Count);

        game.Driver.Seconds(0.5);
        game.Driver.Tap(AIPrinterPopupsTemplate.NewPrinterOkButton);
        game.Driver.Seconds(0.6);
        Assert.Empty(OpenAnnouncements(game));
        game.Driver.Tap(AIPrinterTemplate.PrintersButton);
        Assert.Equal(State.Current, printer.Screen.printerPanel.GetComponentsInChildren<AIPrinterItem>()[1].Shown);
        // The printer that was in use has printed 0 of its 2 pictures, so it falls back to
        // Available and not to Finished.
        Assert.Equal(State.Available, printer.Screen.printerPanel.GetComponentsInChildren<AIPrinterItem>()[0].Shown);
    }

    [Fact]
    public void A_failed_video_unlocks_nothing()
    {
        using var game = Start();
        var printer = Open(game);
        // The failing video writes this error to the log, so it is announced to the host before it
        // happens.
        game.Host.ExpectLog(PancakeStall.Engine.Logging.LogLevel.Error, "Ad failed");
        game.Driver.Tap(AIPrinterTemplate.PrintersButton);
        // Queued before the tap, because the outcome has to be waiting when the video is
        // requested.
        game.Ads.Enqueue(AdOutcome.Fail);

        game.Driver.Tap("printer_ink/" + Unlock);
        game.Driver.Seconds(0.5);

        Assert.False(DataController.IsUnlock("printer_ink"));
        Assert.Equal(0, DataController.CurrentPrinterIndex);
        // The list stays open after a failure, whereas a successful unlock closes it.
        Assert.True(printer.Shown(AIPrinterTemplate.PrinterPanel));
        Assert.Empty(OpenAnnouncements(game));
    }

    /// <summary>
    /// The restart falls between the start of the video and its reward. The reward is then lost,
    /// while the three clicks made before stay.
    /// </summary>
    [Fact]
    public void A_restart_while_the_unlock_video_plays_unlocks_nothing_and_keeps_the_printer_in_use()
    {
        using var game = Start(() => DataController.Settings.printData[0].printClickCount = 3);
        Open(game);
        game.Driver.Tap(AIPrinterTemplate.PrintersButton);
        game.Driver.Tap("printer_ink/" + Unlock);

        game.Restart();
        // Longer than the 0.3 seconds in which a video pays out elsewhere in these tests, so a
        // reward surviving the restart would show up here.
        game.Driver.Seconds(1);

        Assert.False(DataController.IsUnlock("printer_ink"));
        Assert.Equal(0, DataController.CurrentPrinterIndex);
        Assert.Equal(3, GameController.Settings.printData[0].printClickCount);
        Assert.Empty(OpenAnnouncements(game));
    }

    /// <summary>
    /// The unlock must not depend on the screen that asked for it: the printer is unlocked, made
    /// current, saved and announced although that screen is gone.
    /// </summary>
    [Fact]
    public void An_unlock_video_that_ends_after_the_screen_closed_still_unlocks_the_printer()
    {
        using var game = Start();
        Open(game);
        game.Driver.Tap(AIPrinterTemplate.PrintersButton);

        game.Driver.Tap("printer_ink/" + Unlock);
        // Closed straight after the tap, before time is moved on, so the video is still playing.
        game.Host.World.FindComponent<AIPrinterUI>()!.Close();
        game.Driver.Seconds(1);

        Assert.Null(game.Host.World.FindComponent<AIPrinterUI>());
        Assert.True(DataController.IsUnlock("printer_ink"));
        Assert.Equal(1, SavedPrinter(game).printerIndex);
        Assert.Single(OpenAnnouncements(game));
    }
}
