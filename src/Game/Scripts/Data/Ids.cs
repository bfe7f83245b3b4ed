// Generated from IdTable.cs: one read-only accessor per authored value; the values live in assets/GameSettings.json.
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Data;

/// <summary>The item ids that the code and the story refer to. Reads from the settings given to <see cref="DataController.Init"/>.</summary>
public static partial class Ids
{
    private static IdTable Table => DataController.Settings.ids;

    public static string DefaultCloth => Table.DefaultCloth;
    public static IReadOnlyList<string> DefaultRoom => Table.DefaultRoom;
    public static string StoryAssistant => Table.StoryAssistant;
    public static string StoryCar1 => Table.StoryCar1;
    public static string StoryCar2 => Table.StoryCar2;
    public static string StoryHouse1 => Table.StoryHouse1;
    public static string StoryHouse2 => Table.StoryHouse2;
    public static string Target14 => Table.Target14;
    public static string Target15 => Table.Target15;
    public static string Target16 => Table.Target16;
    public static string Target19 => Table.Target19;
    public static IReadOnlyList<string> Unlock7 => Table.Unlock7;
    public static IReadOnlyList<string> Unlock10 => Table.Unlock10;
    public static IReadOnlyList<string> Unlock17 => Table.Unlock17;
}
