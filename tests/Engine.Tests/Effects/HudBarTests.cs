/*
 * Drives a HudBar by game time: titles are registered with a range and a text, Show brings one up
 * with a value, and the bar hides itself 2 s after the last Show. The tests look at it both
 * through its own properties and through the texts and taps the stage's driver sees. Register has
 * to come before Show, since an unknown title only logs a warning.
 */
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Tests.Effects;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters because
/// the log is shared by the whole process.
/// </summary>
[Collection(SharedLogCollection.Name)]
public class HudBarTests
{
    /// <summary>
    /// The time counts from the last show only. With shows at 0 and 1.5, a look at 3.3 is 1.8 s
    /// later and finds the bar; at 3.6 it is 2.1 s and the bar is gone.
    /// </summary>
    public static TheoryData<string, double[], double, bool> Timings => new()
    {
        // Shows at these game seconds (from the first), then a look at the given second.
        { "within 2 s of one show", [0], 1.9, true },
        { "after 2 s of one show", [0], 2.1, false },
        { "a second show restarts the time", [0, 1.5], 3.3, true },
        { "gone 2 s after the last show", [0, 1.5], 3.6, false },
        { "many shows, one per tap", [0, 0.5, 1, 1.5, 2, 2.5], 4.4, true },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void The_bar_shows_for_2_s_after_each_show(string timing, double[] shows, double lookAt, bool shownThen)
    {
        using var stage = new Stage();
        var bar = HudBar.Create(stage.Canvas);
        bar.Register("Customers", 0f, 10000f, "Serve pancakes", null);
        stage.Host.RunFrames(1);
        // Registering a title does not bring the bar up.
        Assert.False(bar.IsShown);

        var now = 0.0;
        var value = 0f;
        foreach (var at in shows)
        {
            // The rows give points in time but RunSeconds takes a length, so the time already run
            // is subtracted: shows at 0 and 1.5 with a look at 3.3 run 0, 1.5 and 1.8 s.
            stage.Host.RunSeconds(at - now);
            now = at;
            bar.Show("Customers", ++value);
        }

        stage.Host.RunSeconds(lookAt - now);

        Assert.Equal(shownThen, bar.IsShown);
        Assert.Equal(shownThen, stage.Driver.ShownTexts().Contains("Customers"));
        // The label is there to name the row in test results; the discard marks it as used.
        _ = timing;
    }

    [Fact]
    public void Registering_a_title_again_replaces_its_bar_and_the_scene_finds_the_bar()
    {
        using var stage = new Stage();
        HudBar.Create(stage.Canvas);
        // Taken from the world and not from Create's return value, to prove that other code can
        // find it.
        var bar = stage.World.GetService<HudBar>()!;
        bar.Register("Customers", 0f, 10000f, "Old text", null);
        bar.Register("Customers", 0f, 50f, "Serve 50 customers", null);

        bar.Show("Customers", 20f);
        stage.Host.RunFrames(1);

        var texts = stage.Driver.ShownTexts();
        Assert.Contains("Serve 50 customers", texts);
        // The maximum comes from the second registration, 50 and not 10000.
        Assert.Contains("20 / 50", texts);
        Assert.DoesNotContain("Old text", texts);
        Assert.Equal(20f, bar.ValueOf("Customers"));
    }

    [Fact]
    public void The_bar_takes_no_taps_and_an_unknown_title_only_warns()
    {
        using var stage = new Stage();
        var bar = HudBar.Create(stage.Canvas);
        bar.Register("Customers", 0f, 100f, "Serve pancakes", null);
        // The button is centred on the tapped point and is as wide as the bar's screen, so a bar
        // that took taps would keep the click from it.
        var point = new Vector2(540f, 1920f - 140f);
        stage.AddButton("btn_under_bar", point, new Vector2(1080f, 300f));
        stage.Host.ExpectLog(LogLevel.Warning, "'Nobody' is not registered");

        bar.Show("Customers", 5f);
        stage.Driver.TapAt(point);
        bar.Show("Nobody", 1f);

        Assert.Equal(1, stage.ClicksOf("btn_under_bar"));
        // The unknown title came last, yet the earlier one is still the title shown.
        Assert.Equal("Customers", bar.ShownTitle);
        stage.Host.AssertNoUnexpectedLogs();
    }
}
