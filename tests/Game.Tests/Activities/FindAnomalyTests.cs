/*
 * Plays the search scene of chapter 6: finding oddities, running out of time, watching videos and
 * collecting the reward. Most tests begin with Searching, which opens the scene at its saved step,
 * while those that check the move into that step start from (6, 0). Oddities are found by tapping,
 * or by calling OnAnomalyFound or ShowResult directly where the way there does not matter. The
 * results are read from the scene, the result popup, the player's money and the saved story
 * position. The countdown runs on the driver's time, so the seconds a test lets pass decide what
 * it shows.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Core;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Activities;

/// <summary>Spotting the oddities: slots filled by taps, the countdown, the videos and the result's reward.</summary>
public sealed class FindAnomalyTests
{
    [Fact]
    public void Opening_the_search_starts_its_step_and_a_countdown_from_120()
    {
        using var game = StartAt(6, 0);
        var scene = OpenScene<FindExceptionUI>(game, out var list);

        Assert.False(Closed(list));
        Assert.Equal((6, 1), SavedPosition(game));
        Assert.Equal(Format(Texts.CountdownFormat, 120), scene.timerText.Content);
        Assert.Equal(Enumerable.Range(1, 12), scene.RemainingIds);
    }

    [Fact]
    public void Tapping_an_oddity_twice_fills_one_slot_with_one_sound()
    {
        using var game = Searching(out var scene);
        // Taken before the taps, because a filled slot leaves the items list and index 0 would
        // then be another slot.
        var slot = scene.items[0];

        game.Driver.Tap(FindExceptionTemplate.AnomalyName(5));
        game.Driver.Tap(FindExceptionTemplate.AnomalyName(5));

        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "clean"));
        Assert.Equal(11, scene.items.Count);
        Assert.True(slot.icon.GameObject.ActiveSelf);
        // Ids start at 1 and the names at index 0, so oddity 5 has the name at index 4.
        Assert.Equal(Texts.AnomalyNames[4], slot.tipText.Content);
        Assert.NotNull(slot.icon.Sprite);
        Assert.Equal(PancakeStall.Engine.Rendering.Color.White, game.Driver.Find(FindExceptionTemplate.AnomalyName(5)).GetComponent<PancakeStall.Engine.UI.Image>()!.Color);
    }

    [Fact]
    public void A_cover_opens_to_show_what_it_hides_and_fills_nothing()
    {
        using var game = Searching(out var scene);
        var (cover, behind) = FindExceptionTemplate.Covers[0];
        // While the cover is closed the oddity behind it cannot be found by name, and so cannot be
        // tapped.
        var hidden = game.Driver.TryFind(FindExceptionTemplate.AnomalyName(behind));
        Assert.Null(hidden);

        game.Driver.Tap(cover);

        Assert.Null(game.Driver.TryFind(cover));
        // Opening a cover uses up no slot; only the tap on the oddity behind it brings the count
        // from 12 to 11.
        Assert.Equal(12, scene.items.Count);
        game.Driver.Tap(FindExceptionTemplate.AnomalyName(behind));
        Assert.Equal(11, scene.items.Count);
    }

    [Fact]
    public void With_five_slots_the_fifth_oddity_wins_and_later_taps_do_nothing()
    {
        using var game = Searching(out var scene);
        // Leaves the first five of the twelve slots. The win must therefore come from running out
        // of slots, not from finding all twelve oddities.
        scene.items.RemoveRange(5, 7);

        foreach (var id in new[] { 1, 3, 4, 5, 6 })
        {
            game.Driver.Tap(FindExceptionTemplate.AnomalyName(id));
        }

        game.Driver.Seconds(0.5);
        var result = Open<FindExecptionResultUI>(game, "FindExecptionResultUI");
        Assert.True(result.winObj.ActiveSelf);
        Assert.True(scene.TimerPaused);
        // The search is over, so oddity 7 must add no sixth sound.
        game.Driver.Tap(FindExceptionTemplate.AnomalyName(7));
        Assert.Equal(5, ScreenServiceTests.PlayedCount(game, "clean"));
    }

    [Fact]
    public void The_countdown_loses_121_seconds_after_the_start_with_0_still_shown()
    {
        using var game = Searching(out var scene);

        // The search opened 0.8 s ago, under the go button's press.
        game.Driver.Seconds(119.9);
        Assert.Equal(Format(Texts.CountdownFormat, 0), scene.timerText.Content);
        Assert.Empty(AllOpen<FindExecptionResultUI>(game, "FindExecptionResultUI"));

        game.Driver.Seconds(0.5);
        var result = Open<FindExecptionResultUI>(game, "FindExecptionResultUI");
        Assert.True(result.loseObj.ActiveSelf);
        Assert.False(result.winObj.ActiveSelf);
        Assert.Equal(Format(Texts.CountdownFormat, 0), scene.timerText.Content);
    }

    [Fact]
    public void A_pending_video_holds_the_countdown_and_a_time_video_adds_120_seconds()
    {
        using var game = Searching(out var scene);
        game.Host.ExpectLog(PancakeStall.Engine.Logging.LogLevel.Error, "Ad failed");
        game.Ads.Enqueue(AdOutcome.Fail);
        game.Driver.Tap(FindExceptionTemplate.TimeButton);
        game.Driver.Seconds(10);
        // The failed video gives no time, and the countdown is still held at 120 ten seconds
        // later. It resumes only after the next video, which pays.
        Assert.Equal(120, scene.SecondsLeft);
        Assert.True(scene.TimerPaused);

        game.Ads.Enqueue(AdOutcome.Reward);
        game.Driver.Tap(FindExceptionTemplate.TimeButton);
        game.Driver.Seconds(0.5);

        Assert.False(scene.TimerPaused);
        // The reward is added to what was left, 120 + 120, and the three seconds that follow bring
        // it to 237.
        Assert.Equal(240, scene.SecondsLeft);
        game.Driver.Seconds(3);
        Assert.Equal(Format(Texts.CountdownFormat, 237), scene.timerText.Content);
    }

    [Fact]
    public void The_hint_names_the_smallest_oddity_not_found_and_nothing_once_all_are_found()
    {
        using var game = Searching(out var scene);
        foreach (var id in new[] { 1, 2, 3, 4 })
        {
            // Called directly, so that oddities behind covers need no tapping first.
            scene.OnAnomalyFound(id);
        }

        game.Driver.Tap(FindExceptionTemplate.HintButton);
        game.Driver.Seconds(0.5);

        // With 1 to 4 found the smallest one left is 5, whose name is at index 4.
        Assert.Contains(Format(Texts.HintFormat, Texts.AnomalyNames[4]), game.Driver.ShownTexts());
        Assert.False(scene.TimerPaused);

        for (var id = 5; id <= 12; id++)
        {
            scene.OnAnomalyFound(id);
        }

        // With nothing left to name, asking for a hint must not play a video either, so the number
        // of videos shown has to stay the same.
        var videos = game.Ads.ShownPlacements.Count;
        scene.OnTip();
        Assert.Equal(videos, game.Ads.ShownPlacements.Count);
    }

    public static TheoryData<string, bool, bool> ResultCases => new()
    {
        // case, a win, paid by video
        { "win, plain", true, false },
        { "win, video", true, true },
        { "loss", false, false },
    };

    [Theory]
    [MemberData(nameof(ResultCases))]
    public void The_result_pays_the_chapter_once_and_moves_the_story_only_after_a_win(string @case, bool win, bool video)
    {
        using var game = StartAt(6, 0);
        var scene = OpenScene<FindExceptionUI>(game, out var list);
        var reward = DataController.Settings.plotData[6].reward;
        var before = DataController.playerInfo.money;
        // Goes straight to the result, since the payment does not depend on how the search ended.
        scene.ShowResult(win);
        game.Driver.Seconds(0.6);
        var result = Open<FindExecptionResultUI>(game, "FindExecptionResultUI");

        // Covers everything from the button to the closing of the popups, so a refresh raised at
        // any point on the way is counted.
        var refreshes = CountRefreshes(() =>
        {
            if (!win)
            {
                game.Driver.Tap(FindExecptionResultTemplate.LeaveButton);
            }
            else
            {
                game.Driver.Tap(video ? FindExecptionResultTemplate.VideoButton : FindExecptionResultTemplate.CollectButton);
                game.Driver.Seconds(0.5);
                // The money is already there while the reward popup is still open; dismissing the
                // popup does not pay it.
                Assert.True(DataController.playerInfo.money > before, @case);
                DismissReward(game);
            }

            game.Driver.Seconds(0.6);
        });

        var paid = DataController.playerInfo.money - before;
        if (!win)
        {
            Assert.Equal(0, paid);
        }
        else if (video)
        {
            // The video pays five or seven times the chapter's reward, and the test accepts
            // either: a reward of 100 would give 500 or 700.
            Assert.Contains(paid, new[] { reward * 5, reward * 7 });
        }
        else
        {
            Assert.Equal(reward, paid);
        }

        // Reads the player back from the store, to show that the payment was saved and not only
        // held in memory.
        Assert.Equal(before + paid, game.Store.Load(Keys.Player, new PancakeStall.Game.Model.PlayerInfo(0, 1, 1)).money);
        // After a win the home screen takes the story on from (6, 2) at once, when the chapter list closes.
        Assert.Equal(win ? (7, 0) : (6, 1), SavedPosition(game));
        Assert.True(Closed(result));
        Assert.True(Closed(scene));
        // After a loss the chapter list stays open and the story stays on the search, so the
        // player can enter it again.
        Assert.Equal(win, Closed(list));
        Assert.Equal(win ? 1 : 0, refreshes);
    }

    [Fact]
    public void A_plain_claim_while_the_reward_video_plays_pays_once()
    {
        using var game = Searching(out var scene);
        var before = DataController.playerInfo.money;
        scene.ShowResult(true);
        game.Driver.Seconds(0.6);
        var result = Open<FindExecptionResultUI>(game, "FindExecptionResultUI");

        game.Ads.Enqueue(AdOutcome.Reward);
        result.GetVideoReward();
        // Tapped with no time passing since the video began, so both claims are under way at once.
        // The plain one wins, and the returning video must add neither money nor a second reward
        // popup.
        game.Driver.Tap(FindExecptionResultTemplate.CollectButton);
        game.Driver.Seconds(0.5);
        Assert.Single(AllOpen<RewardUI>(game, "RewardUI"));
        DismissReward(game);

        Assert.Equal(before + result.RewardMoney, DataController.playerInfo.money);
        Assert.Equal((7, 0), SavedPosition(game));
        Assert.Empty(AllOpen<RewardUI>(game, "RewardUI"));
    }

    [Fact]
    public void A_quit_while_the_reward_shows_pays_the_chapter_once()
    {
        using var game = Searching(out var scene);
        var before = DataController.playerInfo.money;
        var reward = DataController.Settings.plotData[6].reward;
        scene.ShowResult(true);
        game.Driver.Seconds(0.6);
        game.Driver.Tap(FindExecptionResultTemplate.CollectButton);
        game.Driver.Seconds(0.5);
        Assert.Single(AllOpen<RewardUI>(game, "RewardUI"));

        // Quits with the reward popup still open. The payment and the story step must both be
        // saved by then, or the restart would lose the money or let the chapter pay again.
        game.Restart();

        Assert.Equal(before + reward, DataController.playerInfo.money);
        Assert.True(SavedPosition(game).CompareTo((6, 2)) >= 0);
        game.Driver.Seconds(1);
        // A second after the restart the story must not have gone back to the search.
        Assert.NotEqual((6, 1), Position);
    }

    [Fact]
    public void A_search_ends_once_though_a_time_video_comes_back_after_the_win()
    {
        using var game = Searching(out var scene);
        game.Driver.Tap(FindExceptionTemplate.TimeButton);
        // All oddities are found before any time passes, so the win comes while the time video is
        // still pending.
        for (var id = 1; id <= 12; id++)
        {
            scene.OnAnomalyFound(id);
        }

        // Long enough for the video to come back and for a countdown of 120 seconds to run out. If
        // either restarted the search, a second result could open.
        game.Driver.Seconds(130);

        Assert.Single(AllOpen<FindExecptionResultUI>(game, "FindExecptionResultUI"));
        Assert.True(scene.Finished);
        Assert.True(scene.TimerPaused);
    }

    [Fact]
    public void A_quit_in_the_middle_of_the_search_starts_it_afresh_and_pays_nothing()
    {
        using var game = StartAt(6, 0);
        OpenFromChapterList(game);
        var before = DataController.playerInfo.money;
        // One oddity is found before the quit. It is not saved, so the reopened search has all
        // twelve slots and the full time.
        game.Driver.Tap(FindExceptionTemplate.AnomalyName(1));

        game.Restart();

        Assert.Equal((6, 1), Position);
        Assert.Equal(before, DataController.playerInfo.money);
        var scene = OpenScene<FindExceptionUI>(game);
        Assert.Equal(12, scene.items.Count);
        Assert.Equal(Format(Texts.CountdownFormat, 120), scene.timerText.Content);
    }

    [Fact]
    public void The_room_holds_every_oddity_and_twelve_slots()
    {
        using var game = QuietGame.Start();
        var copy = Screens.Build(game, Paths.FindExceptionUI);

        // Inactive images are included because oddities behind closed covers would otherwise be
        // missed. Those marked isClickHide are left out, and the sorted rest must hold each id
        // from 1 to 12 exactly once.
        var images = copy.GetComponentsInChildren<PancakeStall.Game.UI.FindExceptionImage>(includeInactive: true);
        Assert.Equal(Enumerable.Range(1, 12), images.Where(i => !i.isClickHide).Select(i => i.index).Order());
        Assert.Equal(12, copy.GetComponent<FindExceptionUI>()!.items.Count);
        game.Host.World.Destroy(copy);
    }

    /// <summary>
    /// Opens the search at its own step, with 0.8 seconds already gone since the go button. The
    /// caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameHarness Searching(out FindExceptionUI scene)
    {
        var game = StartAt(6, 1);
        scene = OpenScene<FindExceptionUI>(game);
        return game;
    }

}
