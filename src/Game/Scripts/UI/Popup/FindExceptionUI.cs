using System.Collections;
using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Spot the oddities: twelve odd things hide in a room, some behind a door or a curtain. Each one found fills the next
/// free slot with its picture and name; filling every slot wins, and the countdown running out loses. Videos buy 120 s
/// more or a hint that names the oddity with the smallest id not found yet. The result pays the chapter's reward.
/// </summary>
public sealed class FindExceptionUI : ActivityPopup
{
    /// <summary>The name of the countdown routine.</summary>
    public const string TimerRoutine = "timer";

    /// <summary>Seconds on the countdown at the start, and seconds a time video adds.</summary>
    public const int Seconds = 120;

    /// <summary>Number of oddities in the room.</summary>
    public const int AnomalyCount = 12;

    /// <summary>The countdown.</summary>
    public Text timerText = null!;

    /// <summary>The free slots, in the order they are filled; a slot leaves the list when it is filled.</summary>
    public List<FindExceptionItem> items = [];

    /// <summary>The chapter list under the scene.</summary>
    public Popup? parentPopup;

    private readonly List<string> anomalyNames = [.. Texts.AnomalyNames];
    private readonly List<int> remainingIds = [];
    private int secondsLeft;
    private bool timerPaused;
    private bool finished;

    /// <summary>The oddities not found yet, in ascending order.</summary>
    public IReadOnlyList<int> RemainingIds => remainingIds;

    /// <summary>Seconds left on the countdown.</summary>
    public int SecondsLeft => secondsLeft;

    /// <summary>Whether the countdown stands still.</summary>
    public bool TimerPaused => timerPaused;

    /// <summary>Whether the search has ended in a win or a loss.</summary>
    public bool Finished => finished;

    /// <summary>Stores the chapter list under the scene.</summary>
    public void Init(Popup parent) => parentPopup = parent;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Listen(DataController.onAnomalyFound, OnAnomalyFound);
        StartRoutine(TimerRoutine, Timer());
        for (var id = 1; id <= AnomalyCount; id++)
        {
            remainingIds.Add(id);
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => StopRoutine(TimerRoutine);

    /// <summary>An oddity was tapped: a new one fills the next free slot; the last free slot filled wins.</summary>
    public void OnAnomalyFound(int id)
    {
        if (items.Count == 0 || !remainingIds.Contains(id) || finished)
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.clean);
        remainingIds.Remove(id);
        var slot = items[0];
        items.RemoveAt(0);
        var sprite = World!.Service<ResourceLibrary>().LoadSprite(Paths.AnomalyPicPrefix + id.ToString(CultureInfo.InvariantCulture));
        slot.ShowResult(anomalyNames[id - 1], sprite);
        if (items.Count == 0)
        {
            ShowResult(true);
        }
    }

    /// <summary>Ends the search and opens its result over the scene. Only the first end counts.</summary>
    public void ShowResult(bool win)
    {
        timerPaused = true;
        if (finished)
        {
            return;
        }

        finished = true;
        StopRoutine(TimerRoutine);
        var template = World!.Service<ResourceLibrary>().LoadTemplate(Paths.FindExecptionResultUI);
        if (template is null)
        {
            PancakeStall.Engine.Logging.Log.Error($"The screen '{Paths.FindExecptionResultUI}' is not registered.");
            return;
        }

        var copy = template.Instantiate(GameController.Instance.PopupRoot);
        copy.SetActive(false);
        var result = copy.GetComponent<FindExecptionResultUI>()!;
        result.Init(win, this, parentPopup);
        copy.SetActive(true);
        result.Open();
    }

    /// <summary>The more-time button: the countdown stands still while a video plays; a paid video adds 120 s.</summary>
    public void OnAddTimerClick()
    {
        if (finished)
        {
            return;
        }

        timerPaused = true;
        AdManager.Instance.ShowRewadAd(AddTimeAfterAd);
    }

    /// <summary>The hint button: the countdown stands still while a video plays; a paid video names an oddity.</summary>
    public void OnTip()
    {
        if (remainingIds.Count == 0 || finished)
        {
            return;
        }

        timerPaused = true;
        AdManager.Instance.ShowRewadAd(ShowHintAfterAd);
    }

    /// <summary>Run after the time video paid out.</summary>
    public void AddTimeAfterAd()
    {
        // A search that ended while the video played stays ended.
        if (finished || IsClosed)
        {
            return;
        }

        timerPaused = false;
        secondsLeft += Seconds;
    }

    /// <summary>Run after the hint video paid out: names the oddity with the smallest id not found yet.</summary>
    public void ShowHintAfterAd()
    {
        if (finished || IsClosed || remainingIds.Count == 0)
        {
            return;
        }

        timerPaused = false;
        GameController.Instance.OnAlertMessage(string.Format(CultureInfo.InvariantCulture, Texts.HintFormat, anomalyNames[remainingIds[0] - 1]));
    }

    private IEnumerator Timer()
    {
        if (Story.At(6, 0))
        {
            Story.Next();
        }

        secondsLeft = Seconds;
        timerPaused = false;
        while (true)
        {
            timerText.Content = string.Format(CultureInfo.InvariantCulture, Texts.CountdownFormat, secondsLeft);
            yield return Wait.Seconds(1f);
            if (!timerPaused)
            {
                secondsLeft -= 1;
                if (secondsLeft < 0)
                {
                    ShowResult(false);
                    yield break;
                }
            }
        }
    }
}
