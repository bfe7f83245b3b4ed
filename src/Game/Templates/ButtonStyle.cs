namespace PancakeStall.Game.Templates;

/// <summary>How a pill button looks: its face and the print size of its label. The named looks are on <see cref="Style"/>.</summary>
public sealed record ButtonStyle(ButtonLook Look, float LabelSize = Style.LabelSize)
{
    /// <summary>The same face with a label at another print size.</summary>
    public ButtonStyle Sized(float labelSize) => this with { LabelSize = labelSize };
}
