// Generated from PathTable.cs: one read-only accessor per authored value; the values live in assets/GameSettings.json.
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Data;

/// <summary>The authored resource paths and template names. Reads from the settings given to <see cref="DataController.Init"/>.</summary>
public static partial class Paths
{
    /// <summary>
    /// Looks the table up again on each read and caches nothing, so the accessors follow whichever
    /// settings DataController currently holds. Code that copies a path into a static field loses
    /// this: it needs the settings ready when its type initialises, and it keeps the old text if
    /// they are replaced.
    /// </summary>
    private static PathTable Table => DataController.Settings.paths;

    /// <summary>
    /// Each accessor here hands on the PathTable field of the same name unchanged. There is no
    /// check that the resource exists and no fallback text, so a null field would reach the caller
    /// as null.
    /// </summary>
    public static string AlertTemplate => Table.AlertTemplate;
    public static string RewardUI => Table.RewardUI;
    public static string DialogUI => Table.DialogUI;
    public static string SceneUpgradeUI => Table.SceneUpgradeUI;
    public static string PlotRewardUI => Table.PlotRewardUI;
    public static string MissionTip => Table.MissionTip;
    public static string PlotListUI => Table.PlotListUI;
    public static string LeaveHomeUI => Table.LeaveHomeUI;
    public static string FindExceptionUI => Table.FindExceptionUI;
    public static string ChallengeUI => Table.ChallengeUI;
    public static string StartScreen => Table.StartScreen;
    public static string ChooseDressUI => Table.ChooseDressUI;
    public static string TreatWoundUI => Table.TreatWoundUI;
    public static string MinigameResultUI => Table.MinigameResultUI;
    public static string AIPrinterPicRewardUI => Table.AIPrinterPicRewardUI;
    public static string AIPrinterNewPrinterUI => Table.AIPrinterNewPrinterUI;
    public static string ChallengeResultUI => Table.ChallengeResultUI;
    /// <summary>
    /// The spelling is shared with the PathTable field and the JSON key. A mismatch with the field
    /// fails to compile, but a mismatch between field and key shows up only when the settings are
    /// loaded.
    /// </summary>
    public static string FindExecptionResultUI => Table.FindExecptionResultUI;
    public static string MakeMoneyUI => Table.MakeMoneyUI;
    public static string ClothShopUI => Table.ClothShopUI;
    public static string ExpUpgradeUI => Table.ExpUpgradeUI;
    public static string AIPrinterUI => Table.AIPrinterUI;
    public static string MinigameListUI => Table.MinigameListUI;
    public static string AutoClickUI => Table.AutoClickUI;
    public static string DoubleClickUI => Table.DoubleClickUI;
    public static string MoneyTreeUI => Table.MoneyTreeUI;
    public static string OnlineRewardUI => Table.OnlineRewardUI;
    public static string SettingUI => Table.SettingUI;
    /// <summary>
    /// The order of accessors differs from PathTable from here on without effect, because values
    /// are matched by name and not by position.
    /// </summary>
    public static string RecruitShopUI => Table.RecruitShopUI;
    public static string CarShopUI => Table.CarShopUI;
    public static string HouseShopUI => Table.HouseShopUI;
    public static string ChallengeListUI => Table.ChallengeListUI;
    public static string DropMoneyUI => Table.DropMoneyUI;
    public static string StallPancake => Table.StallPancake;
    public static string RacePancake => Table.RacePancake;
    public static string SecFigure => Table.SecFigure;
    public static string SecItem => Table.SecItem;
    public static string OnlineRewardItem => Table.OnlineRewardItem;
    public static string CarShopItem => Table.CarShopItem;
    public static string HouseShopItem => Table.HouseShopItem;
    public static string ClothShopItem => Table.ClothShopItem;
    public static string ChallengeListItem => Table.ChallengeListItem;
    public static string TreatWoundItem => Table.TreatWoundItem;
    /// <summary>
    /// Prefix and suffix are returned as separate pieces and are not joined here; the caller puts
    /// its own part between them.
    /// </summary>
    public static string SecFigurePrefix => Table.SecFigurePrefix;
    public static string SecFigureSuffix => Table.SecFigureSuffix;
    /// <summary>
    /// Returns the pattern with its placeholder still in it. PathTable declares one string argument
    /// for it, which the caller has to supply.
    /// </summary>
    public static string SecIconFormat => Table.SecIconFormat;
    public static string MoneyBarIcon => Table.MoneyBarIcon;
    public static string ClothFolder => Table.ClothFolder;
    public static string RoomFolder => Table.RoomFolder;
    public static string IconSuffix => Table.IconSuffix;
    public static string ArrowAffordable => Table.ArrowAffordable;
    public static string ArrowPlain => Table.ArrowPlain;
    /// <summary>
    /// Needs two arguments, the string first and the int second. For example, string.Format with
    /// "p/{0}_{1}", "a" and 2 gives "p/a_2"; leaving out the number would throw a FormatException.
    /// </summary>
    public static string PrinterPictureFormat => Table.PrinterPictureFormat;
    public static string PrinterIconFormat => Table.PrinterIconFormat;
    public static string IconMoney => Table.IconMoney;
    public static string IconExp => Table.IconExp;
    public static string IconPot => Table.IconPot;
    public static string IconTriple => Table.IconTriple;
    public static string IconStallLevel => Table.IconStallLevel;
    public static string IconGift => Table.IconGift;
    public static string Light => Table.Light;
    /// <summary>
    /// The car prefix and the car format below are two independent authored values, so editing one
    /// in the settings file leaves the other as it was.
    /// </summary>
    public static string CarIconPrefix => Table.CarIconPrefix;
    public static string CarIconFormat => Table.CarIconFormat;
    public static string HouseIconFormat => Table.HouseIconFormat;
    public static string OpponentPrefix => Table.OpponentPrefix;
    public static string OpponentMarkerSuffix => Table.OpponentMarkerSuffix;
    public static string OpponentBodySuffix => Table.OpponentBodySuffix;
    public static string ChallengeIconFormat => Table.ChallengeIconFormat;
    public static string WoundToolIconPrefix => Table.WoundToolIconPrefix;
    public static string AnomalyPicPrefix => Table.AnomalyPicPrefix;
    /// <summary>
    /// Gives only the folder. Effect names come from the SfxType members, so renaming a member also
    /// changes the name looked up under it.
    /// </summary>
    public static string SfxFolder => Table.SfxFolder;
    public static string MusicFolder => Table.MusicFolder;
}
