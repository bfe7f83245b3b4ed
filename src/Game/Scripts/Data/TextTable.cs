/*
 * Holds the authored texts as plain public fields, with attributes that state the rule each text
 * must meet. The attributes are only metadata, so a rule takes effect only where code reads it by
 * reflection. In a format text the listed types stand in placeholder order: the first belongs to
 * {0}, the second to {1}. A field without an attribute is finished text that must not be empty.
 * The fields start as null, with null! only quieting the compiler, so an instance has to be filled
 * before it is read. ChapterChecks also ties four of the texts to chapter names.
 */
namespace PancakeStall.Game.Data;

/// <summary>Every player-visible and log text of the game, as authored in the settings file. Read as <c>Texts.X</c> through <see cref="Authored"/>.</summary>
public sealed class TextTable
{
    // Shared
    [MayBeEmpty] public string Empty = null!;
    /// <summary>
    /// With no Format attribute this text takes no arguments. Adding a placeholder here needs the
    /// attribute and a change in the code that shows the text.
    /// </summary>
    public string NotEnoughMoney = null!;
    /// <summary>
    /// One int argument means the text must contain {0}: "Level {0}" filled with 7 gives "Level 7".
    /// A brace meant to be seen has to be doubled.
    /// </summary>
    [Format(typeof(int))] public string LockLevelFormat = null!;
    [Format(typeof(int))] public string LevelUpFormat = null!;
    /// <summary>
    /// The argument is already a string, so a numeric specifier such as {0:N1} has no effect here.
    /// Rounding has to happen before the format call.
    /// </summary>
    [Format(typeof(string))] public string TapNumberFormat = null!;
    /// <summary>
    /// The value is still a float when it is filled in, so the text itself can set the decimals:
    /// {0:0.0} turns 12.34 into 12.3.
    /// </summary>
    [Format(typeof(float))] public string PercentFormat = null!;
    [Format(typeof(int))] public string CountdownFormat = null!;
    [Format(typeof(string))] public string HintFormat = null!;
    [Format(typeof(string))] public string AnswerHintFormat = null!;
    [Format(typeof(string))] public string RewardLineFormat = null!;

    // Advertising log lines
    [Raw] public string AdInitFailPrefix = null!;
    /// <summary>
    /// Raw texts carry no braces because nothing fills them: appended, a brace would show up
    /// literally, and in a format call a lone one would throw a FormatException.
    /// </summary>
    [Raw] public string AdRewardLogPrefix = null!;
    /// <summary>
    /// All three arguments must be used: {0} is the int, {1} and {2} are strings. Since the last
    /// two share a type, a type check cannot tell when they are swapped.
    /// </summary>
    [Format(typeof(int), typeof(string), typeof(string))] public string AdFailFormat = null!;

    // Money text
    public string MoneyF = null!;
    /// <summary>
    /// This is a specifier for ToString, not a sentence with {0}. For example, the specifier 0.0
    /// turns 12.34 into 12.3.
    /// </summary>
    [NumberFormat(typeof(float))] public string MoneyN1 = null!;
    [NumberFormat(typeof(float))] public string MoneyN2 = null!;
    /// <summary>
    /// Two rules combine here: the text may be left empty, but if it is filled it still must not
    /// contain braces.
    /// </summary>
    [Raw, MayBeEmpty] public string MoneyT = null!;
    /// <summary>
    /// The count of nine makes 0 to 8 the valid positions. Adding a unit means changing the number
    /// in the attribute together with the settings file.
    /// </summary>
    [Raw, Count(9)] public List<string> MoneyUnits = null!;

    // Stall
    [Count(6)] public List<string> StallTitles = null!;
    [Raw] public string StallLevelPrefix = null!;
    /// <summary>
    /// Both int arguments must appear, as {0} and {1}. They may stand in either order in the
    /// sentence, because the number in the braces picks the argument and not its place in the text.
    /// </summary>
    [Format(typeof(int), typeof(int))] public string StallUpgradeLevelFormat = null!;
    [Format(typeof(string))] public string BaseTapMoneyFormat = null!;
    [Format(typeof(int))] public string TotalBonusFormat = null!;
    [Raw] public string RedEnvelopePrefix = null!;
    public string PotRewardName = null!;
    public string MoneyBarTitle = null!;
    public string MoneyBarDesc = null!;
    public string StallPerTapLabel = null!;
    public string StallPerSecondLabel = null!;
    public string StallUpgradeLabel = null!;
    public string StallBtnAssistantsCaption = null!;
    public string StallBtnCarsCaption = null!;
    public string StallBtnHousesCaption = null!;
    public string StallBtnRaceCaption = null!;
    public string StallBtnHomeCaption = null!;
    public string StallMissionCaption = null!;
    public string PotTip = null!;

    // Home
    [Format(typeof(string), typeof(float))] public string ExpFormat = null!;
    [NumberFormat(typeof(float))] public string LevelExpNumber = null!;
    /// <summary>
    /// The argument order is the reverse of ExpFormat: here the float is {0} and the string is {1},
    /// so a numeric specifier works only on {0}.
    /// </summary>
    [Format(typeof(float), typeof(string))] public string ExpTapNumberFormat = null!;
    public string HomeLevelCaption = null!;
    public string HomeStall = null!;
    public string HomeChapters = null!;
    public string HomeOutfits = null!;
    public string HomePrinter = null!;
    public string HomeGames = null!;
    public string HomeStudy = null!;
    public string HomeAutoTap = null!;
    public string HomeDoubleTap = null!;
    public string HomeDoubleBadge = null!;
    public string HomeMoneyTree = null!;
    public string HomeOnline = null!;
    public string HomeMission = null!;
    public string HomeTapHint = null!;

    // Printer
    [Format(typeof(string), typeof(string))] public string AutoPrintCountdownFormat = null!;
    /// <summary>
    /// Declared for an int, unlike the float formats above, so integer specifiers are valid: D2
    /// turns 7 into 07, while the same specifier on a float throws a FormatException.
    /// </summary>
    [NumberFormat(typeof(int))] public string AutoPrintNumber = null!;
    public string PigNotFull = null!;
    public string PigNormalReward = null!;
    public string PigVideoReward = null!;
    /// <summary>
    /// Two ints fill the text, so "{0}/{1}" with 3 and 8 gives "3/8". Leaving one of them out
    /// breaks the rule that each argument is used.
    /// </summary>
    [Format(typeof(int), typeof(int))] public string PrinterProgressFormat = null!;
    public string PrinterCurrent = null!;
    public string PrinterAvailable = null!;
    public string PrinterFinished = null!;
    /// <summary>
    /// The name arrives as a string. ItemChecks notes that the locked text drops the last character
    /// of the printer name, which is why it advises that names end with a space.
    /// </summary>
    [Format(typeof(string))] public string PrinterLockedFormat = null!;
    [Raw] public string PicRewardPrefix = null!;
    public string PrinterTitle = null!;
    public string PrinterTapHint = null!;
    public string PrinterGallery = null!;
    public string PrinterList = null!;
    public string PrinterUse = null!;
    public string PrinterUnlock = null!;
    public string GalleryEmpty = null!;
    public string PigTitle = null!;
    public string PigOffer = null!;
    public string PigCollectNormal = null!;
    public string PigCollectVideo = null!;
    public string AutoPrintTitle = null!;
    public string AutoPrintOffer = null!;
    public string AutoPrintStart = null!;
    public string PicRewardTitle = null!;
    public string PicRewardCollect = null!;
    public string PicRewardVideo = null!;
    public string NewPrinterTitle = null!;
    public string NewPrinterLine = null!;
    public string NewPrinterOk = null!;

    // Video-paid boosts
    [Format(typeof(float), typeof(float))] public string AutoFormat = null!;
    /// <summary>
    /// Takes one float where AutoFormat takes two, so the texts are not interchangeable: a {1} here
    /// would have no argument and make the format call throw.
    /// </summary>
    [Format(typeof(float))] public string AutoTopFormat = null!;
    [Format(typeof(int))] public string DoubleExpNextFormat = null!;
    [Format(typeof(int))] public string DoubleMoneyNextFormat = null!;
    [Format(typeof(int))] public string DoubleCurrentFormat = null!;
    public string AutoTitle = null!;
    public string WatchVideo = null!;

    // Money tree
    [Raw] public string TreeLevelPrefix = null!;
    [Format(typeof(int), typeof(int))] public string TreeProgressFormat = null!;
    [Format(typeof(string))] public string TreePayoutFormat = null!;
    [Raw] public string TreeRewardPrefix = null!;

    // Assistants
    [Raw] public string SecLevelPrefix = null!;
    [Raw] public string SecTapBonusSuffix = null!;
    /// <summary>
    /// Filled through a format call with a float, whereas SecTapBonusSuffix is raw text. A
    /// placeholder belongs in this one only.
    /// </summary>
    [Format(typeof(float))] public string SecTapBonusRewardFormat = null!;
    public string StarsFull = null!;
    public string RecruitTitle = null!;
    public string RecruitIncomeLabel = null!;
    public string RecruitTapBonusLabel = null!;
    public string SecIncomeLabel = null!;
    public string SecHire = null!;
    public string SecUpgrade = null!;
    public string SecStar = null!;
    public string SecFullStar = null!;

    // Reward screen
    [Raw, MayBeEmpty] public string SecSpeechPrefix = null!;
    /// <summary>
    /// AtLeast turns the count into a lower bound, so one line is enough and more are welcome.
    /// Readers must take the length from the list itself, as only position 0 is certain to exist.
    /// </summary>
    [Count(1, AtLeast = true)] public List<string> SecDialog = null!;
    public string RewardTip = null!;

    // Dialog screen
    public string NameGirl = null!;
    public string NameMother = null!;
    public string NamePancake = null!;
    public string DialogContinueTip = null!;

    // Chapters
    public string ChapterLeaveHome = null!;
    /// <summary>
    /// ChapterChecks requires this to equal the name of plotData[6] exactly, because the chapter
    /// list opens the activity by its name. ChapterLeaveHome is tied to plotData[3] in the same
    /// way. Rename both sides together.
    /// </summary>
    public string ChapterFindAnomaly = null!;
    /// <summary>
    /// Must equal the name of plotData[9], character for character.
    /// </summary>
    public string ChapterDressUp = null!;
    /// <summary>
    /// Must equal the name of plotData[13]. The four activity names also have to differ from each
    /// other and from all other chapter names.
    /// </summary>
    public string ChapterWoundCare = null!;
    [Format(typeof(string))] public string PlotRewardFormat = null!;
    public string PlotListTitle = null!;
    public string PlotGo = null!;
    public string PlotRewardTitle = null!;
    public string PlotRewardCollect = null!;
    public string PlotRewardVideo = null!;

    // Online rewards
    [Format(typeof(int))] public string OnlineMinutesFormat = null!;

    // Houses
    public string HouseBuy = null!;
    public string HouseUpgrade = null!;
    [Raw] public string HouseLevelPrefix = null!;
    [Raw] public string PerSecondSuffix = null!;
    [Format(typeof(string))] public string HouseBoughtFormat = null!;

    // Outfits
    [Format(typeof(int))] public string ClothLevelFormat = null!;
    /// <summary>
    /// Uses two ints where ClothLevelFormat uses one, so each text needs its own set of
    /// placeholders.
    /// </summary>
    [Format(typeof(int), typeof(int))] public string ClothVideoFormat = null!;

    // Experience upgrade
    [Format(typeof(int))] public string ExpUpMoneyTitleFormat = null!;
    [Format(typeof(int))] public string ExpUpVideoTitleFormat = null!;
    /// <summary>
    /// Both arguments are floats, so each placeholder can carry its own specifier: "{0:0.0} to
    /// {1:0.0}" with 1.25 and 2 shows one decimal for both.
    /// </summary>
    [Format(typeof(float), typeof(float))] public string ExpUpMultiplierFormat = null!;

    // Room upgrade
    [Format(typeof(float), typeof(float))] public string RoomUpgradeFormat = null!;
    [Format(typeof(float))] public string RoomMaxFormat = null!;

    // Settings
    public string On = null!;
    public string Off = null!;

    // Boosts, money tree, games hub, gifts and settings screens
    public string AutoExpDesc = null!;
    public string AutoMoneyTitle = null!;
    public string AutoMoneyDesc = null!;
    public string DoubleExpTitle = null!;
    public string DoubleExpDesc = null!;
    public string DoubleMoneyTitle = null!;
    public string DoubleMoneyDesc = null!;
    public string DoubleTopNext = null!;
    public string DoubleTopCurrent = null!;
    public string TripleTitle = null!;
    public string TripleOffer = null!;
    public string DropMoneyTitle = null!;
    public string DropMoneyOffer = null!;
    public string TreeTitle = null!;
    public string TreeHarvestButton = null!;
    public string TreeGrowButton = null!;
    public string TreeGrowCaption = null!;
    public string TreeTopLevel = null!;
    public string GamesTitle = null!;
    public string GamesHarvestCaption = null!;
    public string GamesIdiom = null!;
    public string GamesPoetry = null!;
    public string GamesRiddle = null!;
    public string GamesPuzzle = null!;
    public string OnlineTitle = null!;
    public string OnlineHint = null!;
    public string OnlineClaim = null!;
    public string OnlineLocked = null!;
    public string OnlineClaimed = null!;
    public string SettingsTitle = null!;
    public string SettingsMusic = null!;
    public string SettingsSound = null!;
    public string SettingsVersion = null!;
    public string StallAutoMoneyCaption = null!;
    public string StallDoubleMoneyCaption = null!;
    public string StallTripleCaption = null!;
    public string BoostTop = null!;

    // Race
    [Format(typeof(string))] public string PaceFormat = null!;
    public string ChallengeBtnA = null!;
    public string ChallengeBtnB = null!;
    public string WinTitle = null!;
    public string LoseTitle = null!;

    // Wound care
    public string WoundMidLine1 = null!;
    public string WoundMidLine2 = null!;
    public string WoundSuccess = null!;
    public string WoundFailure = null!;
    [Format(typeof(string))] public string WoundHintFormat = null!;
    /// <summary>
    /// Fifteen entries make 0 to 14 the valid positions. WoundToolNames holds thirteen, so the two
    /// lists cannot be walked with one shared bound.
    /// </summary>
    [Count(15)] public List<string> WoundTips = null!;

    // Leave home
    public string LeaveHomeTaskFigures = null!;
    public string LeaveHomeTaskReturn = null!;
    /// <summary>
    /// Two ints, both required. Dropping {1} from the text would still format without an exception,
    /// so only the rule in the attribute reveals it.
    /// </summary>
    [Format(typeof(int), typeof(int))] public string LeaveHomeCounterFormat = null!;
    [Count(3)] public List<string> ReturnLines = null!;

    // Find the anomaly
    [Count(12)] public List<string> AnomalyNames = null!;

    // Dress-up
    [Count(4)] public List<string> DressQuestions = null!;
    /// <summary>
    /// Holds one entry more than DressQuestions: position 4 exists here but not in the list of
    /// questions.
    /// </summary>
    [Count(5)] public List<string> DressHints = null!;
    public string DressSuccess = null!;
    public string DressFailure = null!;

    // Quizzes and riddle
    [Count(8)] public List<string> IdiomQuestions = null!;
    /// <summary>
    /// The eight counts the outer list and equals the count of IdiomQuestions, so a question added
    /// to one list needs an entry in the other.
    /// </summary>
    [Count(8)] public List<List<string>> IdiomOptions = null!;
    [Count(8)] public List<string> VerseQuestions = null!;
    /// <summary>
    /// Eight outer entries, equal to the count of VerseQuestions. Change both counts together.
    /// </summary>
    [Count(8)] public List<List<string>> VerseOptions = null!;
    [Format(typeof(int), typeof(int))] public string VerseCounterFormat = null!;
    public string RiddleAnswer = null!;

    // Save notices
    public string SaveNoticeTitle = null!;
    public string SaveNoticeBody = null!;
    [Format(typeof(string))] public string SaveNoticeWhereFormat = null!;
    public string SaveNoticeOk = null!;
    public string SaveFailedAlert = null!;
    public string VideoClosedAlert = null!;
    public string VideoFailedAlert = null!;

    // Car, house and outfit shops, study and room upgrade
    public string CarShopTitle = null!;
    public string ShopTapBonus = null!;
    public string CarBonusLabel = null!;
    public string CarBuy = null!;
    public string CarOwned = null!;
    public string HouseShopTitle = null!;
    public string HouseSpentLabel = null!;
    public string HouseRentLabel = null!;
    public string HouseCollect = null!;
    public string HouseRentRowLabel = null!;
    public string ClothShopTitle = null!;
    public string ClothWear = null!;
    public string ClothWorn = null!;
    public string ClothWatch = null!;
    public string ExpUpTitle = null!;
    public string ExpUpBuy = null!;
    public string ExpUpVideo = null!;
    public string ExpUpCostLabel = null!;
    public string RoomUpgradeTitle = null!;
    public string RoomBuy = null!;
    public string RoomNoMoney = null!;
    public string RoomMax = null!;

    // Race and small-game screens
    public string RaceTitle = null!;
    public string RaceStart = null!;
    public string RaceTapHint = null!;
    [Format(typeof(string))] public string RaceGoalFormat = null!;
    public string ChallengeListTitle = null!;
    public string ChallengeCollect = null!;
    public string ChallengeVideoCollect = null!;
    public string ChallengeWinAgainLine = null!;
    public string ChallengeLoseLine = null!;
    public string ResultLeave = null!;
    public string MinigameWinLine = null!;
    public string MinigameLoseLine = null!;
    public string IdiomTitle = null!;
    public string VerseTitle = null!;
    public string QuizTimeButton = null!;
    public string QuizHintButton = null!;
    public string RiddleTitle = null!;
    public string RiddleQuestion = null!;
    public string RiddleTipButton = null!;
    public string RiddleCofferButton = null!;
    public string RiddleTipNote = null!;
    public string RiddleCounterCaption = null!;
    public string RiddleDelete = null!;
    public string RiddleConfirm = null!;
    public string PuzzleTitle = null!;
    public string PuzzleHint = null!;

    // Scene activities: their buttons and titles
    public string ActivityMoreTime = null!;
    public string ActivityHint = null!;
    public string FindTask = null!;
    public string FindWinTitle = null!;
    public string FindLoseTitle = null!;
    public string FindLeave = null!;
    public string DressComplete = null!;
    /// <summary>
    /// Four outer entries, the same number as DressQuestions, though the two lists are declared far
    /// apart.
    /// </summary>
    [Count(4)] public List<List<string>> DressOptions = null!;
    public string WoundTask = null!;
    /// <summary>
    /// Thirteen names, positions 0 to 12. Their order in the settings file matters to code that
    /// addresses them by position.
    /// </summary>
    [Count(13)] public List<string> WoundToolNames = null!;
}
