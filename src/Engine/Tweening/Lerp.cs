using System.Numerics;

namespace PancakeStall.Engine.Tweening;

/// <summary>
/// Interpolates from <paramref name="from"/> to <paramref name="to"/> at <paramref name="t"/>. It must be linear in
/// <paramref name="t"/> and extrapolate beyond 0..1: overshooting eases and incremental loops rely on that.
/// </summary>
public delegate T Lerp<T>(T from, T to, float t);

/// <summary>The interpolations of the value types the engine tweens.</summary>
public static class Lerps
{
    /// <summary>Interpolates a float.</summary>
    public static readonly Lerp<float> Float = (a, b, t) => a + ((b - a) * t);

    /// <summary>Interpolates a 2D vector component-wise.</summary>
    public static readonly Lerp<Vector2> Vector2 = (a, b, t) => a + ((b - a) * t);

    /// <summary>Interpolates a 3D vector component-wise.</summary>
    public static readonly Lerp<Vector3> Vector3 = (a, b, t) => a + ((b - a) * t);

    /// <summary>Interpolates four floats component-wise (colours as red, green, blue, alpha).</summary>
    public static readonly Lerp<Vector4> Vector4 = (a, b, t) => a + ((b - a) * t);
}
