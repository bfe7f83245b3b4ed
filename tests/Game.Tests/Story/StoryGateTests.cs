/*
 * Checks that the home screen's story keeps to one popup at a time, moves a step once and pays a
 * reward once, however often level-ups or refreshes run the check again. StartAt opens the home
 * screen at a chapter and step, RaiseMainScreenRefresh repeats the check, and OpenPopups lists
 * what is showing. Highlights and dialogs opened outside the story do not take part in this limit.
 */
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>One story popup at a time, and a chapter index without an entry.</summary>
public sealed class StoryGateTests
{
    [Theory]
    [InlineData(7, 0, "dialog 0", 7, 1)]
    [InlineData(10, 0, "dialog 0", 10, 1)]
    [InlineData(14, 0, "dialog 0", 14, 1)]
    [InlineData(9, 3, "reward", 10, 0)]
    public void A_level_up_under_a_story_popup_opens_no_second_one_and_the_step_moves_once(
        int chapter, int step, string opens, int nextChapter, int nextStep)
    {
        using var game = StartAt(chapter, step);
        Assert.Equal([opens], OpenPopups(game));

        LevelUp(game);
        LevelUp(game);

        Assert.Equal([opens], OpenPopups(game));
        // Read after the level-ups, so that only the reward lies between this amount and the one
        // compared below.
        var beforeFinish = DataController.playerInfo.money;
        FinishPopup(game);
        Assert.Equal((nextChapter, nextStep), Position);
        if (opens == "reward")
        {
            Assert.Equal(beforeFinish + DataController.Settings.plotData[chapter].reward, DataController.playerInfo.money);
        }
    }

    [Fact]
    public void The_stall_purchase_flows_from_its_dialog_into_its_reward_and_pays_once_despite_refreshes()
    {
        // Experience taps are not possible yet; coming back from the stall refreshes the home screen the same way.
        using var game = StartAt(2, 5, money: 10000.0);
        DataController.RaiseMainScreenRefresh();
        Assert.Equal(["dialog 4"], OpenPopups(game));
        Assert.True(FinishDialog(game));

        // The chained reward opens although the dialog that opened it is still on its way out.
        Assert.Equal(["reward"], OpenPopups(game));
        DataController.RaiseMainScreenRefresh();
        Assert.Equal(["reward"], OpenPopups(game));
        // Taken with the reward already open; the second of waiting after collecting gives a late
        // second payment time to show up.
        var before = DataController.playerInfo.money;
        Assert.True(CollectChapterReward(game));
        game.Driver.Seconds(1);

        Assert.Equal(before + DataController.Settings.plotData[2].reward, DataController.playerInfo.money);
        Assert.Equal((3, 0), Position);
        Assert.Empty(OpenPopups(game));
    }

    [Fact]
    public void A_refresh_under_a_story_dialog_waits_and_the_next_check_meets_the_step_again()
    {
        using var game = StartAt(8, 0);
        var first = OpenDialog(game)!;
        DataController.RaiseMainScreenRefresh();
        Assert.Same(first, OpenDialog(game));

        // A story popup that went away without its callback no longer holds the story up.
        game.Host.World.Destroy(first.GameObject);
        game.Driver.Frames(1);
        DataController.RaiseMainScreenRefresh();

        Assert.Equal(["dialog 0"], OpenPopups(game));
        Assert.NotSame(first, OpenDialog(game));
        Assert.Equal((8, 0), Position);
    }

    [Fact]
    public void Highlight_steps_are_not_held_up_by_a_story_popup()
    {
        using var game = StartAt(13, 0);
        Assert.Equal(["dialog 0"], OpenPopups(game));
        // The step is moved by hand while dialog 0 is still open, so the refresh meets a highlight
        // step with the gate held.
        DataController.playerInfo.currentPlotStep = 1;

        DataController.RaiseMainScreenRefresh();

        Assert.Equal([Names.HomeBtnChapters], Highlighted());
    }

    [Fact]
    public void A_dialog_opened_outside_the_story_does_not_hold_the_story_up()
    {
        using var game = StartAt(11, 0);
        Assert.True(FinishDialog(game));
        // Setting the step back gives the story a dialog to open again, and the refresh below must
        // open it beside the unrelated one.
        DataController.playerInfo.currentPlotStep = 0;
        GameController.Instance.ShowDialogUI(Dialog(PlotDialogType.girl, "Not a story step."), null);

        DataController.RaiseMainScreenRefresh();

        Assert.Equal(2, AllOpen<DialogUI>(game, "DialogUI").Count);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_chapter_index_without_an_entry_makes_the_home_story_and_the_banner_do_nothing(int chapter)
    {
        // A save holding such an index is brought into range on load; the story screens still stand one in play.
        using var game = StartAt(3, 1);
        // Set after the start, because loading would have corrected the index.
        At(chapter, 0);
        DataController.RaiseMainScreenRefresh();

        Assert.Empty(OpenPopups(game));
        Assert.Empty(Highlighted());
        DataController.RaiseMainScreenRefresh();
        game.Driver.Tap("btn_mission");
        game.Driver.Frames(2);

        Assert.Empty(OpenPopups(game));
        Assert.Equal(0, Banners(game));
        Assert.Equal((chapter, 0), Position);
        Assert.Empty(game.Host.Problems);
        Assert.NotNull(HomeScreen.Of(game));
    }
}
