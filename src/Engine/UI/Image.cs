using System.Numerics;
using PancakeStall.Engine.Rendering;

namespace PancakeStall.Engine.UI;

/// <summary>How an image is partly drawn when its fill amount is below 1.</summary>
public enum FillMethod
{
    /// <summary>Always drawn whole.</summary>
    None,

    /// <summary>Fills from the left edge (or the right, with <see cref="Image.FillFromEnd"/>).</summary>
    Horizontal,

    /// <summary>Fills from the bottom edge (or the top, with <see cref="Image.FillFromEnd"/>).</summary>
    Vertical,
}

/// <summary>
/// Draws a sprite stretched over its rectangle, or a plain (optionally rounded) rectangle of its colour when it has no
/// sprite. Takes taps by default.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>Makes an image that takes taps.</summary>
    public Image()
    {
        TakesTaps = true;
    }

    /// <summary>The sprite, or null to draw a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Corner radius of the plain rectangle drawn without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How the fill amount cuts the image.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Fill from the right or top instead of the left or bottom.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Portion drawn, 0..1 (clamped), along <see cref="FillMethod"/>.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Keep the sprite's aspect ratio inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sets the rectangle's size to the sprite's pixel size; does nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Transform.Size = Sprite.PixelSize;
        }
    }

    /// <inheritdoc/>
    internal override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        if (color.A <= 0f || (FillMethod != FillMethod.None && fillAmount <= 0f))
        {
            return;
        }

        var (min, max) = Transform.LocalRect;
        if (PreserveAspect && Sprite is not null)
        {
            (min, max) = FitAspect(min, max, Sprite.PixelSize);
        }

        var source = Sprite is null ? default : new RectF(0, 0, Sprite.Texture.Width, Sprite.Texture.Height);
        if (FillMethod != FillMethod.None && fillAmount < 1f)
        {
            (min, max, source) = Cut(min, max, source);
        }

        var m = context.World;
        var position = new Vector2(m.M31, m.M32);
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var rotation = MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        context.Draw(new Quad(Sprite?.Texture, source, position, rotation, scale, min, max, color, CornerRadius));
    }

    /// <inheritdoc/>
    internal override bool Hides(DrawContext context, Vector2 min, Vector2 max)
    {
        // Only a square-cornered, unrotated, wholly drawn rectangle that the renderer paints at full alpha (255 after
        // rounding) is sure to cover every pixel under it.
        var m = context.World;
        if (Color.A * context.Alpha < 254.5f / 255f || (FillMethod != FillMethod.None && fillAmount < 1f)
            || m.M12 != 0f || m.M21 != 0f || m.M11 <= 0f || m.M22 <= 0f)
        {
            return false;
        }

        var (localMin, localMax) = Transform.LocalRect;
        if (PreserveAspect && Sprite is not null)
        {
            (localMin, localMax) = FitAspect(localMin, localMax, Sprite.PixelSize);
        }

        var worldMin = Vector2.Transform(localMin, m);
        var worldMax = Vector2.Transform(localMax, m);
        var covers = worldMin.X <= min.X && worldMin.Y <= min.Y && worldMax.X >= max.X && worldMax.Y >= max.Y;

        // Whether the sprite is opaque is asked last: the first answer may mean reading its pixels.
        return covers && (Sprite is null ? CornerRadius <= 0f : Sprite.Texture.IsOpaque);
    }

    private (Vector2 Min, Vector2 Max, RectF Source) Cut(Vector2 min, Vector2 max, RectF source)
    {
        var size = max - min;
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = size.X * fillAmount;
            var sw = source.Width * fillAmount;
            return FillFromEnd
                ? (new Vector2(max.X - w, min.Y), max, source with { X = source.X + source.Width - sw, Width = sw })
                : (min, new Vector2(min.X + w, max.Y), source with { Width = sw });
        }

        var h = size.Y * fillAmount;
        var sh = source.Height * fillAmount;
        // Texture rows run top down while the canvas runs bottom up.
        return FillFromEnd
            ? (new Vector2(min.X, max.Y - h), max, source with { Height = sh })
            : (min, new Vector2(max.X, min.Y + h), source with { Y = source.Y + source.Height - sh, Height = sh });
    }

    private static (Vector2, Vector2) FitAspect(Vector2 min, Vector2 max, Vector2 pixels)
    {
        var size = max - min;
        if (pixels.X <= 0 || pixels.Y <= 0 || size.X <= 0 || size.Y <= 0)
        {
            return (min, max);
        }

        var scale = MathF.Min(size.X / pixels.X, size.Y / pixels.Y);
        var fitted = pixels * scale;
        var centre = (min + max) / 2f;
        return (centre - (fitted / 2f), centre + (fitted / 2f));
    }
}
