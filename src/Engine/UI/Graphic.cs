using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>Something drawn on the canvas: an image or a text. Draws in tree order; later siblings draw on top.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour; multiplies a sprite, fills a plain rectangle, colours a text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic takes pointer hits (images do by default, texts never).</summary>
    public virtual bool TakesTaps { get; set; }

    /// <summary>Extra darkening while a button that owns this graphic is held.</summary>
    internal float PressTint { get; set; } = 1f;

    /// <summary>Whether a tap at the screen point hits this graphic; by default, inside its rectangle.</summary>
    public virtual bool IsHitAt(System.Numerics.Vector2 screenPoint) => Transform.ContainsScreenPoint(screenPoint);

    /// <summary>Draws the graphic with the alpha of its canvas groups.</summary>
    internal abstract void Draw(DrawContext context);

    /// <summary>
    /// Whether, drawn in this context, the graphic paints every pixel of the world-space rectangle fully opaque, so
    /// that whatever was drawn there before it cannot be seen.
    /// </summary>
    internal virtual bool Hides(DrawContext context, System.Numerics.Vector2 min, System.Numerics.Vector2 max) => false;

    /// <summary>The colour to draw with, after canvas-group alpha and press tint.</summary>
    private protected Color EffectiveColor(DrawContext context) =>
        new(Color.R * PressTint, Color.G * PressTint, Color.B * PressTint, Color.A * context.Alpha);
}
