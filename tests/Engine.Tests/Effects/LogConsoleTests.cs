/*
 * Checks the in-game log console: which lines it keeps, what its panel shows and how Show and Hide
 * behave when repeated. The console is a component on the stage's canvas and has to be added
 * before the logging, since the tests expect it to collect lines as they are written. Frames are
 * run before the results are read, so lines and panel changes have time to arrive.
 */
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Tests.Effects;

/// <summary>
/// The log is global, so these tests share a collection with others that use it and do not run in
/// parallel with them.
/// </summary>
[Collection(SharedLogCollection.Name)]
public class LogConsoleTests
{
    /// <summary>
    /// One count below the capacity, one exactly at it and one that passes it more than twice over.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(200)]
    [InlineData(450)]
    public void The_console_keeps_the_last_200_lines_in_order(int written)
    {
        using var stage = new Stage();
        var console = stage.Canvas.AddComponent(new LogConsole());

        for (var i = 0; i < written; i++)
        {
            Log.Info($"line {i}");
        }

        stage.Host.RunFrames(1);

        // Filtered by prefix, so lines logged by anything else are left out of the comparison.
        var lines = console.Lines.Select(l => l.Message).Where(m => m.StartsWith("line ", StringComparison.Ordinal)).ToList();
        var kept = Math.Min(written, LogConsole.Capacity);
        Assert.Equal(Enumerable.Range(written - kept, kept).Select(i => $"line {i}"), lines);
    }

    [Fact]
    public async Task Lines_logged_on_other_threads_and_exceptions_reach_the_shown_panel()
    {
        using var stage = new Stage();
        var console = stage.Canvas.AddComponent(new LogConsole());
        stage.Host.ExpectLog(LogLevel.Error, "boom from a component");
        stage.Host.ExpectLog(LogLevel.Warning, "warning from a worker");
        // Awaited, so the worker's line has been logged before the panel is shown.
        await Task.Run(() => Log.Warning("warning from a worker"));
        var thrower = new PancakeStall.Engine.Scene.GameObject("Thrower");
        thrower.AddComponent(new Thrower());
        thrower.SetParent(stage.Canvas);

        console.Show();
        // The thrower fails in its update, yet the run carries on: the exception becomes a log
        // line and does not reach the test.
        stage.Host.RunFrames(3);

        var rows = console.ShownRows;
        Assert.Contains("[W] warning from a worker", rows);
        // Looks for the text within a row, as the row may hold more than the message, and more
        // than one may match over three frames.
        Assert.Contains(rows, r => r.Contains("boom from a component", StringComparison.Ordinal));
        Assert.True(console.IsShown);
    }

    /// <summary>
    /// Only the last call decides the outcome. Rows that begin with "hide" also cover hiding a
    /// console that was never shown.
    /// </summary>
    public static TheoryData<string[], bool> Switches => new()
    {
        { ["hide"], false },
        { ["hide", "hide"], false },
        { ["show", "hide", "hide"], false },
        { ["show", "show"], true },
        { ["hide", "show"], true },
        { ["show", "hide", "show"], true },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Show_and_hide_may_be_repeated(string[] calls, bool shownAfter)
    {
        using var stage = new Stage();
        var console = stage.Canvas.AddComponent(new LogConsole());
        Assert.False(console.IsShown);

        foreach (var call in calls)
        {
            if (call == "show")
            {
                console.Show();
            }
            else
            {
                console.Hide();
            }

            // A frame after each call lets it take effect before the next, so a repeat meets a
            // settled panel.
            stage.Host.RunFrames(1);
        }

        Assert.Equal(shownAfter, console.IsShown);
        // Showing the panel must not push the popup root from its place as the canvas's first
        // child.
        Assert.Same(stage.PopupRoot, stage.Canvas.GetChild(0));
    }

    private sealed class Thrower : PancakeStall.Engine.Scene.Component
    {
        /// <summary>
        /// Throws on each update, with a message the test can search for.
        /// </summary>
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom from a component");
    }
}
