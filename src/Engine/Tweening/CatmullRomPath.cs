using System.Numerics;

namespace PancakeStall.Engine.Tweening;

/// <summary>
/// A centripetal Catmull-Rom spline through a list of points, walked at constant speed: the arc length is sampled
/// once when the path is made, so a position by distance costs a binary search and no allocation.
/// </summary>
internal sealed class CatmullRomPath
{
    private readonly Vector2[] knots;
    private readonly int samplesPerSegment;
    private readonly float[] distances;

    /// <summary>
    /// Makes the path through <paramref name="points"/> in order. Repeated consecutive points are merged (the caller often
    /// starts from a position equal to the first point). <paramref name="samplesPerSegment"/> below 1 is taken as 1.
    /// </summary>
    public CatmullRomPath(IReadOnlyList<Vector2> points, int samplesPerSegment)
    {
        var merged = new List<Vector2>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            if (merged.Count == 0 || merged[^1] != points[i])
            {
                merged.Add(points[i]);
            }
        }
        knots = merged.ToArray();
        this.samplesPerSegment = Math.Max(1, samplesPerSegment);
        var sampleCount = (Math.Max(0, knots.Length - 1) * this.samplesPerSegment) + 1;
        distances = new float[sampleCount];
        var previous = knots.Length > 0 ? knots[0] : Vector2.Zero;
        for (var i = 1; i < sampleCount; i++)
        {
            var point = AtSample(i);
            distances[i] = distances[i - 1] + Vector2.Distance(previous, point);
            previous = point;
        }
    }

    /// <summary>The sampled length of the whole path.</summary>
    public float Length => distances[^1];

    /// <summary>
    /// The point at fraction <paramref name="t"/> of the path's length (clamped to 0..1). Exactly the first point at 0 and the
    /// last at 1; each given point is reached when the walked distance equals its distance along the path.
    /// </summary>
    public Vector2 At(float t)
    {
        if (knots.Length == 0)
        {
            return Vector2.Zero;
        }
        if (!(t > 0f) || Length <= 0f)
        {
            return knots[0];
        }
        if (t >= 1f)
        {
            return knots[^1];
        }
        var distance = t * Length;
        var upper = Array.BinarySearch(distances, distance);
        if (upper >= 0)
        {
            return AtSample(upper);
        }
        upper = ~upper;
        var lower = upper - 1;
        var span = distances[upper] - distances[lower];
        var fraction = span > 0f ? (distance - distances[lower]) / span : 0f;
        var segmentPosition = (lower + fraction) / samplesPerSegment;
        var segment = Math.Min((int)segmentPosition, knots.Length - 2);
        return OnSegment(segment, segmentPosition - segment);
    }

    private Vector2 AtSample(int sample) =>
        sample % samplesPerSegment == 0
            ? knots[sample / samplesPerSegment]
            : OnSegment(sample / samplesPerSegment, (float)(sample % samplesPerSegment) / samplesPerSegment);

    private Vector2 OnSegment(int segment, float u)
    {
        var p1 = knots[segment];
        var p2 = knots[segment + 1];
        // Beyond the ends, mirror the neighbour so the curve leaves the first point and reaches the last one head-on.
        var p0 = segment > 0 ? knots[segment - 1] : (2f * p1) - p2;
        var p3 = segment + 2 < knots.Length ? knots[segment + 2] : (2f * p2) - p1;
        // Centripetal knot spacing (square root of the chord): unlike the uniform spline it never loops or
        // cusps between unevenly spaced points. Consecutive knots are distinct, so no span is zero.
        var t1 = MathF.Sqrt(Vector2.Distance(p0, p1));
        var t2 = t1 + MathF.Sqrt(Vector2.Distance(p1, p2));
        var t3 = t2 + MathF.Sqrt(Vector2.Distance(p2, p3));
        var t = t1 + ((t2 - t1) * u);
        var a1 = Blend(p0, p1, 0f, t1, t);
        var a2 = Blend(p1, p2, t1, t2, t);
        var a3 = Blend(p2, p3, t2, t3, t);
        var b1 = Blend(a1, a2, 0f, t2, t);
        var b2 = Blend(a2, a3, t1, t3, t);
        return Blend(b1, b2, t1, t2, t);
    }

    private static Vector2 Blend(Vector2 from, Vector2 to, float start, float end, float t) =>
        from + ((to - from) * ((t - start) / (end - start)));
}
