/*
 * Holds the paths object of the settings file as public fields, which the JSON reader fills by
 * exact field name. GameSettings creates the table, GameSettingsLoader fills and validates it, and
 * the static Paths class then forwards reads from the settings that DataController holds. A
 * renamed field needs the same change to its JSON key, because the loader rejects a key it cannot
 * map to a member, and to the forwarding line in Paths.
 */
namespace PancakeStall.Game.Data;

/// <summary>Logical resource paths (files under <c>assets/</c> without extension) and template names. Read as <c>Paths.X</c> through <see cref="Authored"/>.</summary>
public sealed class PathTable
{
    // Screen templates
    public string AlertTemplate = null!;
    /// <summary>
    /// The null! initialisers only quiet the compiler. A key absent from the file leaves its field
    /// null, whereas the list records start their texts as empty, so here a missing entry stays
    /// distinguishable from one authored as empty text.
    /// </summary>
    public string RewardUI = null!;
    public string DialogUI = null!;
    public string SceneUpgradeUI = null!;
    public string PlotRewardUI = null!;
    public string MissionTip = null!;
    public string PlotListUI = null!;
    public string LeaveHomeUI = null!;
    public string FindExceptionUI = null!;
    public string ChallengeUI = null!;
    public string StartScreen = null!;
    public string ChooseDressUI = null!;
    public string TreatWoundUI = null!;
    public string MinigameResultUI = null!;
    public string AIPrinterPicRewardUI = null!;
    public string AIPrinterNewPrinterUI = null!;
    public string ChallengeResultUI = null!;
    /// <summary>
    /// This exact spelling is also the JSON key. Changing it here alone leaves the file's key
    /// without a member, and loading stops with a GameSettingsException.
    /// </summary>
    public string FindExecptionResultUI = null!;
    public string MakeMoneyUI = null!;
    public string RecruitShopUI = null!;
    public string CarShopUI = null!;
    public string HouseShopUI = null!;
    public string ChallengeListUI = null!;
    public string DropMoneyUI = null!;
    public string SaveNoticeUI = null!;

    // Screens opened by controls of other screens
    public string ClothShopUI = null!;
    public string ExpUpgradeUI = null!;
    public string AIPrinterUI = null!;
    public string MinigameListUI = null!;
    public string AutoClickUI = null!;
    public string DoubleClickUI = null!;
    public string MoneyTreeUI = null!;
    public string OnlineRewardUI = null!;
    public string SettingUI = null!;
    public string AutoMoneyClickUI = null!;
    public string DoubleMoneyClickUI = null!;
    public string TripleMoneyUI = null!;
    public string TutorialUI = null!;
    public string MinigameIdiomUI = null!;
    public string MinigamePoetryUI = null!;
    public string MinigameRiddeUI = null!;
    public string MinigamePuzzleUI = null!;

    // Row and small templates
    public string StallPancake = null!;
    public string RacePancake = null!;
    public string SecFigure = null!;
    public string SecItem = null!;
    public string OnlineRewardItem = null!;
    public string CarShopItem = null!;
    public string HouseShopItem = null!;
    public string ClothShopItem = null!;
    public string ChallengeListItem = null!;
    public string TreatWoundItem = null!;

    // Sprites
    [Raw] public string SecFigurePrefix = null!;
    [Raw] public string SecFigureSuffix = null!;
    [Format(typeof(string))] public string SecIconFormat = null!;
    public string MoneyBarIcon = null!;
    [Raw] public string ClothFolder = null!;
    [Raw] public string RoomFolder = null!;
    [Raw] public string IconSuffix = null!;
    public string ArrowAffordable = null!;
    public string ArrowPlain = null!;
    /// <summary>
    /// Declares two arguments, a string and then an int; the other Format entries in this table
    /// declare a single string. The order matters to whoever writes the pattern: in composite
    /// formatting {0} is the string and {1} the number.
    /// </summary>
    [Format(typeof(string), typeof(int))] public string PrinterPictureFormat = null!;
    [Format(typeof(string))] public string PrinterIconFormat = null!;
    public string IconMoney = null!;
    public string IconExp = null!;
    public string IconPot = null!;
    public string IconTriple = null!;
    public string IconStallLevel = null!;
    public string IconGift = null!;
    public string Light = null!;
    [Raw] public string CarIconPrefix = null!;
    [Format(typeof(string))] public string CarIconFormat = null!;
    [Format(typeof(string))] public string HouseIconFormat = null!;
    [Raw] public string OpponentPrefix = null!;
    [Raw] public string OpponentMarkerSuffix = null!;
    [Raw] public string OpponentBodySuffix = null!;
    [Format(typeof(string))] public string ChallengeIconFormat = null!;
    [Raw] public string WoundToolIconPrefix = null!;
    [Raw] public string AnomalyPicPrefix = null!;

    // Sound library folders (effects and music are looked up by name under them)
    [Raw] public string SfxFolder = null!;
    [Raw] public string MusicFolder = null!;
}
