using System.Numerics;

namespace PancakeStall.Engine.Tweening;

/// <summary>A move along a Catmull-Rom path at constant speed; the eased progress is the fraction of the path's length.</summary>
internal sealed class PathTween : Tween
{
    private readonly Action<Vector2> setter;
    private readonly CatmullRomPath path;

    public PathTween(TweenRunner runner, object target, Action<Vector2> setter, CatmullRomPath path, float duration)
        : base(runner, target, duration, Ease.OutQuad)
    {
        this.setter = setter;
        this.path = path;
    }

    // Overshooting eases stop at the ends, and incremental loops replay the path: a path has no change to add up.
    private protected override void Apply(float eased, long completedCycles) => setter(path.At(eased));
}
