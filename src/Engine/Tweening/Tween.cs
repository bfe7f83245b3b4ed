using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Tweening;

/// <summary>
/// A running tween: a value driven from elapsed game time through an ease, with loops and callbacks.
/// Created by a <see cref="TweenRunner"/>, which advances it once per frame; the value at any moment is a pure
/// function of the elapsed time, so it does not depend on how the frames fell.
/// Not thread-safe: use it on the thread that advances its runner.
/// </summary>
public abstract class Tween
{
    // A frame clock summing 1/60 s sixty times may land a hair short of 1 s; that must still end a 1 s tween.
    private const double EndTolerance = 1e-5;

    private readonly TweenRunner runner;
    private double elapsed;
    private double delay;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(TweenRunner runner, object target, float duration, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(target);
        this.runner = runner;
        Target = target;
        Duration = float.IsNaN(duration) || duration < 0f ? 0f : duration;
        Ease = ease;
    }

    /// <summary>The object this tween belongs to: it dies silently when that object is no longer alive, and <see cref="TweenRunner.KillTarget"/> finds it by this.</summary>
    public object Target { get; }

    /// <summary>The tween's state; it leaves <see cref="TweenState.Playing"/> only once.</summary>
    public TweenState State { get; private set; } = TweenState.Playing;

    /// <summary>True until the tween has completed or been killed (or died with its target).</summary>
    public bool IsPlaying => State == TweenState.Playing;

    /// <summary>The length of one loop in seconds. Negative and NaN durations are taken as 0.</summary>
    public float Duration { get; }

    /// <summary>The ease applied to each loop.</summary>
    public Ease Ease { get; private set; }

    /// <summary>The number of loops: 1 for a single play, -1 for endless.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>What happens at the end of each loop.</summary>
    public LoopType LoopType { get; private set; } = LoopType.Restart;

    /// <summary>Game time advanced so far, in seconds, the delay included.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>Game time the tween waits before it starts to move, in seconds.</summary>
    public float Delay => (float)delay;

    internal bool HasUpdateCallback => onUpdate is not null;

    /// <summary>Run after the completion callback; a sequence uses it to start its next step.</summary>
    internal Action? Continuation { get; set; }

    internal TweenRunner Runner => runner;

    /// <summary>Sets the ease of each loop. May be changed while playing; the value follows from the next advance.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>
    /// Sets how often the tween plays: <paramref name="count"/> loops (0 and 1 both mean a single play), or -1 for endless loops,
    /// which never complete. Throws for counts below -1.
    /// </summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, -1);
        Loops = count == 0 ? 1 : count;
        LoopType = type;
        return this;
    }

    /// <summary>
    /// Makes the tween wait <paramref name="seconds"/> of game time before it starts to move; until then the value is not
    /// written. The start value is the one read when the tween was made. Negative and NaN delays are taken as 0.
    /// </summary>
    public Tween SetDelay(float seconds)
    {
        delay = float.IsNaN(seconds) || seconds < 0f ? 0.0 : seconds;
        return this;
    }

    /// <summary>
    /// Starts a sequence: when this tween completes, <paramref name="next"/> makes the next step (so that step reads its
    /// start value then, not now). The sequence owns the steps' ends: give it the completion callback, not the steps.
    /// A killed step ends the sequence as killed.
    /// </summary>
    public TweenSequence Then(Func<Tween> next) => new TweenSequence(this).Then(next);

    /// <summary>Sets the callback run after each frame's tween pass that advanced this tween, replacing any earlier one.</summary>
    public Tween OnUpdate(Action callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>Sets the callback run once when the tween completes, replacing any earlier one. Killed tweens never run it.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>
    /// Stops the tween where it is: the value keeps its current state and no callback runs, not even one already due this frame.
    /// Does nothing when the tween is no longer playing.
    /// </summary>
    public void Kill()
    {
        if (State == TweenState.Playing)
        {
            State = TweenState.Killed;
        }
    }

    /// <summary>
    /// Jumps at once to the value the whole tween ends at (the start value for a yoyo with an even loop count), then runs the
    /// update callback one last time and the completion callback, before returning. Does nothing when the tween is no
    /// longer playing, and nothing for endless loops, which have no end. A tween whose target is gone is killed silently instead.
    /// </summary>
    public void Complete()
    {
        if (State != TweenState.Playing || Loops < 0)
        {
            return;
        }
        if (!runner.IsAlive(Target))
        {
            State = TweenState.Killed;
            return;
        }
        ApplyEnd();
        Finish();
    }

    /// <summary>Advances the elapsed time and writes the value. Returns true when this advance reached the end of the last loop.</summary>
    internal bool Advance(double deltaSeconds)
    {
        elapsed += deltaSeconds;
        var playing = elapsed - delay;
        if (playing < 0.0)
        {
            return false;
        }
        if (Loops > 0 && playing >= ((double)Duration * Loops) - EndTolerance)
        {
            ApplyEnd();
            return true;
        }
        if (Duration <= 0f)
        {
            // An endless zero-length tween has no meaningful in-between: it rests at the end of its first loop.
            Sample(0, 1f);
            return false;
        }
        var loop = Math.Floor(playing / Duration);
        Sample((long)loop, (float)((playing - (loop * Duration)) / Duration));
        return false;
    }

    /// <summary>Runs the update callback, if any, while the tween is still playing.</summary>
    internal void RunUpdateCallback()
    {
        if (State == TweenState.Playing)
        {
            Run(onUpdate);
        }
    }

    /// <summary>Marks the tween completed, then runs the last update and the completion. Skipped if it was killed or completed meanwhile.</summary>
    internal void Finish()
    {
        if (State != TweenState.Playing)
        {
            return;
        }
        State = TweenState.Completed;
        Run(onUpdate);
        Run(onComplete);
        Run(Continuation);
    }

    /// <summary>
    /// Writes the value for one point of the tween: <paramref name="eased"/> is the eased progress of the current loop
    /// (0..1, beyond it for overshooting eases) and <paramref name="completedCycles"/> the number of loops to add for
    /// incremental loops (0 otherwise).
    /// </summary>
    private protected abstract void Apply(float eased, long completedCycles);

    private void ApplyEnd() => Sample(Loops - 1, 1f);

    private void Sample(long loop, float progress)
    {
        var forward = LoopType != LoopType.Yoyo || (loop & 1) == 0;
        var eased = Eases.Evaluate(Ease, forward ? progress : 1f - progress);
        Apply(eased, LoopType == LoopType.Incremental ? loop : 0);
    }

    private static void Run(Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            // A faulty callback must not stop the other tweens' callbacks nor end the game.
            Log.Exception(exception, "Tween callback");
        }
    }
}
