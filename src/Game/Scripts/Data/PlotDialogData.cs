namespace PancakeStall.Game.Data;

/// <summary>One dialog: one speaker and the lines shown one after the other.</summary>
public sealed class PlotDialogData
{
    public PlotDialogType type;
    public List<string> dialog = new();
}
