namespace PancakeStall.Engine.Tweening;

/// <summary>The ease functions: pure maps of a loop's linear progress 0..1 to its eased progress.</summary>
public static class Eases
{
    // The usual overshoot of the back eases: about 10 % past the end.
    private const double BackOvershoot = 1.70158;

    /// <summary>
    /// Returns the eased progress for <paramref name="t"/>. Input outside 0..1 (and NaN, taken as 0) is clamped first,
    /// so every ease gives exactly 0 at 0 and exactly 1 at 1. The back eases go outside 0..1 in between.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (!(t > 0f))
        {
            return 0f;
        }
        if (t >= 1f)
        {
            return 1f;
        }
        double x = t;
        var y = ease switch
        {
            Ease.Linear => x,
            Ease.InQuad => x * x,
            Ease.OutQuad => 1 - ((1 - x) * (1 - x)),
            Ease.InOutQuad => x < 0.5 ? 2 * x * x : 1 - (Math.Pow((-2 * x) + 2, 2) / 2),
            Ease.InCubic => x * x * x,
            Ease.OutCubic => 1 - Math.Pow(1 - x, 3),
            Ease.InOutCubic => x < 0.5 ? 4 * x * x * x : 1 - (Math.Pow((-2 * x) + 2, 3) / 2),
            Ease.InSine => 1 - Math.Cos(x * Math.PI / 2),
            Ease.OutSine => Math.Sin(x * Math.PI / 2),
            Ease.InOutSine => -(Math.Cos(Math.PI * x) - 1) / 2,
            Ease.InBack => ((BackOvershoot + 1) * x * x * x) - (BackOvershoot * x * x),
            Ease.OutBack => 1 + ((BackOvershoot + 1) * Math.Pow(x - 1, 3)) + (BackOvershoot * Math.Pow(x - 1, 2)),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
        return (float)y;
    }
}
