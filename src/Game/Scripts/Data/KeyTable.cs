namespace PancakeStall.Game.Data;

/// <summary>
/// The fixed save keys, prefixes and suffixes. Every one contains a dot and item ids never do, so an id,
/// an id followed by a suffix and a fixed key can never be the same text. Read through <see cref="Keys"/>.
/// </summary>
public sealed class KeyTable
{
    public string Player = "";
    public string Setting = "";
    public string Stall = "";
    public string Printer = "";
    public string PlayTimePrefix = "";
    public string WornCloth = "";
    public string RoomPrefix = "";
    public string PrinterPicsSuffix = "";
    public string PrinterCellsSuffix = "";
    public string ClothVideoSuffix = "";
    public string LevelSuffix = "";
    public string StarSuffix = "";
}
