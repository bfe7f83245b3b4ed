using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Mom leaves home: Mia and her mother stand as dark silhouettes until the player drags their two portrait icons onto
/// them; then mother and daughter talk, and five of Mom's things are dragged into her suitcase while a counter counts
/// them. After the farewell the chapter reward pays, the story moves on to the next chapter, and the scene closes
/// together with the chapter list under it. Every opening plays the whole scene from the start.
/// </summary>
public sealed class LeaveHomeUI : ActivityPopup
{
    /// <summary>Number of things that go into the suitcase.</summary>
    public const int ItemsToReturn = 5;

    /// <summary>Where the finger starts in the figure phase, and the height it slides up to.</summary>
    public static readonly Vector3 FigureFingerStart = new(-33f, -546f, 0f);

    /// <summary>The local y the finger slides up to in the figure phase.</summary>
    public const float FigureFingerEndY = -450f;

    /// <summary>Where the finger starts in the packing phase.</summary>
    public static readonly Vector3 ReturnFingerStart = new(-130f, -236f, 0f);

    /// <summary>The local x the finger slides to in the packing phase.</summary>
    public const float ReturnFingerEndX = -30f;

    /// <summary>The task line.</summary>
    public Text tipText = null!;

    /// <summary>The counter of packed things; its parent is the counter panel.</summary>
    public Text returnText = null!;

    /// <summary>Mia.</summary>
    public GameObject girl = null!;

    /// <summary>Mia's dark silhouette.</summary>
    public GameObject girlBlack = null!;

    /// <summary>Mom.</summary>
    public GameObject mother = null!;

    /// <summary>Mom's dark silhouette.</summary>
    public GameObject motherBlack = null!;

    /// <summary>The finger that shows what to drag.</summary>
    public GameObject tipFinger = null!;

    /// <summary>True once the packing has started; the things can be moved only from then on.</summary>
    public bool startReturn;

    private int returnTarget;
    private int returnCount;
    private Popup parentPopup = null!;
    private bool finished;

    /// <summary>How many things must be packed: <see cref="ItemsToReturn"/> once packing has started, 0 before.</summary>
    public int ReturnTarget => returnTarget;

    /// <summary>How many things are packed.</summary>
    public int ReturnCount => returnCount;

    /// <summary>The chapter list under the scene.</summary>
    public Popup ParentPopup => parentPopup;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Listen(DataController.onItemReturned, OnItemReturned);
        tipText.Content = Texts.Empty;
        returnText.GameObject.Parent!.SetActive(false);
    }

    /// <summary>Starts the scene over the chapter list; called once, right after the screen opened.</summary>
    public void Init(Popup parent)
    {
        parentPopup = parent;
        if (Story.At(3, 0))
        {
            Story.Next();
        }

        girl.SetActive(false);
        girlBlack.SetActive(true);
        mother.SetActive(false);
        motherBlack.SetActive(true);
        startReturn = false;

        tipText.GameObject.SetActive(true);
        tipText.Content = Texts.LeaveHomeTaskFigures;
        SlideFinger(FigureFingerStart, t => t.TweenLocalY(FigureFingerEndY, 1f));
    }

    /// <summary>Mia's icon landed: she steps out of her silhouette.</summary>
    public void ShowGril()
    {
        girl.SetActive(true);
        girlBlack.SetActive(false);
        CheckBothShown();
    }

    /// <summary>Mom's icon landed: she steps out of her silhouette.</summary>
    public void ShowMother()
    {
        mother.SetActive(true);
        motherBlack.SetActive(false);
        CheckBothShown();
    }

    /// <summary>Any icon or thing was moved: the finger has done its job and goes.</summary>
    public void OnDragItem()
    {
        if (tipFinger.ActiveSelf)
        {
            tipFinger.KillTweens();
            tipFinger.SetActive(false);
        }
    }

    /// <summary>The close button: leaves the scene; the chapter list stays and the scene can be played again.</summary>
    public void Leave() => Close();

    private void CheckBothShown()
    {
        if (mother.ActiveSelf && girl.ActiveSelf)
        {
            tipText.Content = Texts.Empty;
            PlayIntroDialogs();
        }
    }

    private void PlayIntroDialogs()
    {
        var chapter = Story.Chapter;
        if (chapter is null)
        {
            return;
        }

        var dialogs = chapter.dialogs;
        Say(dialogs[0], () => Say(dialogs[1], () => Say(dialogs[2], StartReturnPhase)));
    }

    private void StartReturnPhase()
    {
        returnTarget = ItemsToReturn;
        returnCount = 0;
        tipText.Content = Texts.LeaveHomeTaskReturn;
        returnText.GameObject.Parent!.SetActive(true);
        ShowCount();
        SlideFinger(ReturnFingerStart, t => t.TweenLocalX(ReturnFingerEndX, 1f));
        startReturn = true;
    }

    private void OnItemReturned()
    {
        if (IsClosed)
        {
            return;
        }

        returnCount += 1;
        ShowCount();
        if (returnCount == returnTarget && Story.Chapter is { } chapter)
        {
            Say(chapter.dialogs[3], OpenPlotReward);
        }
    }

    private void OpenPlotReward() => GameController.Instance.ShowPlotReward(FinishLeaveHome);

    private void FinishLeaveHome()
    {
        if (finished)
        {
            return;
        }

        finished = true;

        // The reward is paid and saved; the chapter moves on right after, whatever became of the scene meanwhile.
        if (Story.At(3, 1))
        {
            Story.StartChapterQuietly(4);
        }

        if (!IsClosed)
        {
            parentPopup.Close();
            Close();
        }
    }

    private void ShowCount() =>
        returnText.Content = string.Format(CultureInfo.InvariantCulture, Texts.LeaveHomeCounterFormat, returnCount, returnTarget);

    private void SlideFinger(Vector3 start, Func<RectTransform, Tween> slide)
    {
        tipFinger.KillTweens();
        tipFinger.SetActive(true);
        tipFinger.Transform.LocalPosition = start;
        slide(tipFinger.Transform).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }
}
