namespace PancakeStall.Engine.Tweening;

/// <summary>A tween of one value of type <typeparamref name="T"/> from its start value (read when the tween was created) to an end value.</summary>
public sealed class Tween<T> : Tween
{
    private readonly Action<T> setter;
    private readonly Lerp<T> lerp;

    internal Tween(TweenRunner runner, object target, T start, T end, Action<T> setter, Lerp<T> lerp, float duration)
        : base(runner, target, duration, Ease.OutQuad)
    {
        StartValue = start;
        EndValue = end;
        this.setter = setter;
        this.lerp = lerp;
    }

    /// <summary>The value read when the tween was created.</summary>
    public T StartValue { get; }

    /// <summary>The value one forward loop ends at.</summary>
    public T EndValue { get; }

    /// <inheritdoc cref="Tween.SetEase"/>
    public new Tween<T> SetEase(Ease ease)
    {
        base.SetEase(ease);
        return this;
    }

    /// <inheritdoc cref="Tween.SetLoops"/>
    public new Tween<T> SetLoops(int count, LoopType type = LoopType.Restart)
    {
        base.SetLoops(count, type);
        return this;
    }

    /// <inheritdoc cref="Tween.OnUpdate"/>
    public new Tween<T> OnUpdate(Action callback)
    {
        base.OnUpdate(callback);
        return this;
    }

    /// <inheritdoc cref="Tween.OnComplete"/>
    public new Tween<T> OnComplete(Action callback)
    {
        base.OnComplete(callback);
        return this;
    }

    private protected override void Apply(float eased, long completedCycles)
    {
        if (completedCycles == 0)
        {
            setter(lerp(StartValue, EndValue, eased));
            return;
        }
        // Interpolating between whole-cycle offsets keeps the loop's fraction precise however many loops have passed.
        var loopStart = lerp(StartValue, EndValue, completedCycles);
        var loopEnd = lerp(StartValue, EndValue, completedCycles + 1);
        setter(lerp(loopStart, loopEnd, eased));
    }
}
