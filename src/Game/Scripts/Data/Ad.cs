// Generated from AdConfig.cs: one read-only accessor per authored value; the values live in assets/GameSettings.json.
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Data;

/// <summary>The rewarded-video service's configuration values. Reads from the settings given to <see cref="DataController.Init"/>.</summary>
public static partial class Ad
{
    private static AdConfig Table => DataController.Settings.ad;

    public static string AppId => Table.AppId;
    public static string AppKey => Table.AppKey;
    public static string PlacementId => Table.PlacementId;
}
