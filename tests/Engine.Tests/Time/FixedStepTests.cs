/*
 * Tests how frame time is turned into fixed steps, both at a steady 60 frames per second and after
 * long stalls. The tests move the headless clock, run frames and read the counters of the world's
 * GameTime, with a routine as a second witness that each step is seen.
 */
using System.Collections;
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.Time;

namespace PancakeStall.Engine.Tests.Time;

public class FixedStepTests
{
    /// <summary>
    /// A step lasts 0.02 s, so the count is frames / 60 * 50 rounded down: one frame (0.0167 s)
    /// gives 0, two (0.0333 s) give 1 and six (0.1 s) give exactly 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(6, 5)]
    [InlineData(60, 50)]
    [InlineData(600, 500)]
    [InlineData(3000, 2500)]
    public void Frames_of_a_sixtieth_give_fifty_fixed_steps_per_second_and_a_routine_resumes_after_each(int frames, int expectedSteps)
    {
        using var scene = new HeadlessScene();
        // The first frame has no previous clock reading: it only sets the baseline and lasts no game time.
        scene.Host.RunFrames(1);
        Assert.Equal(0f, scene.World.Time.DeltaTime);
        var probe = scene.Probe("timer");
        var resumptions = 0;
        probe.StartRoutine("Timer", EveryFixedStep(() => resumptions++));

        scene.Host.RunFrames(frames);

        Assert.Equal(expectedSteps, scene.World.Time.FixedSteps);
        Assert.Equal(expectedSteps, resumptions);
        Assert.Equal(frames / 60.0, scene.World.Time.Now, 5);
    }

    [Theory]
    [InlineData(5.0)]
    [InlineData(0.5)]
    [InlineData(3600.0)]
    public void A_long_frame_is_clamped_to_a_third_of_a_second_and_its_fixed_steps_are_capped(double stall)
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(10);
        var time = scene.World.Time;
        var nowBefore = time.Now;

        for (var i = 0; i < 3; i++)
        {
            var stepsBefore = time.FixedSteps;
            // Moves the clock by the whole stall and then runs a single frame, which therefore
            // sees it as one long delta.
            scene.Host.Clock.Advance(stall);
            scene.Host.Host.RunFrame();

            Assert.Equal(GameTime.MaxDeltaTime, time.DeltaTime);
            // A third of a second holds 16.67 steps, so the count is 16 or 17 depending on the
            // remainder left from earlier frames.
            Assert.InRange(time.FixedSteps - stepsBefore, 16, 17);
        }

        Assert.Equal(nowBefore + 1.0, time.Now, 5);
        var stepsAfterStall = time.FixedSteps;
        scene.Host.RunFrames(1);
        // An ordinary frame is shorter than a step, so more than one step here would mean that the
        // stall had left a backlog.
        Assert.InRange(time.FixedSteps - stepsAfterStall, 0, 1);
    }

    private static IEnumerator EveryFixedStep(Action step)
    {
        while (true)
        {
            yield return Wait.FixedStep;
            step();
        }
    }
}
