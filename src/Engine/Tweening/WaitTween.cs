namespace PancakeStall.Engine.Tweening;

/// <summary>A tween that only lets its time pass.</summary>
internal sealed class WaitTween : Tween
{
    public WaitTween(TweenRunner runner, object target, float seconds)
        : base(runner, target, seconds, Ease.Linear)
    {
    }

    private protected override void Apply(float eased, long completedCycles)
    {
    }
}
