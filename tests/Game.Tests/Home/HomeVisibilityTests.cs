using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using static PancakeStall.Game.Tests.Home.HomeScreen;

namespace PancakeStall.Game.Tests.Home;

/// <summary>What the home screen shows at each point of the story when the game starts there.</summary>
public sealed class HomeVisibilityTests
{
    public static TheoryData<int, int, bool, bool, bool, bool, bool, bool> Positions => new()
    {
        // chapter, step, bar, stall button, other buttons, profile, arrows, rubbish
        { 0, 0, false, false, false, false, false, true },
        { 1, 0, false, false, false, false, false, true },
        { 2, 0, false, false, false, false, false, false },
        // The story step of chapter 2 step 1 shows the bar again, with the stall button alone in it.
        { 2, 1, true, true, false, false, false, false },
        { 2, 2, true, true, false, false, false, false },
        { 2, 5, true, true, false, false, false, false },
        { 3, 0, true, true, true, true, false, false },
        { 6, 2, true, true, true, true, false, false },
        { 7, 0, true, true, true, true, false, false },
        { 7, 1, true, true, true, true, true, false },
        { 12, 0, true, true, true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_started_game_hides_what_the_chapter_does_not_have_yet(int chapter, int step, bool bar, bool stall, bool others, bool profile, bool arrows, bool rubbish)
    {
        using var game = StartAt(chapter, step);
        var home = Of(game);

        Assert.Equal(bar, home.bottomObj.ActiveSelf);
        Assert.Equal(stall, home.btnsObj.Single(b => b.Name == Names.HomeBtnStall).ActiveSelf);
        Assert.All(home.btnsObj.Where(b => b.Name != Names.HomeBtnStall), b => Assert.Equal(others, b.ActiveSelf));
        Assert.Equal(profile, home.profileObj.ActiveSelf);
        Assert.Equal(arrows, home.upgradeObj.ActiveSelf);
        Assert.Equal(5, home.rubbishsObj.Count);
        Assert.All(home.rubbishsObj, r => Assert.Equal(rubbish, r.ActiveSelf));
        Assert.False(home.clickTip.ActiveSelf);
        // Only the sweeping chapter's story step brings the brooms out.
        Assert.Equal(chapter == 1, home.broomObj.ActiveSelf);
        // Always at hand, whatever the chapter.
        Assert.NotNull(game.Driver.TryFind("btn_mission"));
        Assert.NotNull(game.Driver.TryFind("btn_settings"));
    }

    [Fact]
    public void A_new_game_opens_on_the_home_screen_with_the_hud_and_nothing_logged()
    {
        using var game = GameHarness.Start();

        Assert.Equal(0, DataController.playerInfo.currentPlot);
        Assert.Equal("1", game.Driver.TextOf("level"));
        Assert.Equal("0/100", game.Driver.TextOf("exp"));
        Assert.Equal(DataController.GetMoneyText(1000.0), game.Driver.TextOf("money"));
        Assert.NotNull(game.Driver.TryFind("Girl"));
        Assert.Null(game.Driver.TryFind(Names.HomeBtnStall));
        Assert.Empty(game.Host.Problems);
    }

    [Fact]
    public void Chapter_2_step_1_after_a_restart_shows_the_bar_again_with_the_stall_button_alone_and_highlighted()
    {
        using var game = StartAt(2, 1);
        var home = Of(game);

        // The refresh hid the bar; the story step shows it again, and the stall button is the only one to see.
        Assert.True(home.bottomObj.ActiveSelf);
        var shown = home.btnsObj.Where(Visible).Select(b => b.Name).ToList();
        Assert.Equal([Names.HomeBtnStall], shown);
        Assert.Equal([Names.HomeBtnStall], GameController.Instance.Highlights.Select(h => h.GameObject.Name));
    }

    [Fact]
    public void A_refresh_never_shows_back_what_it_hid_and_the_profile_stays_hidden_for_the_run()
    {
        using var game = StartAt(2, 5);
        var home = Of(game);

        // Chapter 2 ends while the home screen is open: the story shows the buttons, the refresh leaves the profile hidden.
        DataController.playerInfo.currentPlot = 3;
        DataController.playerInfo.currentPlotStep = 0;
        DataController.RaiseMainScreenRefresh();

        Assert.True(home.bottomObj.ActiveSelf);
        Assert.False(home.profileObj.ActiveSelf);
        Assert.False(home.btnsObj.Single(b => b.Name == Names.HomeBtnChapters).ActiveSelf);

        game.Restart();
        Assert.True(Of(game).profileObj.ActiveSelf);
        Assert.NotNull(game.Driver.TryFind(Names.HomeBtnChapters));
    }
}
