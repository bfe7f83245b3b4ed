/*
 * Holds routines, delayed calls and delayed destroys in lists, which RunFixedStep, RunDue and
 * RunEndOfFrame walk against the shared GameTime. Step alone advances a routine's body; it records
 * what was yielded and when, and the passes compare those stamps with the clock to choose whom to
 * resume. Delayed calls first enter a concurrent queue and get their due time when drained from
 * it. Stopping and cancelling only change a state, so ended entries stay listed until RunDue
 * sweeps them out.
 */
using System.Collections;
using System.Collections.Concurrent;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Time;

/// <summary>
/// Runs the timed routines, delayed calls and delayed destroys of one scene, in the order they were started or requested.
/// </summary>
public sealed class Scheduler
{
    private readonly GameTime time;
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> delayedCalls = [];
    private readonly ConcurrentQueue<DelayedCall> incomingCalls = new();
    private readonly List<(GameObject Target, double DueAt)> delayedDestroys = [];
    private readonly Action<GameObject> destroy;
    private long nextOrder;

    internal Scheduler(GameTime time, Action<GameObject> destroy)
    {
        this.time = time;
        this.destroy = destroy;
    }

    /// <summary>Number of routines still running (for tests and diagnostics).</summary>
    public int RunningRoutines
    {
        get
        {
            var count = 0;
            foreach (var routine in routines)
            {
                if (routine.State == RoutineState.Running)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>
    /// Runs the body up to its first yield before returning, so the handle may come back already
    /// Finished. The routine is listed before that step so that a body stopping itself by name is
    /// found.
    /// </summary>
    internal Routine Start(Component owner, string name, IEnumerator body)
    {
        var routine = new Routine(owner, name, body, nextOrder++);
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Name == name && routine.State == RoutineState.Running)
            {
                routine.State = RoutineState.Stopped;
            }
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.State == RoutineState.Running)
            {
                routine.State = RoutineState.Stopped;
            }
        }
    }

    internal DelayedCall RequestDelayedCall(Component owner, string name, float delay, Action action)
    {
        var call = new DelayedCall(owner, name, delay, action);
        incomingCalls.Enqueue(call);
        return call;
    }

    internal void CancelDelayedCalls(Component owner, string name)
    {
        // Calls still in the queue are not in the list yet; without this drain, one requested just
        // before would escape the cancel.
        DrainIncoming();
        foreach (var call in delayedCalls)
        {
            if (call.Owner == owner && call.Name == name)
            {
                call.Cancel();
            }
        }
    }

    internal void DestroyLater(GameObject target, float delay) =>
        delayedDestroys.Add((target, time.Now + Math.Max(0f, delay)));

    /// <summary>Moves the calls requested since the last frame (from any thread) into the schedule.</summary>
    internal void DrainIncoming()
    {
        while (incomingCalls.TryDequeue(out var call))
        {
            // The delay counts from the drain, not from the request: 0.5 drained at 3.0 is due at
            // 3.5. A negative delay counts as zero.
            call.DueAt = time.Now + Math.Max(0f, call.Delay);
            call.RequestedFrame = time.Frame;
            delayedCalls.Add(call);
        }
    }

    /// <summary>Resumes routines waiting for a fixed step.</summary>
    internal void RunFixedStep()
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            // A wait begun at step 5 ends once the counter reads 6; yielding again then stamps 6,
            // so it holds until the next step.
            if (routine.State == RoutineState.Running && routine.Waiting is Wait.FixedStepWait
                && routine.WaitStartedFixedStep < time.FixedSteps)
            {
                Step(routine);
            }
        }
    }

    /// <summary>The routine pass of a frame: due routines, then delayed calls, then delayed destroys.</summary>
    internal void RunDue()
    {
        DrainIncoming();
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.State != RoutineState.Running || routine.WaitStartedFrame >= time.Frame)
            {
                continue;
            }

            // The 1e-6 absorbs rounding in the clock: a 0.5 second wait begun at 2.0 ends from
            // about 2.499999. Fixed-step and end-of-frame waits are left to their own passes.
            var due = routine.Waiting switch
            {
                null or Wait.FrameWait => true,
                Wait.SecondsWait s => time.Now - routine.WaitStartedAt >= s.Duration - 1e-6,
                _ => false,
            };
            if (due)
            {
                Step(routine);
            }
        }

        // An action that cancels by name drains the queue into this list; the count taken here
        // leaves such additions for a later frame.
        var callCount = delayedCalls.Count;
        for (var i = 0; i < callCount; i++)
        {
            var call = delayedCalls[i];
            // A positive delay, however tiny, waits for a frame after the one it was drained in; a
            // zero or negative one can run in this pass.
            if (call.State != DelayedCallState.Pending || (call.RequestedFrame >= time.Frame && call.Delay > 0))
            {
                continue;
            }

            // DropOwnedBy does not look in the incoming queue, so calls still there when their
            // owner went are caught here.
            if (call.Owner.IsDestroyed)
            {
                call.Cancel();
                continue;
            }

            if (time.Now + 1e-6 >= call.DueAt)
            {
                // Set before the action runs, so a Cancel from inside it changes nothing and a
                // call that throws is not retried.
                call.State = DelayedCallState.Ran;
                try
                {
                    call.Action();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"delayed call '{call.Name}'");
                }
            }
        }

        delayedCalls.RemoveAll(static c => c.State != DelayedCallState.Pending);

        for (var i = 0; i < delayedDestroys.Count;)
        {
            if (time.Now + 1e-6 >= delayedDestroys[i].DueAt)
            {
                var target = delayedDestroys[i].Target;
                // Removed before the callback runs, so the entry is handled once. The index stays
                // put because the next entry slides into this slot.
                delayedDestroys.RemoveAt(i);
                destroy(target);
            }
            else
            {
                i++;
            }
        }

        Compact();
    }

    /// <summary>Resumes routines waiting for the end of the frame.</summary>
    internal void RunEndOfFrame()
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            // A wait begun earlier in this frame ends here, while one yielded during this pass
            // holds until the next call.
            if (routine.State == RoutineState.Running && routine.Waiting is Wait.EndOfFrameWait)
            {
                Step(routine);
            }
        }
    }

    /// <summary>Drops everything owned by components of a destroyed object, without running it.</summary>
    internal void DropOwnedBy(Component owner)
    {
        StopAll(owner);
        foreach (var call in delayedCalls)
        {
            if (call.Owner == owner)
            {
                call.Cancel();
            }
        }
    }

    private void Step(Routine routine)
    {
        bool more;
        try
        {
            more = routine.Body.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"routine '{routine.Name}' on '{routine.Owner.GameObject.Name}'");
            more = false;
        }

        // The body may have stopped its own routine while it ran; returning here keeps Stopped
        // from being overwritten by Finished.
        if (routine.State != RoutineState.Running)
        {
            return;
        }

        if (!more)
        {
            routine.State = RoutineState.Finished;
            return;
        }

        // Anything yielded that is not a Wait becomes null, which RunDue resumes in the next
        // frame.
        routine.Waiting = routine.Body.Current as Wait;
        routine.WaitStartedAt = time.Now;
        routine.WaitStartedFrame = time.Frame;
        routine.WaitStartedFixedStep = time.FixedSteps;
    }

    /// <summary>
    /// Runs after RunDue's loops, since removing entries during an indexed pass would shift later
    /// routines and skip one.
    /// </summary>
    private void Compact() => routines.RemoveAll(r => r.State != RoutineState.Running);
}
