/*
 * Opens rewards through GameController and checks the RewardUI that appears: its contents, its
 * animation, and when a touch dismisses it. Open passes the reward on and returns the newest
 * screen under the popup root, which the tests then follow through frames and touches. Dismissal
 * has two stages that the tests keep apart: IsDismissed turns true and the callback runs at the
 * touch, while the object is destroyed only after a closing delay.
 */
using System.Numerics;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Core;

/// <summary>The reward screen opened through the controller, dismissed by the player's touch.</summary>
public sealed class RewardScreenTests
{
    private static readonly Vector2 Anywhere = new(540f, 400f);

    /// <summary>
    /// House, MakeMoneyLevel, Printer and PrinterPic all expect the same 300 by 300 gift icon, even
    /// where an id is given; Car, SEC and SECUpgrade expect a sprite named after their id.
    /// </summary>
    public static TheoryData<RewardType, string, string, float, float, string, string, bool> Kinds() => new()
    {
        // kind, id, icon sprite, icon width and height (0 = the sprite's own), name text, extra line, bubble shown
        { RewardType.Money, "", "Sprites/UI/IconMoney", 245f, 217f, "1.2K", "", false },
        { RewardType.MakeMoneyCount, "", "Sprites/UI/IconMoney", 245f, 217f, "Tap money x2", "", false },
        { RewardType.ExpLevel, "", "Sprites/UI/IconExp", 310f, 215f, "Lv.3", "", false },
        { RewardType.Car, "car_scooter", "Sprites/Car/car_scooter", 540f, 286f, "Scooter", "", false },
        { RewardType.SEC, "sec_helper", "Sprites/Sec/sec_helper_figure", 193f, 448f, "", "", true },
        { RewardType.SECUpgrade, "sec_baker", "Sprites/Sec/sec_baker_figure", 192f, 444f, "", "Baker +1 star", true },
        { RewardType.Pot, "", "Sprites/UI/IconPot", 342f, 266f, "Lucky pot", "Yours to cook with at the stall!", false },
        { RewardType.TripleMoneyTime, "", "Sprites/UI/IconTriple", 300f, 300f, "Triple money 180s", "", false },
        { RewardType.House, "house_cottage", "Sprites/UI/IconGift", 300f, 300f, "Cottage", "", false },
        { RewardType.MakeMoneyLevel, "", "Sprites/UI/IconGift", 300f, 300f, "Stall Lv.+20", "", false },
        { RewardType.Printer, "printer_basic", "Sprites/UI/IconGift", 300f, 300f, "Printer", "", false },
        { RewardType.PrinterPic, "", "Sprites/UI/IconGift", 300f, 300f, "Picture", "", false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_icon_and_texts_and_plays_the_reward_sound(
        RewardType kind, string id, string sprite, float width, float height, string name, string extra, bool bubble)
    {
        using var game = GameHarness.Start();
        // Sounds from the game's start are dropped, so the counts at the end cover only the
        // opening of this screen.
        game.Host.Audio.ClearPlayedEffects();
        // Assistants do not show the given name in the main text. For SECUpgrade it is expected in
        // the extra line, so that text is passed as the name; for SEC "Helper" is passed and
        // expected in neither text. Other kinds show the name as given.
        var rewardName = kind is RewardType.SEC or RewardType.SECUpgrade ? (extra.Length > 0 ? extra : "Helper") : name;

        var screen = Open(new RewardData { RewardType = kind, id = id, name = rewardName }, null);
        game.Driver.Frames(1);

        Assert.Equal(sprite, screen.rewardIcon.Sprite?.Path);
        Assert.Equal(new Vector2(width, height), screen.rewardIcon.Transform.Size);
        Assert.Equal(name, screen.rewardText.Content);
        Assert.Equal(extra, screen.secAddText.Content);
        Assert.Equal(bubble, screen.secDialogText.GameObject.Parent!.ActiveSelf);
        // The speech may be any line of Texts.SecDialog, so the test accepts whichever one is
        // shown, as long as it carries the prefix.
        if (bubble)
        {
            Assert.Contains(screen.secDialogText.Content, Texts.SecDialog.Select(line => Texts.SecSpeechPrefix + line));
        }

        Assert.True(screen.lightObj.GameObject.ActiveSelf);
        Assert.True(screen.rewardText.GameObject.ActiveSelf);
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "reward"));
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "click"));
    }

    [Fact]
    public void The_light_turns_half_a_turn_a_second_and_the_tip_pulses()
    {
        using var game = GameHarness.Start();
        var screen = Open(Money(), null);
        var tipColor = screen.tipText.Color;

        game.Driver.Seconds(0.5);
        // Half a turn a second is 180 degrees, so 0.5 seconds give 90 and the full 2 seconds give
        // 360. Abs leaves the direction open, and the 4 degrees allow for about a frame of
        // difference.
        Assert.Equal(90f, Math.Abs(screen.lightObj.LocalRotation), 4f);
        Assert.NotEqual(tipColor, screen.tipText.Color);
        game.Driver.Seconds(1.5);
        Assert.Equal(360f, Math.Abs(screen.lightObj.LocalRotation), 4f);
    }

    [Fact]
    public void A_pointer_held_from_before_the_screen_opened_dismisses_it_at_the_first_frame_after_half_a_second()
    {
        using var game = GameHarness.Start();
        // Pressed before the screen exists and never released, so the screen has to react to a
        // pointer being down, not just to a new press.
        game.Driver.Press(Anywhere);
        var closes = 0;
        var screen = Open(Money(), () => closes++);

        // At 60 frames a second, 29 frames end just short of half a second and the next 3 go just
        // past it.
        game.Driver.Frames(29);
        Assert.False(screen.IsDismissed);
        Assert.Equal(0, closes);

        game.Driver.Frames(3);
        Assert.True(screen.IsDismissed);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_callback_runs_once_while_the_pointer_stays_down_through_the_close()
    {
        using var game = GameHarness.Start();
        var closes = 0;
        var screen = Open(Money(), () => closes++);
        game.Driver.Seconds(0.6);

        game.Driver.Press(Anywhere);
        // The pointer stays down for the whole closing time, when a screen that did not remember
        // its dismissal would run the callback again in later frames.
        game.Driver.Seconds(1.0);

        Assert.Equal(1, closes);
        Assert.True(screen.GameObject.IsDestroyed);
        game.Driver.Release();
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_tap_during_the_first_half_second_does_nothing_and_the_screen_waits_for_the_next()
    {
        using var game = GameHarness.Start();
        var closes = 0;
        var screen = Open(Money(), () => closes++);

        game.Driver.Frames(10);
        game.Driver.TapAt(Anywhere);
        // Two seconds are far more than the half-second wait, so an early tap that was merely
        // postponed would have closed the screen by now.
        game.Driver.Seconds(2);
        Assert.False(screen.IsDismissed);

        game.Driver.TapAt(Anywhere);
        Assert.True(screen.IsDismissed);
        Assert.Equal(1, closes);
        game.Driver.Seconds(0.6);
        Assert.True(screen.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_second_reward_opened_from_the_first_ones_callback_shows_and_closes_on_its_own()
    {
        using var game = GameHarness.Start();
        var closed = new List<string>();
        RewardUI? second = null;
        // The second reward is opened while the first is dismissed but not yet destroyed, so both
        // are under the popup root at once. Newest is called inside the callback to catch the
        // second.
        var first = Open(Money(), () =>
        {
            closed.Add("first");
            GameController.Instance.Reward(new RewardData { RewardType = RewardType.Pot, name = "Lucky pot" }, () => closed.Add("second"));
            second = Newest();
        });
        game.Driver.Seconds(0.6);

        game.Driver.TapAt(Anywhere);

        Assert.Equal(["first"], closed);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal("Lucky pot", second!.rewardText.Content);
        // These 0.6 seconds do two jobs: they finish the closing of the first screen and take the
        // second past its own half-second wait, so the next tap counts.
        game.Driver.Seconds(0.6);
        Assert.True(first.GameObject.IsDestroyed);
        Assert.False(second.IsDismissed);
        Assert.False(second.GameObject.IsDestroying);

        game.Driver.TapAt(Anywhere);
        game.Driver.Seconds(0.6);
        Assert.Equal(["first", "second"], closed);
        Assert.True(second.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_reward_without_a_callback_only_closes()
    {
        using var game = GameHarness.Start();
        var screen = Open(Money(), null);
        game.Driver.Seconds(0.6);

        game.Driver.TapAt(Anywhere);
        game.Driver.Seconds(0.6);

        Assert.True(screen.GameObject.IsDestroyed);
    }

    private static RewardData Money() => new() { RewardType = RewardType.Money, name = "1.2K" };

    private static RewardUI Open(RewardData data, Action? close)
    {
        GameController.Instance.Reward(data, close);
        return Newest();
    }

    /// <summary>
    /// Takes the last child that has a RewardUI, skipping other popups; this relies on a new popup
    /// being added after the older ones. With no reward screen open, Last throws and the test fails
    /// here.
    /// </summary>
    private static RewardUI Newest() =>
        GameController.Instance.PopupRoot.Children.Select(child => child.GetComponent<RewardUI>()).Last(ui => ui is not null)!;
}
