/*
 * Checks the headless host that the other tests stand on: how its driver finds objects, how it
 * reports logged errors and how it turns seconds into frames.
 */
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    /// <summary>
    /// Three objects share the name "title". The plain name gives "second" because that one was
    /// added after "first" and lies above it, while the latest, under the hidden parent, is passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("title", "second")]
    [InlineData("popup/title", "first")]
    [InlineData("other/title", "second")]
    [InlineData("Canvas/other/title", "second")]
    public void The_driver_finds_the_topmost_active_object_by_name_or_by_a_path_suffix(string nameOrPath, string expected)
    {
        using var scene = new HeadlessScene();
        var popup = scene.Rect("popup");
        scene.Rect("title", popup).AddComponent<Text>().Content = "first";
        var other = scene.Rect("other");
        scene.Rect("title", other).AddComponent<Text>().Content = "second";
        var hidden = scene.Rect("hidden");
        scene.Rect("title", hidden).AddComponent<Text>().Content = "hidden";
        hidden.SetActive(false);

        Assert.Equal(expected, scene.Driver.TextOf(nameOrPath));
        Assert.Null(scene.Driver.TryFind("hidden/title"));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_the_game_goes_on_and_the_host_reports_it_unless_expected()
    {
        // The host is used without HeadlessScene, whose disposal makes the same log check, so the
        // check can be seen to fail first and then pass.
        using var host = new HeadlessHost(AppContext.BaseDirectory);
        host.CreateCanvas();
        var journal = new List<string>();
        var broken = new Probe(journal, "broken") { WhenUpdated = () => throw new InvalidOperationException("pancake burnt") };
        var obj = new PancakeStall.Engine.Scene.GameObject("broken");
        obj.AddComponent(broken);
        obj.SetParent(host.World.Roots[0]);

        host.RunFrames(3);

        // One update for each of the 3 frames: a throwing hook neither stops the frames nor
        // switches its component off.
        Assert.Equal(3, journal.Count(l => l == "broken update"));
        var failure = Assert.Throws<InvalidOperationException>(host.AssertNoUnexpectedLogs);
        Assert.Contains("pancake burnt", failure.Message, StringComparison.Ordinal);
        // The expectation comes after the errors were logged and still covers them.
        host.ExpectLog(LogLevel.Error, "pancake burnt");
        host.AssertNoUnexpectedLogs();
    }

    [Fact]
    public void Seconds_run_whole_frames_until_that_much_clock_time_has_passed()
    {
        using var scene = new HeadlessScene();
        scene.Driver.Seconds(0.5);
        // Half a second in 30 frames means 1/60 second each. The further 0.01 is shorter than a
        // frame, yet a whole one runs, giving 31.
        Assert.Equal(30, scene.Frame);
        scene.Driver.Seconds(0.01);
        Assert.Equal(31, scene.Frame);
    }
}
