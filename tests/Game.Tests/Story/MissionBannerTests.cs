/*
 * Checks the timed life of the mission banner against simulated game time. Each test starts its
 * own game, picks a chapter with At, calls ShowMissionTip and then advances the clock by hand, so
 * the waits add up from the moment the banner was shown. Banner references are taken while it is
 * open, because IsDestroyed is read on them after it has gone.
 */
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>The mission banner: popping in, the current chapter's name and task, the 3 s stay, an early tap, overlaps.</summary>
public sealed class MissionBannerTests
{
    [Fact]
    public void The_banner_pops_in_with_the_chapter_stays_3_seconds_then_shrinks_away()
    {
        using var game = GameHarness.Start();
        At(5);
        var chapter = DataController.Settings.plotData[5];

        GameController.Instance.ShowMissionTip();
        var banner = Banners(game).Single();
        // The scale is read from the title's parent, so moving the title in the hierarchy breaks
        // these checks.
        var panel = banner.title.GameObject.Parent!.Transform;

        Assert.Equal(chapter.name, banner.title.Content);
        Assert.Equal(chapter.tip, banner.tip.Content);
        game.Driver.Seconds(0.1);
        Assert.InRange(panel.LocalScale.X, 0.4f, 0.6f);
        game.Driver.Seconds(0.15);
        Assert.Equal(1f, panel.LocalScale.X);

        game.Driver.Seconds(2.8); // 3.05 s
        // The waits total 0.1 + 0.15 + 2.8 = 3.05 s, so the panel must be caught partway through
        // shrinking.
        Assert.InRange(panel.LocalScale.X, 0.5f, 0.9f);
        Assert.False(banner.IsDestroyed);

        game.Driver.Seconds(0.2); // 3.25 s
        Assert.True(banner.IsDestroyed);
    }

    [Fact]
    public void Two_banners_overlap_and_each_goes_3_2_seconds_after_its_own_start()
    {
        using var game = GameHarness.Start();
        At(4);
        GameController.Instance.ShowMissionTip();
        var first = Banners(game).Single();
        game.Driver.Seconds(1.0);
        GameController.Instance.ShowMissionTip();
        // Single throws if the second call reused the first banner or added none.
        var second = Banners(game).Single(b => b != first);

        game.Driver.Seconds(2.0); // 3 s after the first
        Assert.Equal(2, Banners(game).Count);

        game.Driver.Seconds(0.3); // 3.3 s after the first
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);

        game.Driver.Seconds(1.0); // 3.3 s after the second
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void A_tap_closes_the_banner_early_and_its_timer_then_does_nothing()
    {
        using var game = GameHarness.Start();
        At(4);
        GameController.Instance.ShowMissionTip();
        var banner = Banners(game).Single();
        game.Driver.Seconds(2.85); // the tap lands just before the banner's own close is due

        game.Driver.Tap(MissionTipTemplate.PanelName);
        // This ends about 3.1 s after the start, before an untapped banner would go at 3.2 s, so
        // only the tap explains the removal.
        game.Driver.Seconds(0.25);

        Assert.True(banner.IsDestroyed);
        // Runs past the time of the banner's own close, which must cause no error on the destroyed
        // banner.
        game.Driver.Seconds(1.0);
        Assert.Empty(Banners(game));
    }

    [Theory]
    [InlineData(21)]
    [InlineData(-3)]
    public void No_banner_shows_at_a_chapter_index_without_an_entry(int chapter)
    {
        using var game = GameHarness.Start();
        At(chapter);

        GameController.Instance.ShowMissionTip();
        game.Driver.Frames(1);

        Assert.Empty(Banners(game));
    }

    /// <summary>
    /// Builds a new list on each call, so counts need a fresh call after time moves.
    /// </summary>
    private static List<MissionTipUI> Banners(GameHarness game) =>
        game.Driver.FindAll("MissionTipUI").Select(o => o.GetComponent<MissionTipUI>()!).ToList();
}
