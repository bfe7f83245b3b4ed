using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>
/// Starts games at story positions, does what a player does with the story's popups (reads dialogs to the end,
/// collects chapter rewards, hires the story's assistant) and reads what the story opened, as the player sees it.
/// </summary>
internal static class StoryPlayer
{
    /// <summary>Experience that makes the player exactly that level.</summary>
    public static float ExpForLevel(int level)
    {
        var curve = DataController.Settings.expdata;
        var exp = 0f;
        for (var k = 1; k < level; k++)
        {
            exp += ExpRules.Need(k, curve);
        }

        return exp;
    }

    /// <summary>
    /// Starts a returning player at a position, at the level that chapter <paramref name="levelOf"/> (by default the
    /// position's) asks for, plus <paramref name="levelOffset"/>, with the money given; <paramref name="more"/>
    /// changes the state further before it is saved.
    /// </summary>
    public static GameHarness StartAt(int chapter, int step, double money = 1000.0, int? levelOf = null, int levelOffset = 0, Action? more = null) =>
        HomeScreen.StartAt(chapter, step, money, () =>
        {
            var chapters = DataController.Settings.plotData;
            var of = levelOf ?? chapter;
            var needed = (of >= 0 && of < chapters.Count ? Math.Max(1, chapters[of].unlockLevel) : 1) + levelOffset;
            DataController.playerInfo.exp = ExpForLevel(Math.Max(1, needed));
            more?.Invoke();
        });

    /// <summary>One level up through a real experience tap (which is paid for and refreshes the home screen).</summary>
    public static void LevelUp(GameHarness game)
    {
        var level = DataController.PlayerLevel;
        DataController.playerInfo.exp = ExpForLevel(level + 1) - 0.01f;
        DataController.playerInfo.money = Math.Max(DataController.playerInfo.money, DataController.AddExpCost() * 2);
        DataController.RaiseExpTap();
        game.Driver.Frames(1);
        Assert.Equal(level + 1, DataController.PlayerLevel);
    }

    /// <summary>The story position in the player record, now.</summary>
    public static (int Chapter, int Step) Position =>
        (DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep);

    /// <summary>The story position the store holds.</summary>
    public static (int Chapter, int Step) SavedPosition(GameHarness game)
    {
        var saved = game.Store.Load(Keys.Player, new PlayerInfo(1000.0, 1, 1));
        return (saved.currentPlot, saved.currentPlotStep);
    }

    /// <summary>The open story popups (a dialog as "dialog N" of the current chapter, "reward"), in that order.</summary>
    public static List<string> OpenPopups(GameHarness game)
    {
        var open = new List<string>();
        foreach (var dialog in AllOpen<DialogUI>(game, "DialogUI"))
        {
            open.Add("dialog " + DialogIndex(game, dialog));
        }

        open.AddRange(AllOpen<PlotRewardUI>(game, "PlotRewardUI").Select(_ => "reward"));
        return open;
    }

    /// <summary>The names of the highlighted controls, oldest first.</summary>
    public static List<string> Highlighted() => [.. GameController.Instance.Highlights.Select(h => h.GameObject.Name)];

    /// <summary>Whether a tutorial highlight lies on the control of that name.</summary>
    public static bool IsHighlighted(string name) =>
        GameController.Instance.Highlights.Any(h => !h.IsDestroyed && h.GameObject.Name == name);

    /// <summary>Mission banners shown now.</summary>
    public static int Banners(GameHarness game) => game.Driver.FindAll("MissionTipUI").Count;

    /// <summary>The open story dialog's first line, once a release has completed it; null when no dialog is open.</summary>
    public static string? ReadFirstLine(GameHarness game)
    {
        var dialog = OpenDialog(game);
        if (dialog is null)
        {
            return null;
        }

        // The release that dismissed the screen before may have completed the line already.
        Assert.Equal(0, dialog.LineIndex);
        if (!dialog.tipText.GameObject.ActiveSelf)
        {
            game.Driver.TapAt(EmptySpot);
        }

        return dialog.dialogText.Content;
    }

    /// <summary>
    /// Releases, as the player does, until the open dialog has run its last line and is closing, then waits for it to
    /// go; false when no dialog was open.
    /// </summary>
    public static bool FinishDialog(GameHarness game)
    {
        var dialog = OpenDialog(game);
        if (dialog is null)
        {
            return false;
        }

        for (var i = 0; i < 200 && !Closing(dialog); i++)
        {
            game.Driver.TapAt(EmptySpot);
        }

        Assert.True(Closing(dialog), "The dialog did not end.");
        game.Driver.Seconds(0.6);
        return true;
    }

    /// <summary>
    /// Takes the plain chapter reward of the one open chapter reward and dismisses the reward screen that shows it;
    /// false when none was open.
    /// </summary>
    public static bool CollectChapterReward(GameHarness game)
    {
        var open = AllOpen<PlotRewardUI>(game, "PlotRewardUI");
        if (open.Count == 0)
        {
            return false;
        }

        var reward = Assert.Single(open);
        game.Driver.Tap(PlotRewardTemplate.CollectButton);
        DismissReward(game);
        Assert.True(Closing(reward), "The chapter reward did not close.");
        return true;
    }

    /// <summary>Waits out the reward screen's guard and dismisses it.</summary>
    public static void DismissReward(GameHarness game)
    {
        game.Driver.Seconds(0.7);
        Assert.NotEmpty(AllOpen<RewardUI>(game, "RewardUI"));
        game.Driver.TapAt(EmptySpot);
        game.Driver.Seconds(0.6);
    }

    /// <summary>Finishes the one open story popup: reads the dialog to the end or collects the chapter reward.</summary>
    public static void FinishPopup(GameHarness game)
    {
        if (!FinishDialog(game))
        {
            Assert.True(CollectChapterReward(game), "No story popup is open.");
        }
    }

    /// <summary>
    /// At chapter 2 step 4 on the open stall: taps the highlighted assistant shop button, hires the story's assistant
    /// with the highlighted hire button, dismisses the new assistant's reward screen and closes the shop.
    /// </summary>
    public static void HireTheStoryAssistant(GameHarness game)
    {
        game.Driver.Tap(Names.StallBtnAssistants);
        game.Driver.Seconds(0.4);
        game.Driver.Tap(Ids.StoryAssistant + "/" + RecruitShopTemplate.HireButton);
        DismissReward(game);
        game.Driver.Tap("RecruitShopUI/Panel/btn_close");
        game.Driver.Seconds(1);
    }

    // A closing screen is no longer interactable, and is destroyed a moment later.
    private static bool Closing(Popup screen) =>
        screen.IsDestroyed || screen.GameObject.IsDestroying || screen.GetComponent<CanvasGroup>()?.Interactable == false;

    // Which of the chapter's dialogs is open: told by its first line, once it is typed out.
    private static int DialogIndex(GameHarness game, DialogUI dialog)
    {
        for (var i = 0; i < 600 && !dialog.tipText.GameObject.ActiveSelf; i++)
        {
            game.Driver.Frames(1);
        }

        var chapter = Story.Chapter!;
        return chapter.dialogs.FindIndex(d => d.dialog.Count > 0 && d.dialog[0] == dialog.dialogText.Content && dialog.LineIndex == 0);
    }
}
