using PancakeStall.Engine.Scene;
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

/// <summary>Starts games at story positions and reads what the story opened, as the player sees it.</summary>
internal static class HomeStory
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

    /// <summary>The story position the store holds.</summary>
    public static (int Chapter, int Step) Saved(GameHarness game)
    {
        var stored = game.Store.Load(Keys.Player, default(PlayerInfo));
        return (stored.currentPlot, stored.currentPlotStep);
    }

    /// <summary>The position now.</summary>
    public static (int Chapter, int Step) Position() =>
        (DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep);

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

    /// <summary>Mission banners shown now.</summary>
    public static int Banners(GameHarness game) => game.Driver.FindAll("MissionTipUI").Count;

    /// <summary>Reads every line of the open dialog to the end, as the player does with releases.</summary>
    public static void ReadDialog(GameHarness game)
    {
        var dialog = OpenDialog(game) ?? throw new InvalidOperationException("No dialog is open.");
        for (var i = 0; i < 40 && !Closing(dialog); i++)
        {
            game.Driver.TapAt(EmptySpot);
        }

        Assert.True(Closing(dialog), "The dialog did not close.");
        game.Driver.Frames(1);
    }

    /// <summary>Takes the plain chapter reward and dismisses the reward screen that shows it.</summary>
    public static void CollectReward(GameHarness game)
    {
        var reward = AllOpen<PlotRewardUI>(game, "PlotRewardUI").Single();
        game.Driver.Tap(PlotRewardTemplate.CollectButton);
        game.Driver.Seconds(0.6);
        game.Driver.TapAt(EmptySpot);
        game.Driver.Frames(1);
        Assert.True(Closing(reward), "The chapter reward did not close.");
    }

    /// <summary>Finishes the one open story popup: reads the dialog or collects the reward.</summary>
    public static void FinishPopup(GameHarness game)
    {
        if (OpenDialog(game) is not null)
        {
            ReadDialog(game);
        }
        else
        {
            CollectReward(game);
        }
    }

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

        var chapter = StoryChapters.Current()!;
        return chapter.dialogs.FindIndex(d => d.dialog.Count > 0 && d.dialog[0] == dialog.dialogText.Content && dialog.LineIndex == 0);
    }
}
