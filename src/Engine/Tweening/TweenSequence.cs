using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Tweening;

/// <summary>
/// Tweens played one after another: each step is made when the one before it completes, in the callback pass of the
/// frame that completed it, and first moves in the next pass. Made by <see cref="Tween.Then"/>. The sequence is
/// <see cref="TweenState.Completed"/> once its last step completed, and <see cref="TweenState.Killed"/> when it was
/// killed or a step was killed (by <see cref="SceneTweens.KillTweens"/>, or because its object went away) or could not
/// be made; then no later step is made and the completion callback does not run.
/// </summary>
public sealed class TweenSequence
{
    private readonly List<Func<Tween>> steps = [];
    private readonly object target;
    private readonly TweenRunner runner;
    private Tween current;
    private int made;
    private bool killed;
    private bool completed;
    private Action? onComplete;

    internal TweenSequence(Tween first)
    {
        current = first;
        target = first.Target;
        runner = first.Runner;
        first.Continuation = StepCompleted;
    }

    /// <summary>The sequence's state, read from its current step while it plays.</summary>
    public TweenState State =>
        killed ? TweenState.Killed
        : completed ? TweenState.Completed
        : current.State == TweenState.Killed ? TweenState.Killed
        : TweenState.Playing;

    /// <summary>Adds a step, made by <paramref name="next"/> when the steps before it have completed.</summary>
    public TweenSequence Then(Func<Tween> next)
    {
        ArgumentNullException.ThrowIfNull(next);
        steps.Add(next);
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> of game time, kept by the first step's object.</summary>
    public TweenSequence Delay(float seconds) => Then(() => runner.Wait(target, seconds));

    /// <summary>Sets the callback run once when the last step completes, replacing any earlier one.</summary>
    public TweenSequence OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Kills the current step and makes no later one. Does nothing once the sequence has ended.</summary>
    public void Kill()
    {
        if (State != TweenState.Playing)
        {
            return;
        }

        killed = true;
        current.Kill();
    }

    private void StepCompleted()
    {
        if (killed)
        {
            return;
        }

        if (made == steps.Count)
        {
            completed = true;
            onComplete?.Invoke();
            return;
        }

        Tween next;
        try
        {
            next = steps[made++]();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Tween sequence step");
            killed = true;
            return;
        }

        current = next;
        if (next.State == TweenState.Completed)
        {
            // A step completed at once (Complete() in its maker) leaves no end to wait for.
            StepCompleted();
            return;
        }

        next.Continuation = StepCompleted;
    }
}
