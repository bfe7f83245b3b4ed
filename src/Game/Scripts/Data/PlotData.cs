/*
 * Holds one chapter with its dialogs nested in authored order; a missing dialogs key leaves an
 * empty list.
 */
namespace PancakeStall.Game.Data;

/// <summary>One story chapter.</summary>
public sealed class PlotData
{
    public string id = "";
    public int index;
    public string name = "";
    public string tip = "";
    public int unlockLevel;
    public double reward;
    public List<PlotDialogData> dialogs = new();
}
