/*
 * Plays the rivals' chapter through simulated taps and checks what a finished race leaves behind.
 * A test starts a game at chapter 4, usually with rivals retuned so that the outcome is certain,
 * then goes from list to race to result with the helpers of RaceScreens. The result's buttons
 * decide the payout, and the checks then compare the money, the count of beaten rivals and the
 * story position. Those values sit in the static DataController, so the game must be started
 * before they are read. Waits between taps give the screens time to open or close.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Race.RaceScreens;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Race;

/// <summary>The rivals' list and the race's result: which rivals are open, what a result pays and where the story goes.</summary>
public sealed class ChallengeResultTests
{
    /// <summary>
    /// Must equal the default money of StartAt, because the tests here never pass an amount and
    /// expect totals such as 1000 + 5000.
    /// </summary>
    private const double Money = 1000.0;

    // Every rival falls to one tap of Mia's (50) and never makes a step of its own; or, when Mia is to lose, wins
    // at its first step.
    private static Action<List<ChallengeData>> Beatable(bool miaWins) => rivals =>
    {
        foreach (var rival in rivals)
        {
            // One tap on the level 1 stall is worth 50, so a target of 50 ends the race at Mia's
            // first tap.
            rival.endTarget = 50;
            // With capacity 1 the rival would need 50 steps to reach 50; with capacity 50 a single
            // step is enough.
            rival.capacity = miaWins ? 1 : 50;
            // A 60 s delay puts the rival's first step far beyond the waits of these tests, while
            // 0.05 s lets it win well inside the 0.6 s wait that follows the start.
            rival.clickDelay = miaWins ? 60f : 0.05f;
        }
    };

    /// <summary>
    /// Rivals beaten before, the rival raced, whether Mia wins, the button pressed and the video's multiplier; then the
    /// panel shown, the money paid, the rivals beaten after, the story step after (from chapter 4 step 2), and whether a
    /// reward screen showed.
    /// </summary>
    public static TheoryData<int, int, bool, string, int, string, double, int, int, bool> Cases => new()
    {
        { 0, 0, true, ChallengeListTemplate.CollectButton, 1, ChallengeListTemplate.FirstWinPanel, 5000, 1, 3, true },
        { 0, 0, true, ChallengeListTemplate.VideoButton, 5, ChallengeListTemplate.FirstWinPanel, 25000, 1, 3, true },
        { 0, 0, true, ChallengeListTemplate.VideoButton, 7, ChallengeListTemplate.FirstWinPanel, 35000, 1, 3, true },
        // Leaving a first win without its prize: nothing paid, the rival stays unbeaten, the story still moves.
        { 0, 0, true, ChallengeListTemplate.ResultCloseButton, 1, ChallengeListTemplate.FirstWinPanel, 0, 0, 3, false },
        // A second rival's first win pays its own prize and opens the third.
        { 1, 1, true, ChallengeListTemplate.CollectButton, 1, ChallengeListTemplate.FirstWinPanel, 10000, 2, 3, true },
        // A win against a beaten rival pays nothing and leaves the story.
        { 1, 0, true, ChallengeListTemplate.LeaveButton, 1, ChallengeListTemplate.WinAgainPanel, 0, 1, 2, false },
        { 0, 0, false, ChallengeListTemplate.LeaveButton, 1, ChallengeListTemplate.LosePanel, 0, 0, 2, false },
    };

    /// <summary>
    /// Each case runs one whole race and presses one button on its result. The first rival's prize
    /// is 5000, so the video rows expect 5 x 5000 = 25000 and 7 x 5000 = 35000. A first win moves
    /// the story from step 2 to 3 even when the prize is left behind, while a repeated win or a
    /// loss keeps step 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_result_pays_a_first_win_once_and_moves_the_rivals_chapter_on(
        int beaten, int rival, bool miaWins, string button, int multiplier,
        string panel, double paid, int beatenAfter, int stepAfter, bool rewardShown)
    {
        using var game = StartAt(4, 2, beaten, Beatable(miaWins));
        // The seed is chosen by the first number it yields, so the video's multiplier has to be
        // the first draw from this random. Code that drew from it earlier in the race would shift
        // the sequence and break the rows for 5 and 7.
        game.Host.World.Random = new Random(SeedPaying(multiplier));
        var race = StartRace(game, rival);
        // When Mia is to lose nobody taps; the rival's first step ends the race during the wait
        // below.
        if (miaWins)
        {
            TapGriddle(game);
        }

        game.Driver.Seconds(0.6);
        var result = Assert.Single(Results(game));
        Assert.Equal(miaWins ? Texts.WinTitle : Texts.LoseTitle, result.titleText.Content);
        // Looks up all three panels and keeps those found, so the check fails if a second panel is
        // visible beside the expected one as well as when the right one is missing.
        Assert.Equal([panel], new[] { ChallengeListTemplate.FirstWinPanel, ChallengeListTemplate.WinAgainPanel, ChallengeListTemplate.LosePanel }.Where(p => game.Driver.TryFind(p) is not null));

        game.Driver.Tap(button);
        game.Driver.Seconds(0.5);

        Assert.Equal(Money + paid, DataController.playerInfo.money);
        Assert.Equal(beatenAfter, DataController.makeMoneyInfo.challengeIndex);
        Assert.Equal((4, stepAfter), SavedPosition(game));
        Assert.Equal(rewardShown, Open<RewardUI>(game).Count == 1);
        // The reward screen has to show the paid amount as the game formats it, and is dismissed
        // before the checks on what lies below it.
        if (rewardShown)
        {
            Assert.Contains(DataController.GetMoneyText(paid), game.Driver.ShownTexts());
            DismissReward(game);
        }

        // The race and its result are gone; the list is back, its rows up to date.
        Assert.Empty(Results(game));
        Assert.Null(OpenedRace(game));
        Assert.True(race.IsDestroyed);
        // Reads the count and the money back from the store, since the checks above would also
        // pass if the payout had changed only the values in memory.
        Assert.Equal(beatenAfter, game.Store.Load(Keys.Stall, new MakeMoneyInfo(1)).challengeIndex);
        Assert.Equal(Money + paid, game.Store.Load(Keys.Player, new PlayerInfo(0, 1, 1)).money);
        AssertRows(game, beatenAfter);
    }

    /// <summary>
    /// With 0 beaten, row 0 is open and rows 1 to 3 are covered; with 4 beaten, no row is covered.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Rivals_are_open_up_to_the_first_unbeaten_one_and_a_locked_rows_cover_takes_its_taps(int beaten)
    {
        using var game = StartAt(4, 2, beaten);
        OpenList(game);

        AssertRows(game, beaten);
        // Row beaten + 1 is the first locked one, and it exists only while beaten is below 3. With
        // 4 beaten there is no locked row to tap, so this part is skipped.
        if (beaten < RivalIds.Length - 1)
        {
            game.Driver.Tap(RivalIds[beaten + 1] + "/" + ChallengeListTemplate.RaceButton);
            game.Driver.Seconds(0.5);
            Assert.Null(OpenedRace(game));
        }
    }

    /// <summary>
    /// Presses both prize buttons of one result, with no wait between them. The expected total is
    /// the plain 5000 once; a second payout would show in the money, and a second claim in the
    /// beaten count or the story step.
    /// </summary>
    [Fact]
    public void The_plain_button_pressed_while_the_video_is_paying_out_pays_once()
    {
        using var game = StartAt(4, 2, rivals: Beatable(miaWins: true));
        StartRace(game);
        TapGriddle(game);
        game.Driver.Seconds(0.6);

        game.Driver.Tap(ChallengeListTemplate.VideoButton);
        game.Driver.Tap(ChallengeListTemplate.CollectButton);
        game.Driver.Seconds(1);

        Assert.Equal(Money + 5000, DataController.playerInfo.money);
        Assert.Equal(1, DataController.makeMoneyInfo.challengeIndex);
        Assert.Single(Open<RewardUI>(game));
        Assert.Equal((4, 3), SavedPosition(game));
    }

    [Fact]
    public void A_video_that_fails_pays_nothing_and_leaves_both_prize_buttons_usable()
    {
        using var game = StartAt(4, 2, rivals: Beatable(miaWins: true));
        StartRace(game);
        TapGriddle(game);
        game.Driver.Seconds(0.6);
        // The failure is queued and its error log announced before the video button is tapped,
        // because that tap is what asks for the ad.
        game.Ads.Enqueue(AdOutcome.Fail);
        game.Host.ExpectLog(PancakeStall.Engine.Logging.LogLevel.Error, "Ad failed");

        game.Driver.Tap(ChallengeListTemplate.VideoButton);
        game.Driver.Seconds(1);
        Assert.Equal(Money, DataController.playerInfo.money);
        // The result must stay open after the failed video, or the prize could no longer be
        // collected with the plain button below.
        Assert.Single(Results(game));

        game.Driver.Tap(ChallengeListTemplate.CollectButton);
        game.Driver.Seconds(0.5);
        Assert.Equal(Money + 5000, DataController.playerInfo.money);
    }

    /// <summary>
    /// Restarts twice. The first restart comes with the result still open and must bring back 1000
    /// money, no beaten rival and step 2. The second comes after the prize was collected, so its
    /// checks read what was saved: 6000 money, one beaten rival and step 3.
    /// </summary>
    [Fact]
    public void A_quit_with_the_first_win_unclaimed_pays_nothing_and_the_rival_can_be_beaten_and_paid_once_after_the_restart()
    {
        using var game = StartAt(4, 2, rivals: Beatable(miaWins: true));
        StartRace(game);
        TapGriddle(game);
        game.Driver.Seconds(0.6);
        Assert.Single(Results(game));

        game.Restart();
        Assert.Equal((Money, 0, (4, 2)), (DataController.playerInfo.money, DataController.makeMoneyInfo.challengeIndex, SavedPosition(game)));

        // The restart leaves no list open, so StartRace goes through the stall and the list again
        // before it starts the race.
        StartRace(game);
        TapGriddle(game);
        game.Driver.Seconds(0.6);
        game.Driver.Tap(ChallengeListTemplate.CollectButton);
        DismissReward(game);
        game.Restart();

        Assert.Equal((Money + 5000, 1, (4, 3)), (DataController.playerInfo.money, DataController.makeMoneyInfo.challengeIndex, SavedPosition(game)));
    }

    [Fact]
    public void The_rivals_chapter_is_played_by_the_stall_alone_from_the_highlighted_race_button_to_the_next_chapter()
    {
        // Only the first rival's target changes: 5 x 50 = 250 takes five taps, one full pancake.
        // The rival's own pace stays as shipped.
        using var game = StartAt(4, 1, rivals: rivals => rivals[0].endTarget = 5 * 50);
        StallScreen.Open(game);
        Assert.True(IsHighlighted(Names.StallBtnRace));

        game.Driver.Tap(Names.StallBtnRace);
        game.Driver.Seconds(0.5);
        Assert.True(IsHighlighted(ChallengeListTemplate.RaceButton));

        game.Driver.Tap(RivalIds[0] + "/" + ChallengeListTemplate.RaceButton);
        game.Driver.Seconds(0.5);
        // Opening the race is enough to move the story from step 1 to 2; the start button has not
        // been pressed yet.
        Assert.Equal((4, 2), SavedPosition(game));

        game.Driver.Tap(ChallengeTemplate.StartButton);
        // Five taps should do; the limit of 50 keeps the loop from running forever if no result
        // ever opens, and the tap on the collect button then has nothing to work on.
        for (var i = 0; i < 50 && Results(game).Count == 0; i++)
        {
            TapGriddle(game);
        }

        game.Driver.Seconds(0.6);
        game.Driver.Tap(ChallengeListTemplate.CollectButton);
        DismissReward(game);
        Assert.Equal((4, 3), SavedPosition(game));

        // The second rival opened at once on the list below.
        AssertRows(game, 1);
        // The list is closed before the chapter's reward is collected, and only after that does
        // the story stand at chapter 5, step 0, with its dialog open.
        Screens.Close(game, "ChallengeListUI");
        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);

        Assert.Equal((5, 0), SavedPosition(game));
        Assert.NotNull(PancakeStall.Game.Tests.Story.StoryScreens.OpenDialog(game));
    }

    /// <summary>
    /// Needs the list open, since it finds the rows by rival id. With beaten = 1, row 0 is
    /// uncovered and carries the text for a beaten rival, row 1 is uncovered with the text for an
    /// unbeaten one, and rows 2 and 3 are covered with that same text.
    /// </summary>
    private static void AssertRows(GameHarness game, int beaten)
    {
        for (var i = 0; i < RivalIds.Length; i++)
        {
            var row = game.Driver.Find(RivalIds[i]).GetComponent<ChallengeListItem>()!;
            Assert.Equal(i > beaten, row.lockImage.ActiveSelf);
            Assert.Equal(i < beaten ? Texts.ChallengeBtnB : Texts.ChallengeBtnA, row.challengeBtnText.Content);
        }
    }
}
