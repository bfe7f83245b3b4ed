/*
 * Follows a chapter reward from its popup to the player's money, the store and the caller's
 * callback. ShowPlotReward opens the popup; the collect or video button then brings up a RewardUI,
 * and the money is paid when a touch dismisses that second screen. It ignores touches during its
 * first 0.5 s, so a wait has to come before DismissRewardScreen. Video tests queue the ad's
 * outcome before tapping, as the tap uses it up. Amounts are measured against the balance at the
 * start of the test.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>The chapter reward: what it pays, when, in which order, and for which chapter.</summary>
public sealed class ChapterRewardTests
{
    private const int StallChapter = 2; // its reward is 2000

    [Fact]
    public void The_plain_button_pays_2000_when_the_reward_screen_is_dismissed_then_saves_then_calls_back_once()
    {
        using var game = QuietGame.Start();
        At(StallChapter);
        var before = DataController.playerInfo.money;
        // The callback notes the money in memory and in the store at the moment it runs. A single
        // entry with both at before + 2000 proves that paying and saving came first and that it
        // ran once.
        var seen = new List<(double Money, double Saved)>();
        GameController.Instance.ShowPlotReward(() => seen.Add((DataController.playerInfo.money, SavedMoney(game))));
        var reward = AllOpen<PlotRewardUI>(game, "PlotRewardUI").Single();
        Assert.Equal(string.Format(Texts.PlotRewardFormat, DataController.GetMoneyText(2000)), reward.rewardText.Content);

        game.Driver.Tap(PlotRewardTemplate.CollectButton);
        var shown = AllOpen<RewardUI>(game, "RewardUI").Single();
        Assert.Equal(DataController.GetMoneyText(2000), shown.rewardText.Content);
        // Time alone must not pay. The second also carries the screen past the 0.5 s in which it
        // ignores touches.
        game.Driver.Seconds(1.0);
        Assert.Equal(before, DataController.playerInfo.money);
        Assert.Empty(seen);

        DismissRewardScreen(game);

        Assert.Equal(before + 2000, DataController.playerInfo.money);
        Assert.Equal([(before + 2000, before + 2000)], seen);
        game.Driver.Seconds(0.6);
        Assert.True(reward.IsDestroyed);
        // A further touch after the popup has gone must not run the callback again.
        game.Driver.TapAt(EmptySpot);
        Assert.Single(seen);
    }

    /// <summary>
    /// The chapter's 2000 becomes 10000 at five times or 14000 at seven times. The factor is drawn
    /// at random, so the test accepts either and then holds the payout to the amount shown.
    /// </summary>
    [Fact]
    public void A_video_pays_five_or_seven_times_the_amount_its_reward_screen_showed()
    {
        using var game = QuietGame.Start();
        At(StallChapter);
        var before = DataController.playerInfo.money;
        var calls = 0;
        GameController.Instance.ShowPlotReward(() => calls++);
        game.Ads.Enqueue(AdOutcome.Reward);

        game.Driver.Tap(PlotRewardTemplate.VideoButton);
        // Long enough for the video's payout, which arrives 0.2 s after the tap, to open its
        // reward screen.
        game.Driver.Seconds(0.3);
        var shown = AllOpen<RewardUI>(game, "RewardUI").Single().rewardText.Content;
        Assert.Contains(shown, new[] { DataController.GetMoneyText(10000), DataController.GetMoneyText(14000) });
        Assert.Equal(before, DataController.playerInfo.money);
        // The screen has been up about 0.1 s by now; 0.6 s more takes it past the 0.5 s limit for
        // touches.
        game.Driver.Seconds(0.6);

        DismissRewardScreen(game);

        var paid = DataController.playerInfo.money - before;
        Assert.Equal(shown, DataController.GetMoneyText(paid));
        Assert.Equal(paid, SavedMoney(game) - before);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Runs the real draw 80 times in one game, reopening the reward each time. The chapter stays
    /// at 2, as collecting through ShowPlotReward with no callback does not move the story.
    /// </summary>
    [Fact]
    public void Over_many_videos_both_multipliers_come_up_about_equally_often()
    {
        using var game = QuietGame.Start();
        At(StallChapter);
        var fives = 0;
        var sevens = 0;
        const int runs = 80;
        for (var i = 0; i < runs; i++)
        {
            var before = DataController.playerInfo.money;
            GameController.Instance.ShowPlotReward(null);
            game.Ads.Enqueue(AdOutcome.Reward);
            game.Driver.Tap(PlotRewardTemplate.VideoButton);
            // Covers the 0.2 s payout delay and leaves about 0.7 s for the reward screen to start
            // taking touches.
            game.Driver.Seconds(0.9);
            DismissRewardScreen(game);
            game.Driver.Seconds(0.6);
            var paid = DataController.playerInfo.money - before;
            // A payout of any other size raises neither count, so the sum checked after the loop
            // falls short of 80.
            if (paid == 10000)
            {
                fives++;
            }
            else if (paid == 14000)
            {
                sevens++;
            }
        }

        Assert.Equal(runs, fives + sevens);
        // The band is 20 to 60 around an expected 40. An even draw over 80 runs has a standard
        // deviation of about 4.5, so chance alone very rarely leaves it.
        Assert.InRange(fives, runs / 4, runs * 3 / 4);
    }

    /// <summary>
    /// Tests both sides of the split: 4999 still gives five and 5000 already gives seven. Over
    /// draws from 0 to 9999 that is 5000 draws for each factor.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(4999, 5)]
    [InlineData(5000, 7)]
    [InlineData(9999, 7)]
    public void The_draw_splits_at_5000(int draw, int multiplier) =>
        Assert.Equal(multiplier, PlotRewardUI.VideoMultiplier(draw));

    [Fact]
    public void A_failed_video_changes_nothing_and_both_buttons_stay_usable()
    {
        using var game = QuietGame.Start();
        // The failed ad logs an error, so the expected text is registered before the tap that
        // causes it.
        game.Host.ExpectLog(LogLevel.Error, "Ad failed");
        At(StallChapter);
        var before = DataController.playerInfo.money;
        var calls = 0;
        GameController.Instance.ShowPlotReward(() => calls++);
        game.Ads.Enqueue(AdOutcome.Fail);

        game.Driver.Tap(PlotRewardTemplate.VideoButton);
        game.Driver.Seconds(1.0);

        Assert.Empty(AllOpen<RewardUI>(game, "RewardUI"));
        Assert.Equal(before, DataController.playerInfo.money);
        // The failed video must not use up the reward: the plain button still pays 2000 and runs
        // the callback once.
        game.Driver.Tap(PlotRewardTemplate.CollectButton);
        game.Driver.Seconds(0.6);
        DismissRewardScreen(game);
        Assert.Equal(before + 2000, DataController.playerInfo.money);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void It_pays_the_chapter_that_was_current_when_it_opened()
    {
        using var game = QuietGame.Start();
        At(StallChapter);
        var before = DataController.playerInfo.money;
        GameController.Instance.ShowPlotReward(null);
        At(3, 0); // another screen moves the story on meanwhile; chapter 3 pays 5000

        game.Driver.Tap(PlotRewardTemplate.CollectButton);
        game.Driver.Seconds(0.6);
        DismissRewardScreen(game);

        // Chapter 2 pays 2000 and chapter 3 pays 5000, so the amount tells which chapter was used.
        Assert.Equal(before + 2000, DataController.playerInfo.money);
    }

    [Fact]
    public void A_plain_collect_while_the_video_pays_out_is_the_only_payout()
    {
        using var game = QuietGame.Start();
        At(StallChapter);
        var before = DataController.playerInfo.money;
        var calls = 0;
        GameController.Instance.ShowPlotReward(() => calls++);
        game.Ads.Enqueue(AdOutcome.Reward);

        // No time passes in the test between the two taps, so the collect comes while the video's
        // payout is still pending. Paying both would add 10000 or 14000 to the 2000.
        game.Driver.Tap(PlotRewardTemplate.VideoButton);
        game.Driver.Tap(PlotRewardTemplate.CollectButton); // before the video's payout arrives 0.2 s later
        game.Driver.Seconds(0.6);
        // The video's payout time has passed by now, so one screen means that it did not open a
        // second.
        Assert.Single(AllOpen<RewardUI>(game, "RewardUI"));
        DismissRewardScreen(game);
        // Gives a late payout another second to appear before the money and callback are checked.
        game.Driver.Seconds(1.0);

        Assert.Equal(before + 2000, DataController.playerInfo.money);
        Assert.Equal(1, calls);
        Assert.Empty(AllOpen<RewardUI>(game, "RewardUI"));
    }

    /// <summary>
    /// With no chapter there is no amount to show, so the popup goes away by itself within 0.6 s.
    /// The callback does not run either, so a caller cannot count on it for such an index.
    /// </summary>
    [Theory]
    [InlineData(21)]
    [InlineData(-1)]
    public void A_chapter_index_without_an_entry_pays_nothing_and_closes(int chapter)
    {
        using var game = QuietGame.Start();
        game.Host.ExpectLog(LogLevel.Error, "has no chapter");
        At(chapter);
        var before = DataController.playerInfo.money;
        var calls = 0;

        GameController.Instance.ShowPlotReward(() => calls++);
        game.Driver.Seconds(0.6);

        Assert.Null(game.Driver.TryFind("PlotRewardUI"));
        Assert.Equal(before, DataController.playerInfo.money);
        Assert.Equal(0, calls);
    }

    // The reward screen goes on a touch once it has been up 0.5 s.
    private static void DismissRewardScreen(GameHarness game) => game.Driver.TapAt(EmptySpot);

    /// <summary>
    /// Reads the store and not DataController, so money that was paid but not saved shows up as a
    /// difference.
    /// </summary>
    private static double SavedMoney(GameHarness game) => game.Store.Load(Keys.Player, default(PlayerInfo)).money;
}
