using System.Numerics;
using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Tweening;

/// <summary>
/// Owns and advances a host's tweens. Each <see cref="Advance"/> moves every playing tween once, in creation order, then runs
/// the update and completion callbacks that pass produced, so a callback may create or kill tweens safely; tweens created
/// by a callback first advance in the next pass. A tween whose target is no longer alive is dropped without callbacks.
/// In steady state an advance allocates nothing. Not thread-safe: create, kill and advance tweens on one thread.
/// </summary>
public sealed class TweenRunner
{
    private readonly Func<object, bool> isTargetAlive;
    private readonly Random random;
    private readonly List<Tween> tweens = [];
    private readonly List<DueCallback> dueCallbacks = [];
    private bool advancing;

    /// <summary>
    /// Makes a runner. <paramref name="isTargetAlive"/> tells whether a tween's target still exists; it is asked once per
    /// tween per advance. <paramref name="random"/> draws the swings of shakes.
    /// </summary>
    public TweenRunner(Func<object, bool> isTargetAlive, Random random)
    {
        ArgumentNullException.ThrowIfNull(isTargetAlive);
        ArgumentNullException.ThrowIfNull(random);
        this.isTargetAlive = isTargetAlive;
        this.random = random;
    }

    /// <summary>Makes a runner whose shakes are drawn from a generator seeded with <paramref name="seed"/>, so they repeat run after run.</summary>
    public TweenRunner(Func<object, bool> isTargetAlive, int seed)
        : this(isTargetAlive, new Random(seed))
    {
    }

    /// <summary>The number of tweens still playing.</summary>
    public int PlayingCount
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
            {
                if (tween.IsPlaying)
                {
                    count++;
                }
            }
            return count;
        }
    }

    /// <summary>
    /// Starts a tween of a value from its current state (read now through <paramref name="getter"/>) to <paramref name="end"/>
    /// over <paramref name="duration"/> seconds, writing each step through <paramref name="setter"/>. Default ease out-quad.
    /// </summary>
    public Tween<T> To<T>(object target, Func<T> getter, Action<T> setter, T end, float duration, Lerp<T> lerp)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(lerp);
        return Add(new Tween<T>(this, target, getter(), end, setter, lerp, duration));
    }

    /// <summary>Starts a tween of a float to <paramref name="end"/>. See <see cref="To{T}"/>.</summary>
    public Tween<float> To(object target, Func<float> getter, Action<float> setter, float end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Float);

    /// <summary>Starts a tween of a 2D vector to <paramref name="end"/>. See <see cref="To{T}"/>.</summary>
    public Tween<Vector2> To(object target, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Vector2);

    /// <summary>Starts a tween of a 3D vector to <paramref name="end"/>. See <see cref="To{T}"/>.</summary>
    public Tween<Vector3> To(object target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Vector3);

    /// <summary>Starts a tween of four floats (a colour) to <paramref name="end"/>. See <see cref="To{T}"/>.</summary>
    public Tween<Vector4> To(object target, Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Vector4);

    /// <summary>
    /// Starts a tween of a float by <paramref name="delta"/> from its current state. With incremental loops each loop adds
    /// the delta again: by 180 over 1 s with endless incremental loops is a spin of +180° per second.
    /// </summary>
    public Tween<float> By(object target, Func<float> getter, Action<float> setter, float delta, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var start = getter();
        return Add(new Tween<float>(this, target, start, start + delta, setter, Lerps.Float, duration));
    }

    /// <summary>Starts a tween of a 3D vector by <paramref name="delta"/> from its current state. See <see cref="By(object, Func{float}, Action{float}, float, float)"/>.</summary>
    public Tween<Vector3> By(object target, Func<Vector3> getter, Action<Vector3> setter, Vector3 delta, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var start = getter();
        return Add(new Tween<Vector3>(this, target, start, start + delta, setter, Lerps.Vector3, duration));
    }

    /// <summary>
    /// Starts a shake of a float (a rotation in degrees) around its current value, ending exactly at it; the value never
    /// moves further than <paramref name="strength"/> from it. <paramref name="vibrato"/> is about the swings per second,
    /// <paramref name="randomness"/> (0..180) spreads their directions, <paramref name="fadeOut"/> shrinks them to nothing
    /// over the shake. The swings are drawn now; a yoyo loop replays them backwards. Default ease out-quad, over the whole shake.
    /// </summary>
    public Tween Shake(object target, Func<float> getter, Action<float> setter, float duration, float strength, int vibrato, float randomness, bool fadeOut, ShakeMode mode)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var swings = ShakeSwings.Draw(random, duration, strength, vibrato, randomness, fadeOut, mode);
        return Add(new ShakeTween(this, target, getter(), setter, duration, swings));
    }

    /// <summary>
    /// Starts a move along a Catmull-Rom curve from the current position through <paramref name="points"/>, ending at the
    /// last one, at constant speed along the curve (its length is measured with <paramref name="resolution"/> samples per
    /// segment). The eased progress is the fraction of the length travelled; overshooting eases stop at the ends.
    /// </summary>
    public Tween Path(object target, Func<Vector2> getter, Action<Vector2> setter, IReadOnlyList<Vector2> points, float duration, int resolution)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(points);
        var knots = new List<Vector2>(points.Count + 1) { getter() };
        knots.AddRange(points);
        return Add(new PathTween(this, target, setter, new CatmullRomPath(knots, resolution), duration));
    }

    /// <summary>
    /// Starts typing <paramref name="line"/>: at progress p, <paramref name="write"/> receives the first ⌊p·n⌋ UTF-16 units of
    /// the line (n its length); it is called only when that text changes, and with the whole line at the end. Default ease
    /// linear. Give the text's object as <paramref name="target"/> so that the typing dies with it.
    /// </summary>
    public Tween Typing(object target, string line, Action<string> write, float duration)
    {
        ArgumentNullException.ThrowIfNull(line);
        ArgumentNullException.ThrowIfNull(write);
        return Add(new TypingTween(this, target, line, write, duration));
    }

    /// <summary>
    /// Starts a wait of <paramref name="seconds"/> that writes nothing: a pause in a <see cref="TweenSequence"/>, or a
    /// timer that dies with <paramref name="target"/>.
    /// </summary>
    public Tween Wait(object target, float seconds) => Add(new WaitTween(this, target, seconds));

    /// <summary>Kills every playing tween of <paramref name="target"/> (same reference) without callbacks and returns how many there were.</summary>
    public int KillTarget(object target)
    {
        var killed = 0;
        foreach (var tween in tweens)
        {
            if (tween.IsPlaying && ReferenceEquals(tween.Target, target))
            {
                tween.Kill();
                killed++;
            }
        }
        return killed;
    }

    /// <summary>
    /// Advances every playing tween by <paramref name="deltaSeconds"/> of game time (negative and NaN taken as 0), then runs
    /// the callbacks due: each advanced tween's update, and for a tween that reached its end its last update and its completion.
    /// Callbacks of tweens killed by an earlier callback of the same pass do not run. Throws if called from a callback.
    /// </summary>
    public void Advance(float deltaSeconds)
    {
        if (advancing)
        {
            throw new InvalidOperationException("Tweens cannot be advanced from inside a tween callback.");
        }
        var delta = deltaSeconds > 0f ? deltaSeconds : 0.0;
        advancing = true;
        try
        {
            AdvanceTweens(delta);
            RunDueCallbacks();
        }
        finally
        {
            dueCallbacks.Clear();
            advancing = false;
        }
    }

    internal bool IsAlive(object target) => isTargetAlive(target);

    private T Add<T>(T tween)
        where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    private void AdvanceTweens(double delta)
    {
        var count = tweens.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsPlaying)
            {
                continue;
            }
            bool reachedEnd;
            try
            {
                if (!isTargetAlive(tween.Target))
                {
                    tween.Kill();
                    continue;
                }
                tweens[kept++] = tween;
                reachedEnd = tween.Advance(delta);
            }
            catch (Exception exception)
            {
                // A setter that throws would throw every frame: stop that tween and keep the others going.
                Log.Exception(exception, "Tween step");
                tween.Kill();
                continue;
            }
            if (reachedEnd || tween.HasUpdateCallback)
            {
                dueCallbacks.Add(new DueCallback(tween, reachedEnd));
            }
        }
        // Tweens created during the pass (by a setter) wait for the next one.
        for (var i = count; i < tweens.Count; i++)
        {
            tweens[kept++] = tweens[i];
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private void RunDueCallbacks()
    {
        // Completed tweens stay listed until the next pass so that a callback may still kill them by target.
        for (var i = 0; i < dueCallbacks.Count; i++)
        {
            var due = dueCallbacks[i];
            if (due.ReachedEnd)
            {
                due.Tween.Finish();
            }
            else
            {
                due.Tween.RunUpdateCallback();
            }
        }
    }

    private readonly record struct DueCallback(Tween Tween, bool ReachedEnd);
}
