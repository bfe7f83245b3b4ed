using System.Numerics;

namespace PancakeStall.Engine.Rendering;

/// <summary>
/// One textured or plain quad to draw, in canvas units with y up. The quad spans <see cref="LocalMin"/> to
/// <see cref="LocalMax"/> around its pivot, which sits at <see cref="Position"/> after scaling and rotation.
/// </summary>
public readonly record struct Quad(
    Texture? Texture,
    RectF Source,
    Vector2 Position,
    float Rotation,
    Vector2 Scale,
    Vector2 LocalMin,
    Vector2 LocalMax,
    Color Color,
    float CornerRadius);

/// <summary>
/// One line of text to draw: its top-left corner in canvas units (y up) and its size; with an outline of
/// <see cref="Outline"/>'s colour <see cref="OutlineWidth"/> units wide around the glyphs when that colour shows.
/// </summary>
public readonly record struct TextRun(string Text, Vector2 TopLeft, float Size, Color Color, bool Bold, float Rotation, Color Outline = default, float OutlineWidth = 0f);

/// <summary>Draws one frame of the canvas. Implemented by the window backend; the headless host records or ignores.</summary>
public interface IRenderer
{
    /// <summary>Starts a frame, clearing it.</summary>
    void BeginFrame(Color clear);

    /// <summary>Draws a quad.</summary>
    void Draw(in Quad quad);

    /// <summary>Draws a line of text.</summary>
    void Draw(in TextRun text);

    /// <summary>Restricts drawing to an axis-aligned canvas rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Vector2 min, Vector2 max);

    /// <summary>Ends the innermost clip.</summary>
    void PopClip();

    /// <summary>Finishes the frame and shows it.</summary>
    void EndFrame();
}

/// <summary>Measures text the way the backend's font draws it.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in canvas units of <paramref name="text"/> at <paramref name="size"/>.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float size, bool bold);
}

/// <summary>Loads textures by file path.</summary>
public interface ITextureLoader
{
    /// <summary>Loads the PNG at <paramref name="filePath"/> under the logical <paramref name="path"/>; null when it is missing or unreadable.</summary>
    Texture? Load(string path, string filePath);
}
