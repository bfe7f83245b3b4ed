/*
 * Starts the game at chosen story positions and checks what the home screen opens there and where
 * the story goes next. Two tables feed the main theories: Steps holds positions that open a popup,
 * which is then finished, and Waits holds positions that open none. Start prepares the level,
 * unlocks, stall level and money before the game runs, and Afterwards boils the resulting screen
 * down to one string. The position in memory and the saved one are compared separately, because
 * some steps move the story without saving. The remaining tests cover purchases, restarts and
 * steps that run on into the next chapter.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Story;

/// <summary>The home screen's story steps: what each position opens, where the story goes when it is over, and what is saved.</summary>
public sealed class HomeStoryStepTests
{
    /// <summary>What a position needs beyond the chapter's level.</summary>
    public enum Condition
    {
        None,
        /// <summary>
        /// Unlocks the keys that UnlockKeys lists for the chapter. For chapters other than 7, 10
        /// and 17 that list is empty, so this would act like None.
        /// </summary>
        Unlocked,
        /// <summary>
        /// Together with the next value this marks the limit for chapter 18, which still waits at
        /// stall level 499 and pays its reward at 500.
        /// </summary>
        StallLevel499,
        StallLevel500,
        /// <summary>
        /// Exactly one level short of what the chapter asks for, set through the level offset in
        /// Start.
        /// </summary>
        BelowChapterLevel,
    }

    // chapter, step, condition, what opens, then (after it is read or collected) the position, whether it was saved,
    // whether a banner was shown, and what the check that runs afterwards opened ("-" for nothing).
    public static TheoryData<int, int, Condition, string, int, int, bool, bool, string> Steps => new()
    {
        { 0, 0, Condition.None, "dialog 0", 1, 0, true, true, "brooms" },
        { 2, 0, Condition.None, "dialog 0", 2, 1, true, false, "highlight btn_stall" },
        { 3, 2, Condition.None, "reward", 4, 0, true, true, "dialog 0" },
        { 4, 0, Condition.None, "dialog 0", 4, 1, true, false, "highlight btn_stall" },
        { 7, 0, Condition.None, "dialog 0", 7, 1, false, true, "-" },
        { 7, 1, Condition.Unlocked, "reward", 8, 0, true, true, "-" },
        { 8, 0, Condition.None, "dialog 0", 8, 1, false, false, "highlight btn_stall" },
        { 9, 0, Condition.None, "dialog 0", 9, 1, false, false, "highlight btn_chapters" },
        { 9, 3, Condition.None, "reward", 10, 0, true, true, "-" },
        { 10, 0, Condition.None, "dialog 0", 10, 1, false, true, "-" },
        { 10, 1, Condition.Unlocked, "reward", 11, 0, true, true, "-" },
        { 11, 0, Condition.None, "dialog 0", 11, 1, false, false, "highlight btn_stall" },
        { 12, 0, Condition.None, "dialog 0", 12, 1, false, false, "highlight btn_stall" },
        { 13, 0, Condition.None, "dialog 0", 13, 1, false, false, "highlight btn_chapters" },
        { 13, 3, Condition.None, "reward", 14, 0, true, true, "-" },
        { 14, 0, Condition.None, "dialog 0", 14, 1, false, false, "-" },
        { 17, 0, Condition.Unlocked, "reward", 18, 0, true, true, "-" },
        { 18, 0, Condition.StallLevel500, "reward", 19, 0, true, true, "-" },
    };

    // Positions that open no popup: what they highlight or show, or "-" for nothing at all.
    public static TheoryData<int, int, Condition, string> Waits => new()
    {
        { 1, 0, Condition.None, "brooms" },
        { 2, 1, Condition.None, "highlight btn_stall" },
        { 2, 2, Condition.None, "-" },
        { 2, 3, Condition.None, "-" },
        { 2, 4, Condition.None, "-" },
        { 3, 0, Condition.None, "highlight btn_chapters" },
        { 3, 1, Condition.None, "-" },
        { 4, 1, Condition.None, "highlight btn_stall" },
        { 4, 2, Condition.None, "-" },
        { 5, 0, Condition.None, "-" },
        { 5, 4, Condition.None, "-" },
        { 6, 0, Condition.None, "highlight btn_chapters" },
        { 6, 0, Condition.BelowChapterLevel, "-" },
        { 6, 1, Condition.None, "-" },
        { 7, 0, Condition.BelowChapterLevel, "-" },
        { 7, 1, Condition.None, "-" },
        { 8, 1, Condition.None, "highlight btn_stall" },
        { 9, 1, Condition.None, "highlight btn_chapters" },
        { 9, 2, Condition.None, "-" },
        { 10, 1, Condition.None, "-" },
        { 11, 1, Condition.None, "highlight btn_stall" },
        { 12, 1, Condition.None, "highlight btn_stall" },
        { 13, 1, Condition.None, "highlight btn_chapters" },
        { 13, 1, Condition.BelowChapterLevel, "-" },
        { 13, 2, Condition.None, "-" },
        { 14, 1, Condition.None, "-" },
        { 15, 0, Condition.None, "-" },
        { 16, 0, Condition.None, "-" },
        { 17, 0, Condition.None, "-" },
        { 18, 0, Condition.StallLevel499, "-" },
        { 18, 0, Condition.BelowChapterLevel, "-" },
        { 19, 0, Condition.None, "-" },
        { 20, 0, Condition.None, "-" },
    };

    /// <summary>
    /// The row for chapter 7 step 0, for example, opens "dialog 0" and then moves to (7, 1) with a
    /// banner; the store still holds (7, 0) and nothing further opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_opens_its_popup_and_moves_the_story_on_when_it_is_over(
        int chapter, int step, Condition condition, string opens, int nextChapter, int nextStep, bool saved, bool banner, string afterwards)
    {
        using var game = Start(chapter, step, condition);
        Assert.Equal([opens], OpenPopups(game));
        // Opening the popup must not move the story. The position changes only when the popup is
        // finished.
        Assert.Equal((chapter, step), Position);
        // Counted before the popup is finished, so that Afterwards reports just the highlights
        // that finishing it added.
        var highlightsBefore = Highlighted().Count;
        game.Driver.Seconds(3.5); // the banners of the start have gone

        FinishPopup(game);

        Assert.Equal((nextChapter, nextStep), Position);
        // A step that does not save must leave the starting position in the store, so a row marked
        // false is a check of its own and not a skipped one.
        Assert.Equal(saved ? (nextChapter, nextStep) : (chapter, step), SavedPosition(game));
        // The banners of the start have run out by now, so one seen here comes from finishing the
        // popup.
        Assert.Equal(banner, Banners(game) > 0);
        Assert.Equal(afterwards, Afterwards(game, highlightsBefore));
    }

    /// <summary>
    /// Several positions appear here and in Steps with another condition: chapter 7 step 1 waits
    /// until its keys are unlocked, and chapter 7 step 0 waits below its level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Waits))]
    public void A_waiting_step_opens_no_popup_and_keeps_the_position(int chapter, int step, Condition condition, string shows)
    {
        using var game = Start(chapter, step, condition);

        Assert.Empty(OpenPopups(game));
        // Zero counts highlights from the very start, as there is no popup whose effect has to be
        // told apart.
        Assert.Equal(shows, Afterwards(game, 0));
        Assert.Equal((chapter, step), Position);
        Assert.Equal((chapter, step), SavedPosition(game));
    }

    [Fact]
    public void Chapter_7_step_0_shows_the_room_arrows_when_its_dialog_is_over()
    {
        using var game = Start(7, 0, Condition.None);
        var home = HomeScreen.Of(game);
        // Checked while the dialog is still open, so the later check proves that its end brings
        // the arrows.
        Assert.False(home.upgradeObj.ActiveSelf);

        Assert.True(FinishDialog(game));

        Assert.True(home.upgradeObj.ActiveSelf);
    }

    /// <summary>
    /// The price is 10000 and having exactly that much is enough; with 9999 nothing opens and
    /// nothing is spent.
    /// </summary>
    [Theory]
    [InlineData(9999.0, false)]
    [InlineData(10000.0, true)]
    public void Chapter_2_step_5_buys_the_stall_at_10000_then_pays_the_chapter_and_opens_every_button(double money, bool opens)
    {
        using var game = Start(2, 5, Condition.None, money);
        var home = HomeScreen.Of(game);
        if (!opens)
        {
            Assert.Empty(OpenPopups(game));
            Assert.Equal(money, DataController.playerInfo.money);
            return;
        }

        Assert.Equal(["dialog 4"], OpenPopups(game));
        Assert.True(FinishDialog(game));

        // The stall is paid for before the chapter reward opens.
        Assert.Equal(["reward"], OpenPopups(game));
        // The whole 10000 is gone while the story still stands at step 5. The step changes only
        // when the reward is collected, so a game can be saved between the two.
        Assert.Equal(0.0, DataController.playerInfo.money);
        Assert.Equal((2, 5), Position);

        Assert.True(CollectChapterReward(game));

        Assert.Equal((3, 0), Position);
        Assert.Equal((3, 0), SavedPosition(game));
        // The balance was zero before, so the reward must be the entire amount.
        Assert.Equal(DataController.Settings.plotData[2].reward, DataController.playerInfo.money);
        Assert.All(home.btnsObj, b => Assert.True(b.ActiveSelf, b.Name));
        Assert.Equal([Names.HomeBtnChapters], Highlighted());
        Assert.True(Banners(game) > 0);
    }

    /// <summary>
    /// Covers a restart between paying for the stall and collecting the reward, when the saved
    /// money is already spent but the saved step is still the old one.
    /// </summary>
    [Fact]
    public void A_game_closed_under_the_stall_s_reward_pays_the_reward_at_the_next_start_and_never_the_stall_again()
    {
        using var game = Start(2, 5, Condition.None, 10000.0);
        Assert.True(FinishDialog(game));
        Assert.Equal(["reward"], OpenPopups(game));

        // Quitting saves the spent money with the story still at the stall's step.
        game.Restart();
        Assert.Equal((2, 5), Position);
        Assert.Equal(0.0, DataController.playerInfo.money);

        // The dialog opens although the player has no money, whereas a player with 9999 who has
        // not bought the stall gets none. The purchase itself must therefore have been kept.
        Assert.Equal(["dialog 4"], OpenPopups(game));
        Assert.True(FinishDialog(game));
        Assert.Equal(["reward"], OpenPopups(game));
        // The second pass through the dialog must leave the balance at zero: neither a negative
        // amount nor a refund.
        Assert.Equal(0.0, DataController.playerInfo.money);
        Assert.True(CollectChapterReward(game));

        Assert.Equal((3, 0), SavedPosition(game));
        Assert.Equal(DataController.Settings.plotData[2].reward, DataController.playerInfo.money);
    }

    [Fact]
    public void Chapter_5_step_5_moves_to_chapter_6_in_one_call_with_the_idle_hint_and_the_chapter_list_highlighted()
    {
        // Takes the level of chapter 6. With only chapter 5's level the story would move on, but
        // the chapter list would not be highlighted, as the next test shows.
        using var game = Start(5, 5, Condition.None, levelOf: 6);
        var home = HomeScreen.Of(game);

        Assert.True(home.clickTip.ActiveSelf);
        // No popup was finished and no refresh raised by the test, so the move happened while the
        // game was starting.
        Assert.Equal((6, 0), Position);
        Assert.Equal((6, 0), SavedPosition(game));
        Assert.Equal([Names.HomeBtnChapters], Highlighted());
        Assert.True(Banners(game) > 0);
    }

    [Fact]
    public void Chapter_5_step_5_below_chapter_6s_level_moves_on_but_chapter_6_waits_for_the_level()
    {
        // Without levelOf the player has the level of chapter 5, which is too low for chapter 6.
        using var game = Start(5, 5, Condition.None);

        Assert.Equal((6, 0), SavedPosition(game));
        Assert.Empty(Highlighted());

        // One level is enough here, and its refresh makes the home screen check the waiting
        // chapter again.
        LevelUp(game);

        Assert.Equal([Names.HomeBtnChapters], Highlighted());
    }

    [Fact]
    public void Chapter_6_step_2_moves_to_chapter_7_and_opens_its_dialog_in_the_same_call()
    {
        // The dialog of chapter 7 needs that chapter's level, so the level is taken from 7 and not
        // from the starting chapter.
        using var game = Start(6, 2, Condition.None, levelOf: 7);

        Assert.Equal((7, 0), SavedPosition(game));
        Assert.Equal(["dialog 0"], OpenPopups(game));
        Assert.True(Banners(game) > 0);
    }

    [Fact]
    public void A_chapter_reward_that_ends_without_a_check_leaves_the_next_dialog_to_the_next_refresh()
    {
        // The level of chapter 8 is given from the start, so a missing dialog after the reward
        // cannot be put down to the level.
        using var game = Start(7, 1, Condition.Unlocked, levelOf: 8);
        Assert.True(CollectChapterReward(game));
        Assert.Equal((8, 0), Position);
        Assert.Empty(OpenPopups(game));

        // The refresh alone opens the dialog: position and level are the same as when nothing was
        // open.
        DataController.RaiseMainScreenRefresh();

        Assert.Equal(["dialog 0"], OpenPopups(game));
    }

    /// <summary>
    /// Passes the condition on in two ways: BelowChapterLevel becomes a level offset of -1, and the
    /// others change the state in the callback. levelOf takes the level from another chapter, for
    /// steps that run on into the next one.
    /// </summary>
    private static GameHarness Start(int chapter, int step, Condition condition, double money = 1000.0, int? levelOf = null)
    {
        return StartAt(chapter, step, money, levelOf, condition == Condition.BelowChapterLevel ? -1 : 0, () =>
        {
            switch (condition)
            {
                case Condition.Unlocked:
                    foreach (var key in UnlockKeys(chapter))
                    {
                        DataController.Unlock(key);
                    }

                    break;
                case Condition.StallLevel499:
                    DataController.makeMoneyInfo.level = 499;
                    break;
                case Condition.StallLevel500:
                    DataController.makeMoneyInfo.level = 500;
                    break;
            }
        });
    }

    /// <summary>
    /// Chapters without keys get an empty list, so the loop in Start simply does nothing.
    /// </summary>
    private static IReadOnlyList<string> UnlockKeys(int chapter) => chapter switch
    {
        7 => Ids.Unlock7,
        10 => Ids.Unlock10,
        17 => Ids.Unlock17,
        _ => [],
    };

    // What the screen shows beyond the popups: the brooms, or the newest highlight since the count given.
    private static string Afterwards(GameHarness game, int highlightsBefore)
    {
        // Popups come first, then the brooms, then highlights, and only the first kind found is
        // reported. A highlight under an open dialog is therefore not mentioned.
        var popups = OpenPopups(game);
        if (popups.Count > 0)
        {
            return string.Join(", ", popups);
        }

        if (HomeScreen.Of(game).broomObj.ActiveSelf)
        {
            return "brooms";
        }

        var highlights = Highlighted();
        // Skips the names that were there before, which relies on new highlights being added at
        // the end. With one before and two now, only the second is named; with no more than
        // before, the result is "-".
        return highlights.Count > highlightsBefore ? "highlight " + string.Join(", ", highlights.Skip(highlightsBefore)) : "-";
    }
}
