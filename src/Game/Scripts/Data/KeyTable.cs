namespace PancakeStall.Game.Data;

/// <summary>
/// The fixed save keys, prefixes and suffixes. Every one contains a dot and item ids never do, so an id,
/// an id followed by a suffix and a fixed key can never be the same text. Read as <c>Keys.X</c> through <see cref="Authored"/>.
/// </summary>
public sealed class KeyTable
{
    public string Player = null!;
    public string Setting = null!;
    public string Stall = null!;
    public string Printer = null!;
    public string PlayTimePrefix = null!;
    public string WornCloth = null!;
    public string RoomPrefix = null!;
    public string PrinterPicsSuffix = null!;
    public string PrinterCellsSuffix = null!;
    public string ClothVideoSuffix = null!;
    public string LevelSuffix = null!;
    public string StarSuffix = null!;

    /// <summary>Set when the girl has paid for the stall, before the chapter reward that follows: it is never paid twice.</summary>
    public string StallBought = null!;

    /// <summary>The save key of the furnishing chosen for a room part: the room prefix and the part's member name.</summary>
    public string RoomChoice(SceneType type) => RoomPrefix + type.ToString();
}
