/*
 * Plays the printer screen from the home button onward and checks the cover, paper and head, the
 * tap hint, the piggy bank, auto-print and the gallery. Start writes the wanted clicks, counts or
 * times into the data before the game is saved and restarted, Open returns a PrinterScreen around
 * the live UI, and the tests then tap by name and move time on with Driver.Seconds. Fades, videos
 * and the reward screen need that time to pass, so the waits are part of what is tested. Unless a
 * test passes its own tune, the game has two printers, with pictures of 4 × 4 and 2 × 2 cells.
 */
using System.Numerics;
using PancakeStall.Engine.Ads;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Printer.PrinterScreen;

namespace PancakeStall.Game.Tests.Printer;

/// <summary>The printer screen opened from the home screen: the cover, the head and paper, the hint and auto-print.</summary>
public sealed class PrinterScreenTests
{
    /// <summary>
    /// Covers the step from one picture to the next: 15 taps leave one of the 16 cells white, and
    /// the 16th raises the picture count, resets the click count and covers the new picture again.
    /// </summary>
    [Fact]
    public void Each_tap_uncovers_the_next_cell_and_the_last_one_opens_the_finished_picture_over_a_fresh_cover()
    {
        using var game = Start();
        var printer = Open(game);
        var first = printer.Current;

        printer.Print(15);
        // Longer than the fifth of a second a cell takes to fade, so the alphas below are final
        // values and not values on the way.
        game.Driver.Seconds(0.3);
        Assert.Equal(15, first.printClickCount);
        Assert.Equal(1, printer.WhiteCells);
        // Cells clear in list order: indices 0 to 14 are transparent and only index 15 is still
        // opaque.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => i < 15 ? 0f : 1f), printer.Screen.cells.Select(c => c.Color.A));
        Assert.Empty(OpenPictures(game));

        printer.Print();

        var picture = Assert.Single(OpenPictures(game));
        Assert.Same(first, picture.printData);
        // picIndex counts from zero and names the picture just finished, while printCount below
        // has already moved on to 1.
        Assert.Equal(0, picture.picIndex);
        Assert.Equal(1, first.printCount);
        Assert.Equal(0, first.printClickCount);
        // The next picture stands fully covered at once: the finished picture's last cell was never faded.
        Assert.Equal(16, printer.WhiteCells);
        // Paper and head are back at their starting places, ready for the first cell of the next
        // picture.
        Assert.Equal(new Vector3(0f, -165f, 0f), printer.Screen.pic.Transform.LocalPosition);
        Assert.Equal(new Vector3(-375f, 110f, 0f), printer.Screen.printer.LocalPosition);
        // The piggy bank counts taps across pictures, so it stands at 16 while the picture's own
        // click count is back at 0.
        Assert.Equal(16, DataController.aiPrintInfo.pigClick);
    }

    /// <summary>
    /// Fifteen cells in rows of ten are one full row and five cells more. The last one printed has
    /// index 14, which is row 1 and column 4, both counted from zero.
    /// </summary>
    [Fact]
    public void On_a_ten_by_ten_picture_fifteen_cells_lift_the_paper_one_row_and_put_the_head_on_column_four()
    {
        using var game = Start(tune: TenByTen);
        var printer = Open(game);

        printer.Print(15);

        Assert.Equal(new Vector2(50f, 75f), printer.Screen.pic.GetComponent<PancakeStall.Engine.UI.GridLayout>()!.CellSize);
        // The paper starts at -165 and rises by one cell height for the finished row: -165 + 75 =
        // -90.
        Assert.Equal(new Vector3(0f, -90f, 0f), printer.Screen.pic.Transform.LocalPosition);
        // Column 4 with cells 50 wide lies 4 × 50 = 200 to the right of -250, which gives -50.
        Assert.Equal(new Vector3(-50f, 110f, 0f), printer.Screen.printer.LocalPosition);
    }

    [Fact]
    public void Opening_the_screen_shows_a_half_printed_picture_where_it_stopped()
    {
        using var game = Start(() => DataController.Settings.printData[0].printClickCount = 6);
        var printer = Open(game);

        Assert.Equal(10, printer.WhiteCells);
        Assert.Equal(Enumerable.Range(0, 16).Select(i => i < 6 ? 0f : 1f), printer.Screen.cells.Select(c => c.Color.A));
        // Six cells in rows of four finish one row, so the paper has risen by one cell height. The
        // ten rows of 75 in the test above make 750, and 750 / 4 = 187.5.
        Assert.Equal(new Vector3(0f, 187.5f - 165f, 0f), printer.Screen.pic.Transform.LocalPosition);
    }

    [Fact]
    public void A_cell_fades_over_the_printers_step_while_auto_print_runs_and_over_a_fifth_of_a_second_otherwise()
    {
        using var game = Start(() => DataController.aiPrintInfo.curAutoPrinterTime = 100f);
        var printer = Open(game);
        var step = printer.Current.printerTime;

        printer.Print();
        // The tap has already raised the click count, so the cell it uncovered is the one at count
        // - 1.
        var cell = printer.Screen.cells[printer.Current.printClickCount - 1];
        game.Driver.Seconds(0.3);

        // Guards the check below: with a step over one second, 0.3 seconds falls in the middle of
        // the slow fade, where the short fade would already have reached 0.
        Assert.True(step > 1f);
        Assert.InRange(cell.Color.A, 0.05f, 0.95f);
        // Auto-print uncovers further cells meanwhile; the variable still holds the first cell,
        // whose fade has now had more than one full step.
        game.Driver.Seconds(step);
        Assert.Equal(0f, cell.Color.A);

        DataController.aiPrintInfo.curAutoPrinterTime = 0f;
        // Gives fades begun under auto-print a full step to run out before the short fade is
        // measured.
        game.Driver.Seconds(step);
        printer.Print();
        cell = printer.Screen.cells[printer.Current.printClickCount - 1];
        // Just past the fifth of a second of a normal fade, and far too short for a fade over the
        // printer's step.
        game.Driver.Seconds(0.25);
        Assert.Equal(0f, cell.Color.A);
    }

    /// <summary>
    /// Index 99 points past the two printers, so there is no current one. The screen must still
    /// open, and a tap may move neither a picture nor the piggy bank.
    /// </summary>
    [Fact]
    public void With_a_damaged_printer_index_the_picture_is_hidden_and_taps_change_nothing()
    {
        using var game = Start(() => DataController.aiPrintInfo.printerIndex = 99);
        var printer = Open(game);

        Assert.False(printer.Screen.pic.GameObject.ActiveSelf);
        Assert.False(printer.Screen.autoBtn.Interactable);
        // ToList takes a copy now. Left lazy, the query would run only after the tap and compare
        // the new counts with themselves.
        var cells = GameController.Settings.printData.Select(p => p.printClickCount).ToList();
        game.Driver.Tap(AIPrinterTemplate.MachineName);
        game.Driver.Frames(2);

        Assert.Equal(cells, GameController.Settings.printData.Select(p => p.printClickCount));
        Assert.Equal(0, DataController.aiPrintInfo.pigClick);
        Assert.False(printer.Shown(AIPrinterTemplate.AutoPanel));
        // The hint's ten seconds run on without a current printer, too.
        game.Driver.Seconds(10.1);
        Assert.True(printer.Shown("CilckTip"));
    }

    /// <summary>
    /// The hint's clock starts when the screen opens and again with each printed cell; the waits
    /// stop just short of ten seconds (9.5) and just past it (10.1).
    /// </summary>
    [Fact]
    public void The_tap_hint_shows_after_ten_seconds_without_a_cell_and_hides_at_the_next()
    {
        using var game = Start();
        var printer = Open(game);

        game.Driver.Seconds(9.5);
        Assert.False(printer.Shown("CilckTip"));
        game.Driver.Seconds(0.6);
        Assert.True(printer.Shown("CilckTip"));

        printer.Print();
        Assert.False(printer.Shown("CilckTip"));
        game.Driver.Seconds(9.5);
        printer.Print();
        // Now 19 seconds since the first tap but only 9.5 since the second, so the hint stays away
        // only if the second tap restarted the clock.
        game.Driver.Seconds(9.5);
        Assert.False(printer.Shown("CilckTip"));
        game.Driver.Seconds(0.6);
        Assert.True(printer.Shown("CilckTip"));
    }

    [Theory]
    // printer taps, full marker, amount shown, the tap on the bank opens the collect panel (else the alert shows)
    [InlineData(999, false, 99900.0, false)]
    [InlineData(1000, true, 100000.0, true)]
    [InlineData(1500, true, 100000.0, true)]
    public void The_piggy_bank_shows_its_amount_and_opens_only_when_full(int clicks, bool full, double shown, bool opens)
    {
        using var game = Start(() => DataController.aiPrintInfo.pigClick = clicks);
        var printer = Open(game);

        Assert.Equal(full, printer.Screen.pigFullIcon.ActiveSelf);
        Assert.Equal(DataController.GetMoneyText(shown), printer.Screen.pigText.Content);

        game.Driver.Tap(AIPrinterTemplate.PiggyButton);
        game.Driver.Frames(2);
        Assert.Equal(opens, printer.Shown(AIPrinterTemplate.PigPanel));
        // A bank that is not full answers with the alert, so exactly one of panel and alert
        // appears.
        Assert.Equal(!opens, game.Driver.ShownTexts().Contains(Texts.PigNotFull));
    }

    /// <summary>
    /// The plain button pays the full bank once and the video button pays it five times over.
    /// </summary>
    [Theory]
    [InlineData(false, 100000.0)]
    [InlineData(true, 500000.0)]
    public void Emptying_the_full_piggy_bank_pays_when_the_reward_screen_is_dismissed(bool video, double paid)
    {
        // Above the limit of 1,000 on purpose: the payment must be 100,000 and not 1,200 × 100 =
        // 120,000.
        using var game = Start(() => DataController.aiPrintInfo.pigClick = 1200);
        var printer = Open(game);
        var before = DataController.playerInfo.money;
        game.Driver.Tap(AIPrinterTemplate.PiggyButton);

        game.Driver.Tap(video ? AIPrinterTemplate.PigVideoButton : AIPrinterTemplate.PigNormalButton);
        // Time for the video to end; the plain collection goes through the same wait.
        game.Driver.Seconds(0.3);
        var reward = Assert.Single(OpenRewards(game));
        Assert.Equal(video ? Texts.PigVideoReward : Texts.PigNormalReward, reward.rewardText.Content);
        // The reward screen is open but nothing is paid yet; the money arrives when it is
        // dismissed.
        Assert.Equal(before, DataController.playerInfo.money);

        DismissReward(game);

        Assert.Equal(before + paid, DataController.playerInfo.money);
        Assert.Equal(before + paid, SavedMoney(game));
        // The bank is emptied to 0, so the 200 clicks above the limit are not carried over.
        Assert.Equal(0, SavedPrinter(game).pigClick);
        Assert.False(printer.Shown(AIPrinterTemplate.PigPanel));
        Assert.False(printer.Screen.pigFullIcon.ActiveSelf);
        Assert.Equal(DataController.GetMoneyText(0), printer.Screen.pigText.Content);
    }

    /// <summary>
    /// Whichever collection comes first empties the bank. The plain one wins here, so neither its
    /// second press nor the video's later end may pay again.
    /// </summary>
    [Fact]
    public void A_plain_collection_pressed_while_a_video_is_on_its_way_pays_once()
    {
        using var game = Start(() => DataController.aiPrintInfo.pigClick = 1000);
        Open(game);
        var before = DataController.playerInfo.money;
        game.Driver.Tap(AIPrinterTemplate.PiggyButton);

        game.Driver.Tap(AIPrinterTemplate.PigVideoButton);
        game.Driver.Tap(AIPrinterTemplate.PigNormalButton);
        game.Driver.Tap(AIPrinterTemplate.PigNormalButton);
        // Long enough for the video to end as well, so a second reward would already be open when
        // the next line counts them.
        game.Driver.Seconds(0.5);
        Assert.Single(OpenRewards(game));
        DismissReward(game);
        // A further second, to catch a reward that would open only after the first was dismissed.
        game.Driver.Seconds(1);

        Assert.Empty(OpenRewards(game));
        Assert.Equal(before + 100000.0, DataController.playerInfo.money);
    }

    [Fact]
    public void A_failed_video_leaves_the_piggy_bank_full_and_its_buttons_usable()
    {
        using var game = Start(() => DataController.aiPrintInfo.pigClick = 1000);
        Open(game);
        game.Host.ExpectLog(PancakeStall.Engine.Logging.LogLevel.Error, "Ad failed");
        var before = DataController.playerInfo.money;
        game.Driver.Tap(AIPrinterTemplate.PiggyButton);
        // Queues a single failure: the first video uses it up and the second one below succeeds.
        game.Ads.Enqueue(AdOutcome.Fail);

        game.Driver.Tap(AIPrinterTemplate.PigVideoButton);
        game.Driver.Seconds(0.5);
        Assert.Empty(OpenRewards(game));
        // The clicks are still there after the failure, which is what lets the retry pay the full
        // 500,000.
        Assert.Equal(1000, DataController.aiPrintInfo.pigClick);

        game.Driver.Tap(AIPrinterTemplate.PigVideoButton);
        game.Driver.Seconds(0.5);
        DismissReward(game);
        Assert.Equal(before + 500000.0, DataController.playerInfo.money);
    }

    /// <summary>
    /// A restart drops the running video together with its reward, so the bank must keep its 1,000
    /// clicks or the player would lose them unpaid.
    /// </summary>
    [Fact]
    public void A_restart_while_the_piggy_banks_video_plays_pays_nothing_and_leaves_the_bank_full()
    {
        using var game = Start(() => DataController.aiPrintInfo.pigClick = 1000);
        Open(game);
        var before = DataController.playerInfo.money;
        game.Driver.Tap(AIPrinterTemplate.PiggyButton);
        game.Driver.Tap(AIPrinterTemplate.PigVideoButton);

        game.Restart();
        game.Driver.Seconds(1);

        Assert.Equal(before, DataController.playerInfo.money);
        Assert.Equal(1000, DataController.aiPrintInfo.pigClick);
        Assert.Empty(OpenRewards(game));
    }

    /// <summary>
    /// The reward belongs to the game and not to the screen, so closing the screen in mid-video
    /// must lose neither the money nor the auto-print time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_ends_after_the_screen_closed_still_buys_what_it_was_for(bool piggy)
    {
        using var game = Start(() => DataController.aiPrintInfo.pigClick = 1000);
        var printer = Open(game);
        var before = DataController.playerInfo.money;
        game.Driver.Tap(piggy ? AIPrinterTemplate.PiggyButton : AIPrinterTemplate.AutoButton);
        game.Driver.Tap(piggy ? AIPrinterTemplate.PigVideoButton : AIPrinterTemplate.AutoVideoButton);

        // Closed before time moves on, with the video still playing.
        printer.Screen.Close();
        game.Driver.Seconds(0.7);
        Assert.True(printer.Screen.IsDestroyed);

        if (piggy)
        {
            // The reward screen opens without the printer screen, and the money still waits for
            // its dismissal.
            DismissReward(game);
            Assert.Equal(before + 500000.0, DataController.playerInfo.money);
            Assert.Equal(0, SavedPrinter(game).pigClick);
        }
        else
        {
            // The full 300 seconds were granted; the bound leaves room for less than a second of
            // countdown.
            Assert.True(DataController.aiPrintInfo.curAutoPrinterTime > 299f);
        }
    }

    [Fact]
    public void A_video_buys_five_minutes_of_auto_print_with_its_countdown_and_both_buttons_then_do_nothing()
    {
        using var game = Start();
        var printer = Open(game);
        Assert.False(printer.Screen.autoTimer.ActiveSelf);

        game.Driver.Tap(AIPrinterTemplate.AutoButton);
        Assert.True(printer.Shown(AIPrinterTemplate.AutoPanel));
        game.Driver.Tap(AIPrinterTemplate.AutoVideoButton);
        // The tap alone grants nothing; the time is added when the video ends.
        Assert.Equal(0f, DataController.aiPrintInfo.curAutoPrinterTime);
        game.Driver.Seconds(0.3);

        Assert.Equal(300f, DataController.aiPrintInfo.curAutoPrinterTime);
        Assert.False(printer.Shown(AIPrinterTemplate.AutoPanel));
        Assert.True(printer.Screen.autoTimer.ActiveSelf);
        Assert.Equal("05:00", printer.Screen.autoTimerText.Content);
        Assert.False(printer.Screen.autoBtn.Interactable);

        // It prints by itself, one cell per step of the printer.
        game.Driver.Seconds(printer.Current.printerTime * 3);
        // Three steps of the printer, three cells, with no tap on the machine.
        Assert.Equal(3, printer.Current.printClickCount);
        Assert.Equal(300f - (printer.Current.printerTime * 3), DataController.aiPrintInfo.curAutoPrinterTime);

        // Remembered so that the taps below can be shown to start no further video.
        var videos = game.Ads.ShownPlacements.Count;
        game.Driver.Tap(AIPrinterTemplate.AutoButton);
        // Calls the handler directly, because the button is no longer interactable and a tap alone
        // would not show that the handler itself refuses.
        printer.Screen.AutoPrinterClick();
        game.Driver.Frames(2);
        Assert.False(printer.Shown(AIPrinterTemplate.AutoPanel));
        Assert.Equal(videos, game.Ads.ShownPlacements.Count);
    }

    /// <summary>
    /// The countdown drops fractions: 299.5 seconds are 4 minutes and 59 whole seconds, not 05:00.
    /// </summary>
    [Fact]
    public void The_countdown_shows_whole_minutes_and_seconds_and_auto_print_goes_on_after_a_restart()
    {
        using var game = Start(() => DataController.aiPrintInfo.curAutoPrinterTime = 299.5f);
        var printer = Open(game);
        Assert.Equal("04:59", printer.Screen.autoTimerText.Content);
        // One step and a little more, so that time has been used up and the value kept across the
        // restart is not simply the one the test began with.
        game.Driver.Seconds(printer.Current.printerTime + 0.1);
        var left = DataController.aiPrintInfo.curAutoPrinterTime;

        game.Restart();

        Assert.Equal(left, DataController.aiPrintInfo.curAutoPrinterTime);
        // The restart leaves the old screen behind, so the printer is opened again before it is
        // read.
        printer = Open(game);
        Assert.True(printer.Screen.autoTimer.ActiveSelf);
        var cells = printer.Current.printClickCount;
        // Again just over one step, enough for exactly one more cell.
        game.Driver.Seconds(printer.Current.printerTime + 0.1);
        Assert.Equal(cells + 1, printer.Current.printClickCount);
    }

    /// <summary>
    /// With the pictures of both printers finished and the index at -1, auto-print would have
    /// nothing to print. Button and handler must both refuse before a video is shown.
    /// </summary>
    [Fact]
    public void Without_a_current_printer_no_video_can_be_spent_on_auto_print()
    {
        using var game = Start(() =>
        {
            foreach (var p in DataController.Settings.printData)
            {
                p.printCount = p.printPicCount;
            }

            DataController.aiPrintInfo.printerIndex = -1;
        });
        var printer = Open(game);

        Assert.False(printer.Screen.autoBtn.Interactable);
        game.Driver.Tap(AIPrinterTemplate.AutoButton);
        printer.Screen.AutoPrinterClick();
        game.Driver.Seconds(0.5);
        Assert.False(printer.Shown(AIPrinterTemplate.AutoPanel));
        Assert.Empty(game.Ads.ShownPlacements);
        Assert.Equal(0f, DataController.aiPrintInfo.curAutoPrinterTime);
    }

    /// <summary>
    /// Two finished pictures of the first printer and one of the second give three entries, named
    /// by printer id and a picture number counted from 1.
    /// </summary>
    [Fact]
    public void The_gallery_lists_finished_pictures_printer_by_printer_and_shows_one_large()
    {
        using var game = Start(() =>
        {
            DataController.Settings.printData[0].printCount = 2;
            DataController.Settings.printData[1].printCount = 1;
        });
        var printer = Open(game);

        game.Driver.Tap(AIPrinterTemplate.GalleryButton);

        // Entries being destroyed can still be among the children, so they are left out before
        // counting.
        var pictures = printer.Screen.picParent.GameObject.Children.Where(c => !c.IsDestroying).ToList();
        Assert.Equal(["printer_crayon_1", "printer_crayon_2", "printer_ink_1"], pictures.Select(p => p.Name));
        Assert.False(printer.Screen.galleryEmpty.ActiveSelf);
        game.Driver.Tap("printer_crayon_2");
        Assert.True(printer.Shown(AIPrinterTemplate.ShowPicPanel));
        Assert.Same(pictures[1].GetComponent<PancakeStall.Engine.UI.Image>()!.Sprite, printer.Screen.showPicPanelImage.Sprite);
        Assert.NotNull(printer.Screen.showPicPanelImage.Sprite);

        // Shown again, the gallery is built afresh rather than doubled.
        game.Driver.Tap("ShowPicPanel/Frame/btn_close");
        game.Driver.Tap("GalleryPanel/Panel/btn_close");
        game.Driver.Tap(AIPrinterTemplate.GalleryButton);
        game.Driver.Frames(1);
        // Still three; entries added on top of the earlier ones would make six.
        Assert.Equal(3, printer.Screen.picParent.GameObject.Children.Count(c => !c.IsDestroying));
    }

    /// <summary>
    /// The second printer is the last in the list and has a set of one picture, yet it has already
    /// printed three. It goes on by starting the set again.
    /// </summary>
    [Fact]
    public void The_last_printer_printing_past_its_set_starts_its_pictures_over()
    {
        using var game = Start(() =>
        {
            DataController.Settings.printData[0].printCount = 2;
            DataController.Settings.printData[1].printCount = 3;
            DataController.aiPrintInfo.printerIndex = 1;
        });
        var printer = Open(game);

        // Picture 4 of a set of one is picture 1 again.
        Assert.Same(game.Host.World.Service<PancakeStall.Engine.Resources.ResourceLibrary>().LoadSprite("Sprites/Printer/printer_ink/1"), printer.Screen.pic.Sprite);
        game.Driver.Tap(AIPrinterTemplate.GalleryButton);
        // The gallery counts a picture once: 2 from the first printer and 1 from the second make
        // 3, not 2 + 3 = 5.
        Assert.Equal(3, printer.Screen.picParent.GameObject.Children.Count(c => !c.IsDestroying));
    }
}
