// Generated from TagTable.cs: one read-only accessor per authored value; the values live in assets/GameSettings.json.
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Data;

/// <summary>The tags of the tap pictures. Reads from the settings given to <see cref="DataController.Init"/>.</summary>
public static partial class Tags
{
    private static TagTable Table => DataController.Settings.tags;

    public static string Exp => Table.Exp;
    public static string Money => Table.Money;
    public static string Race => Table.Race;
    public static string Printer => Table.Printer;
}
