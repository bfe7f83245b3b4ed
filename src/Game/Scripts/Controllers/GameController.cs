using System.Collections;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Storage;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// Starts the game and keeps it running: loads the player's state, runs the four endless loops (income and play
/// time, automatic experience and money taps, automatic printing), handles the three taps that change the state,
/// saves on every pause and resume, and opens the screens (see the other parts of this class).
/// </summary>
public sealed partial class GameController : SceneSingleton<GameController>, IPlayerFeedback
{
    /// <summary>The settings asset; set in the scene before the controller is created.</summary>
    public GameSettings settings = null!;

    /// <summary>The full-screen fade of the tutorial highlight; set in the scene.</summary>
    public TutorialFade tutorialBG = null!;

    /// <summary>The tutorial's pointing finger; set in the scene.</summary>
    public RectTransform tutorialFinger = null!;

    /// <summary>The player's save store; set in the scene.</summary>
    public ISaveStore store = null!;

    private Template? alertPrefab;
    private Template? rewardUIPrefab;
    private Template? dialogUIPrefab;
    private Template? sceneUpgradeUIPrefab;
    private Template? plotRewardUIPrefab;
    private Template? missionTipPrefab;
    private Template? leaveHomeUIPrefab;
    private Template? findExceptionUIPrefab;
    private Template? challengeUIPrefab;
    private GameObject popupRoot = null!;
    private LogConsole? logConsole;
    private List<TutorialHighlight> highlights = [];
    private GameObject? fingerTarget;

    /// <summary>The settings asset.</summary>
    public static GameSettings Settings => Instance.settings;

    /// <summary>The parent of every screen and alert: the canvas's first child.</summary>
    public GameObject PopupRoot => popupRoot;

    /// <summary>The highlights waiting for their tap, oldest first.</summary>
    public IReadOnlyList<TutorialHighlight> Highlights => highlights;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        // The frame rate is the backend's: the window runs at 60 frames per second.
        base.OnCreated();
        DataController.Init(settings, store, () => World!.Service<IClock>().LocalNow);
        DataController.Feedback = this;
        StartRoutine(nameof(Timer), Timer());
        StartRoutine(nameof(CheckAutoExp), CheckAutoExp());
        StartRoutine(nameof(CheckAutoMoney), CheckAutoMoney());
        StartRoutine(nameof(CheckPrinterAutoTimer), CheckPrinterAutoTimer());
        highlights = [];

        // Nothing of a story popup outlives the game that opened it.
        Story.Release();

        var resources = World!.Service<ResourceLibrary>();
        alertPrefab = resources.LoadTemplate(Paths.AlertTemplate);
        rewardUIPrefab = resources.LoadTemplate(Paths.RewardUI);
        dialogUIPrefab = resources.LoadTemplate(Paths.DialogUI);
        sceneUpgradeUIPrefab = resources.LoadTemplate(Paths.SceneUpgradeUI);
        plotRewardUIPrefab = resources.LoadTemplate(Paths.PlotRewardUI);
        missionTipPrefab = resources.LoadTemplate(Paths.MissionTip);
        leaveHomeUIPrefab = resources.LoadTemplate(Paths.LeaveHomeUI);
        findExceptionUIPrefab = resources.LoadTemplate(Paths.FindExceptionUI);
        challengeUIPrefab = resources.LoadTemplate(Paths.ChallengeUI);

        var canvas = World.Service<Canvas>().GameObject;
        logConsole = canvas.GetComponent<LogConsole>();
        popupRoot = canvas.GetChild(0);

        Listen(DataController.onExpTap, HandleExpTap);
        Listen(DataController.onMoneyTap, HandleMoneyTap);
        Listen(DataController.onPrinterTap, HandlePrinterTap);
        TutorialHighlights.Of(World).Dropped += OnHighlightDropped;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        HideLog();
        var audio = AudioController.Instance;
        audio.SetMusicMuted(!DataController.setting.isMusicOn);
        audio.SetEffectsMuted(!DataController.setting.isAudioOn);
        audio.PlayBgm();

        var start = World!.Service<ResourceLibrary>().LoadTemplate(Paths.StartScreen);
        if (start is null)
        {
            Log.Error($"The start screen '{Paths.StartScreen}' is missing.");
            return;
        }

        var screen = start.Instantiate(popupRoot);
        screen.SetActive(true);
        screen.GetComponent<Popup>()?.OpenWithoutSfx();
        ShowSaveNotice();
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        FollowFingerTarget();
        OpenWaitingPictures();
    }

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool paused)
    {
        KeepWaitingPicturesUnlock(paused);
        DataController.SaveAll();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (World is not null)
        {
            TutorialHighlights.Of(World).Dropped -= OnHighlightDropped;
        }

        if (ReferenceEquals(DataController.Feedback, this))
        {
            DataController.Feedback = NoFeedback.Instance;
        }
    }

    /// <summary>Starts automatic printing: 300 seconds, replacing whatever was left.</summary>
    public void AutoPrinter()
    {
        DataController.aiPrintInfo.curAutoPrinterTime = 300f;
        DataController.RaiseAutoPrintTick();
    }

    /// <inheritdoc/>
    public void Alert(string message) => OnAlertMessage(message);

    /// <inheritdoc/>
    public void PlayLevelUpEffect() => AudioController.Instance.PlayEffectGroup(Names.LevelUpEffect);

    private void HandleExpTap()
    {
        if (DataController.CanAddExp())
        {
            DataController.AddExp();
        }
    }

    private void HandleMoneyTap()
    {
        if (Story.AtOrAfter(2, 0))
        {
            DataController.AddMoney(DataController.ClickMoneyCount());
        }
    }

    private void HandlePrinterTap()
    {
        var index = DataController.CurrentPrinterIndex;
        if (index < 0)
        {
            return;
        }

        var printer = settings.printData[index];
        var cells = printer.printClickCount;
        var side = printer.printerPicLength;

        // A picture whose last cell is already counted was never finished (the game stopped between counting the cell
        // and moving on, or the count is damaged): this tap finishes it, or the printer would never print again.
        if (cells >= side * side)
        {
            FinishPicture(printer);
            return;
        }

        printer.printClickCount = cells + 1;
        DataController.aiPrintInfo.pigClick++;
        if (cells + 1 == side * side)
        {
            FinishPicture(printer);
        }
    }

    private void FinishPicture(PrintData printer)
    {
        try
        {
            ShowPrinterRewardPic(printer);
        }
        catch (Exception exception)
        {
            // The printer must move on even when the picture cannot be shown, or it would stay stuck for good.
            Log.Exception(exception, "finished picture");
        }

        DataController.NextAIpic();
    }

    private IEnumerator Timer()
    {
        var countdown = 1.0f;
        while (true)
        {
            yield return Wait.FixedStep;
            DataController.playTimeToday += 0.02f;
            countdown -= 0.02f;
            if (countdown < 0f)
            {
                countdown = 1.0f;
                // Without assistants nothing is earned: no money change to announce (and no texts to format again).
                if (DataController.makeMoneyInfo.secAddIncome != 0)
                {
                    DataController.AddMoney(DataController.makeMoneyInfo.secAddIncome);
                }

                DataController.makeMoneyInfo.houseAddIncomeAll += DataController.makeMoneyInfo.houseAddIncome;
                DataController.tripleMoneyTime -= 1;
                DataController.RaiseIncomeTick();
                DataController.RaiseAutoPrintTick();
            }
        }
    }

    private IEnumerator CheckAutoExp()
    {
        while (true)
        {
            if (DataController.playerInfo.autoExpLevel > 0)
            {
                yield return Wait.Seconds(DataController.GetAutoTime(DataController.playerInfo.autoExpLevel));
                if (AutoExpTapWanted())
                {
                    DataController.RaiseExpTap();
                }
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    // Every automatic experience tap is paid with the stall's money, and its price grows with Mia's level: tapping
    // on once she has the level the chapter asks for would spend the savings for the chapter's purchase as fast as
    // they come, and the story could not go on. So within the story the automatic taps stop at the chapter's level;
    // in free play, the last chapter, they tap on.
    private static bool AutoExpTapWanted() =>
        Story.Chapter is not { } chapter
        || chapter.index >= DataController.Settings.plotData.Count - 1
        || DataController.PlayerLevel < chapter.unlockLevel;

    private IEnumerator CheckAutoMoney()
    {
        while (true)
        {
            if (DataController.playerInfo.autoMoneyLevel > 0)
            {
                yield return Wait.Seconds(DataController.GetAutoTime(DataController.playerInfo.autoMoneyLevel));
                DataController.RaiseMoneyTap();
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator CheckPrinterAutoTimer()
    {
        while (true)
        {
            // Without a current printer there is no step length to wait: idle and keep the time that is left.
            var printer = DataController.CurrentPrinter;
            if (DataController.aiPrintInfo.curAutoPrinterTime > 0f && printer is not null)
            {
                yield return Wait.Seconds(printer.printerTime);
                // The last step may be longer than the time that was left: the time never goes below nothing.
                DataController.aiPrintInfo.curAutoPrinterTime = Math.Max(0f, DataController.aiPrintInfo.curAutoPrinterTime - printer.printerTime);
                DataController.RaisePrinterTap();
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }
}
