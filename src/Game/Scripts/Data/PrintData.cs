using System.Text.Json.Serialization;
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Data;

/// <summary>
/// One picture printer. Its two progress counters are not part of the asset: they live in the save store
/// under keys of their own and are read and written on every access.
/// </summary>
public sealed class PrintData
{
    public string printerID = "";
    public string printerName = "";
    public int printPicCount;
    public int printerPicLength;
    public float printerTime;
    public int printerReward;

    /// <summary>Pictures finished on this printer; 0 when never written. Setting it writes the store at once.</summary>
    [JsonIgnore]
    public int printCount
    {
        get => DataController.Load(printerID + Keys.PrinterPicsSuffix, 0);
        set => DataController.Save(printerID + Keys.PrinterPicsSuffix, value);
    }

    /// <summary>Cells uncovered on the current picture; 0 when never written. Setting it writes the store at once.</summary>
    [JsonIgnore]
    public int printClickCount
    {
        get => DataController.Load(printerID + Keys.PrinterCellsSuffix, 0);
        set => DataController.Save(printerID + Keys.PrinterCellsSuffix, value);
    }
}
