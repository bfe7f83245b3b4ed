namespace PancakeStall.Game.Data;

/// <summary>Logical resource paths (files under <c>assets/</c> without extension) and template names. Read through <see cref="Paths"/>.</summary>
public sealed class PathTable
{
    // Screen templates
    public string AlertTemplate = "";
    public string RewardUI = "";
    public string DialogUI = "";
    public string SceneUpgradeUI = "";
    public string PlotRewardUI = "";
    public string MissionTip = "";
    public string LeaveHomeUI = "";
    public string FindExceptionUI = "";
    public string ChallengeUI = "";
    public string StartScreen = "";
    public string ChooseDressUI = "";
    public string TreatWoundUI = "";
    public string MinigameResultUI = "";
    public string AIPrinterPicRewardUI = "";
    public string AIPrinterNewPrinterUI = "";
    public string ChallengeResultUI = "";
    public string FindExecptionResultUI = "";

    // Row and small templates
    public string StallPancake = "";
    public string RacePancake = "";
    public string SecFigure = "";
    public string SecItem = "";
    public string OnlineRewardItem = "";
    public string CarShopItem = "";
    public string HouseShopItem = "";
    public string ClothShopItem = "";
    public string ChallengeListItem = "";
    public string TreatWoundItem = "";

    // Sprites
    [Raw] public string SecFigurePrefix = "";
    [Raw] public string SecFigureSuffix = "";
    [Format(typeof(string))] public string SecIconFormat = "";
    public string MoneyBarIcon = "";
    [Raw] public string ClothFolder = "";
    [Raw] public string RoomFolder = "";
    [Raw] public string IconSuffix = "";
    public string ArrowAffordable = "";
    public string ArrowPlain = "";
    [Format(typeof(string), typeof(int))] public string PrinterPictureFormat = "";
    [Format(typeof(string))] public string PrinterIconFormat = "";
    public string IconMoney = "";
    public string IconExp = "";
    public string IconPot = "";
    public string IconTriple = "";
    public string IconStallLevel = "";
    public string IconGift = "";
    public string Light = "";
    [Raw] public string CarIconPrefix = "";
    [Format(typeof(string))] public string CarIconFormat = "";
    [Format(typeof(string))] public string HouseIconFormat = "";
    [Raw] public string OpponentPrefix = "";
    [Raw] public string OpponentMarkerSuffix = "";
    [Raw] public string OpponentBodySuffix = "";
    [Format(typeof(string))] public string ChallengeIconFormat = "";
    [Raw] public string WoundToolIconPrefix = "";
    [Raw] public string AnomalyPicPrefix = "";

    // Sound library folders (effects and music are looked up by name under them)
    [Raw] public string SfxFolder = "";
    [Raw] public string MusicFolder = "";
}
