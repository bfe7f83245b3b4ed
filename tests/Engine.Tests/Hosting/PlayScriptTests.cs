/*
 * Checks the small text language that plays the game by script, first its parser, then a runner
 * stepping through parsed lines against a headless scene. The runner is asked for its next move
 * before each frame and then serves as the pointer source for an input system.
 */
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Hosting;

public sealed class PlayScriptTests
{
    [Theory]
    [InlineData("wait 1.5", "WaitSeconds")]
    [InlineData("tap btn_stall   # the stall", "Tap")]
    [InlineData("drag Broom1 Rubbish1", "Drag")]
    [InlineData("expect DialogUI", "Expect")]
    [InlineData("tap Stall 10", "Tap")]
    [InlineData("dismiss DialogUI", "Dismiss")]
    [InlineData("shot home.png", "Shot")]
    public void Each_step_reads_from_its_line(string line, string kind)
    {
        var steps = PlayScript.Parse("# a comment\n\n" + line + "\n");

        var step = Assert.Single(steps);
        Assert.Equal(kind, step.GetType().Name);
        Assert.Equal(3, step.Line);
    }

    /// <summary>
    /// The rows cover missing arguments, a negative or unreadable time, a tap number of zero and an
    /// unknown verb.
    /// </summary>
    [Theory]
    [InlineData("wait")]
    [InlineData("wait -1")]
    [InlineData("wait soon")]
    [InlineData("tap")]
    [InlineData("tap Stall 0")]
    [InlineData("drag a")]
    [InlineData("jump high")]
    public void A_bad_step_names_its_line(string line)
    {
        var error = Assert.Throws<FormatException>(() => PlayScript.Parse("wait 1\n" + line));

        Assert.Contains("Line 2", error.Message);
    }

    [Fact]
    public void A_script_taps_through_the_input_pipeline_and_asks_for_its_screenshot()
    {
        using var scene = new HeadlessScene();
        var clicks = 0;
        var button = scene.Image("Target", at: new Vector2(100, 100)).GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks++);
        var script = new PlayScriptRunner(PlayScript.Parse("wait 0.1\ntap Target\nshot done.png"), new ScriptedPointers());
        script.Attach(scene.World);
        // A second input system over the same world, fed by the script, because the host's own
        // frames read the host's pointers.
        var input = new InputSystem(scene.World);
        string? shot = null;

        // The limit of 30 frames ends the loop if the script never finishes; the 0.1 second wait
        // takes about 6.
        for (var frame = 0; frame < 30 && !script.Finished; frame++)
        {
            // Once a name has been returned, BeforeFrame is no longer called, so steps placed
            // after the shot would not run in this loop.
            shot ??= script.BeforeFrame();
            scene.Host.RunFrames(1);
            input.Process(script);
        }

        Assert.Equal(1, clicks);
        Assert.Equal("done.png", shot);
        Assert.False(script.Failed);
    }

    [Fact]
    public void A_missing_target_fails_the_script_with_an_error_line()
    {
        using var scene = new HeadlessScene();
        // Without this the expected error would fail the test when the scene is disposed.
        scene.Host.ExpectLog(LogLevel.Error, "line 1");
        var script = new PlayScriptRunner(PlayScript.Parse("tap Nowhere"), new ScriptedPointers());
        script.Attach(scene.World);

        // One call is enough: the missing target both fails and finishes the script before any
        // frame runs.
        script.BeforeFrame();

        Assert.True(script.Failed);
        Assert.True(script.Finished);
    }
}
