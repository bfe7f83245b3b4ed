using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>The home screen's share of the story, and the sweeping of the messy room.</summary>
public sealed partial class GameUI
{
    /// <summary>Rubbish pieces to sweep in the sweeping chapter.</summary>
    public const int RubbishCount = 5;

    /// <summary>Stall level that ends chapter 18.</summary>
    public const int LegendStallLevel = 500;

    private float? broomFingerStartX;

    /// <summary>
    /// What happens on the home screen at the current chapter and step. Runs at the end of every full refresh, after
    /// the step callbacks that say so, and after the last rubbish piece is swept. Nothing happens while the player's
    /// level is below the chapter's, at a position without a step here, or at a chapter index without an entry.
    /// Dialogs and chapter rewards wait while another story popup is open.
    /// </summary>
    public void CheckPlot()
    {
        // Two steps move straight on to the next chapter; its step is met in the same call.
        while (ChapterOpensAtHome() && StoryRows.Run())
        {
        }
    }

    /// <summary>A broom is being dragged: the hint finger has done its job.</summary>
    public void MoveBroom()
    {
        if (broomFingerObj.ActiveSelf)
        {
            broomFingerObj.KillTweens();
            broomFingerObj.SetActive(false);
        }
    }

    /// <summary>One rubbish piece has been swept; the last one ends the sweeping chapter.</summary>
    public void ClearRubbish()
    {
        broomFingerObj.SetActive(false);
        rubbishLeft -= 1;
        if (rubbishLeft == 0)
        {
            AudioController.Instance.PlaySFX(SfxType.reward);
            Story.StartChapterQuietly(2);
            CheckPlot();
        }
    }

    /// <summary>
    /// The home screen's story rows, one entry per (chapter, step): what home does there, and when. Another screen's
    /// step that plays out at home is added here as one more entry, e.g. <c>{ (20, 1), () => Highlight(X) }</c>;
    /// see <see cref="StoryTable"/> for how rows are chosen.
    /// </summary>
    public StoryTable StoryRows => storyRows ??= HomeRows();

    private StoryTable? storyRows;

    private StoryTable HomeRows()
    {
        return new StoryTable(CheckPlot, () => IsDestroyed)
        {
            { (0, 0), () => StoryRows.DialogThen(0, () => Story.StartChapter(1)) },
            { (1, 0), StartSweeping },
            { (2, 0), () => StoryRows.DialogThen(0, Story.Next) },
            { (2, 1), ShowStallButton },
            { (2, 5), CanBuyTheStall, () => Story.Dialog(4, BuyTheStall) },
            { (3, 0), HighlightChapters },
            { (3, 2), () => StoryRows.RewardThen(() => Story.StartChapter(4)) },
            { (4, 0), () => StoryRows.DialogThen(0, Story.Next) },
            { (4, 1), HighlightStall },
            { new StoryRow((5, 5), null, StartChapter6, ChecksAgain: true) },
            { (6, 0), HighlightChapters },
            { new StoryRow((6, 2), null, () => Story.StartChapter(7), ChecksAgain: true) },
            { (7, 0), () => StoryRows.DialogThen(0, OpenTheRoomUpgrade) },
            { (7, 1), () => AllUnlocked(Ids.Unlock7), () => StoryTable.RewardThenChapter(8) },
            { (8, 0), () => StoryRows.DialogThen(0, Story.NextWithoutSaving) },
            { (8, 1), HighlightStall },
            { (9, 0), () => StoryRows.DialogThen(0, Story.NextWithoutSaving) },
            { (9, 1), HighlightChapters },
            { (9, 3), () => StoryTable.RewardThenChapter(10) },
            { (10, 0), () => StoryRows.DialogThen(0, NextWithTheBanner) },
            { (10, 1), () => AllUnlocked(Ids.Unlock10), () => StoryTable.RewardThenChapter(11) },
            { (11, 0), () => StoryRows.DialogThen(0, Story.NextWithoutSaving) },
            { (11, 1), HighlightStall },
            { (12, 0), () => StoryRows.DialogThen(0, Story.NextWithoutSaving) },
            { (12, 1), HighlightStall },
            { (13, 0), () => StoryRows.DialogThen(0, Story.NextWithoutSaving) },
            { (13, 1), HighlightChapters },
            { (13, 3), () => StoryTable.RewardThenChapter(14) },

            // The last dialog of the home story: nothing at home follows it.
            { (14, 0), () => Story.Dialog(0, Story.NextWithoutSaving) },
            { (17, 0), () => AllUnlocked(Ids.Unlock17), () => StoryTable.RewardThenChapter(18) },
            { (18, 0), () => DataController.makeMoneyInfo.level >= LegendStallLevel, () => StoryTable.RewardThenChapter(19) },
        };
    }

    // Home's rows wait for the player's level to reach the chapter's; a chapter index without an entry does nothing.
    private static bool ChapterOpensAtHome() =>
        Story.Chapter is { } chapter && DataController.PlayerLevel >= chapter.unlockLevel;

    // A stall paid for before the game closed needs no money again: its dialog and reward follow as before.
    private static bool CanBuyTheStall() =>
        DataController.StallBought || DataController.playerInfo.money >= DataController.StallPrice;

    private void ShowStallButton()
    {
        bottomObj.SetActive(true);
        StoryTable.ShowAndHighlight(StallButton);
    }

    private void HighlightStall() => StoryTable.Highlight(StallButton);

    private void HighlightChapters() => StoryTable.Highlight(ChaptersButton);

    private void StartChapter6()
    {
        clickTip.SetActive(true);
        Story.StartChapter(6);
    }

    private void OpenTheRoomUpgrade()
    {
        Story.NextWithoutSaving();
        ShowMissionTip();
        upgradeObj.SetActive(true);
        RefreshUpgradeArrows();
    }

    private static void NextWithTheBanner()
    {
        Story.NextWithoutSaving();
        ShowMissionTip();
    }

    // Chapter 2 ends at home: the girl pays for the stall, then the chapter reward. Nothing at home can spend while
    // the dialog is open, so the purchase meets the money the step saw; one refused all the same waits for the next
    // check.
    private void BuyTheStall()
    {
        var outcome = DataController.BuyStall();
        GameController.Instance.ShowOutcome(outcome);
        if (outcome is not (PurchaseOutcome.Done or PurchaseOutcome.AlreadyOwned))
        {
            return;
        }

        StoryRows.RewardThen(() =>
        {
            Story.StartChapter(3);
            foreach (var button in btnsObj)
            {
                button.SetActive(true);
            }
        });
    }

    // The sweeping step: five pieces to go, the brooms out, and the finger sliding toward them until a broom moves.
    private void StartSweeping()
    {
        rubbishLeft = RubbishCount;
        broomObj.SetActive(true);
        var finger = broomFingerObj.Transform;
        broomFingerObj.KillTweens();
        broomFingerStartX ??= finger.LocalPosition.X;
        finger.LocalPosition = finger.LocalPosition with { X = broomFingerStartX.Value };
        finger.TweenLocalX(0f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private static void ShowMissionTip() => GameController.Instance.ShowMissionTip();

    private static bool AllUnlocked(IReadOnlyList<string> keys) => keys.All(DataController.IsUnlock);
}
