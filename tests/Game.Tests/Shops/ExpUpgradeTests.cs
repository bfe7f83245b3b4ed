/*
 * Plays the study screen's two offers, one level for money or ten levels for a video, and follows
 * the level, the texts and what is stored. Each test starts on the home screen with its level and
 * money set, opens the screen by its button and taps an offer. DataController holds the live
 * values while SavedPlayer reads the stored ones, and the difference between them matters: a
 * purchase is stored at once, a video's levels are not.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Home.HomeScreen;
using static PancakeStall.Game.Tests.Shops.ShopScreens;

namespace PancakeStall.Game.Tests.Shops;

/// <summary>The study screen, opened from the home screen and played by taps.</summary>
public sealed class ExpUpgradeTests
{
    /// <summary>
    /// The offers' names serve as path prefixes for their texts; the buttons are tapped by their
    /// own names.
    /// </summary>
    private const string Money = ExpUpgradeTemplate.MoneyOffer;
    private const string Video = ExpUpgradeTemplate.VideoOffer;

    /// <summary>The level, the money and the button tapped (null: none); then the level, the four texts and whether the alert shows.</summary>
    public static IEnumerable<object?[]> Cases => new object?[][]
    {
        [0, 0.0, null, 0, "Upgrade to Lv.1", "EXP x1.0 » x1.1", "Jump to Lv.10", "EXP x1.0 » x2.0", false],
        // One bought at level 4: the offers move on and the cost is that of level 5. Equal money is enough.
        [4, 20000.0 + (20000.0 * 4), ExpUpgradeTemplate.MoneyButton, 5, "Upgrade to Lv.6", "EXP x1.5 » x1.6", "Jump to Lv.15", "EXP x1.5 » x2.5", false],
        [4, 20000.0 + (20000.0 * 4) - 1, ExpUpgradeTemplate.MoneyButton, 4, "Upgrade to Lv.5", "EXP x1.4 » x1.5", "Jump to Lv.14", "EXP x1.4 » x2.4", true],
        // A video gives ten levels and the texts follow at once.
        [4, 0.0, ExpUpgradeTemplate.VideoButton, 14, "Upgrade to Lv.15", "EXP x2.4 » x2.5", "Jump to Lv.24", "EXP x2.4 » x3.4", false],
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_offers_follow_the_level(
        int level, double money, string? tap, int levelAfter, string moneyTitle, string moneyMessage, string videoTitle, string videoMessage, bool alert)
    {
        // Each level adds 0.1 to the multiplier, so level 4 shows x1.4, offers x1.5 for money and,
        // ten levels on, x2.4 for a video.
        using var game = StartAt(7, 1, money, () => DataController.playerInfo.expLevel = level);
        OpenScreen(game);

        if (tap is not null)
        {
            game.Driver.Tap(tap);
            game.Driver.Seconds(0.5);
        }

        Assert.Equal(levelAfter, DataController.playerInfo.expLevel);
        Assert.Equal(moneyTitle, game.Driver.TextOf(Money + "/Title"));
        Assert.Equal(moneyMessage, game.Driver.TextOf(Money + "/Message"));
        Assert.Equal(videoTitle, game.Driver.TextOf(Video + "/Title"));
        Assert.Equal(videoMessage, game.Driver.TextOf(Video + "/Message"));
        // Compares the shown cost with the one for the level after the tap, so a text left at the
        // old price fails. The amount itself is pinned by the cases: 100000 buys at level 4, 99999
        // does not.
        Assert.Equal(DataController.GetMoneyText(DataController.GetUpgradeExpCost()), game.Driver.TextOf(Money + "/Cost"));
        Assert.Equal(alert, ShowsShortMoney(game));
    }

    [Fact]
    public void A_bought_level_is_saved_with_its_price_and_a_video_level_waits_for_the_next_save()
    {
        using var game = StartAt(7, 1, 20000);
        OpenScreen(game);

        game.Driver.Tap(ExpUpgradeTemplate.MoneyButton);
        game.Driver.Frames(1);
        // Level and money are checked together because storing one without the other would give
        // the level free or take the money for nothing.
        Assert.Equal((1, 0.0), (SavedPlayer(game).expLevel, SavedPlayer(game).money));

        game.Driver.Tap(ExpUpgradeTemplate.VideoButton);
        game.Driver.Seconds(0.5);
        Assert.Equal(11, DataController.playerInfo.expLevel);
        // The live level is 1 + 10 = 11 while the stored one is still 1; only SaveAll brings them
        // together.
        Assert.Equal(1, SavedPlayer(game).expLevel);

        DataController.SaveAll();
        Assert.Equal(11, SavedPlayer(game).expLevel);
    }

    [Fact]
    public void A_failed_video_gives_nothing_and_one_that_pays_after_the_screen_closed_gives_its_levels_once()
    {
        using var game = StartAt(7, 1, 0);
        game.Host.ExpectLog(LogLevel.Error, "Ad failed");
        OpenScreen(game);
        // The queued failure is used up by the first tap, so the second video pays.
        game.Ads.Enqueue(AdOutcome.Fail);
        game.Driver.Tap(ExpUpgradeTemplate.VideoButton);
        game.Driver.Seconds(0.5);
        Assert.Equal(0, DataController.playerInfo.expLevel);

        game.Driver.Tap(ExpUpgradeTemplate.VideoButton);
        // A single frame passes before closing, so the reward arrives without its screen. A level
        // of 10 means it was given once; twice would read 20.
        game.Driver.Frames(1);
        Screens.Close(game, "ExpUpgradeUI");

        Assert.Null(game.Host.World.FindComponent<ExpUpgradeUI>());
        Assert.Equal(10, DataController.playerInfo.expLevel);
    }

    [Theory]
    [InlineData(2247)]
    [InlineData(2248)]
    public void Far_levels_still_cost_more_than_the_one_before_and_short_money_is_refused(int level)
    {
        using var game = StartAt(7, 1, 1e6, () => DataController.playerInfo.expLevel = level);
        OpenScreen(game);
        var cost = DataController.GetUpgradeExpCost();
        // The cost depends on the current level, so the level is lowered briefly to read the
        // previous price. It must be put back before the tap, or the purchase would be tried one
        // level too low.
        DataController.playerInfo.expLevel = level - 1;
        var before = DataController.GetUpgradeExpCost();
        DataController.playerInfo.expLevel = level;

        game.Driver.Tap(ExpUpgradeTemplate.MoneyButton);
        game.Driver.Frames(1);

        // Requiring the earlier price to be positive as well catches a cost that has wrapped to a
        // negative number, which a plain comparison could let through.
        Assert.True(cost > before && before > 0);
        Assert.Equal(level, DataController.playerInfo.expLevel);
        Assert.Equal(1e6, DataController.playerInfo.money);
        Assert.True(ShowsShortMoney(game));
    }

    private static void OpenScreen(GameHarness game) => Screens.Open<ExpUpgradeUI>(game, "btn_study");
}
