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
using PancakeStall.Game.Rules;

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

    private StoryTable? storyRows;
    private StoryTable? tapRows;
    private StoryTable? upgradeRows;

    /// <summary>
    /// The stall's story check, run when the screen is shown, whenever a shop or the race list closes and after the
    /// steps below: it reads the current chapter and runs its (chapter, step) row of <see cref="StoryRows"/>. A
    /// position whose chapter has no entry (a damaged save) is reported and changes nothing.
    /// </summary>
    public void CheckPlot()
    {
        if (Story.Chapter is null)
        {
            Log.Error($"The story has no chapter {Story.Position.Chapter}; the stall's story check does nothing.");
            return;
        }

        StoryRows.Run();
    }

    /// <summary>
    /// What the stall's story check does at each (chapter, step), with its condition where it has one. Every other
    /// position does nothing here; a row whose condition fails waits for the next check. A new stall step is one more
    /// entry.
    /// </summary>
    public StoryTable StoryRows => storyRows ??= new StoryTable(CheckPlot, () => IsDestroyed)
    {
        { (2, 1), ShowPot },
        { (2, 2), ShowTheTapControls },
        // A game closed while the first upgrade's dialog was open has saved the upgrade: it counts as done.
        { (2, 3), () => Stall.level > 1, () => Story.Dialog(3, NextPlotStep) },
        { (2, 3), () => ShowStoryPurchase(Names.StallBtnUpgrade) },
        { (2, 4), () => ShowStoryPurchase(Names.StallBtnAssistants) },
        { (2, 5), () => pancakeAunt.SetActive(false) },
        { (4, 1), () => Highlight(Names.StallBtnRace) },
        { (4, 3), () => Story.ChapterReward(() => SetPlot(5)) },
        { (5, 0), () => Story.Dialog(0, NextPlotStep) },
        { (5, 1), CanPayForACar, () => Highlight(Names.StallBtnCars) },
        { (5, 2), () => Owns(Ids.StoryCar1), () => Story.Dialog(1, NextPlotStep) },
        // As in the stall's first chapter, the shop is pointed at only once the purchase can be paid: a highlight
        // holds every other tap, and the taps are how the money comes.
        { (5, 3), CanPayTheHelpersUpgrade, () => Highlight(Names.StallBtnAssistants) },
        { (5, 4), () => Story.ChapterReward(NextPlotStep) },
        { (5, 5), () => Highlight(Names.StallBtnHome) },
        { (8, 1), () => Highlight(Names.StallBtnHouses) },
        { (8, 2), () => Owns(Ids.StoryHouse1), () => Story.ChapterReward(() => SetPlot(9)) },
        { (11, 1), () => Highlight(Names.StallBtnCars) },
        { (11, 2), () => Owns(Ids.StoryCar2), () => Story.ChapterReward(() => SetPlot(12)) },
        { (12, 1), () => Highlight(Names.StallBtnHouses) },
        { (12, 2), () => Owns(Ids.StoryHouse2), () => Story.ChapterReward(() => SetPlot(13)) },
        { (14, 1), () => Owns(Ids.Target14), () => Story.ChapterReward(() => SetPlot(15)) },
        { (15, 0), () => Owns(Ids.Target15), () => Story.ChapterReward(() => SetPlot(16)) },
        { (16, 0), () => Owns(Ids.Target16), () => Story.ChapterReward(() => SetPlot(17)) },
        { (18, 0), () => Stall.level >= LegendLevel, () => Story.ChapterReward(() => SetPlot(19)) },
        { (19, 0), () => Owns(Ids.Target19), () => Story.ChapterReward(() => SetPlot(20)) },
    };

    /// <summary>
    /// The stall's story rows met at the end of every counted tap, in this order: each such tap asks again, so a
    /// highlight is asked for on every tap that meets its row.
    /// </summary>
    public StoryTable TapRows => tapRows ??= new StoryTable(CheckPlot, () => IsDestroyed)
    {
        { (2, 2), TenTapsMade, () => Story.Dialog(2, NextPlotStep) },
        { (2, 3), () => ShowStoryPurchase(Names.StallBtnUpgrade) },
        { (2, 4), () => ShowStoryPurchase(Names.StallBtnAssistants) },
        { (2, 5), ShowSavingsAndPointHome },
        { (5, 1), CanPayForACar, () => Highlight(Names.StallBtnCars) },
        { (5, 3), CanPayTheHelpersUpgrade, () => Highlight(Names.StallBtnAssistants) },
    };

    /// <summary>
    /// The stall's story rows met at the end of every paid stall upgrade. The first upgrade of the stall's chapter
    /// moves the story whatever level it reached: a game closed while its dialog was open has saved level 2 already,
    /// and "exactly level 2" would never hold again.
    /// </summary>
    public StoryTable UpgradeRows => upgradeRows ??= new StoryTable(CheckPlot, () => IsDestroyed)
    {
        { (2, 3), () => Story.Dialog(3, NextPlotStep) },
        // The legend's level is reached by an upgrade on this very screen: its reward need not wait for the next check.
        { (18, 0), () => Stall.level >= LegendLevel, () => Story.ChapterReward(() => SetPlot(19)) },
    };

    /// <summary>Moves the story one step on within the chapter, saves, and checks again.</summary>
    public void NextPlotStep() => StoryRows.MoveAndCheck(Story.Next);

    /// <summary>
    /// Moves the story to the start of chapter <paramref name="plot"/>, shows its mission banner and saves. Chapters
    /// 5, 9 and 13 begin with a stall step, so for them the check runs at once; the others wait for the next check.
    /// </summary>
    public void SetPlot(int plot)
    {
        if (plot is 5 or 9 or 13)
        {
            StoryRows.MoveAndCheck(() => Story.StartChapter(plot));
        }
        else
        {
            Story.StartChapter(plot);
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
            () => Story.Dialog(1, NextPlotStep));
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

    // The first chapter's tap controls: the pot, the income panel, the name card and the tap hint.
    private void ShowTheTapControls()
    {
        pot.SetActive(true);
        pl.SetActive(true);
        profile.SetActive(true);
        clickTip.SetActive(true);
        RefreshPanel();

        // A game closed while this step's dialog was open has saved the taps that opened it: it opens again.
        if (TenTapsMade())
        {
            Story.Dialog(2, NextPlotStep);
        }
    }

    // Taps past the tenth were saved by a game closed with the dialog open; "exactly ten" would never hold again.
    private bool TenTapsMade() => Stall.clickCount >= FirstTapsCount;

    // The first upgrade and the first assistant: the button shows at once, the highlight only once the player can pay.
    // The highlight's veil takes every tap but the button's, so lit over a price out of reach it would block the stall
    // picture, the only way to earn the money, for good. Each counted tap asks again.
    private void ShowStoryPurchase(string buttonName)
    {
        if (Button(buttonName) is not { } button)
        {
            return;
        }

        button.SetActive(true);
        var money = DataController.playerInfo.money;
        var affordable = buttonName == Names.StallBtnUpgrade
            ? DataController.GetUpgradeMoneyCost() < money
            : GameController.Settings.secData.FirstOrDefault(s => s.id == Ids.StoryAssistant) is not { } assistant || assistant.priceBase <= money;
        if (affordable && !GameController.Instance.Highlights.Any(h => !h.IsDestroyed && h.Enabled && ReferenceEquals(h.GameObject, button)))
        {
            StoryTable.Highlight(button);
        }
    }

    // The savings bar shows whole money as the player sees it, taken in single precision; once the savings are in,
    // the home button is pointed at.
    private void ShowSavingsAndPointHome()
    {
        var money = DataController.playerInfo.money;
        World?.GetService<HudBar>()?.Show(Texts.MoneyBarTitle, MathF.Floor((float)money));
        if (money >= SavingsGoal)
        {
            ShowAndHighlight(Names.StallBtnHome);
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

    private static bool CanPayForACar() => DataController.playerInfo.money >= CarShopMoney;

    private static bool CanPayTheHelpersUpgrade() =>
        GameController.Settings.secData.FirstOrDefault(s => s.id == Ids.StoryAssistant) is not { } helper
        || DataController.playerInfo.money >= AssistantRules.PriceAt(helper, hired: true, DataController.AssistantLevel(helper));

    private static bool Owns(string itemId) => DataController.IsUnlock(itemId);

    private void ShowAndHighlight(string buttonName) => StoryTable.ShowAndHighlight(Button(buttonName));

    private void Highlight(string buttonName) => StoryTable.Highlight(Button(buttonName));
}
