namespace PancakeStall.Game.Data;

/// <summary>Every player-visible and log text of the game, as authored in the settings file. Read through <see cref="Texts"/>.</summary>
public sealed class TextTable
{
    // Shared
    [MayBeEmpty] public string Empty = "";
    public string NotEnoughMoney = "";
    [Format(typeof(int))] public string LockLevelFormat = "";
    [Format(typeof(int))] public string LevelUpFormat = "";
    [Format(typeof(string))] public string TapNumberFormat = "";
    [Format(typeof(float))] public string PercentFormat = "";
    [Format(typeof(int))] public string CountdownFormat = "";
    [Format(typeof(string))] public string HintFormat = "";
    [Format(typeof(string))] public string AnswerHintFormat = "";
    [Format(typeof(string))] public string RewardLineFormat = "";

    // Advertising log lines
    [Raw] public string AdInitFailPrefix = "";
    [Raw] public string AdRewardLogPrefix = "";
    [Format(typeof(int), typeof(string), typeof(string))] public string AdFailFormat = "";

    // Money text
    public string MoneyF = "";
    [NumberFormat(typeof(float))] public string MoneyN1 = "";
    [NumberFormat(typeof(float))] public string MoneyN2 = "";
    [Raw, MayBeEmpty] public string MoneyT = "";
    [Raw, Count(9)] public List<string> MoneyUnits = new();

    // Stall
    [Count(6)] public List<string> StallTitles = new();
    [Raw] public string StallLevelPrefix = "";
    [Format(typeof(int), typeof(int))] public string StallUpgradeLevelFormat = "";
    [Format(typeof(string))] public string BaseTapMoneyFormat = "";
    [Format(typeof(int))] public string TotalBonusFormat = "";
    [Raw] public string RedEnvelopePrefix = "";
    public string PotRewardName = "";
    public string MoneyBarTitle = "";
    public string MoneyBarDesc = "";

    // Home
    [Format(typeof(string), typeof(float))] public string ExpFormat = "";
    [NumberFormat(typeof(float))] public string LevelExpNumber = "";
    [Format(typeof(float), typeof(string))] public string ExpTapNumberFormat = "";

    // Printer
    [Format(typeof(string), typeof(string))] public string AutoPrintCountdownFormat = "";
    [NumberFormat(typeof(int))] public string AutoPrintNumber = "";
    public string PigNotFull = "";
    public string PigNormalReward = "";
    public string PigVideoReward = "";
    [Format(typeof(int), typeof(int))] public string PrinterProgressFormat = "";
    public string PrinterCurrent = "";
    public string PrinterAvailable = "";
    public string PrinterFinished = "";
    [Format(typeof(string))] public string PrinterLockedFormat = "";
    [Raw] public string PicRewardPrefix = "";

    // Video-paid boosts
    [Format(typeof(float), typeof(float))] public string AutoFormat = "";
    [Format(typeof(float))] public string AutoTopFormat = "";
    [Format(typeof(int))] public string DoubleExpNextFormat = "";
    [Format(typeof(int))] public string DoubleMoneyNextFormat = "";
    [Format(typeof(int))] public string DoubleCurrentFormat = "";
    public string AutoTitle = "";
    public string WatchVideo = "";

    // Money tree
    [Raw] public string TreeLevelPrefix = "";
    [Format(typeof(int), typeof(int))] public string TreeProgressFormat = "";
    [Format(typeof(string))] public string TreePayoutFormat = "";
    [Raw] public string TreeRewardPrefix = "";

    // Assistants
    [Raw] public string SecLevelPrefix = "";
    [Raw] public string SecTapBonusSuffix = "";
    [Format(typeof(float))] public string SecTapBonusRewardFormat = "";
    public string StarsFull = "";

    // Reward screen
    [Raw, MayBeEmpty] public string SecSpeechPrefix = "";
    [Count(1, AtLeast = true)] public List<string> SecDialog = new();
    public string RewardTip = "";

    // Dialog screen
    public string NameGirl = "";
    public string NameMother = "";
    public string NamePancake = "";
    public string DialogContinueTip = "";

    // Chapters
    public string ChapterLeaveHome = "";
    public string ChapterFindAnomaly = "";
    public string ChapterDressUp = "";
    public string ChapterWoundCare = "";
    [Format(typeof(string))] public string PlotRewardFormat = "";

    // Online rewards
    [Format(typeof(int))] public string OnlineMinutesFormat = "";

    // Houses
    public string HouseBuy = "";
    public string HouseUpgrade = "";
    [Raw] public string HouseLevelPrefix = "";
    [Raw] public string PerSecondSuffix = "";
    [Format(typeof(string))] public string HouseBoughtFormat = "";

    // Outfits
    [Format(typeof(int))] public string ClothLevelFormat = "";
    [Format(typeof(int), typeof(int))] public string ClothVideoFormat = "";

    // Experience upgrade
    [Format(typeof(int))] public string ExpUpMoneyTitleFormat = "";
    [Format(typeof(int))] public string ExpUpVideoTitleFormat = "";
    [Format(typeof(float), typeof(float))] public string ExpUpMultiplierFormat = "";

    // Room upgrade
    [Format(typeof(float), typeof(float))] public string RoomUpgradeFormat = "";
    [Format(typeof(float))] public string RoomMaxFormat = "";

    // Settings
    public string On = "";
    public string Off = "";

    // Race
    [Format(typeof(string))] public string PaceFormat = "";
    public string ChallengeBtnA = "";
    public string ChallengeBtnB = "";
    public string WinTitle = "";
    public string LoseTitle = "";

    // Wound care
    public string WoundMidLine1 = "";
    public string WoundMidLine2 = "";
    public string WoundSuccess = "";
    public string WoundFailure = "";
    [Format(typeof(string))] public string WoundHintFormat = "";
    [Count(15)] public List<string> WoundTips = new();

    // Leave home
    public string LeaveHomeTaskFigures = "";
    public string LeaveHomeTaskReturn = "";
    [Format(typeof(int), typeof(int))] public string LeaveHomeCounterFormat = "";
    [Count(3)] public List<string> ReturnLines = new();

    // Find the anomaly
    [Count(12)] public List<string> AnomalyNames = new();

    // Dress-up
    [Count(4)] public List<string> DressQuestions = new();
    [Count(5)] public List<string> DressHints = new();
    public string DressSuccess = "";
    public string DressFailure = "";

    // Quizzes and riddle
    [Count(8)] public List<string> IdiomQuestions = new();
    [Count(8)] public List<List<string>> IdiomOptions = new();
    [Count(8)] public List<string> VerseQuestions = new();
    [Count(8)] public List<List<string>> VerseOptions = new();
    [Format(typeof(int), typeof(int))] public string VerseCounterFormat = "";
    public string RiddleAnswer = "";
}
