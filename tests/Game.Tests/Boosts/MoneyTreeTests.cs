/*
 * Drives the money tree and the games hub from the home screen and checks that both show and
 * advance one saved counter, moneyTreeVideoCount. Each test builds its game through the private
 * Start, which fixes the stall level and the car income, then acts through the BoostScreens
 * helpers: open, watch a video, dismiss, close. Results are read from the texts on screen, from
 * the live data in DataController and from the saved records in the store.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Boosts.BoostScreens;

namespace PancakeStall.Game.Tests.Boosts;

/// <summary>The money tree and the games hub over their one growth counter, opened from the home screen.</summary>
public sealed class MoneyTreeTests
{
    private const string Tree = "btn_money_tree";
    private const string Games = "btn_games";

    /// <summary>The growth count; the level and progress shown ("" when the growth control is hidden); each screen's multiplier.</summary>
    public static IEnumerable<object[]> Levels => new object[][]
    {
        [0, 1, "0/1", 300, 500],
        [2, 2, "1/2", 500, 1000],
        [3, 3, "0/3", 800, 5000],
        [10, 4, "4/5", 1200, 10000],
        [11, 5, "", 2000, 50000],
        [25, 5, "", 2000, 50000],
    };

    /// <summary>
    /// The rows fit growth steps of 1, 2, 3 and 5 videos. A count of 10 has used 1 + 2 + 3 = 6 for
    /// level 4 and stands at 4 of the next 5; 11 completes that step and reaches level 5, where 25
    /// still stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Both_screens_show_the_level_and_progress_of_the_count_and_pay_their_own_multiple(int count, int level, string progress, int treeTimes, int hubTimes)
    {
        using var game = Start(() => DataController.makeMoneyInfo.moneyTreeVideoCount = count, SevenAndAHalf);
        foreach (var (opener, times, screen) in new[] { (Tree, treeTimes, "MoneyTreeUI"), (Games, hubTimes, "MinigameListUI") })
        {
            Open(game, opener);
            Assert.Equal(Texts.TreeLevelPrefix + level, game.Driver.TextOf(MoneyTreeTemplate.LevelText));
            // The progress text is read only while the growth control is shown, as level 5 hides
            // it.
            Assert.Equal(progress, IsShown(game, MoneyTreeTemplate.GrowControl) ? game.Driver.TextOf(MoneyTreeTemplate.ProgressText) : string.Empty);
            Assert.Equal(opener == Tree, IsShown(game, MoneyTreeTemplate.PayoutText));
            if (opener == Tree)
            {
                // For a count of 0 the tree names 7.5 * 300 = 2250.
                Assert.Equal(string.Format(Texts.TreePayoutFormat, DataController.GetMoneyText(7.5 * times)), game.Driver.TextOf(MoneyTreeTemplate.PayoutText));
            }

            // Read anew for each screen, because the tree's harvest has already raised the money
            // when the hub's turn comes.
            var before = DataController.playerInfo.money;
            Watch(game, MoneyTreeTemplate.HarvestButton);
            Assert.Equal(before + (7.5 * times), DataController.playerInfo.money, 3);
            // The store is read without a restart, so the payout must have been saved as it was
            // made.
            Assert.Equal(before + (7.5 * times), game.Store.Load(Keys.Player, default(PlayerInfo)).money, 3);
            Assert.Equal(Texts.TreeRewardPrefix + DataController.GetMoneyText(7.5 * times), Shown<RewardUI>(game)!.rewardText.Content);
            // The reward screen has to go first: its backdrop would take the tap on the close
            // button.
            Dismiss(game);
            // The screen stays open after a harvest.
            Assert.NotNull(game.Driver.TryFind(screen));
            Close(game, screen);
        }
    }

    [Fact]
    public void A_growth_video_counts_and_saves_at_once_and_the_other_screen_shows_it_at_its_next_opening()
    {
        // 10 is one video short of level 5, so a single growth video changes the level and hides
        // the control.
        using var game = Start(() => DataController.makeMoneyInfo.moneyTreeVideoCount = 10);
        Open(game, Games);
        Watch(game, MoneyTreeTemplate.GrowButton);
        Assert.Equal(11, game.Store.Load(Keys.Stall, default(MakeMoneyInfo)).moneyTreeVideoCount);
        Assert.Equal(Texts.TreeLevelPrefix + 5, game.Driver.TextOf(MoneyTreeTemplate.LevelText));
        Assert.False(IsShown(game, MoneyTreeTemplate.GrowControl));
        // The hub is closed first so that the tree is opened afterwards and has to read the new
        // count.
        Close(game, "MinigameListUI");

        Open(game, Tree);
        Assert.Equal(Texts.TreeLevelPrefix + 5, game.Driver.TextOf(MoneyTreeTemplate.LevelText));
        Assert.False(IsShown(game, MoneyTreeTemplate.GrowControl));
    }

    [Theory]
    [InlineData(AdOutcome.Fail)]
    [InlineData(AdOutcome.Close)]
    public void A_video_that_does_not_pay_neither_pays_nor_counts(AdOutcome outcome)
    {
        // No count is set here, so the tree starts at 0 and must still show 0/1 after both videos.
        using var game = Start();
        Open(game, Tree);
        var before = DataController.playerInfo.money;
        Watch(game, MoneyTreeTemplate.HarvestButton, outcome);
        Watch(game, MoneyTreeTemplate.GrowButton, outcome);

        Assert.Equal(before, DataController.playerInfo.money);
        Assert.Equal(0, DataController.makeMoneyInfo.moneyTreeVideoCount);
        Assert.Null(Shown<RewardUI>(game));
        Assert.Equal("0/1", game.Driver.TextOf(MoneyTreeTemplate.ProgressText));
    }

    [Fact]
    public void A_growth_video_that_pays_after_the_tree_closed_still_counts_once()
    {
        using var game = Start();
        Open(game, Tree);
        // Queued and tapped by hand because Watch waits 0.3 seconds, long enough for the payout to
        // run while the tree is still open.
        game.Ads.Enqueue(AdOutcome.Reward);
        game.Driver.Tap(MoneyTreeTemplate.GrowButton);
        Screens.Close(game, "MoneyTreeUI");

        Assert.Equal(1, game.Store.Load(Keys.Stall, default(MakeMoneyInfo)).moneyTreeVideoCount);
        // The restart reads the count back from the save; 2 here would mean the late video had
        // counted twice.
        game.Restart();
        Assert.Equal(1, DataController.makeMoneyInfo.moneyTreeVideoCount);
    }

    // Tap money 7.5: a base of 5 and half as much again from the cars.
    private static void SevenAndAHalf(GameSettings settings) => settings.makeMoneyData.ClickMoneyBase = 5;

    /// <summary>
    /// Hides the imported BoostScreens.Start inside this class, so every test gets the same income.
    /// The test's own action runs last and can override the values set before it.
    /// </summary>
    private static GameHarness Start(Action? more = null, Action<GameSettings>? tune = null) =>
        BoostScreens.Start(
            () =>
            {
                DataController.makeMoneyInfo.level = 1;
                DataController.makeMoneyInfo.carAddIncome = 0.5f;
                more?.Invoke();
            },
            tune);
}
