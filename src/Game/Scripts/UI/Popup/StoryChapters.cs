using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>Looks up chapters by the player's story position.</summary>
public static class StoryChapters
{
    /// <summary>
    /// The chapter the player is in, or null when the saved chapter index has no entry (a damaged or hand-edited
    /// save): the story screens then do nothing rather than fail.
    /// </summary>
    public static PlotData? Current()
    {
        var index = DataController.playerInfo.currentPlot;
        var chapters = DataController.Settings.plotData;
        return index >= 0 && index < chapters.Count ? chapters[index] : null;
    }
}
