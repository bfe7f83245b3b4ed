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

    /// <summary>Money the girl pays for the stall at the end of chapter 2.</summary>
    public const double StallPrice = 10000.0;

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
        while (RunStep())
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

    // True when the step moved the story on and the check must run again at once.
    private bool RunStep()
    {
        var plot = Story.Chapter;
        if (plot is null || DataController.PlayerLevel < plot.unlockLevel)
        {
            return false;
        }

        switch (Story.Position)
        {
            case (0, 0):
                Story.Dialog(0, () =>
                {
                    Story.StartChapter(1);
                    CheckPlot();
                });
                break;
            case (1, 0):
                StartSweeping();
                break;
            case (2, 0):
            case (4, 0):
                Story.Dialog(0, () =>
                {
                    Story.Next();
                    CheckPlot();
                });
                break;
            case (2, 1):
                bottomObj.SetActive(true);
                StallButton?.SetActive(true);
                Highlight(StallButton);
                break;
            case (2, 5) when DataController.playerInfo.money >= StallPrice:
                Story.Dialog(4, BuyTheStall);
                break;
            case (3, 0):
            case (6, 0):
            case (9, 1):
            case (13, 1):
                Highlight(ChaptersButton);
                break;
            case (3, 2):
                Story.ChapterReward(() =>
                {
                    Story.StartChapter(4);
                    CheckPlot();
                });
                break;
            case (4, 1):
            case (8, 1):
            case (11, 1):
            case (12, 1):
                Highlight(StallButton);
                break;
            case (5, 5):
                clickTip.SetActive(true);
                Story.StartChapter(6);
                return true;
            case (6, 2):
                Story.StartChapter(7);
                return true;
            case (7, 0):
                Story.Dialog(0, () =>
                {
                    Story.NextWithoutSaving();
                    ShowMissionTip();
                    upgradeObj.SetActive(true);
                    RefreshUpgradeArrows();
                    CheckPlot();
                });
                break;
            case (7, 1) when AllUnlocked(Ids.Unlock7):
                Story.ChapterReward(() => EndChapter(8));
                break;
            case (8, 0):
            case (9, 0):
            case (11, 0):
            case (12, 0):
            case (13, 0):
                Story.Dialog(0, () =>
                {
                    Story.NextWithoutSaving();
                    CheckPlot();
                });
                break;
            case (9, 3):
                Story.ChapterReward(() => EndChapter(10));
                break;
            case (10, 0):
                Story.Dialog(0, () =>
                {
                    Story.NextWithoutSaving();
                    ShowMissionTip();
                    CheckPlot();
                });
                break;
            case (10, 1) when AllUnlocked(Ids.Unlock10):
                Story.ChapterReward(() => EndChapter(11));
                break;
            case (13, 3):
                Story.ChapterReward(() => EndChapter(14));
                break;
            case (14, 0):
                Story.Dialog(0, Story.NextWithoutSaving);
                break;
            case (17, 0) when AllUnlocked(Ids.Unlock17):
                Story.ChapterReward(() => EndChapter(18));
                break;
            case (18, 0) when DataController.makeMoneyInfo.level >= LegendStallLevel:
                Story.ChapterReward(() => EndChapter(19));
                break;
        }

        return false;
    }

    // Chapter 2 ends at home: the girl pays for the stall, then the chapter reward. The money is not tested again
    // when the dialog closes.
    private void BuyTheStall()
    {
        DataController.SpendMoney(StallPrice);
        Story.ChapterReward(() =>
        {
            Story.StartChapter(3);
            foreach (var button in btnsObj)
            {
                button.SetActive(true);
            }

            CheckPlot();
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

    // The chapter-reward steps that end a chapter without checking again: the next chapter's first step waits for the
    // next refresh of this screen.
    private static void EndChapter(int next) => Story.StartChapter(next);

    private static void Highlight(GameObject? control)
    {
        if (control is not null)
        {
            GameController.Instance.SetHighLight(control);
        }
    }

    private static void ShowMissionTip() => GameController.Instance.ShowMissionTip();

    private static bool AllUnlocked(IReadOnlyList<string> keys) => keys.All(DataController.IsUnlock);
}
