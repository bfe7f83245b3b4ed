// Generated from KeyTable.cs: one read-only accessor per authored value; the values live in assets/GameSettings.json.
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Data;

/// <summary>The fixed save keys, prefixes and suffixes. Reads from the settings given to <see cref="DataController.Init"/>.</summary>
public static partial class Keys
{
    private static KeyTable Table => DataController.Settings.keys;

    public static string Player => Table.Player;
    public static string Setting => Table.Setting;
    public static string Stall => Table.Stall;
    public static string Printer => Table.Printer;
    public static string PlayTimePrefix => Table.PlayTimePrefix;
    public static string WornCloth => Table.WornCloth;
    public static string RoomPrefix => Table.RoomPrefix;
    public static string PrinterPicsSuffix => Table.PrinterPicsSuffix;
    public static string PrinterCellsSuffix => Table.PrinterCellsSuffix;
    public static string ClothVideoSuffix => Table.ClothVideoSuffix;
    public static string LevelSuffix => Table.LevelSuffix;
    public static string StarSuffix => Table.StarSuffix;
}
