using PancakeStall.Game.Controllers;
using PancakeStall.Game.Model;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

/// <summary>What a player does with the story's popups: reads dialogs to the end, collects rewards.</summary>
internal static class StoryPlayer
{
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

    /// <summary>Releases until the open dialog has run its last line and gone; false when none was open.</summary>
    public static bool FinishDialog(GameHarness game)
    {
        var dialog = OpenDialog(game);
        if (dialog is null)
        {
            return false;
        }

        for (var i = 0; i < 200 && !dialog.IsDestroyed && OpenDialog(game) == dialog; i++)
        {
            game.Driver.TapAt(EmptySpot);
        }

        Assert.True(OpenDialog(game) != dialog, "The dialog did not end.");
        game.Driver.Seconds(0.6);
        return true;
    }

    /// <summary>Takes the plain chapter reward and dismisses the reward screen that shows it; false when none was open.</summary>
    public static bool CollectChapterReward(GameHarness game)
    {
        if (AllOpen<PlotRewardUI>(game, "PlotRewardUI").Count == 0)
        {
            return false;
        }

        game.Driver.Tap(PlotRewardTemplate.CollectButton);
        DismissReward(game);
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

    /// <summary>The story position in the player record, now.</summary>
    public static (int Chapter, int Step) Position =>
        (DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep);

    /// <summary>The story position the store holds.</summary>
    public static (int Chapter, int Step) SavedPosition(GameHarness game)
    {
        var saved = game.Store.Load(Keys.Player, new PlayerInfo(1000.0, 1, 1));
        return (saved.currentPlot, saved.currentPlotStep);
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

    /// <summary>Whether a tutorial highlight lies on the control of that name.</summary>
    public static bool IsHighlighted(string name) =>
        GameController.Instance.Highlights.Any(h => !h.IsDestroyed && h.GameObject.Name == name);
}
