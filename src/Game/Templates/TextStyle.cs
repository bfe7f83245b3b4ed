using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.UI;

namespace PancakeStall.Game.Templates;

/// <summary>
/// How a text looks: its print size, colour and weight, where it sits in its box, whether it wraps and its outline.
/// The game's named looks are on <see cref="Style"/>; a call site bends one with the helpers below.
/// </summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = true)
{
    /// <summary>Where the lines sit across the box.</summary>
    public HorizontalAlign Align { get; init; } = HorizontalAlign.Center;

    /// <summary>The text breaks into lines at the box's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>The outline drawn around the letters; clear for none.</summary>
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>The same look, lined up on the left of its box.</summary>
    public TextStyle Left => this with { Align = HorizontalAlign.Left };

    /// <summary>The same look, lined up on the right of its box.</summary>
    public TextStyle Right => this with { Align = HorizontalAlign.Right };

    /// <summary>The same look, breaking into lines.</summary>
    public TextStyle Wrapped => this with { Wrap = true };

    /// <summary>The same look in regular weight.</summary>
    public TextStyle Regular => this with { Bold = false };

    /// <summary>The same look in bold.</summary>
    public TextStyle Strong => this with { Bold = true };

    /// <summary>The same look at another print size.</summary>
    public TextStyle Sized(float size) => this with { Size = size };

    /// <summary>The same look in another colour.</summary>
    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>The same look with an outline.</summary>
    public TextStyle Outlined(Color outline) => this with { Outline = outline };
}
