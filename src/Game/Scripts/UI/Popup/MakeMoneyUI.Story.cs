using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The stall's story steps: the places where the story reveals and highlights the stall's controls, plays its
/// dialogs and hands out chapter rewards. The stall has no story rows of its own yet: every check finds nothing to do.
/// </summary>
public sealed partial class MakeMoneyUI
{
    /// <summary>
    /// The stall's story check, run when the screen is shown and whenever a shop or the race list closes: it reads the
    /// current chapter and acts on its (chapter, step) row. No row is handled on the stall yet.
    /// </summary>
    public void CheckPlot()
    {
        var chapters = GameController.Settings.plotData;
        var chapter = DataController.playerInfo.currentPlot;
        if (chapter < 0 || chapter >= chapters.Count)
        {
            // A save from a longer story (or a damaged one) must not break the stall: the check just finds no row.
            Log.Error($"The story has no chapter {chapter}; the stall's story check does nothing.");
            return;
        }

        _ = chapters[chapter];
    }

    /// <summary>The lucky pot's button: the presentation ends. What the pot brings comes with the stall's story steps.</summary>
    public void OnPickPot() => showPotPanel.SetActive(false);

    // Runs at the end of every counted tap: the story's tap steps go here.
    private void RunTapStorySteps()
    {
    }

    // Runs at the end of every paid stall upgrade: the story's upgrade step goes here.
    private void RunUpgradeStoryStep()
    {
    }

    // Runs when the screen is created: the story's money bar is made here.
    private void CreateMoneyBar()
    {
    }
}
