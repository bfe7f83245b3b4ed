/*
 * Finishes printer pictures and checks what they pay, when the money is added and saved, and which
 * printer is unlocked. OneCellToGo starts with 15 of 16 cells printed, so a single Print finishes
 * the picture and opens its popup. A claim button then opens the reward screen, and dismissing
 * that pays, closes the picture and unlocks the printer. Progress and money live in the static
 * DataController, which Restart loads again, so tests note the money beforehand and compare the
 * difference.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Printer.PrinterScreen;

namespace PancakeStall.Game.Tests.Printer;

/// <summary>The finished picture: what it pays and when, the printer it unlocks on closing, and quitting around it.</summary>
public sealed class FinishedPictureTests
{
    // A stall tap of 12.5 (10 at level 1, +25 % from cars) and a printer reward of 40: a picture pays 500.
    private static void TapMoney12AndAHalf(GameSettings settings)
    {
        // TwoPrinters runs first, so that the money values below are the ones that stay.
        TwoPrinters(settings);
        settings.makeMoneyData.ClickMoneyBase = 10;
        settings.makeMoneyData.ClickMoneyAdd = 0;
    }

    /// <summary>
    /// The caller's extra setup runs last, so it can add to the values set here or replace them, as
    /// the tests that set printCount to 1 do.
    /// </summary>
    private static GameHarness OneCellToGo(Action? more = null) => Start(
        () =>
        {
            DataController.makeMoneyInfo.level = 1;
            DataController.makeMoneyInfo.carAddIncome = 0.25f;
            DataController.Settings.printData[0].printClickCount = 15;
            more?.Invoke();
        },
        TapMoney12AndAHalf);

    [Fact]
    public void The_plain_claim_pays_the_amount_shown_when_the_reward_screen_is_dismissed_and_saves_before_closing()
    {
        using var game = OneCellToGo();
        var printer = Open(game);
        var before = DataController.playerInfo.money;
        printer.Print();
        var picture = Assert.Single(OpenPictures(game));
        Assert.Equal(Texts.PicRewardPrefix + DataController.GetMoneyText(500), picture.rewardText.Content);
        Assert.NotNull(picture.image.Sprite);

        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        game.Driver.Seconds(0.3);
        Assert.Equal(DataController.GetMoneyText(500), Assert.Single(OpenRewards(game)).rewardText.Content);
        // The amount is only shown so far; the money must stay unchanged while the reward screen
        // is open.
        Assert.Equal(before, DataController.playerInfo.money);

        game.Driver.Seconds(1.0);
        game.Driver.TapAt(PancakeStall.Game.Tests.Story.StoryScreens.EmptySpot);
        // The saved money is read right after the dismissing tap, while the picture still exists.
        // This proves that the payment is stored before the closing motion and not after it.
        var savedWhenClosing = SavedMoney(game);
        Assert.False(picture.IsDestroyed);
        game.Driver.Seconds(0.6);

        Assert.Equal(before + 500, DataController.playerInfo.money);
        Assert.Equal(before + 500, savedWhenClosing);
        Assert.Empty(OpenPictures(game));
        Assert.True(picture.IsDestroyed);
    }

    [Fact]
    public void A_video_claim_pays_three_or_four_times_and_a_picture_pays_once_whichever_claim_comes_first()
    {
        using var game = OneCellToGo();
        var printer = Open(game);
        var before = DataController.playerInfo.money;
        printer.Print();

        game.Driver.Tap(AIPrinterPopupsTemplate.VideoButton);
        game.Driver.Seconds(0.3);
        var shown = Assert.Single(OpenRewards(game)).rewardText.Content;
        // Three times 500 is 1500 and four times is 2000; either may come up, so both are
        // accepted.
        Assert.Contains(shown, new[] { DataController.GetMoneyText(1500), DataController.GetMoneyText(2000) });
        DismissReward(game);

        // The amount paid is worked out from the money itself and then compared with the text
        // shown, which holds for either multiple.
        var paid = DataController.playerInfo.money - before;
        Assert.Equal(shown, DataController.GetMoneyText(paid));
        Assert.Equal(before + paid, SavedMoney(game));
        Assert.Empty(OpenPictures(game));
    }

    [Fact]
    public void A_plain_claim_pressed_while_the_video_is_on_its_way_leaves_the_late_video_nothing_to_pay()
    {
        using var game = OneCellToGo();
        var printer = Open(game);
        var before = DataController.playerInfo.money;
        printer.Print();
        var picture = Assert.Single(OpenPictures(game));

        // The three taps follow each other without a wait: the video starts, the first plain claim
        // takes the picture, and the second must find nothing left to claim.
        game.Driver.Tap(AIPrinterPopupsTemplate.VideoButton);
        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        game.Driver.Seconds(0.5);
        Assert.Single(OpenRewards(game));
        DismissReward(game);
        // This second gives the late video time to return, which must open no reward screen and
        // add no money.
        game.Driver.Seconds(1);

        Assert.Empty(OpenRewards(game));
        Assert.Equal(before + 500, DataController.playerInfo.money);
        Assert.True(picture.IsDestroyed);
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_leaves_both_claims_usable()
    {
        using var game = OneCellToGo();
        var printer = Open(game);
        game.Host.ExpectLog(LogLevel.Error, "Ad failed");
        var before = DataController.playerInfo.money;
        printer.Print();
        // The failure is queued before the tap that starts the video.
        game.Ads.Enqueue(AdOutcome.Fail);

        game.Driver.Tap(AIPrinterPopupsTemplate.VideoButton);
        game.Driver.Seconds(0.5);
        Assert.Empty(OpenRewards(game));
        // RewardShown must still be false after the failure, or the plain claim below would be
        // taken for a second one.
        Assert.False(Assert.Single(OpenPictures(game)).RewardShown);

        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        DismissReward(game);
        Assert.Equal(before + 500, DataController.playerInfo.money);
    }

    [Fact]
    public void Closing_the_first_ever_finished_picture_unlocks_the_first_printer_and_announces_nothing()
    {
        using var game = OneCellToGo();
        var printer = Open(game);
        printer.Print();
        // Finishing the picture is not enough to unlock the printer; that happens when the picture
        // closes.
        Assert.False(DataController.IsUnlock("printer_crayon"));

        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        DismissReward(game);

        Assert.True(DataController.IsUnlock("printer_crayon"));
        // The first printer is unlocked silently, unlike the ink printer in the next test.
        Assert.Empty(OpenAnnouncements(game));
    }

    [Fact]
    public void Finishing_a_printers_set_moves_to_the_next_printer_which_closing_the_picture_unlocks_and_announces()
    {
        // With one picture already counted, the next one, index 1, completes the first printer's
        // set of two.
        using var game = OneCellToGo(() => DataController.Settings.printData[0].printCount = 1);
        var printer = Open(game);

        printer.Print();

        Assert.Equal(1, DataController.CurrentPrinterIndex);
        // The screen has already changed to the next printer, whose picture has 4 cells and not
        // 16.
        Assert.Equal(4, printer.Screen.cells.Count);
        Assert.Equal(1, Assert.Single(OpenPictures(game)).picIndex);
        Assert.False(DataController.IsUnlock("printer_ink"));
        // The next printer is current as soon as the set is finished, although it stays locked
        // until the picture closes.
        Assert.Equal(AIPrinterItem.State.Current, AIPrinterItem.StateOf(1));

        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        DismissReward(game);

        Assert.True(DataController.IsUnlock("printer_ink"));
        // The expected text ends with a space, which is part of the comparison.
        Assert.Equal("Ink Printer ", Assert.Single(OpenAnnouncements(game)).text.Content);
    }

    [Fact]
    public void Pictures_finished_by_auto_print_while_the_screen_is_closed_each_open_and_each_pay_once()
    {
        using var game = Start(() =>
        {
            // The first picture has 2 of its 16 cells left, and the printer's screen is never
            // opened in this test.
            DataController.Settings.printData[0].printClickCount = 14;
            // The auto print time has to outlast the eighteen steps waited for below.
            DataController.aiPrintInfo.curAutoPrinterTime = 100f;
        });
        var step = DataController.Settings.printData[0].printerTime;
        var before = DataController.playerInfo.money;

        // Two cells finish the first picture; sixteen more the second.
        game.Driver.Seconds((step * 18) + 0.1);

        var pictures = OpenPictures(game);
        // Both pictures come from the first printer, and the second completes its set, so the
        // current printer is already the next one.
        Assert.Equal([0, 1], pictures.Select(p => p.picIndex));
        Assert.Equal(1, DataController.CurrentPrinterIndex);
        // The reward is asked for the first printer by its index, because the current printer has
        // changed by now.
        var amount = DataController.PictureReward(GameController.Settings.printData[0]);
        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        DismissReward(game);

        // Closing the first unlocks the printer that the second handed over to, and announces it over the second.
        Assert.Equal(before + amount, DataController.playerInfo.money, 3);
        Assert.Single(OpenAnnouncements(game));
        // The announcement lies over the second picture and must be closed before that picture's
        // claim can be tapped.
        game.Driver.Tap(AIPrinterPopupsTemplate.NewPrinterOkButton);
        game.Driver.Seconds(0.6);
        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        DismissReward(game);

        // Each picture pays once, so the total is twice the amount, compared to three decimals
        // because the values are fractional.
        Assert.Equal(before + (2 * amount), DataController.playerInfo.money, 3);
        Assert.Empty(OpenPictures(game));
        Assert.Empty(OpenAnnouncements(game));
    }

    [Fact]
    public void A_quit_with_the_finished_picture_open_keeps_the_next_printer_unlocked_after_a_restart()
    {
        using var game = OneCellToGo(() => DataController.Settings.printData[0].printCount = 1);
        var printer = Open(game);
        var before = DataController.playerInfo.money;
        printer.Print();
        Assert.Single(OpenPictures(game));

        game.Restart();

        // The picture was never closed by a claim, yet its printer is unlocked after the restart;
        // otherwise the player would stand at a locked current printer.
        Assert.True(DataController.IsUnlock("printer_ink"));
        Assert.Equal(1, DataController.CurrentPrinterIndex);
        Assert.Equal(2, GameController.Settings.printData[0].printCount);
        // The unclaimed reward isn't paid by the restart.
        Assert.Equal(before, DataController.playerInfo.money);
        // The printer's screen is opened anew, since the one held before belonged to the session
        // that ended.
        printer = Open(game);
        game.Driver.Tap(AIPrinterTemplate.PrintersButton);
        var rows = printer.Screen.printerPanel.GetComponentsInChildren<AIPrinterItem>();
        Assert.Equal([AIPrinterItem.State.Finished, AIPrinterItem.State.Current], rows.Select(r => r.Shown));
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_picture_keeps_every_printed_cell_and_the_piggy_banks_count()
    {
        using var game = Start();
        var printer = Open(game);
        printer.Print(7);

        game.Restart();

        Assert.Equal(7, DataController.Settings.printData[0].printClickCount);
        Assert.Equal(7, DataController.aiPrintInfo.pigClick);
        printer = Open(game);
        // Of the 16 cells, 7 are printed and 9 are still white, so the screen is rebuilt from the
        // saved count.
        Assert.Equal(9, printer.WhiteCells);
    }

    [Theory]
    [InlineData(16)] // the game stopped between counting the last cell and moving on to the next picture
    [InlineData(40)] // a damaged count
    public void A_picture_left_complete_is_finished_by_the_next_tap_rather_than_stopping_the_printer(int cells)
    {
        using var game = Start(() => DataController.Settings.printData[0].printClickCount = cells);
        var printer = Open(game);
        // A count of 16 or more leaves no white cell, so a tap has nothing to print and must
        // finish the picture instead.
        Assert.Equal(0, printer.WhiteCells);

        printer.Print();

        Assert.Equal(0, Assert.Single(OpenPictures(game)).picIndex);
        Assert.Equal(1, GameController.Settings.printData[0].printCount);
        // The count starts again at 0 in both rows; the 24 cells that 40 has beyond 16 are not
        // carried into the next picture.
        Assert.Equal(0, GameController.Settings.printData[0].printClickCount);
        Assert.Equal(16, printer.WhiteCells);
    }

    [Fact]
    public void A_restart_while_the_picture_video_plays_pays_nothing()
    {
        using var game = OneCellToGo();
        var printer = Open(game);
        var before = DataController.playerInfo.money;
        printer.Print();
        game.Driver.Tap(AIPrinterPopupsTemplate.VideoButton);

        game.Restart();
        game.Driver.Seconds(1);

        Assert.Equal(before, DataController.playerInfo.money);
        Assert.Empty(OpenRewards(game));
        // The picture still counts as finished after the restart, although its reward was not
        // paid.
        Assert.Equal(1, DataController.Settings.printData[0].printCount);
    }

    [Fact]
    public void A_picture_finished_under_a_tutorial_highlight_waits_until_the_last_highlight_is_tapped()
    {
        // Chapter 8 step 1: the home highlights its stall button, and the stall then its houses button.
        using var game = HomeScreen.StartAt(8, 1, 1_000_000, () =>
        {
            DataController.playerInfo.exp = 1e7f;
            DataController.Settings.printData[0].printClickCount = 15;
            // Auto print finishes the last cell while the home screen and its highlight are
            // showing, without the printer being opened.
            DataController.aiPrintInfo.curAutoPrinterTime = 100f;
        }, TwoPrinters);
        game.Host.ExpectLog(LogLevel.Error, "is not registered");
        game.Driver.Seconds(0.5);
        Assert.Single(GameController.Instance.Highlights);

        // One printing step is enough for the one cell that is left.
        game.Driver.Seconds(DataController.Settings.printData[0].printerTime);
        Assert.Equal(1, DataController.Settings.printData[0].printCount);
        Assert.Empty(OpenPictures(game));
        // The picture is counted as finished at once, but its popup is held back in
        // WaitingPictures while a highlight is up.
        Assert.Equal(1, GameController.Instance.WaitingPictures);

        StallScreen.Open(game);
        game.Driver.Frames(3);
        // Opening the stall only replaces the home's highlight with the stall's own, so the
        // picture has to go on waiting.
        Assert.Single(GameController.Instance.Highlights);
        Assert.Empty(OpenPictures(game));

        game.Driver.Tap(Names.StallBtnHouses);
        game.Driver.Frames(2);
        Assert.Empty(GameController.Instance.Highlights);
        // With the last highlight gone, the waiting picture opens within two frames and leaves the
        // queue empty.
        Assert.Single(OpenPictures(game));
        Assert.Equal(0, GameController.Instance.WaitingPictures);
        game.Driver.Seconds(0.5);

        var before = DataController.playerInfo.money;
        game.Driver.Tap(AIPrinterPopupsTemplate.CollectButton);
        DismissReward(game);
        // This test doesn't set the fixed prices of OneCellToGo, so it asks only that the claim
        // pays something.
        Assert.True(DataController.playerInfo.money > before);
    }
}
