// Generated from NameTable.cs: one read-only accessor per authored value; the values live in assets/GameSettings.json.
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Data;

/// <summary>The authored object, animator state, track, effect and loop names. Reads from the settings given to <see cref="DataController.Init"/>.</summary>
public static partial class Names
{
    private static NameTable Table => DataController.Settings.names;

    public static string AnimOpened => Table.AnimOpened;
    public static string AnimClosing => Table.AnimClosing;
    public static string Backdrop => Table.Backdrop;
    public static string BgmTrack => Table.BgmTrack;
    public static string StallTrack => Table.StallTrack;
    public static string LevelUpEffect => Table.LevelUpEffect;
    public static string StallBtnUpgrade => Table.StallBtnUpgrade;
    public static string StallBtnAssistants => Table.StallBtnAssistants;
    public static string StallBtnCars => Table.StallBtnCars;
    public static string StallBtnHouses => Table.StallBtnHouses;
    public static string StallBtnRace => Table.StallBtnRace;
    public static string StallBtnHome => Table.StallBtnHome;
    public static string HomeBtnStall => Table.HomeBtnStall;
    public static string HomeBtnChapters => Table.HomeBtnChapters;
    public static IReadOnlyList<string> Arrow => Table.Arrow;
    public static string QuizTimerLoop => Table.QuizTimerLoop;
}
