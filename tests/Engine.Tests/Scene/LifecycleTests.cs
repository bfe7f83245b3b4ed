/*
 * Checks when components are created, shown, started, updated, paused and destroyed, and what
 * happens to their routines, delayed calls and tweens. Probe components log these calls in the
 * journal of a HeadlessScene, and the tests advance time by running frames by hand, sixty to a
 * second of game time. Within a frame, updates run before due routines, and requested destructions
 * take effect at the end. Several tests clear the journal or their own lists after the setup, so
 * the asserts see nothing but the step under test.
 */
using System.Collections;
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Scene;

public class LifecycleTests
{
    /// <summary>
    /// A parent's component gets both calls before its child's gets any. With the panel inactive,
    /// the row below it stays silent too, although its own flag is on.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "root created", "root shown", "panel created", "panel shown", "row created", "row shown" })]
    [InlineData(false, new[] { "root created", "root shown" })]
    public void Instantiating_a_template_runs_created_then_shown_for_every_active_component_before_it_returns(bool panelActive, string[] expected)
    {
        using var scene = new HeadlessScene();
        scene.Host.Host.Resources.RegisterTemplate("UI/Sample", () =>
        {
            // The tree is built detached from the canvas. Each entry is expected once, so building
            // it must not log anything on top of what placing the copy logs.
            var root = new GameObject("Sample");
            root.AddComponent(new Probe(scene.Journal, "root"));
            var panel = new GameObject("panel");
            panel.AddComponent(new Probe(scene.Journal, "panel"));
            panel.SetActive(panelActive);
            panel.SetParent(root);
            var row = new GameObject("row");
            row.AddComponent(new Probe(scene.Journal, "row"));
            row.SetParent(panel);
            return root;
        });

        // No frame is run before the asserts: the calls must have happened by the time Instantiate
        // returns.
        var copy = scene.Host.Host.Resources.LoadTemplate("UI/Sample")!.Instantiate(scene.Canvas);

        Assert.Equal(expected, scene.Journal);
        Assert.Same(copy, scene.Canvas.GetChild(scene.Canvas.ChildCount - 1));
    }

    [Fact]
    public void A_component_under_an_inactive_object_is_created_at_its_first_activation_and_only_then_destroyed()
    {
        using var scene = new HeadlessScene();
        var root = scene.Rect("root");
        var hidden = scene.Rect("hidden", root, active: false);
        var never = scene.Rect("never", root, active: false);
        scene.Probe("hidden", hidden);
        scene.Probe("never", never);
        // Adding a component under an inactive object does not create it yet.
        Assert.Empty(scene.Journal);

        hidden.SetActive(true);
        Assert.Equal(["hidden created", "hidden shown"], scene.Journal);
        hidden.SetActive(false);
        hidden.SetActive(true);
        // The second activation logs shown but not created, since creation happens once in a
        // component's life.
        Assert.Equal(["hidden created", "hidden shown", "hidden hidden", "hidden shown"], scene.Journal);

        scene.Journal.Clear();
        scene.World.Destroy(root);
        scene.Host.RunFrames(1);

        // "never" was not activated, so it was not created and gets no destroyed call either. Code
        // that cleans up on destruction can rely on creation having run.
        Assert.Equal(["hidden destroyed"], scene.Journal.Where(l => l.EndsWith("destroyed", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The points in a frame at which a new component can appear. Creator fires at the one it is
    /// given, except BetweenFrames, which the test handles itself.
    /// </summary>
    public enum CreatedDuring
    {
        BetweenFrames,
        UpdatePass,
        InputDispatch,
        DueRoutine,
        EndOfFrame,
    }

    /// <summary>
    /// The rule under test is that the first update comes one frame after creation, whatever the
    /// phase. After the two opening frames, a component made between frames starts in frame 3. The
    /// due routine fires in frame 4, so its component starts in frame 5.
    /// </summary>
    [Theory]
    [InlineData(CreatedDuring.BetweenFrames)]
    [InlineData(CreatedDuring.UpdatePass)]
    [InlineData(CreatedDuring.InputDispatch)]
    [InlineData(CreatedDuring.DueRoutine)]
    [InlineData(CreatedDuring.EndOfFrame)]
    public void A_component_gets_its_start_and_first_update_in_the_frame_after_its_creation(CreatedDuring when)
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(2);
        Probe? late = null;
        long createdIn = -1;
        void CreateLate()
        {
            createdIn = scene.Frame;
            late = scene.Probe("late");
        }

        var creator = scene.Image("creator").GameObject.AddComponent(new Creator(scene.Journal, when, CreateLate));
        if (when == CreatedDuring.BetweenFrames)
        {
            CreateLate();
        }
        else if (when == CreatedDuring.InputDispatch)
        {
            // The pointer is held before the frame runs, so the down is sent to the creator during
            // that frame's input dispatch.
            scene.Host.Pointers.Hold(0, HeadlessHost.CentreOf(creator.GameObject));
        }

        scene.Host.RunFrames(1);
        scene.Host.Pointers.Lift(0);
        // Three more frames are enough for the slowest case, the due routine, which fires one
        // frame later than the others.
        scene.Host.RunFrames(3);

        Assert.NotNull(late);
        // Between frames the creator does not fire, so FiredIn would still be -1; the frame noted
        // by CreateLate is used instead.
        var expectedFirst = when == CreatedDuring.BetweenFrames ? createdIn + 1 : creator.FiredIn + 1;
        Assert.Equal(expectedFirst, late.FirstUpdateFrame);
        Assert.Equal(expectedFirst, late.StartFrame);
        // Keeps the first four lines of the late component, because its updates go on in the later
        // frames. Start must come directly before the first update.
        var journal = scene.Journal.Where(l => l.StartsWith("late", StringComparison.Ordinal)).Take(4).ToList();
        Assert.Equal(["late created", "late shown", "late start", "late update"], journal);
    }

    [Fact]
    public void Showing_a_parent_fires_shown_on_every_descendant_that_becomes_active()
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("parent");
        var child = scene.Rect("child", parent);
        var grandchild = scene.Rect("grandchild", child);
        var offChild = scene.Rect("off", parent);
        scene.Probe("parent", parent);
        scene.Probe("child", child);
        scene.Probe("grandchild", grandchild);
        scene.Probe("off", offChild);
        // Switched off by its own flag before the parent is, so showing the parent does not make
        // it active and it logs nothing.
        offChild.SetActive(false);
        parent.SetActive(false);
        scene.Journal.Clear();

        parent.SetActive(true);

        Assert.Equal(["parent shown", "child shown", "grandchild shown"], scene.Journal);
    }

    [Fact]
    public void Deactivating_an_object_stops_the_routines_of_its_subtree_for_good()
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("parent");
        var probe = scene.Probe("child", scene.Rect("child", parent));
        var ticks = 0;
        var routine = probe.StartRoutine("tick", Ticks(() => ticks++))!;
        scene.Host.RunFrames(3);
        // StartRoutine runs up to the first yield at once, which is one tick, and the three frames
        // add three more.
        Assert.Equal(4, ticks);

        parent.SetActive(false);
        scene.Host.RunFrames(3);
        // Showing the parent again must not revive the routine; an owner that wants it back has to
        // start it anew.
        parent.SetActive(true);
        scene.Host.RunFrames(3);

        Assert.Equal(4, ticks);
        Assert.Equal(RoutineState.Stopped, routine.State);
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame_and_takes_the_subtree()
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("parent");
        var child = scene.Rect("child", parent);
        scene.Probe("parent", parent);
        scene.Probe("child", child);
        var stillThere = new List<bool>();
        var watcher = scene.Probe("watcher");
        watcher.RecordUpdates = false;
        // Asks for the destruction in frame 3 and looks at the parent straight after, in the same
        // update.
        watcher.WhenUpdated = () =>
        {
            if (scene.Frame == 3)
            {
                scene.World.Destroy(parent);
            }

            stillThere.Add(scene.Canvas.Children.Contains(parent) && !parent.IsDestroyed);
        };
        scene.Host.RunFrames(2);
        scene.Journal.Clear();
        stillThere.Clear();

        scene.Host.RunFrames(1);

        // One entry from the single frame: right after the request the parent was still on the
        // canvas and not destroyed.
        Assert.Equal([true], stillThere);
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(parent, scene.Canvas.Children);
        // The lines are sorted before the comparison, so the test fixes that both are destroyed
        // and not which goes first.
        Assert.Equal(["child destroyed", "parent destroyed"], scene.Journal.Where(l => l.EndsWith("destroyed", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Kinds of work that can still be waiting when the owner goes. ChildRoutine puts the owner on
    /// a child of the destroyed object, to show that the whole subtree is cleaned up.
    /// </summary>
    public enum Pending
    {
        Routine,
        DelayedCall,
        Tween,
        ChildRoutine,
    }

    [Theory]
    [InlineData(Pending.Routine)]
    [InlineData(Pending.DelayedCall)]
    [InlineData(Pending.Tween)]
    [InlineData(Pending.ChildRoutine)]
    public void Destroying_an_object_drops_its_routines_delayed_calls_and_tweens_without_running_them(Pending pending)
    {
        using var scene = new HeadlessScene();
        var obj = scene.Rect("doomed");
        var owner = scene.Probe("owner", pending == Pending.ChildRoutine ? scene.Rect("child", obj) : obj);
        var ran = new List<string>();
        switch (pending)
        {
            case Pending.Routine:
            case Pending.ChildRoutine:
                owner.StartRoutine("later", After(0.5f, () => ran.Add("routine")));
                break;
            case Pending.DelayedCall:
                owner.Invoke("later", 0.5f, () => ran.Add("call"));
                break;
            case Pending.Tween:
                obj.Transform.TweenLocalX(300f, 0.5f).OnUpdate(() => ran.Add("update")).OnComplete(() => ran.Add("complete"));
                break;
        }

        // One frame gets the work under way, far short of its 0.5 seconds.
        scene.Host.RunFrames(1);
        scene.World.Destroy(obj);
        scene.Host.RunFrames(1);
        // A tween may still report updates in the frames up to the destruction; these are dropped,
        // so what is left in the list ran afterwards.
        ran.Clear();
        var x = obj.Transform.LocalPosition.X;

        // A full second, twice the delay, so work that was not dropped would have fallen due by
        // now.
        scene.Host.RunFrames(60);

        Assert.Empty(ran);
        Assert.Equal(x, obj.Transform.LocalPosition.X);
        // The counters show that the entries are gone from the scheduler and the tweens, and not
        // merely that their callbacks stay quiet.
        Assert.Equal(0, scene.World.Scheduler.RunningRoutines);
        Assert.Equal(0, scene.Host.Host.Tweens.PlayingCount);
        Assert.Equal(1, owner.Destroyed);
    }

    [Theory]
    [InlineData(Pending.Routine)]
    [InlineData(Pending.DelayedCall)]
    public void What_falls_due_in_the_frame_of_a_destroy_request_still_runs_before_the_destruction(Pending pending)
    {
        using var scene = new HeadlessScene();
        var doomed = scene.Rect("doomed");
        var owner = scene.Probe("owner", doomed);
        var ran = new List<string>();
        scene.Host.RunFrames(1);
        if (pending == Pending.Routine)
        {
            owner.StartRoutine("next", After(0f, () => ran.Add("routine")));
        }
        else
        {
            // A thousandth of a second is shorter than a frame, so the call falls due in the very
            // next one.
            owner.Invoke("next", 0.001f, () => ran.Add("call"));
        }

        // The request comes from the update pass, before the routine pass of the same frame.
        owner.WhenUpdated = () => scene.World.Destroy(doomed);
        scene.Host.RunFrames(1);

        // Exactly one run: the work due in this frame is not lost to the request, and the
        // destruction at its end stops anything further.
        Assert.Single(ran);
        Assert.True(doomed.IsDestroyed);
    }

    /// <summary>
    /// Ways in which two destroy requests can reach the same object: together, after the fact, or
    /// with a delayed one still pending when it is already gone, by itself or along with its
    /// parent.
    /// </summary>
    public enum SecondDestroy
    {
        TwiceInOneFrame,
        AgainAfterItIsGone,
        DelayedAfterImmediate,
        TwoDelayed,
        DelayedOfADestroyedChild,
    }

    [Theory]
    [InlineData(SecondDestroy.TwiceInOneFrame)]
    [InlineData(SecondDestroy.AgainAfterItIsGone)]
    [InlineData(SecondDestroy.DelayedAfterImmediate)]
    [InlineData(SecondDestroy.TwoDelayed)]
    [InlineData(SecondDestroy.DelayedOfADestroyedChild)]
    public void A_second_destroy_is_a_no_op(SecondDestroy how)
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("parent");
        var obj = scene.Rect("popup", parent);
        var probe = scene.Probe("popup", obj);
        switch (how)
        {
            case SecondDestroy.TwiceInOneFrame:
                scene.World.Destroy(obj);
                scene.World.Destroy(obj);
                break;
            case SecondDestroy.AgainAfterItIsGone:
                scene.World.Destroy(obj);
                scene.Host.RunFrames(1);
                scene.World.Destroy(obj);
                break;
            case SecondDestroy.DelayedAfterImmediate:
                scene.World.Destroy(obj, 0.5f);
                scene.World.Destroy(obj);
                break;
            case SecondDestroy.TwoDelayed:
                scene.World.Destroy(obj, 0.5f);
                scene.World.Destroy(obj, 0.5f);
                break;
            case SecondDestroy.DelayedOfADestroyedChild:
                scene.World.Destroy(obj, 0.5f);
                scene.World.Destroy(parent);
                break;
        }

        // Runs past the 0.5 second delays, so that a pending second request really falls due on
        // the destroyed object.
        scene.Host.RunFrames(60);

        Assert.True(obj.IsDestroyed);
        // The object being gone is not enough; its components must have been told once.
        Assert.Equal(1, probe.Destroyed);
    }

    [Fact]
    public void A_delayed_destroy_takes_effect_at_the_first_frame_its_game_time_has_passed()
    {
        using var scene = new HeadlessScene();
        scene.Host.RunFrames(1);
        var obj = scene.Rect("popup");
        scene.World.Destroy(obj, 0.5f);

        // At sixty frames a second, 29 frames are about 0.483 seconds and 30 are 0.5, so the
        // object goes in the frame that reaches the delay.
        scene.Host.RunFrames(29);
        Assert.False(obj.IsDestroyed);
        scene.Host.RunFrames(1);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void Application_pause_and_resume_notify_every_live_component_once()
    {
        using var scene = new HeadlessScene();
        scene.Probe("a");
        var hidden = scene.Rect("b");
        scene.Probe("b", hidden);
        // Hidden after its component was created, so it still counts as live and must be notified,
        // unlike the destroyed one.
        hidden.SetActive(false);
        var gone = scene.Rect("gone");
        scene.Probe("gone", gone);
        scene.World.Destroy(gone);
        scene.Host.RunFrames(1);
        scene.Journal.Clear();

        scene.Host.Application.IsPaused = true;
        // Several frames run in each state, so a notice sent per frame instead of per change would
        // show up as repeated lines.
        scene.Host.RunFrames(3);
        scene.Host.Application.IsPaused = false;
        scene.Host.RunFrames(3);

        // Update lines are left out because "a" goes on logging them.
        Assert.Equal(["a paused", "b paused", "a resumed", "b resumed"], scene.Journal.Where(l => !l.EndsWith("update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Quitting_pauses_first_then_destroys_everything()
    {
        using var scene = new HeadlessScene();
        var probe = scene.Probe("a");
        probe.RecordUpdates = false;
        scene.Host.RunFrames(1);
        scene.Journal.Clear();

        scene.Host.Host.Quit();

        // No frame runs after Quit, so both calls must be made inside it. Pausing first gives
        // components the same notice as when the application merely loses focus.
        Assert.Equal(["a paused", "a destroyed"], scene.Journal);
    }

    /// <summary>
    /// Ticks once when started and once per frame after that, without an end; it stops when its
    /// owner stops it or is deactivated.
    /// </summary>
    internal static IEnumerator Ticks(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>
    /// Runs the action once the wait is over. With 0 seconds it still waits for a later routine
    /// pass instead of running at once.
    /// </summary>
    internal static IEnumerator After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    /// <summary>
    /// Calls the given action once, in the phase named by when, and keeps the frame in which it
    /// did. Its update, pointer and routine hooks all go through Fire, which lets the matching
    /// phase pass.
    /// </summary>
    private sealed class Creator(List<string> journal, CreatedDuring when, Action create) : Probe(journal, "creator"), IPointerDownHandler
    {
        private bool fired;

        public long FiredIn { get; private set; } = -1;

        public void OnPointerDown(PointerEvent e) => Fire(CreatedDuring.InputDispatch);

        /// <summary>
        /// Set up here because OnCreated runs before the first update. Turning off RecordUpdates
        /// keeps the creator's own updates out of the journal.
        /// </summary>
        protected internal override void OnCreated()
        {
            RecordUpdates = false;
            WhenUpdated = () =>
            {
                Fire(CreatedDuring.UpdatePass);
                if (when == CreatedDuring.DueRoutine && !fired)
                {
                    // This can start a second routine: in the next frame the update runs before
                    // the first one resumes, while fired is still false. The later one finds fired
                    // set and does nothing.
                    StartRoutine("spawn", Spawn());
                }

                if (when == CreatedDuring.EndOfFrame && !fired)
                {
                    StartRoutine("spawn", SpawnAtEnd());
                }
            };
        }

        private IEnumerator Spawn()
        {
            // Gives up the first step, which runs inside the update that started it, so that Fire
            // is called from the routine pass of the next frame.
            yield return null;
            Fire(CreatedDuring.DueRoutine);
        }

        private IEnumerator SpawnAtEnd()
        {
            // Resumes at the end of the same frame, after the updates and the due routines.
            yield return Wait.EndOfFrame;
            Fire(CreatedDuring.EndOfFrame);
        }

        private void Fire(CreatedDuring phase)
        {
            // Calls from other phases are ignored, and so is a repeated call for the right one.
            if (phase != when || fired)
            {
                return;
            }

            // Set before the action runs, so the guard already holds should the action lead back
            // here.
            fired = true;
            FiredIn = Time.Frame;
            create();
        }
    }
}
