using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Story;

/// <summary>How a screen's story table picks the row to run.</summary>
public sealed class StoryTableTests
{
    [Theory]
    // position, whether the money row's condition holds; then the row run ("-" for none) and whether to check again
    [InlineData(2, 5, true, "rich", false)]
    [InlineData(2, 5, false, "poor", false)] // the first row added whose condition holds wins
    [InlineData(5, 5, false, "moves on", true)]
    [InlineData(2, 4, true, "-", false)] // a position without a row does nothing
    [InlineData(3, 5, true, "-", false)]
    public void The_first_row_at_the_player_s_position_whose_condition_holds_runs(
        int chapter, int step, bool rich, string ran, bool checksAgain)
    {
        new GameState();
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = step;
        var runs = new List<string>();
        var table = new StoryTable(() => { }, () => false)
        {
            { (2, 5), () => rich, () => runs.Add("rich") },
            { (2, 5), () => runs.Add("poor") },
            { (2, 5), () => runs.Add("never") },
            { new StoryRow((5, 5), null, () => runs.Add("moves on"), ChecksAgain: true) },
        };

        Assert.Equal(checksAgain, table.Run());

        Assert.Equal(ran == "-" ? [] : [ran], runs);
    }
}
