using System.Numerics;
using PancakeStall.Engine.Rendering;

namespace PancakeStall.Engine.UI;

/// <summary>Horizontal placement of text lines in their rectangle.</summary>
public enum HorizontalAlign
{
    /// <summary>Lines start at the left edge.</summary>
    Left,

    /// <summary>Lines are centred.</summary>
    Center,

    /// <summary>Lines end at the right edge.</summary>
    Right,
}

/// <summary>Vertical placement of the block of lines in their rectangle.</summary>
public enum VerticalAlign
{
    /// <summary>The block starts at the top edge.</summary>
    Top,

    /// <summary>The block is centred.</summary>
    Middle,

    /// <summary>The block ends at the bottom edge.</summary>
    Bottom,
}

/// <summary>
/// A text in its rectangle, wrapped at word boundaries when <see cref="Wrap"/> is on, shrunk to fit when
/// <see cref="ShrinkToFit"/> is on. Takes no taps: a tap on a button's label reaches the button.
/// </summary>
public sealed class Text : Graphic
{
    private const float LineSpacing = 1.2f;
    private readonly List<string> lines = [];
    private string content = string.Empty;
    private string layoutKey = string.Empty;
    private float layoutSize;
    private float layoutWidth = -1;
    private float layoutHeight = -1;
    private (bool Wrap, bool Shrink, bool Bold) layoutSettings;
    private float fittedSize;

    /// <summary>The string shown; null is taken as empty.</summary>
    public string Content
    {
        get => content;
        set => content = value ?? string.Empty;
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 44f;

    /// <summary>Bold weight, for titles and numbers.</summary>
    public bool Bold { get; set; }

    /// <summary>Horizontal alignment.</summary>
    public HorizontalAlign Align { get; set; } = HorizontalAlign.Center;

    /// <summary>Vertical alignment.</summary>
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Wrap long lines at spaces to the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Lower the font size (down to half) until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Colour of a dark outline drawn around the glyphs; transparent for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Texts never take taps.</summary>
    public override bool TakesTaps
    {
        get => false;
        set { }
    }

    /// <summary>The lines as last laid out (for tests and diagnostics).</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The font size of the last layout: <see cref="FontSize"/>, or less when shrunk to fit.</summary>
    public float LaidOutFontSize => fittedSize;

    /// <inheritdoc/>
    internal override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        if (color.A <= 0f || content.Length == 0)
        {
            return;
        }

        var (min, max) = Transform.LocalRect;
        var width = max.X - min.X;
        var height = max.Y - min.Y;
        Layout(context.Measurer, width, height);

        var m = context.World;
        var scale = new Vector2(m.M21, m.M22).Length();
        var rotation = MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        var lineHeight = fittedSize * LineSpacing;
        var blockHeight = lineHeight * lines.Count;
        var top = VerticalAlign switch
        {
            VerticalAlign.Top => max.Y,
            VerticalAlign.Bottom => min.Y + blockHeight,
            _ => (max.Y + min.Y + blockHeight) / 2f,
        };

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var lineWidth = context.Measurer.MeasureWidth(line, fittedSize, Bold);
            var x = Align switch
            {
                HorizontalAlign.Left => min.X,
                HorizontalAlign.Right => max.X - lineWidth,
                _ => (min.X + max.X - lineWidth) / 2f,
            };
            // Centre the glyphs in their line box.
            var y = top - (i * lineHeight) - ((lineHeight - fittedSize) / 2f);
            var world = Vector2.Transform(new Vector2(x, y), m);
            var size = fittedSize * scale;
            var worldWidth = lineWidth * scale;
            var outline = Outline with { A = Outline.A * context.Alpha };
            var outlineWidth = outline.A > 0f ? MathF.Max(2f, size * 0.06f) : 0f;
            context.Draw(new TextRun(line, world, size, color, Bold, rotation, outline, outlineWidth), worldWidth);
        }
    }

    /// <summary>Lays the text out for a rectangle width; cached while nothing changes.</summary>
    internal void Layout(ITextMeasurer measurer, float width, float height)
    {
        var settings = (Wrap, ShrinkToFit, Bold);
        if (ReferenceEquals(layoutKey, content) && layoutSize == FontSize && layoutWidth == width
            && layoutHeight == height && layoutSettings == settings)
        {
            return;
        }

        layoutKey = content;
        layoutSize = FontSize;
        layoutWidth = width;
        layoutHeight = height;
        layoutSettings = settings;
        fittedSize = FontSize;
        BreakLines(measurer, width, fittedSize);
        if (!ShrinkToFit)
        {
            return;
        }

        while (fittedSize > FontSize / 2f && !Fits(measurer, width, height))
        {
            fittedSize = MathF.Max(FontSize / 2f, fittedSize - 2f);
            BreakLines(measurer, width, fittedSize);
        }
    }

    private bool Fits(ITextMeasurer measurer, float width, float height)
    {
        if (lines.Count * fittedSize * LineSpacing > height + 0.5f)
        {
            return false;
        }

        foreach (var line in lines)
        {
            if (measurer.MeasureWidth(line, fittedSize, Bold) > width + 0.5f)
            {
                return false;
            }
        }

        return true;
    }

    private void BreakLines(ITextMeasurer measurer, float width, float size)
    {
        lines.Clear();
        foreach (var paragraph in content.Split('\n'))
        {
            if (!Wrap || measurer.MeasureWidth(paragraph, size, Bold) <= width)
            {
                lines.Add(paragraph);
                continue;
            }

            var current = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && measurer.MeasureWidth(candidate, size, Bold) > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }

            lines.Add(current);
        }
    }
}
