using System.Numerics;
using PancakeStall.Engine.Rendering;

namespace PancakeStall.Engine.UI;

/// <summary>
/// What the drawing pass hands each graphic: the renderer, the text measurer, the alpha of the canvas groups above it,
/// its world matrix and the part of the canvas still visible there. Quads and text lines that fall wholly outside the
/// visible part are dropped here, before they reach the renderer.
/// </summary>
internal sealed class DrawContext(IRenderer renderer, ITextMeasurer measurer)
{
    private static readonly Vector2 Far = new(float.MaxValue, float.MaxValue);

    // Clips reach out to whole window pixels, which in the smallest window are several canvas units wide.
    private const float PixelSlack = 8f;

    public IRenderer Renderer { get; } = renderer;

    public ITextMeasurer Measurer { get; } = measurer;

    public float Alpha { get; set; } = 1f;

    /// <summary>The graphic's local-to-world matrix, worked out once per frame by the drawing pass.</summary>
    public Matrix3x2 World { get; set; } = Matrix3x2.Identity;

    /// <summary>The visible part of the canvas (canvas, then every enclosing clip) in world space.</summary>
    public (Vector2 Min, Vector2 Max) Visible { get; set; } = (-Far, Far);

    /// <summary>Draws the quad unless it lies wholly outside the visible part.</summary>
    public void Draw(in Quad quad)
    {
        var (min, max) = Bounds(quad.Position, quad.Rotation, quad.Scale, quad.LocalMin, quad.LocalMax);
        if (Overlaps(min, max))
        {
            Renderer.Draw(quad);
        }
    }

    /// <summary>Draws the text line, <paramref name="width"/> wide in world units, unless it lies wholly outside the visible part.</summary>
    public void Draw(in TextRun text, float width)
    {
        // Glyphs may reach a little past their line box (descenders, italics of the font, the outline).
        var margin = (text.Size * 0.5f) + text.OutlineWidth;
        var (min, max) = Bounds(text.TopLeft, text.Rotation, Vector2.One, new Vector2(-margin, -text.Size - margin), new Vector2(width + margin, margin));
        if (Overlaps(min, max))
        {
            Renderer.Draw(text);
        }
    }

    /// <summary>Whether the world-space box meets the visible part.</summary>
    public bool Overlaps(Vector2 min, Vector2 max)
    {
        var (visibleMin, visibleMax) = Visible;
        return max.X > visibleMin.X - PixelSlack && min.X < visibleMax.X + PixelSlack
            && max.Y > visibleMin.Y - PixelSlack && min.Y < visibleMax.Y + PixelSlack;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Vector2 position, float rotation, Vector2 scale, Vector2 localMin, Vector2 localMax)
    {
        var a = localMin * scale;
        var b = localMax * scale;
        if (rotation == 0f)
        {
            return (position + Vector2.Min(a, b), position + Vector2.Max(a, b));
        }

        var (sin, cos) = MathF.SinCos(rotation * (MathF.PI / 180f));
        Vector2 Turn(float x, float y) => new((x * cos) - (y * sin), (x * sin) + (y * cos));
        var c0 = Turn(a.X, a.Y);
        var c1 = Turn(a.X, b.Y);
        var c2 = Turn(b.X, b.Y);
        var c3 = Turn(b.X, a.Y);
        return (position + Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3)), position + Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3)));
    }
}
