/*
 * Drives the online-time gift list from the home screen with four test gifts, covering the unlock
 * by today's play time, the claim by tap or by video, the payout of each kind and the limit of one
 * claim a day. Start sets the play time, stall level and gifts before the list is opened; Row and
 * Look then read a row's component and its visible state. A claim is recorded as an unlock whose
 * key is the gift's id followed by TodayKey. Tests that cross midnight advance the host's clock
 * and run frames before they act.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Boosts.BoostScreens;

namespace PancakeStall.Game.Tests.Boosts;

/// <summary>The online-time gifts over four gifts of their own, opened from the home screen's gifts button.</summary>
public sealed class OnlineRewardTests
{
    private const string Gifts = "btn_online";
    /// <summary>
    /// Each gift id is used three times: as the id in the settings, as the name of the row's object
    /// in the scene and as the first part of the daily unlock key.
    /// </summary>
    private const string Coins = "gift_coins";
    private const string Triple = "gift_triple";
    private const string Levels = "gift_levels";
    private const string Plain = "gift_plain";
    private const string Claim = OnlineRewardTemplate.ClaimButton;
    private const string VideoClaim = OnlineRewardTemplate.VideoButton;

    /// <summary>
    /// The state objects of a row, of which Look expects exactly one to be active.
    /// </summary>
    private static readonly string[] Looks = [OnlineRewardTemplate.LockedLook, Claim, VideoClaim, OnlineRewardTemplate.ClaimedLook];

    /// <summary>
    /// The comparison is strict: 300 seconds played do not unlock a gift of 300, while 300.5 do.
    /// </summary>
    [Theory]
    [InlineData(300f, 300, false)]
    [InlineData(300.5f, 300, true)]
    [InlineData(0f, 1, false)]
    public void A_gift_unlocks_only_once_today_s_play_time_is_above_its_time(float played, int needed, bool unlocked)
    {
        // No screen is opened here; the rule is asked of DataController directly, after a bare
        // GameState has been built.
        _ = new GameState();
        DataController.playTimeToday = played;
        Assert.Equal(unlocked, DataController.HasPlayedFor(new OnlineRewardData { OnlineTime = needed }));
    }

    [Fact]
    public void Each_row_shows_its_icon_whole_minutes_description_and_the_look_of_its_state()
    {
        // 200 seconds lie above the 60 and 150 of three gifts and below the 300 of the coin gift,
        // so one list shows locked and open rows together.
        using var game = Start(played: 200f);
        Open(game, Gifts);

        // The rows must stand in the order of the gifts in the settings.
        Assert.Equal([Coins, Triple, Levels, Plain], Shown<OnlineRewardUI>(game)!.itemParent.Children.Select(c => c.Name));
        Assert.Equal("5 min", Row(game, Coins).onlineTimeTxt.Content);
        // 150 seconds are 2.5 minutes, shown as 2.
        Assert.Equal("2 min", Row(game, Triple).onlineTimeTxt.Content);
        Assert.Equal("Stall +20", Row(game, Levels).descTxt.Content);
        Assert.Equal(OnlineRewardTemplate.LockedLook, Look(game, Coins));
        Assert.Equal(Claim, Look(game, Triple));
        Assert.Equal(VideoClaim, Look(game, Levels));
        Assert.Equal(Claim, Look(game, Plain));
        // The sprites are compared by reference, so the library has to give the row and the test
        // the same instance for a path.
        var sprites = game.Host.World.Service<PancakeStall.Engine.Resources.ResourceLibrary>();
        Assert.Same(sprites.LoadSprite(Paths.IconMoney), Row(game, Coins).icon.Sprite);
        Assert.Same(sprites.LoadSprite(Paths.IconTriple), Row(game, Triple).icon.Sprite);
        Assert.Same(sprites.LoadSprite(Paths.IconStallLevel), Row(game, Levels).icon.Sprite);
        // The plain gift is of kind Money, which shows the general gift icon and not the money
        // icon of the coin gift.
        Assert.Same(sprites.LoadSprite(Chrome.Gift), Row(game, Plain).icon.Sprite);
    }

    [Fact]
    public void A_row_stays_locked_while_the_list_is_open_and_shows_unlocked_when_it_is_opened_again()
    {
        using var game = Start(played: 290f);
        Open(game, Gifts);
        Assert.Equal(OnlineRewardTemplate.LockedLook, Look(game, Coins));
        // 290 seconds plus these 11 pass the 300 the coin gift needs, yet the open row keeps the
        // look it was given at opening.
        game.Driver.Seconds(11);
        Assert.Equal(OnlineRewardTemplate.LockedLook, Look(game, Coins));

        Close(game, "OnlineRewardUI");
        Open(game, Gifts);
        Assert.Equal(Claim, Look(game, Coins));
    }

    [Fact]
    public void The_coin_gift_pays_its_taps_of_tap_money_and_names_the_amount_on_the_reward_screen()
    {
        using var game = Start(played: 400f);
        Open(game, Gifts);
        var before = DataController.playerInfo.money;

        // The buttons have the same names in every row, so the path starts with the row's id to
        // pick the right one.
        game.Driver.Tap(Coins + "/" + Claim);
        game.Driver.Seconds(0.2);

        // 10 taps at 12.5 each make 125.
        Assert.Equal(before + 125, DataController.playerInfo.money, 3);
        Assert.Equal(before + 125, game.Store.Load(Keys.Player, default(PlayerInfo)).money, 3);
        Assert.Equal(DataController.GetMoneyText(125), Shown<RewardUI>(game)!.rewardText.Content);
        Assert.True(DataController.IsUnlock(Coins + DataController.TodayKey));
        Dismiss(game);
        // Read after the dismissal without reopening the list, so the claim itself must have
        // changed the row's look.
        Assert.Equal(OnlineRewardTemplate.ClaimedLook, Look(game, Coins));
    }

    /// <summary>
    /// The gift is worth 60: 30 left become 90, and a negative rest counts as nothing left, so -5
    /// gives 60 and not 55.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(30, 90)]
    [InlineData(-5, 60)]
    public void The_triple_gift_starts_its_time_or_adds_to_what_is_left(int left, int after)
    {
        using var game = Start(played: 200f);
        Open(game, Gifts);
        // Set only after the list is open, right before the tap, so that little game time passes
        // between setting and reading it.
        DataController.tripleMoneyTime = left;
        game.Driver.Tap(Triple + "/" + Claim);
        Assert.Equal(after, DataController.tripleMoneyTime);
    }

    [Fact]
    public void The_stall_level_gift_adds_20_levels_with_the_level_up_alert_and_no_reward_screen()
    {
        using var game = Start(played: 200f);
        Open(game, Gifts);
        Watch(game, Levels + "/" + VideoClaim);

        // Start sets level 7, and the gift's count of 20 makes it 27.
        Assert.Equal(27, DataController.makeMoneyInfo.level);
        Assert.Equal(27, game.Store.Load(Keys.Stall, default(MakeMoneyInfo)).level);
        // The level-up alert reports this gift, where the coin gift uses the reward screen.
        Assert.Contains(string.Format(Texts.LevelUpFormat, 27), game.Driver.ShownTexts());
        Assert.Null(Shown<RewardUI>(game));
        Assert.Equal(OnlineRewardTemplate.ClaimedLook, Look(game, Levels));
    }

    [Fact]
    public void A_gift_of_another_kind_is_marked_claimed_and_shows_its_name_but_grants_nothing()
    {
        using var game = Start(played: 200f);
        Open(game, Gifts);
        var before = DataController.playerInfo.money;
        // The gift holds a count of 500, but the money must stay as it was: a claim of this kind
        // only sets the daily mark and opens the reward screen.
        game.Driver.Tap(Plain + "/" + Claim);
        game.Driver.Seconds(0.2);

        Assert.Equal(before, DataController.playerInfo.money);
        // The text comes from the name in RewardData, not from the description "A present" shown
        // in the row.
        Assert.Equal("A surprise", Shown<RewardUI>(game)!.rewardText.Content);
        Assert.True(DataController.IsUnlock(Plain + DataController.TodayKey));
    }

    [Fact]
    public void A_gift_is_claimed_once_a_day_even_by_a_late_video_and_after_a_restart_and_again_the_next_day()
    {
        using var game = Start(played: 200f);
        Open(game, Gifts);
        // Two presses before the video pays: the second request replaces the first, and one claim goes through.
        game.Ads.Enqueue(AdOutcome.Reward, AdOutcome.Reward);
        game.Driver.Tap(Levels + "/" + VideoClaim);
        game.Driver.Tap(Levels + "/" + VideoClaim);
        game.Driver.Seconds(0.5);
        // One claim gives 7 + 20 = 27; if both presses had paid, the level would be 47.
        Assert.Equal(27, DataController.makeMoneyInfo.level);

        // A late claim on the same row grants nothing.
        Row(game, Levels).Claim();
        // Claim is called on the row itself because a claimed row no longer shows a button to tap.
        Assert.Equal(27, DataController.makeMoneyInfo.level);

        // After the restart the claimed look can only come from the saved mark.
        game.Restart();
        Open(game, Gifts);
        Assert.Equal(OnlineRewardTemplate.ClaimedLook, Look(game, Levels));
        Close(game, "OnlineRewardUI");

        // Past midnight the key is the new day's: the gift can be claimed again.
        game.Host.Clock.Advance(15 * 3600);
        // The running game needs frames after the clock's jump before the list is opened for the
        // new day.
        game.Driver.Frames(2);
        Open(game, Gifts);
        Assert.Equal(VideoClaim, Look(game, Levels));
    }

    [Fact]
    public void A_list_left_open_over_midnight_claims_under_the_day_it_was_opened()
    {
        using var game = Start(played: 200f);
        Open(game, Gifts);
        // Kept before the clock moves, since TodayKey gives a different key after midnight.
        var opened = DataController.TodayKey;
        game.Host.Clock.Advance(15 * 3600);
        game.Driver.Frames(2);
        game.Driver.Tap(Triple + "/" + Claim);

        // The row claims under the key of the day it was opened, so the new day's claim is still
        // unused.
        Assert.True(DataController.IsUnlock(Triple + opened));
        Assert.False(DataController.IsUnlock(Triple + DataController.TodayKey));
    }

    [Fact]
    public void The_gifts_button_is_hidden_in_chapter_2()
    {
        using var game = HomeScreen.StartAt(2, 2);
        Assert.False(IsShown(game, Gifts));
    }

    /// <summary>
    /// The play time and stall level are put in place before any test opens the list, as a row's
    /// look is settled at opening.
    /// </summary>
    private static GameHarness Start(float played) =>
        BoostScreens.Start(
            () =>
            {
                DataController.playTimeToday = played;
                DataController.makeMoneyInfo.level = 7;
                DataController.makeMoneyInfo.carAddIncome = 0.25f;
            },
            FourGifts);

    // Tap money 12.5 at stall level 7 (a base of 10 and a quarter more from the cars).
    private static void FourGifts(GameSettings settings)
    {
        // 10 from the base and a quarter more make 12.5; with ClickMoneyAdd at 0 the stall level
        // adds nothing to it.
        settings.makeMoneyData.ClickMoneyBase = 10;
        settings.makeMoneyData.ClickMoneyAdd = 0;
        // The times lie on both sides of the 200 seconds most tests start with. Changing one can
        // change which rows are open, and with it the expected looks.
        settings.onlineRewardDatas =
        [
            Gift(Coins, RewardType.MakeMoneyCount, 10, 300, "10 taps of money", video: false),
            Gift(Triple, RewardType.TripleMoneyTime, 60, 150, "Triple money", video: false),
            Gift(Levels, RewardType.MakeMoneyLevel, 20, 60, "Stall +20", video: true),
            Gift(Plain, RewardType.Money, 500, 60, "A present", video: false, name: "A surprise"),
        ];
    }

    /// <summary>
    /// The video flag decides whether the open row offers the plain claim button or the video
    /// button. The name matters only for a gift whose reward screen shows it.
    /// </summary>
    private static OnlineRewardData Gift(string id, RewardType kind, int count, int time, string desc, bool video, string name = "") => new()
    {
        id = id,
        RewardData = new RewardData { RewardType = kind, count = count, name = name },
        OnlineTime = time,
        desc = desc,
        isVideo = video,
    };

    /// <summary>
    /// Works only while the list is open, because the row is looked up in the scene by its id.
    /// </summary>
    private static OnlineRewardItem Row(GameHarness game, string id) =>
        game.Driver.Find(id).GetComponent<OnlineRewardItem>()!;

    private static string Look(GameHarness game, string id)
    {
        var row = game.Driver.Find(id);
        // Single throws when no look or more than one is active, so a row in a mixed state fails
        // the test. A look the row does not have counts as not shown.
        return Looks.Single(look => row.Find(look)?.ActiveSelf == true);
    }
}
