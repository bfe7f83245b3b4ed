namespace PancakeStall.Engine.Tweening;

/// <summary>A shake of one float around the value it had when the shake started; it ends exactly at that value.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly float rest;
    private readonly Action<float> setter;
    private readonly ShakeSwings swings;

    public ShakeTween(TweenRunner runner, object target, float rest, Action<float> setter, float duration, ShakeSwings swings)
        : base(runner, target, duration, Ease.OutQuad)
    {
        this.rest = rest;
        this.setter = setter;
        this.swings = swings;
    }

    // A shake has no start-to-end change, so incremental loops simply replay it.
    private protected override void Apply(float eased, long completedCycles) => setter(rest + swings.OffsetAt(eased));
}
