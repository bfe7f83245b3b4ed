/*
 * Tests how named calls, requested on a component with a delay in game seconds, run, repeat,
 * cancel and pause. Each test builds its own HeadlessScene, requests calls through a probe
 * component, then moves time on with RunFrames, where a frame lasts 1/60 s. The first frame of a
 * scene only sets the clock baseline and lasts no game time, so tests that count frames exactly
 * run it before the request. Callbacks write to local counters or lists, which are checked between
 * frame runs.
 */
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Time;

public class DelayedCallTests
{
    /// <summary>
    /// The request is made inside the first counted frame, so that frame adds nothing to the delay.
    /// For 0.2 s, 12 frames leave 11 after the request, and the next one is the twelfth: 12/60 =
    /// 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 12)]
    [InlineData(3f, 180)]
    public void A_delayed_call_runs_once_at_the_first_frame_its_delay_has_passed(float delay, int frames)
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var probe = scene.Probe("ads");
        var runs = 0;
        probe.RecordUpdates = false;
        var requested = false;
        probe.WhenUpdated = () =>
        {
            // Updates come every frame; without this flag each of them would request another call.
            if (!requested)
            {
                requested = true;
                probe.Invoke("ShowReward", delay, () => runs++);
            }
        };

        scene.Host.RunFrames(frames);
        Assert.Equal(0, runs);
        scene.Host.RunFrames(1);
        Assert.Equal(1, runs);
        // Far longer than 0.2 s and also past a second 3 s period, so a call that repeated would
        // be counted here.
        scene.Host.RunFrames(200);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData("runs", DelayedCallState.Ran, 1)]
    [InlineData("cancelled by handle", DelayedCallState.Cancelled, 0)]
    [InlineData("cancelled by name", DelayedCallState.Cancelled, 0)]
    [InlineData("owner destroyed", DelayedCallState.Cancelled, 0)]
    public void A_delayed_calls_handle_tells_how_it_ended(string how, DelayedCallState expected, int runs)
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("owner");
        var ran = 0;
        var call = probe.Invoke("Later", 0.1f, () => ran++);
        Assert.Equal(DelayedCallState.Pending, call.State);

        // The "runs" case matches no branch and leaves the call to its delay.
        switch (how)
        {
            case "cancelled by handle":
                call.Cancel();
                break;
            case "cancelled by name":
                // This is the scene's first frame and lasts no game time, so the call is still
                // pending when its name is cancelled.
                scene.Host.RunFrames(1);
                probe.CancelInvoke("Later");
                break;
            case "owner destroyed":
                scene.World.Destroy(probe.GameObject);
                break;
        }

        // The delay needs 6 frames, so a call that had not really been cancelled would have run
        // well within 30.
        scene.Host.RunFrames(30);
        Assert.Equal(expected, call.State);
        Assert.Equal(runs, ran);
        // Cancelling after the end must not change the outcome: a call that ran stays Ran.
        call.Cancel();
        Assert.Equal(expected, call.State);
    }

    /// <summary>
    /// The name is not a unique key: a second request neither replaces the first nor is dropped.
    /// </summary>
    [Fact]
    public void A_delayed_call_requested_twice_runs_twice()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("ads");
        var runs = 0;
        probe.Invoke("ShowReward", 0.2f, () => runs++);
        probe.Invoke("ShowReward", 0.2f, () => runs++);

        scene.Host.RunFrames(30);

        Assert.Equal(2, runs);
    }

    [Fact]
    public void Cancelling_a_name_drops_every_pending_call_of_that_name_only()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("banner");
        var ran = new List<string>();
        probe.Invoke("Close", 0.5f, () => ran.Add("close 1"));
        probe.Invoke("Close", 1f, () => ran.Add("close 2"));
        probe.Invoke("Other", 0.5f, () => ran.Add("other"));
        scene.Host.RunFrames(1);

        probe.CancelInvoke("Close");
        // 90 frames are 1.5 s, past the longer delay of 1 s, so a surviving "close 2" would show
        // up in the list.
        scene.Host.RunFrames(90);

        Assert.Equal(["other"], ran);
    }

    [Fact]
    public async Task A_delayed_call_requested_on_another_thread_runs_on_the_main_loop()
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var probe = scene.Probe("ads");
        probe.RecordUpdates = false;
        int? loopThread = null;
        // Recorded from inside an update, because the test may continue on a different thread
        // after the await.
        probe.WhenUpdated = () => loopThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var requestedOn = 0;

        await Task.Run(() =>
        {
            requestedOn = Environment.CurrentManagedThreadId;
            probe.Invoke("ShowReward", 0f, () => ranOn = Environment.CurrentManagedThreadId);
        });
        // Even with a delay of zero, the request does not run the callback on the requesting
        // thread; it waits for a frame.
        Assert.Null(ranOn);
        scene.Host.RunFrames(1);

        Assert.NotNull(ranOn);
        Assert.Equal(loopThread, ranOn);
        Assert.NotEqual(requestedOn, ranOn);
    }

    [Fact]
    public void Many_threads_requesting_at_once_lose_no_call()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("ads");
        var runs = 0;

        // The requests race with each other, but the callbacks run later, inside RunFrames, so the
        // plain counter needs no lock. A request lost in the race would leave the count below 400.
        Parallel.For(0, 400, _ => probe.Invoke("ShowReward", 0.1f, () => runs++));
        scene.Host.RunFrames(10);

        Assert.Equal(400, runs);
    }

    /// <summary>
    /// Four timers of 0.5 s (routine, call, tween and delayed destroy) start together and need 30
    /// frames: 15 run before the pause and 15 after it.
    /// </summary>
    [Fact]
    public void While_the_application_is_paused_every_timer_stands_still()
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var probe = scene.Probe("game");
        var ran = new List<string>();
        probe.StartRoutine("wait", Lifecycle(ran));
        probe.Invoke("call", 0.5f, () => ran.Add("call"));
        probe.Transform.TweenLocalX(100f, 0.5f).OnComplete(() => ran.Add("tween"));
        scene.World.Destroy(scene.Rect("doomed"), 0.5f);
        scene.Host.RunFrames(15);
        var time = scene.World.Time;
        var (now, frame, steps, x) = (time.Now, time.Frame, time.FixedSteps, probe.Transform.LocalPosition.X);
        // Drops earlier entries so that the journal check below sees just what the pause wrote.
        scene.Journal.Clear();

        scene.Host.Application.IsPaused = true;
        // 600 frames are 10 s of clock time, twenty times the delay, so a timer that followed the
        // clock would fire here.
        scene.Host.RunFrames(600);

        Assert.Empty(ran);
        Assert.Equal(["game paused"], scene.Journal);
        Assert.Equal((now, frame, steps, x), (time.Now, time.Frame, time.FixedSteps, probe.Transform.LocalPosition.X));
        Assert.NotNull(scene.Driver.TryFind("doomed"));

        scene.Host.Application.IsPaused = false;
        // 15 + 14 = 29 frames of game time, one short of 0.5 s. The next frame completes all four
        // timers, which also shows that the paused time is not made up afterwards.
        scene.Host.RunFrames(14);
        Assert.Empty(ran);
        scene.Host.RunFrames(1);
        Assert.Equal(["routine", "call", "tween"], ran);
        Assert.Null(scene.Driver.TryFind("doomed"));
    }

    private static System.Collections.IEnumerator Lifecycle(List<string> ran)
    {
        yield return Wait.Seconds(0.5f);
        ran.Add("routine");
    }
}
