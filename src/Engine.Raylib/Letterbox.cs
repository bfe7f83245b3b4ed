using System.Numerics;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// How the 1080 × 1920 canvas (y up) sits in the window (pixels, y down): scaled uniformly to fit, centred, with bars
/// on the sides or at the top and bottom where the window's shape differs from the canvas's.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    /// <summary>The canvas size in canvas units.</summary>
    public static readonly Vector2 CanvasSize = new(1080f, 1920f);

    /// <summary>The letterbox of a window of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static Letterbox Fit(int width, int height)
    {
        var scale = MathF.Max(0f, MathF.Min(width / CanvasSize.X, height / CanvasSize.Y));
        var offset = new Vector2((width - (CanvasSize.X * scale)) / 2f, (height - (CanvasSize.Y * scale)) / 2f);
        return new Letterbox(scale, offset);
    }

    /// <summary>The canvas area in window pixels: top-left corner and size.</summary>
    public (Vector2 TopLeft, Vector2 Size) CanvasArea => (Offset, CanvasSize * Scale);

    /// <summary>A canvas point in window pixels.</summary>
    public Vector2 ToWindow(Vector2 canvas) => new(Offset.X + (canvas.X * Scale), Offset.Y + ((CanvasSize.Y - canvas.Y) * Scale));

    /// <summary>A window pixel in canvas units; a window of no size maps everything to the origin.</summary>
    public Vector2 ToCanvas(Vector2 window) =>
        Scale <= 0f ? Vector2.Zero : new Vector2((window.X - Offset.X) / Scale, CanvasSize.Y - ((window.Y - Offset.Y) / Scale));
}
