/*
 * Pins down the order of work inside one frame, using small components and routines that each
 * write a line to a shared journal. The first test sets up one recorder per phase while the
 * application is paused, resumes it and compares the journal of a single frame. The second checks
 * that anything created during the resume notification waits for the next frame.
 */
using System.Collections;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Hosting;

public class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_its_phases_in_the_documented_order()
    {
        using var scene = new HeadlessScene();
        // Frame 1 sets the clock's baseline; frames 2 and 3 fill the fixed-step accumulator past one step.
        scene.Host.RunFrames(3);
        // Pausing for one frame makes the resume part of the measured frame. It also lets
        // everything below be set up without starting or updating early.
        scene.Host.Application.IsPaused = true;
        scene.Host.RunFrames(1);

        var journal = scene.Journal;
        var image = scene.Image("stall");
        var recorder = image.GameObject.AddComponent(new Recorder(journal));
        var victim = scene.Rect("victim");
        victim.AddComponent(new DestroyedHook(journal));
        recorder.Victim = victim;
        recorder.StartRoutine("fixed", After(Wait.FixedStep, () => journal.Add("fixed step routine")));
        // A null wait makes the routine due in the next frame, after the updates.
        recorder.StartRoutine("due", After(null, () => journal.Add("due routine")));
        recorder.StartRoutine("end", After(Wait.EndOfFrame, () => journal.Add("end of frame routine")));
        recorder.Invoke("call", 0f, () => journal.Add("delayed call"));
        var tweenUpdates = 0;
        image.Transform.TweenLocalX(100f, 1f).OnUpdate(() =>
        {
            // Only the first callback is written down, so the journal keeps one tween line however
            // often the tween reports.
            if (tweenUpdates++ == 0)
            {
                journal.Add("tween update");
            }
        });
        scene.Rect("list").AddComponent(new RecordingLayout(journal));
        scene.Rect("picture").AddComponent(new RecordingGraphic(journal));
        scene.Host.Application.IsPaused = false;
        // The pointer is held over the recorder's own image, so the input phase of the next frame
        // delivers the press to it.
        scene.Host.Pointers.Hold(0, HeadlessHost.CentreOf(image.GameObject));
        // Drops the lines written during setup, leaving just the measured frame.
        journal.Clear();
        var stepsBefore = scene.World.Time.FixedSteps;

        scene.Host.RunFrames(1);

        // With no fixed step the routine waiting for one would not run, and the order below could
        // not be checked.
        Assert.Equal(1, scene.World.Time.FixedSteps - stepsBefore);
        // The victim is destroyed during "update" yet its line comes last, because destruction is
        // put off until the end of the frame, after the end-of-frame routines.
        Assert.Equal(
            [
                "resumed", "fixed step routine", "input", "start", "update", "due routine", "delayed call", "tween update",
                "layout", "draw", "end of frame routine", "victim destroyed",
            ],
            journal);
    }

    [Theory]
    [InlineData("component")]
    [InlineData("routine")]
    public void What_the_resume_notification_makes_first_runs_in_the_next_frame(string made)
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(2);
        var journal = scene.Journal;
        var resumer = scene.Rect("resumer").AddComponent(new OnResume(() =>
        {
            if (made == "component")
            {
                scene.Probe("late").RecordUpdates = true;
            }
        }));
        // Only one thing is made per case: the callback adds a component, or this routine is
        // started.
        resumer.Routine = made == "routine" ? After(null, () => journal.Add("late resumed")) : null;
        // Pausing and resuming are noticed when a frame runs, so the pause needs a frame of its
        // own before the flag is cleared again.
        scene.Host.Application.IsPaused = true;
        scene.Host.RunFrames(1);
        scene.Host.Application.IsPaused = false;
        journal.Clear();

        scene.Host.RunFrames(1);

        // In the frame that delivers the resume, the new component may log that it was created,
        // but it must not start or update, and the routine must not continue.
        Assert.DoesNotContain(journal, l => l is "late start" or "late update" or "late resumed");

        scene.Host.RunFrames(1);

        Assert.Contains(journal, l => l is "late update" or "late resumed");
    }

    /// <summary>
    /// Acts on the resume half of the notification only. The routine is cleared once started, since
    /// an iterator can be run through just once.
    /// </summary>
    private sealed class OnResume(Action resumed) : PancakeStall.Engine.Scene.Component
    {
        public IEnumerator? Routine { get; set; }

        protected internal override void OnApplicationPause(bool paused)
        {
            if (paused)
            {
                return;
            }

            resumed();
            if (Routine is not null)
            {
                StartRoutine("late", Routine);
                Routine = null;
            }
        }
    }

    /// <summary>
    /// Yields the wait once, then runs the action, so the action's line marks the phase in which
    /// that wait ends.
    /// </summary>
    private static IEnumerator After(Wait? wait, Action then)
    {
        yield return wait;
        then();
    }

    private sealed class Recorder(List<string> journal) : PancakeStall.Engine.Scene.Component, IPointerDownHandler
    {
        public PancakeStall.Engine.Scene.GameObject? Victim { get; set; }

        public void OnPointerDown(PointerEvent e) => journal.Add("input");

        protected internal override void OnStart() => journal.Add("start");

        protected internal override void OnUpdate()
        {
            journal.Add("update");
            // The victim is forgotten after the request, so later updates do not destroy it again.
            if (Victim is not null)
            {
                World!.Destroy(Victim);
                Victim = null;
            }
        }

        protected internal override void OnApplicationPause(bool paused) => journal.Add(paused ? "paused" : "resumed");
    }

    private sealed class DestroyedHook(List<string> journal) : PancakeStall.Engine.Scene.Component
    {
        protected internal override void OnDestroyed() => journal.Add("victim destroyed");
    }

    /// <summary>
    /// Replaces the layout work with a journal line, so it marks the phase without moving anything.
    /// </summary>
    private sealed class RecordingLayout(List<string> journal) : LayoutGroup
    {
        internal override void Apply() => journal.Add("layout");
    }

    /// <summary>
    /// Draws nothing; the line alone shows when the draw phase reaches it.
    /// </summary>
    private sealed class RecordingGraphic(List<string> journal) : Graphic
    {
        internal override void Draw(DrawContext context) => journal.Add("draw");
    }
}
