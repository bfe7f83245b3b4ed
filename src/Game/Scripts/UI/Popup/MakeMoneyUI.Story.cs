using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The stall's story steps: the places where the story reveals and highlights the stall's controls, plays its
/// dialogs and hands out chapter rewards. A step that opens a dialog or a chapter reward waits while another story
/// popup is open (<see cref="Story"/>); highlights never wait.
/// </summary>
public sealed partial class MakeMoneyUI
{
    /// <summary>The savings the stall's first chapter asks for: the money bar's maximum.</summary>
    public const float SavingsGoal = 10000f;

    /// <summary>The money at which the car chapter points the player to the car shop.</summary>
    public const double CarShopMoney = 3000;

    /// <summary>The stall level that ends the stall-legend chapter.</summary>
    public const int LegendLevel = 500;

    /// <summary>The counted taps after which the stall's first owner speaks again.</summary>
    public const int FirstTapsCount = 10;

    /// <summary>
    /// The stall's story check, run when the screen is shown, whenever a shop or the race list closes and after the
    /// steps below: it reads the current chapter and acts on its (chapter, step) row. A position whose chapter has no
    /// entry (a damaged save) is reported and changes nothing.
    /// </summary>
    public void CheckPlot()
    {
        if (Story.Chapter is null)
        {
            Log.Error($"The story has no chapter {Story.Position.Chapter}; the stall's story check does nothing.");
            return;
        }

        switch (Story.Position)
        {
            case (2, 1):
                ShowPot();
                break;
            case (2, 2):
                pot.SetActive(true);
                pl.SetActive(true);
                profile.SetActive(true);
                clickTip.SetActive(true);
                RefreshPanel();
                break;
            case (2, 3):
                ShowAndHighlight(Names.StallBtnUpgrade);
                break;
            case (2, 4):
                ShowAndHighlight(Names.StallBtnAssistants);
                break;
            case (2, 5):
                pancakeAunt.SetActive(false);
                break;
            case (4, 1):
                Highlight(Names.StallBtnRace);
                break;
            case (4, 3):
                OpenChapterReward(() => SetPlot(5));
                break;
            case (5, 0):
                OpenDialog(0, NextPlotStep);
                break;
            case (5, 1):
                HighlightCarShopWhenAffordable();
                break;
            case (5, 2):
                if (DataController.IsUnlock(Ids.StoryCar1))
                {
                    OpenDialog(1, NextPlotStep);
                }

                break;
            case (5, 3):
                Highlight(Names.StallBtnAssistants);
                break;
            case (5, 4):
                OpenChapterReward(NextPlotStep);
                break;
            case (5, 5):
                Highlight(Names.StallBtnHome);
                break;
            case (8, 1):
                Highlight(Names.StallBtnHouses);
                break;
            case (8, 2):
                RewardWhenOwned(Ids.StoryHouse1, 9);
                break;
            case (11, 1):
                Highlight(Names.StallBtnCars);
                break;
            case (11, 2):
                RewardWhenOwned(Ids.StoryCar2, 12);
                break;
            case (12, 1):
                Highlight(Names.StallBtnHouses);
                break;
            case (12, 2):
                RewardWhenOwned(Ids.StoryHouse2, 13);
                break;
            case (14, 1):
                RewardWhenOwned(Ids.Target14, 15);
                break;
            case (15, 0):
                RewardWhenOwned(Ids.Target15, 16);
                break;
            case (16, 0):
                RewardWhenOwned(Ids.Target16, 17);
                break;
            case (18, 0):
                if (Stall.level >= LegendLevel)
                {
                    OpenChapterReward(() => SetPlot(19));
                }

                break;
            case (19, 0):
                RewardWhenOwned(Ids.Target19, 20);
                break;
        }
    }

    /// <summary>Moves the story one step on within the chapter, saves, and checks again.</summary>
    public void NextPlotStep()
    {
        Story.Next();
        if (!IsDestroyed)
        {
            CheckPlot();
        }
    }

    /// <summary>
    /// Moves the story to the start of chapter <paramref name="plot"/>, shows its mission banner and saves. Chapters
    /// 5, 9 and 13 begin with a stall step, so for them the check runs at once; the others wait for the next check.
    /// </summary>
    public void SetPlot(int plot)
    {
        Story.StartChapter(plot);
        if ((plot is 5 or 9 or 13) && !IsDestroyed)
        {
            CheckPlot();
        }
    }

    /// <summary>
    /// The lucky pot's button: the presentation ends and the reward screen shows the pot; when it is dismissed the
    /// stall's first owner speaks, and her dialog moves the story on. The pot itself grants nothing.
    /// </summary>
    public void OnPickPot()
    {
        showPotPanel.SetActive(false);
        StopPotTweens();
        if (Story.Chapter is null)
        {
            return;
        }

        GameController.Instance.Reward(
            new RewardData { RewardType = RewardType.Pot, name = Texts.PotRewardName },
            () => OpenDialog(1, NextPlotStep));
    }

    /// <summary>The pot has landed: it rings and its tip starts to pulse.</summary>
    public void OnPotLanded()
    {
        AudioController.Instance.PlaySFX(SfxType.pot);
        showPotTip.SetActive(true);
        var tip = showPotTip.GetComponent<Text>();
        if (tip is not null)
        {
            var full = tip.Color;
            tip.TweenColor(full with { A = full.A / 2f }, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
    }

    // The pot drops from above the screen onto its turning light.
    private void ShowPot()
    {
        StopPotTweens();
        showPotPanel.SetActive(true);
        showPotTip.SetActive(false);
        showPotLightObj.Transform.LocalRotation = 0f;
        showPotLightObj.Transform.TweenRotateBy(180f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        showPotObj.Transform.LocalPosition = new System.Numerics.Vector3(0f, 1000f, 0f);
        showPotObj.Transform.TweenLocalY(-100f, 0.5f).OnComplete(OnPotLanded);
    }

    // A presentation shown again must not stack its loops on the earlier ones; the tip starts from its full colour.
    private void StopPotTweens()
    {
        showPotLightObj.KillTweens();
        showPotObj.KillTweens();
        showPotTip.KillTweens();
        if (showPotTip.GetComponent<Text>() is { } tip)
        {
            tip.Color = tip.Color with { A = 1f };
        }
    }

    // Runs at the end of every counted tap, in this order.
    private void RunTapStorySteps()
    {
        var player = DataController.playerInfo;
        if (Story.At(2, 2) && Stall.clickCount == FirstTapsCount)
        {
            OpenDialog(2, NextPlotStep);
        }

        if (Story.At(2, 5))
        {
            // The bar shows whole money as the player sees it, taken in single precision.
            World?.GetService<HudBar>()?.Show(Texts.MoneyBarTitle, MathF.Floor((float)player.money));
            if (player.money >= SavingsGoal)
            {
                ShowAndHighlight(Names.StallBtnHome);
            }
        }

        if (Story.At(5, 1))
        {
            HighlightCarShopWhenAffordable();
        }
    }

    // Runs at the end of every paid stall upgrade. The first upgrade of the stall's chapter moves the story whatever
    // level it reached: a game closed while its dialog was open has saved level 2 already, and "exactly level 2" would
    // never hold again.
    private void RunUpgradeStoryStep()
    {
        if (Story.At(2, 3))
        {
            OpenDialog(3, NextPlotStep);
        }
    }

    // Runs when the screen is created: the savings bar of the stall's first chapter is registered, not shown.
    private void CreateMoneyBar()
    {
        if (Story.AtOrAfter(3, 0))
        {
            return;
        }

        var bar = World?.GetService<HudBar>();
        if (bar is null)
        {
            Log.Warning("There is no HUD bar: the savings bar of the stall is not shown.");
            return;
        }

        var icon = World!.Service<ResourceLibrary>().LoadSprite(Paths.MoneyBarIcon);
        bar.Register(Texts.MoneyBarTitle, 0f, SavingsGoal, Texts.MoneyBarDesc, icon);
    }

    private void HighlightCarShopWhenAffordable()
    {
        if (DataController.playerInfo.money >= CarShopMoney)
        {
            Highlight(Names.StallBtnCars);
        }
    }

    private void RewardWhenOwned(string itemId, int nextPlot)
    {
        if (DataController.IsUnlock(itemId))
        {
            OpenChapterReward(() => SetPlot(nextPlot));
        }
    }

    // A story dialog of the current chapter: waits while another story popup is open.
    private static void OpenDialog(int index, Action then) => Story.Dialog(index, then);

    // A chapter reward: waits while another story popup is open.
    private static void OpenChapterReward(Action then) => Story.ChapterReward(then);

    private void ShowAndHighlight(string buttonName)
    {
        if (Button(buttonName) is { } button)
        {
            button.SetActive(true);
            GameController.Instance.SetHighLight(button);
        }
    }

    private void Highlight(string buttonName)
    {
        if (Button(buttonName) is { } button)
        {
            GameController.Instance.SetHighLight(button);
        }
    }
}
