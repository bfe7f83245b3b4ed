using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Controllers;

/// <summary>The screen openers, the floating alert, the tutorial highlight and the log console switch.</summary>
public sealed partial class GameController
{
    /// <summary>Shows a reward that the caller has already paid; <paramref name="close"/> runs when it is dismissed.</summary>
    public void Reward(RewardData rewardData, Action? close) =>
        OpenScreen<RewardUI>(rewardUIPrefab, Paths.RewardUI, before: ui => ui.ShowReward(rewardData, close));

    /// <summary>Opens the room upgrade for a room part (0 window, 1 bed, 2 cupboard, 3 floor); another number opens nothing.</summary>
    public void ShowSceneUpgrade(int sceneType)
    {
        if (!Enum.IsDefined((SceneType)sceneType))
        {
            Log.Error($"There is no room part {sceneType}; the room upgrade does not open.");
            return;
        }

        OpenScreen<SceneUpgradeUI>(sceneUpgradeUIPrefab, Paths.SceneUpgradeUI, before: ui => ui.Init((SceneType)sceneType));
    }

    /// <summary>Opens a dialog; <paramref name="action"/> runs after its last line. Returns the dialog, or null when it could not open.</summary>
    public DialogUI? ShowDialogUI(PlotDialogData data, Action? action) =>
        OpenScreen<DialogUI>(dialogUIPrefab, Paths.DialogUI, after: ui => ui.Init(data, action));

    /// <summary>Opens the chapter reward; <paramref name="action"/> runs when it is dismissed. Returns the screen, or null when it could not open.</summary>
    public PlotRewardUI? ShowPlotReward(Action? action) =>
        OpenScreen<PlotRewardUI>(plotRewardUIPrefab, Paths.PlotRewardUI, after: ui => ui.ShowReward(action));

    /// <summary>Shows the mission banner (not a popup: only instantiated and shown).</summary>
    public void ShowMissionTip()
    {
        if (missionTipPrefab is null)
        {
            Log.Error($"The mission banner '{Paths.MissionTip}' is not registered.");
            return;
        }

        var banner = missionTipPrefab.Instantiate(popupRoot);
        banner.SetActive(true);
    }

    /// <summary>Opens the leave-home scene over the chapter list; false when it could not open (the chapter list then carries on as for an ordinary chapter).</summary>
    public bool ShowLeaveHome(Popup parent) =>
        OpenScreen<LeaveHomeUI>(leaveHomeUIPrefab, Paths.LeaveHomeUI, after: ui => ui.Init(parent)) is not null;

    /// <summary>Opens the find-the-anomaly scene over the chapter list; false when it could not open (the chapter list then carries on as for an ordinary chapter).</summary>
    public bool ShowFindExecption(Popup parent) =>
        OpenScreen<FindExceptionUI>(findExceptionUIPrefab, Paths.FindExceptionUI, after: ui => ui.parentPopup = parent) is not null;

    /// <summary>Opens the dress-up scene over the chapter list; false when it could not open (the chapter list then carries on as for an ordinary chapter).</summary>
    public bool ShowChooseDress(Popup parent) =>
        OpenScreen<ChooseDressUI>(Load(Paths.ChooseDressUI), Paths.ChooseDressUI, after: ui => ui.Init(parent)) is not null;

    /// <summary>Opens the wound-care scene over the chapter list; false when it could not open (the chapter list then carries on as for an ordinary chapter).</summary>
    public bool ShowTreatWound(Popup parent) =>
        OpenScreen<TreatWoundUI>(Load(Paths.TreatWoundUI), Paths.TreatWoundUI, after: ui => ui.Init(parent)) is not null;

    /// <summary>Opens a fresh pancake race against an opponent, behind its start cover. Returns the race, or null.</summary>
    public ChallengeUI? ShowChallengeGame(ChallengeData data) =>
        OpenScreen<ChallengeUI>(challengeUIPrefab, Paths.ChallengeUI, before: ui => ui.Init(data));

    /// <summary>Opens the result of a race over the race, which it closes with itself. Returns the result, or null.</summary>
    public ChallengeResultUI? ShowChallengeResult(bool win, ChallengeData data, Popup race) =>
        OpenScreen<ChallengeResultUI>(Load(Paths.ChallengeResultUI), Paths.ChallengeResultUI, before: ui => ui.Init(win, data, race));

    /// <summary>Opens the result of a quiz, the riddle or the jigsaw over the game, which it closes with itself.</summary>
    public MinigameResultUI? ShowMinigameResult(bool win, Popup popup) =>
        OpenScreen<MinigameResultUI>(Load(Paths.MinigameResultUI), Paths.MinigameResultUI, before: ui => ui.Init(win, popup));

    /// <summary>
    /// Floats an alert: it slides in from the left in 0.2 s, rises for 2 s, fades for 2 s and is gone. Alerts overlap
    /// freely.
    /// </summary>
    public void OnAlertMessage(string msg)
    {
        AudioController.Instance.PlaySFX(SfxType.message);
        if (alertPrefab is null)
        {
            Log.Error($"The alert '{Paths.AlertTemplate}' is not registered.");
            return;
        }

        // A new alert takes the place of the one still shown, so two never lie over each other.
        if (shownAlert is { IsDestroying: false })
        {
            World?.Destroy(shownAlert);
        }

        var alert = alertPrefab.Instantiate(popupRoot);
        shownAlert = alert;
        alert.Transform.LocalPosition = new Vector3(-1000f, 0f, 0f);
        var text = alert.GetComponentInChildren<Text>();
        if (text is not null)
        {
            text.Content = msg;
        }

        var image = alert.GetComponent<Image>();
        alert.Transform.TweenLocalX(0f, 0.2f)
            .Then(() => alert.Transform.TweenLocalY(200f, 2f))
            .Then(() =>
            {
                var fade = image?.TweenAlpha(0f, 2f);
                return text?.TweenAlpha(0f, 2f) ?? fade ?? alert.TweenWait(2f);
            })
            .OnComplete(() => World?.Destroy(alert));
    }

    /// <summary>
    /// Queues a tutorial highlight over <paramref name="light"/>: the fade shows, the control gets a hole and the
    /// finger, and the control's next click takes the oldest highlight off the queue. A control that is not shown
    /// could never take its tap: it is not queued, as if its highlight had dropped out at once.
    /// </summary>
    public void SetHighLight(GameObject light)
    {
        if (!light.ActiveInHierarchy)
        {
            return;
        }

        tutorialBG.GameObject.SetActive(true);
        var highlight = light.GetOrAddComponent<TutorialHighlight>();
        highlights.Add(highlight);
        highlight.Enabled = true;
        light.GetComponent<Button>()?.OnClick.AddListener(CloseTutorial);
        PointFingerAt(light);
        tutorialFinger.GameObject.SetActive(true);
        tutorialBG.Smoothness = 0.6f;
        tutorialBG.GameObject.TweenValue(() => tutorialBG.Smoothness, v => tutorialBG.Smoothness = v, 0.02f, 0.6f).SetEase(Ease.Linear);
    }

    /// <summary>Takes the oldest highlight off the queue; hides the fade and the finger when none is left.</summary>
    public void CloseTutorial()
    {
        if (highlights.Count > 0)
        {
            var oldest = highlights[0];
            highlights.RemoveAt(0);
            if (!oldest.IsDestroyed)
            {
                oldest.Enabled = false;
                oldest.GameObject.GetComponent<Button>()?.OnClick.RemoveListener(CloseTutorial);
            }
        }

        if (highlights.Count == 0)
        {
            HideTutorial();
        }
    }

    // A highlighted control that was destroyed or hidden can never be tapped: its highlight leaves the queue as if it had been.
    private void OnHighlightDropped(TutorialHighlight dropped)
    {
        if (!highlights.Remove(dropped))
        {
            return;
        }

        if (!dropped.IsDestroyed)
        {
            dropped.GameObject.GetComponent<Button>()?.OnClick.RemoveListener(CloseTutorial);
        }

        if (highlights.Count == 0)
        {
            HideTutorial();
        }
        else if (ReferenceEquals(fingerTarget, dropped.GameObject))
        {
            PointFingerAt(highlights[^1].GameObject);
        }
    }

    // The finger stays a child of the fade and follows its control from there: as a child of the control it would be
    // destroyed with it (a highlighted button on a screen that closes), and the tutorial would have no finger left.
    private void PointFingerAt(GameObject light)
    {
        fingerTarget = light;
        tutorialFinger.GameObject.SetParent(tutorialBG.GameObject);
        FollowFingerTarget();
    }

    // Degrees the finger leans to the left (counter-clockwise) while it points, so that it comes from the lower right.
    private const float FingerTilt = 35f;

    private void FollowFingerTarget()
    {
        if (fingerTarget is { IsDestroyed: false } target)
        {
            tutorialFinger.Position = FingerRestOn(target);
            tutorialFinger.LocalRotation = FingerTilt;
        }
    }

    /// <summary>
    /// Where the tutorial finger stands when it points at <paramref name="control"/>: tilted, coming from the lower
    /// right, with its tip (the top of the picture) on the control's right half, so the control's icon and label stay
    /// in view.
    /// </summary>
    public static System.Numerics.Vector3 FingerRestOn(GameObject control)
    {
        var (min, max) = control.Transform.WorldBounds;
        var tip = new System.Numerics.Vector2(min.X + ((max.X - min.X) * 0.72f), min.Y + ((max.Y - min.Y) * 0.62f));
        var tipFromCentre = new System.Numerics.Vector2(MathF.Sin(-FingerTilt * MathF.PI / 180f), MathF.Cos(FingerTilt * MathF.PI / 180f)) * 78f;
        var centre = tip - tipFromCentre;
        return new System.Numerics.Vector3(centre.X, centre.Y, 0f);
    }

    private void HideTutorial()
    {
        fingerTarget = null;
        tutorialBG.GameObject.SetActive(false);
        tutorialFinger.GameObject.SetActive(false);
        tutorialFinger.GameObject.SetParent(tutorialBG.GameObject);
    }

    /// <summary>Shows the in-game log console.</summary>
    public void ShowLog() => logConsole?.Show();

    /// <summary>Hides the in-game log console; harmless when it is hidden.</summary>
    public void HideLog() => logConsole?.Hide();

    private Template? Load(string path) => World?.Service<ResourceLibrary>().LoadTemplate(path);

    // The screen, or null when it did not open.
    private T? OpenScreen<T>(Template? template, string path, Action<T>? before = null, Action<T>? after = null)
        where T : Popup
    {
        if (template is null)
        {
            Log.Error($"The screen '{path}' is not registered.");
            return null;
        }

        var copy = template.Instantiate(popupRoot);
        var screen = copy.GetComponent<T>();
        if (screen is null)
        {
            Log.Error($"The screen '{path}' has no {typeof(T).Name}.");
            World?.Destroy(copy);
            return null;
        }

        before?.Invoke(screen);
        copy.SetActive(true);
        screen.Open();
        after?.Invoke(screen);
        return screen;
    }
}
