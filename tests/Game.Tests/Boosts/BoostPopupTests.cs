/*
 * Checks the boosts that are paid for by watching a video: faster automatic taps, doubled taps,
 * triple money and the flying money offer. A test starts a game, sometimes with a prepared level,
 * opens a popup from the home or the stall, and plays a video with a scripted outcome. It then
 * compares the popup's texts and button with the static player data in DataController, and in some
 * tests with what the store holds. The small helpers at the end choose between the home's
 * experience levels and the stall's money levels and build the expected texts.
 */
using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Ads;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Boosts.BoostScreens;

namespace PancakeStall.Game.Tests.Boosts;

/// <summary>The video-paid boosts of the home and the stall, opened by their buttons and paid by scripted videos.</summary>
public sealed class BoostPopupTests
{
    /// <summary>
    /// The popups share this button name, so the same constant works for whichever popup is open.
    /// </summary>
    private const string Video = BoostTemplates.VideoButton;

    /// <summary>Which popup, opened by which button (on the home or the stall), over which level; periods of -1 mean the top-level line.</summary>
    public static IEnumerable<object[]> AutoCases => new object[][]
    {
        // level; the periods shown before, the periods shown after one video; the button after
        ["btn_auto_tap", false, 0, 0f, 2f, 2f, 1.8f, true],
        ["btn_auto_tap", false, 5, 1.2f, 1f, 1f, -1f, false],
        ["btn_auto_tap", false, 6, 1f, -1f, 1f, -1f, false],
        [MakeMoneyTemplate.AutoMoneyName, true, 0, 0f, 2f, 2f, 1.8f, true],
        [MakeMoneyTemplate.AutoMoneyName, true, 5, 1.2f, 1f, 1f, -1f, false],
    };

    [Theory]
    [MemberData(nameof(AutoCases))]
    public void An_automatic_boost_shows_the_period_now_and_next_and_a_video_raises_it_one_level(
        string opener, bool onStall, int level, float now, float next, float nowAfter, float nextAfter, bool buttonAfter)
    {
        // The level is set while the game starts, before the popup opens, because the popup's
        // first texts are checked against it.
        using var game = Start(() => SetAuto(onStall, level));
        OpenFrom(game, opener, onStall);

        Assert.Equal(Periods(now, next), game.Driver.TextOf(BoostTemplates.PeriodText));
        // The button is offered below the top level. A case that starts at the top plays no video,
        // so its expected texts are the same before and after.
        Assert.Equal(level < DataController.AutoTopLevel, IsShown(game, Video));
        if (level < DataController.AutoTopLevel)
        {
            Watch(game, Video);
        }

        Assert.Equal(Periods(nowAfter, nextAfter), game.Driver.TextOf(BoostTemplates.PeriodText));
        Assert.Equal(buttonAfter, IsShown(game, Video));
        // One video raises the level by one but never past the top: from 5 it goes to 6, and a
        // start at 6 stays there, as Math.Min(7, 6) is 6.
        Assert.Equal(Math.Min(level + 1, DataController.AutoTopLevel), AutoLevel(onStall));
    }

    /// <summary>Levels in the lines; 0 means the template's top-level line.</summary>
    public static IEnumerable<object[]> DoubleCases => new object[][]
    {
        // level; the next and current level shown before, the same after one video; the button after
        ["btn_double_tap", false, 1, 2, 1, 3, 2, true],
        [MakeMoneyTemplate.DoubleMoneyName, true, 9, 10, 9, 10, 9, false],
        // At the top only the button hides: the template's own lines stay.
        [MakeMoneyTemplate.DoubleMoneyName, true, 10, 0, 0, 0, 0, false],
    };

    [Theory]
    [MemberData(nameof(DoubleCases))]
    public void A_doubled_tap_boost_shows_the_next_and_current_level_and_hides_its_button_from_the_top(
        string opener, bool onStall, int level, int next, int now, int nextAfter, int nowAfter, bool buttonAfter)
    {
        // Level 9 is the case to watch: the video raises it to the top, but the lines keep showing
        // 10 and 9 because only the button goes away. The template's own lines show when the popup
        // is opened at level 10.
        using var game = Start(() => SetDouble(onStall, level));
        OpenFrom(game, opener, onStall);

        Assert.Equal(NextLine(onStall, next), game.Driver.TextOf(BoostTemplates.NextText));
        Assert.Equal(NowLine(now), game.Driver.TextOf(BoostTemplates.CurrentText));
        // At the top there is no button to tap, so the video is left out and the second round of
        // checks must find nothing changed.
        if (IsShown(game, Video))
        {
            Watch(game, Video);
        }

        Assert.Equal(NextLine(onStall, nextAfter), game.Driver.TextOf(BoostTemplates.NextText));
        Assert.Equal(NowLine(nowAfter), game.Driver.TextOf(BoostTemplates.CurrentText));
        Assert.Equal(buttonAfter, IsShown(game, Video));
        Assert.Equal(Math.Min(level + 1, DataController.DoubleTopLevel), DoubleLevel(onStall));
    }

    [Fact]
    public void A_raised_level_waits_for_the_next_save_and_the_quit_saves_it_so_it_survives_a_restart()
    {
        using var game = Start();
        Open(game, "btn_auto_tap");
        Watch(game, Video);

        Assert.Equal(1, DataController.playerInfo.autoExpLevel);
        // The new level exists in memory only: the store still holds the old one, because the
        // grant itself does not save.
        Assert.Equal(0, game.Store.Load(Keys.Player, default(PlayerInfo)).autoExpLevel);

        // Restarting quits the running game first, and that quit writes the level. Checking memory
        // and store afterwards shows that it was both saved and loaded.
        game.Restart();
        Assert.Equal(1, DataController.playerInfo.autoExpLevel);
        Assert.Equal(1, game.Store.Load(Keys.Player, default(PlayerInfo)).autoExpLevel);
    }

    [Theory]
    [InlineData(AdOutcome.Fail)]
    [InlineData(AdOutcome.Close)]
    public void A_video_that_does_not_pay_changes_nothing_and_leaves_the_button_usable(AdOutcome outcome)
    {
        using var game = Start();
        Open(game, "btn_double_tap");
        // Neither a failed nor a closed video may pay, so the level stays at 1, where it starts.
        Watch(game, Video, outcome);
        Assert.Equal(1, DataController.playerInfo.doubleExpLevel);

        // Played without an outcome of its own, this second video pays, which shows that the
        // unpaid one did not leave the button blocked.
        Watch(game, Video);
        Assert.Equal(2, DataController.playerInfo.doubleExpLevel);
    }

    [Fact]
    public void A_grant_that_arrives_at_the_top_leaves_the_level_there()
    {
        using var game = Start(() => DataController.playerInfo.autoExpLevel = 5);
        Open(game, "btn_auto_tap");
        // The outcome is queued and the button tapped by hand instead of through Watch, so that
        // the test can act between the tap and the payout.
        game.Ads.Enqueue(AdOutcome.Reward);
        game.Driver.Tap(Video);
        // The level reaches the top some other way while the payout is on its way.
        DataController.playerInfo.autoExpLevel = DataController.AutoTopLevel;
        // Lets the payout arrive. The level was 5 when the button was tapped and is now 6, so a
        // grant that did not check again would make it 7.
        game.Driver.Seconds(0.3);

        Assert.Equal(DataController.AutoTopLevel, DataController.playerInfo.autoExpLevel);
    }

    [Fact]
    public void A_payout_that_arrives_after_its_popup_closed_still_grants_once_and_nothing_breaks()
    {
        using var game = Start();
        Open(game, "btn_auto_tap");
        game.Ads.Enqueue(AdOutcome.Reward);
        game.Driver.Tap(Video);
        // The popup closes while its payout is still on the way. The grant must reach the player
        // data without needing the popup, and must come exactly once.
        Screens.Close(game, "AutoClickUI");

        Assert.Null(Shown<AutoClickUI>(game));
        Assert.Equal(1, DataController.playerInfo.autoExpLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void Triple_money_starts_again_from_180_seconds_and_the_popup_closes(int left)
    {
        using var game = Start();
        var stall = StallScreen.Open(game);
        // Sets the triple time already left. With 50 seconds left the result must still be about
        // 180 and not 230, since a video restarts the time and does not add to it.
        DataController.tripleMoneyTime = left;
        Open(game, MakeMoneyTemplate.TripleName);

        Watch(game, Video);

        // The range is one second wide because the time may already be running down while the
        // video finishes.
        Assert.InRange(DataController.tripleMoneyTime, DataController.TripleMoneySeconds - 1, DataController.TripleMoneySeconds);
        game.Driver.Seconds(0.6);
        Assert.Null(Shown<TripleMoneyUI>(game));
        // Closing the popup must not take the stall beneath it along.
        Assert.False(stall.Screen.IsDestroyed);
    }

    [Fact]
    public void The_drop_money_shows_the_tripled_amount_pays_the_one_after_triple_time_ran_out_and_closes_with_the_reward()
    {
        using var game = Start(tune: s => s.makeMoneyData.ClickMoneyBase = 10);
        StallScreen.Open(game);
        DataController.tripleMoneyTime = 2;
        // The flying money comes by once a minute; the triple time ends meanwhile and is started again for the offer.
        game.Driver.Seconds(64);
        DataController.tripleMoneyTime = 2;
        game.Driver.Tap(MakeMoneyTemplate.DropMoneyName);
        game.Driver.Seconds(0.5);
        // The offer shows 15000 because triple time is running: three times the 5000 that is paid
        // further down.
        Assert.Equal(DataController.GetMoneyText(15000), game.Driver.TextOf(BoostTemplates.AmountText));

        // With the half second above, three seconds have passed since two seconds of triple time
        // were set, so it is over before the video is paid.
        game.Driver.Seconds(2.5);
        var before = DataController.playerInfo.money;
        Watch(game, Video);

        // The amount is worked out at the payout and not taken from the text shown earlier, so the
        // player gets 5000 although the popup opened with 15000.
        Assert.Equal(before + 5000, DataController.playerInfo.money, 3);
        // Unlike a raised level, this money is in the store straight away, without waiting for a
        // quit.
        Assert.Equal(before + 5000, game.Store.Load(Keys.Player, default(PlayerInfo)).money, 3);
        Assert.Equal(DataController.GetMoneyText(5000), Shown<RewardUI>(game)!.rewardText.Content);
        // The offer stays open behind the reward and closes once the reward is dismissed.
        Assert.NotNull(Shown<DropMoneyUI>(game));

        Dismiss(game);
        game.Driver.Seconds(0.6);
        Assert.Null(Shown<DropMoneyUI>(game));
        // Closing the two popups must not pay a second time.
        Assert.Equal(before + 5000, DataController.playerInfo.money, 3);
    }

    [Fact]
    public void The_stall_boost_buttons_stay_hidden_through_the_chapter_2_lessons()
    {
        using var game = HomeScreen(2, 3);
        StallScreen.Open(game);
        foreach (var name in new[] { MakeMoneyTemplate.AutoMoneyName, MakeMoneyTemplate.DoubleMoneyName, MakeMoneyTemplate.TripleName })
        {
            Assert.False(IsShown(game, name), name);
        }
    }

    [Fact]
    public void A_video_button_pulses_between_its_own_scale_and_a_tenth_more_and_starts_over_from_it_when_shown_again()
    {
        using var game = Start();
        Open(game, "btn_auto_tap");
        var button = game.Driver.Find(Video);
        var seen = new List<float>();
        // Ninety frames are one and a half seconds at 60 frames a second, long enough to see the
        // scale at both ends of the pulse.
        for (var i = 0; i < 90; i++)
        {
            game.Driver.Frames(1);
            seen.Add(button.Transform.LocalScale.X);
        }

        // The bounds leave room for sampling once a frame, which can miss the exact turning
        // points, and for rounding just below 1 and above 1.1.
        Assert.InRange(seen.Min(), 0.999f, 1.02f);
        Assert.InRange(seen.Max(), 1.08f, 1.1001f);
        Assert.NotNull(button.GetComponent<VideoButtonDoScale>());

        // Hidden in the middle of a pulse, it comes back at its own scale.
        game.Driver.Frames(15);
        // No frame runs between hiding and showing, so the scale must be reset by the switch
        // itself and not by a later update.
        button.SetActive(false);
        button.SetActive(true);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        game.Driver.Seconds(0.5);
        // Half a second after the restart the pulse is near its top again, which shows that it
        // runs on from the start and does not stand still.
        Assert.InRange(button.Transform.LocalScale.X, 1.08f, 1.1001f);
    }

    /// <summary>
    /// The full name is needed because inside this class HomeScreen means this method and not the
    /// class it calls.
    /// </summary>
    private static GameHarness HomeScreen(int chapter, int step) => PancakeStall.Game.Tests.Home.HomeScreen.StartAt(chapter, step);

    private static void OpenFrom(GameHarness game, string opener, bool onStall)
    {
        // The stall has to be open first, since the buttons of its boosts are on that screen.
        if (onStall)
        {
            StallScreen.Open(game);
        }

        Open(game, opener);
    }

    /// <summary>
    /// True selects the stall's money level, false the home's experience level; the other one keeps
    /// its starting value.
    /// </summary>
    private static void SetAuto(bool money, int level)
    {
        if (money)
        {
            DataController.playerInfo.autoMoneyLevel = level;
        }
        else
        {
            DataController.playerInfo.autoExpLevel = level;
        }
    }

    private static void SetDouble(bool money, int level)
    {
        if (money)
        {
            DataController.playerInfo.doubleMoneyLevel = level;
        }
        else
        {
            DataController.playerInfo.doubleExpLevel = level;
        }
    }

    private static int AutoLevel(bool money) => money ? DataController.playerInfo.autoMoneyLevel : DataController.playerInfo.autoExpLevel;

    private static int DoubleLevel(bool money) => money ? DataController.playerInfo.doubleMoneyLevel : DataController.playerInfo.doubleExpLevel;

    /// <summary>
    /// A negative next period stands for the top level, whose text has one number only. The
    /// invariant culture writes 1.8 with a point whatever the machine's settings are.
    /// </summary>
    private static string Periods(float now, float next) => next < 0
        ? string.Format(CultureInfo.InvariantCulture, Texts.AutoTopFormat, now)
        : string.Format(CultureInfo.InvariantCulture, Texts.AutoFormat, now, next);

    /// <summary>
    /// Level 0 asks for the line the template itself holds, which is the same for home and stall;
    /// otherwise the two have different wordings for the next level.
    /// </summary>
    private static string NextLine(bool money, int level) => level == 0
        ? Texts.DoubleTopNext
        : string.Format(CultureInfo.InvariantCulture, money ? Texts.DoubleMoneyNextFormat : Texts.DoubleExpNextFormat, level);

    private static string NowLine(int level) => level == 0
        ? Texts.DoubleTopCurrent
        : string.Format(CultureInfo.InvariantCulture, Texts.DoubleCurrentFormat, level);
}
