/*
 * Tests the life of routines, which are iterators that a component starts under a name and that
 * yield a wait to suspend themselves. Starting one runs its body at once up to the first yield;
 * later frames resume it when its wait is over, until it finishes or is stopped by name. The
 * iterators at the end of the class write to lists or call back, so the tests can compare what
 * ran, and in which frame, with the frames they ran. A frame lasts 1/60 s, except a scene's first,
 * which lasts no game time.
 */
using System.Collections;
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.Time;

namespace PancakeStall.Engine.Tests.Time;

public class RoutineTests
{
    [Fact]
    public void A_start_runs_synchronously_up_to_the_first_wait()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("screen");
        var steps = new List<string>();

        var routine = probe.StartRoutine("timer", Steps(steps, Wait.Seconds(1f)));

        Assert.Equal(["first"], steps);
        Assert.Equal(RoutineState.Running, routine!.State);
        // One baseline frame without game time plus 60 frames of 1/60 s make up the 1 s wait.
        scene.Host.RunFrames(61);
        Assert.Equal(["first", "second"], steps);
        Assert.Equal(RoutineState.Finished, routine.State);
    }

    /// <summary>
    /// Pairs the name of a wait, turned into a value by Resume, with whether the routine is started
    /// from inside an update. Starting there is the harder case: the frame is still in progress,
    /// and the routine must not resume within it.
    /// </summary>
    public static TheoryData<string, bool> ShortWaits => new()
    {
        { "null", false },
        { "next frame", false },
        { "zero seconds", false },
        { "negative seconds", false },
        { "null", true },
        { "zero seconds", true },
        { "negative seconds", true },
    };

    [Theory]
    [MemberData(nameof(ShortWaits))]
    public void Every_wait_lasts_at_least_one_frame(string wait, bool startedInUpdate)
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var probe = scene.Probe("screen");
        probe.RecordUpdates = false;
        var resumedIn = new List<long>();
        long startedIn = -1;
        void Start()
        {
            // Taken before the start, as the routine's body begins to run inside StartRoutine.
            // Outside an update this is the number of the last frame run, so the next frame is
            // startedIn + 1 in both cases.
            startedIn = scene.Frame;
            probe.StartRoutine("wait", Resume(wait, () => resumedIn.Add(scene.Frame)));
        }

        if (startedInUpdate)
        {
            probe.WhenUpdated = () =>
            {
                // The -1 marks "not started yet" and keeps later updates from starting the routine
                // again.
                if (startedIn < 0)
                {
                    Start();
                }
            };
        }
        else
        {
            Start();
        }

        scene.Host.RunFrames(4);

        // Comparing the whole list also shows that the routine resumed exactly once in the four
        // frames.
        Assert.Equal([startedIn + 1], resumedIn);
    }

    /// <summary>
    /// The frame count is seconds * 60 rounded up: 0.02 s is 1.2 frames and takes 2, while 1/60 s
    /// takes exactly 1, so rounding errors must not cost an extra frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    [InlineData(2.5f, 150)]
    public void A_wait_of_seconds_resumes_at_the_first_frame_where_that_much_game_time_has_passed(float seconds, int frames)
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var probe = scene.Probe("screen");
        var steps = new List<string>();
        probe.StartRoutine("timer", Steps(steps, Wait.Seconds(seconds)));

        // For the one-frame case this runs no frames and just checks that the start stopped at the
        // wait.
        scene.Host.RunFrames(frames - 1);
        Assert.Equal(["first"], steps);
        scene.Host.RunFrames(1);
        Assert.Equal(["first", "second"], steps);
    }

    [Fact]
    public void The_overshoot_of_a_wait_is_not_carried_into_the_next()
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var probe = scene.Probe("screen");
        var resumedIn = new List<long>();
        // Each pass asks for a new wait of 1.5 frames. If the overshoot were carried over, the
        // routine would resume at start + 2, 3, 5 and 6 instead.
        probe.StartRoutine("timer", Repeat(() => Wait.Seconds(0.025f), () => resumedIn.Add(scene.Frame)));
        var start = scene.Frame;

        scene.Host.RunFrames(6);

        // 0.025 s takes two frames of 1/60 s each time; the half frame left over is lost.
        Assert.Equal([start + 2, start + 4, start + 6], resumedIn);
    }

    /// <summary>
    /// Two routines share name and component, one differs in name and one in component, so a stop
    /// that matched on too little or too much would show.
    /// </summary>
    [Fact]
    public void Stopping_a_name_stops_every_routine_of_that_name_on_that_component_only()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("screen");
        var other = scene.Probe("other");
        var ticks = new List<string>();
        var a = probe.StartRoutine("timer", Repeat(() => null, () => ticks.Add("a")))!;
        var b = probe.StartRoutine("timer", Repeat(() => null, () => ticks.Add("b")))!;
        var c = probe.StartRoutine("checkClickTip", Repeat(() => null, () => ticks.Add("c")))!;
        var d = other.StartRoutine("timer", Repeat(() => null, () => ticks.Add("d")))!;
        scene.Host.RunFrames(1);
        ticks.Clear();

        probe.StopRoutine("timer");
        // Checked before another frame runs: stopped routines leave the scheduler's count at once.
        Assert.Equal(2, scene.World.Scheduler.RunningRoutines);
        scene.Host.RunFrames(2);

        // The two survivors keep resuming in the order they were started, frame after frame.
        Assert.Equal(["c", "d", "c", "d"], ticks);
        Assert.Equal([RoutineState.Stopped, RoutineState.Stopped, RoutineState.Running, RoutineState.Running], new[] { a.State, b.State, c.State, d.State });
    }

    /// <summary>
    /// Covers a name that was never started and one whose routine has already ended; stopping the
    /// latter must leave it Finished, not turn it into Stopped.
    /// </summary>
    [Fact]
    public void Stopping_a_name_that_does_not_run_is_harmless()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("screen");
        probe.StopRoutine("timer");
        var finished = probe.StartRoutine("timer", Steps([], Wait.NextFrame))!;
        scene.Host.RunFrames(2);
        Assert.Equal(RoutineState.Finished, finished.State);

        probe.StopRoutine("timer");
        probe.StopRoutine("timer");
        scene.Host.RunFrames(1);

        Assert.Equal(RoutineState.Finished, finished.State);
    }

    [Fact]
    public void A_routine_may_stop_itself_by_name_and_does_not_resume()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("screen");
        var ticks = 0;
        IEnumerator SelfStopping()
        {
            while (true)
            {
                ticks++;
                if (ticks == 3)
                {
                    // The stop comes while the body is running, so the code still goes on to the
                    // next yield; what must not happen is a resume after it.
                    probe.StopRoutine("timer");
                }

                yield return null;
            }
        }

        var routine = probe.StartRoutine("timer", SelfStopping())!;
        scene.Host.RunFrames(5);

        // The first tick comes from the start itself and the next two from frames 1 and 2, which
        // leaves three frames in which a fourth tick could appear.
        Assert.Equal(3, ticks);
        Assert.Equal(RoutineState.Stopped, routine.State);
    }

    [Fact]
    public void Restarting_is_stop_then_start_the_old_run_never_resumes_and_the_new_one_starts_at_once()
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var probe = scene.Probe("screen");
        var steps = new List<string>();
        probe.StartRoutine("checkClickTip", Tagged(steps, "old", 10f));
        scene.Host.RunFrames(300);

        probe.StopRoutine("checkClickTip");
        probe.StartRoutine("checkClickTip", Tagged(steps, "new", 10f));
        Assert.Equal(["old begins", "new begins"], steps);

        // The old run would now be 720 frames old, past its 600-frame wait, so "old waited" would
        // appear had it survived. The new run has waited just 420 frames and needs the 180 below.
        scene.Host.RunFrames(420);
        Assert.Equal(["old begins", "new begins"], steps);
        scene.Host.RunFrames(180);
        Assert.Equal(["old begins", "new begins", "new waited"], steps);
    }

    [Fact]
    public void A_routine_on_an_object_outside_the_scene_or_hidden_does_not_start()
    {
        using var scene = new HeadlessScene();
        var hidden = scene.Rect("hidden");
        var probe = scene.Probe("hidden", hidden);
        // Hidden after the probe is attached but before the start, since it is the start that has
        // to refuse.
        hidden.SetActive(false);
        var steps = new List<string>();

        // A refused start returns null and does not run even the part before the first wait.
        // Callers that expect a routine therefore use the ! operator on the result.
        Assert.Null(probe.StartRoutine("timer", Steps(steps, null)));
        Assert.Empty(steps);
    }

    /// <summary>
    /// The body is lazy: "first" is added when the routine is started, not when this method is
    /// called. A null wait resumes on the next frame.
    /// </summary>
    internal static IEnumerator Steps(List<string> steps, Wait? wait)
    {
        steps.Add("first");
        yield return wait;
        steps.Add("second");
    }

    private static IEnumerator Tagged(List<string> steps, string tag, float seconds)
    {
        steps.Add(tag + " begins");
        yield return Wait.Seconds(seconds);
        steps.Add(tag + " waited");
    }

    /// <summary>
    /// Has no end of its own. The wait function is called anew on each pass, and the action runs
    /// after a wait, so nothing is recorded at the start.
    /// </summary>
    private static IEnumerator Repeat(Func<Wait?> wait, Action then)
    {
        while (true)
        {
            yield return wait();
            then();
        }
    }

    /// <summary>
    /// The last arm stands for "negative seconds", but it also takes any unknown name, so a
    /// misspelt entry in ShortWaits would not fail here.
    /// </summary>
    private static IEnumerator Resume(string wait, Action then)
    {
        yield return wait switch
        {
            "null" => null,
            "next frame" => Wait.NextFrame,
            "zero seconds" => Wait.Seconds(0f),
            _ => Wait.Seconds(-1f),
        };
        then();
    }
}
