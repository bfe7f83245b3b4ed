/*
 * Opens the chapter list in a running game and checks its rows, its highlight and what its go and
 * close buttons lead to. A test sets the story position with At, and the level with ReachLevel
 * where it matters, before OpenPlotList builds the screen it reads. The go and close tests judge
 * the outcome by two things: whether the list was destroyed, and how many home refreshes
 * CountRefreshes saw while the tap and its animation ran. Closing the list goes with one refresh;
 * leaving it open goes with none.
 */
using System.Globalization;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>The chapter list: its rows, the go button's highlight and what the go button and closing do.</summary>
public sealed class ChapterListTests
{
    /// <summary>
    /// At chapter 4, rows 0 to 3 carry the done mark, row 4 is coral and unmarked, and later rows
    /// are golden and unmarked. Row 0 shows "1", because numbers start at one while indices start
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(20)]
    public void Every_chapter_is_a_row_with_its_number_name_and_done_mark(int chapter)
    {
        using var game = GameHarness.Start();
        At(chapter);

        var list = OpenPlotList(game);

        var rows = list.plotParent.GameObject.GetComponentsInChildren<PlotListItem>();
        var chapters = DataController.Settings.plotData;
        // Compared before the loop, which runs over the rows and would otherwise pass with rows
        // missing at the end.
        Assert.Equal(chapters.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.Equal((i + 1).ToString(CultureInfo.InvariantCulture), rows[i].indexText.Content);
            Assert.Equal(chapters[i].name, rows[i].nameTxt.Content);
            Assert.Equal(i < chapter, rows[i].arrive.ActiveSelf);
            Assert.Equal(i == chapter ? PancakeStall.Game.Templates.Style.Coral : PancakeStall.Game.Templates.Style.Golden, rows[i].icon.Color);
        }
    }

    [Fact]
    public void The_list_opens_scrolled_500_units_down()
    {
        using var game = GameHarness.Start();

        var list = OpenPlotList(game);

        // The last argument compares at one decimal place, so tiny rounding in the scroll offset
        // does not fail the test.
        Assert.Equal(PlotListUI.ShownScroll, list.scrollRect!.Offset, 1);
    }

    /// <summary>
    /// Chapters 3, 9 and 13 appear with both a right and a wrong step: 3 is highlighted at step 0,
    /// but 9 and 13 only at step 1. Chapter alone is therefore not enough to decide the highlight.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(6, 0, true)]
    [InlineData(9, 1, true)]
    [InlineData(13, 1, true)]
    [InlineData(9, 0, false)]
    [InlineData(3, 1, false)]
    [InlineData(13, 0, false)]
    [InlineData(4, 0, false)]
    public void The_go_button_is_highlighted_where_a_scene_activity_starts(int chapter, int step, bool highlighted)
    {
        using var game = GameHarness.Start();
        At(chapter, step);

        var list = OpenPlotList(game);

        // The whole queue is compared, so a highlighted case also proves that no other control was
        // queued with the button.
        var queued = GameController.Instance.Highlights.Select(h => h.GameObject).ToList();
        Assert.Equal(highlighted ? [list.goPlotBtn] : new List<Engine.Scene.GameObject>(), queued);
    }

    /// <summary>
    /// Levels 1 and 8 are one short of the levels 2 and 9 at which chapters 6 and 13 open their
    /// scenes in the next theory, so the two tests together pin the limit.
    /// </summary>
    public static TheoryData<string, int, int> GoCases => new()
    {
        // case, chapter, experience level reached
        { "ordinary chapter", 4, 1 },
        { "find the anomaly below its level", 6, 1 },
        { "wound care below its level", 13, 8 },
    };

    [Theory]
    [MemberData(nameof(GoCases))]
    public void The_go_button_shows_the_banner_and_closes_the_list_when_no_activity_opens(string @case, int chapter, int level)
    {
        using var game = GameHarness.Start();
        At(chapter, 0);
        ReachLevel(level);

        var list = OpenPlotList(game);
        // The 0.6 s wait belongs inside the counted action, because a refresh raised while the
        // list closes must be counted too.
        var refreshes = CountRefreshes(() =>
        {
            game.Driver.Tap("btn_go");
            game.Driver.Seconds(0.6);
        });

        Assert.True(list.IsDestroyed, @case);
        Assert.Equal(1, refreshes);
        var banner = game.Driver.Find("MissionTipUI").GetComponent<MissionTipUI>()!;
        Assert.Equal(DataController.Settings.plotData[chapter].name, banner.title.Content);
    }

    /// <summary>
    /// The level in each row is enough to open that chapter's scene; the position is the chapter's
    /// step 0, so the button does not need the step at which it is highlighted.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "LeaveHomeUI")]
    [InlineData(6, 2, "FindExceptionUI")]
    [InlineData(9, 5, "ChooseDressUI")]
    [InlineData(13, 9, "TreatWoundUI")]
    public void The_go_button_opens_the_chapters_scene_over_the_list_at_its_level(int chapter, int level, string scene)
    {
        using var game = GameHarness.Start();
        At(chapter, 0);
        ReachLevel(level);

        var list = OpenPlotList(game);
        var refreshes = CountRefreshes(() =>
        {
            game.Driver.Tap("btn_go");
            game.Driver.Seconds(0.6);
        });

        // The scene opens over the list, which stays alive beneath it, so the refresh that goes
        // with closing must not have happened yet.
        Assert.False(list.IsDestroyed);
        Assert.Equal(0, refreshes);
        Assert.Single(AllOpen<Popup>(game, scene));
        Assert.Null(game.Driver.TryFind("MissionTipUI"));
    }

    /// <summary>
    /// One index lies past the end and one before the start. The list itself still has to open at
    /// both, as the tap comes after that.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void The_go_button_does_nothing_at_a_chapter_index_without_an_entry(int chapter)
    {
        using var game = GameHarness.Start();
        At(chapter);
        var list = OpenPlotList(game);

        var refreshes = CountRefreshes(() =>
        {
            game.Driver.Tap("btn_go");
            game.Driver.Seconds(0.6);
        });

        Assert.False(list.IsDestroyed);
        Assert.Equal(0, refreshes);
        Assert.Null(game.Driver.TryFind("MissionTipUI"));
    }

    [Fact]
    public void The_close_button_and_an_activity_closing_the_list_each_raise_the_home_refresh_once()
    {
        using var game = GameHarness.Start();
        At(4);
        var byButton = OpenPlotList(game);
        var buttonRefreshes = CountRefreshes(() =>
        {
            game.Driver.Tap("PlotListUI/Panel/btn_close");
            game.Driver.Seconds(0.6);
        });
        Assert.True(byButton.IsDestroyed);
        Assert.Equal(1, buttonRefreshes);

        // An activity holds the list as its parent popup and closes it through the popup base.
        Popup asParent = OpenPlotList(game);
        // Uses a counter of its own, so the refresh from the first closing cannot hide a missing
        // one here.
        var activityRefreshes = CountRefreshes(() =>
        {
            asParent.Close();
            game.Driver.Seconds(0.6);
        });
        Assert.True(asParent.IsDestroyed);
        Assert.Equal(1, activityRefreshes);
    }

    /// <summary>
    /// Adds up the experience needed for each level below the target: level 3 takes Need(1) plus
    /// Need(2), and level 1 leaves the loop unentered and the experience at zero.
    /// </summary>
    private static void ReachLevel(int level)
    {
        var info = DataController.playerInfo;
        var needed = 0f;
        for (var l = 1; l < level; l++)
        {
            needed += ExpRules.Need(l, DataController.Settings.expdata);
        }

        info.exp = needed;
        DataController.playerInfo = info;
        // Stops the test here if the sum does not give the wanted level, before a wrong level can
        // show up as a puzzling failure of the button.
        Assert.Equal(level, DataController.PlayerLevel);
    }

    /// <summary>
    /// Listens only while the action runs. The using block ends the subscription even if the action
    /// throws, so the shared event keeps no handler from this call.
    /// </summary>
    private static int CountRefreshes(Action act)
    {
        var count = 0;
        void Count() => count++;
        using (DataController.onMainScreenRefresh.Subscribe(Count))
        {
            act();
        }

        return count;
    }
}
