using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Stall;

/// <summary>What an idle frame costs the garbage collector: nothing, once the screen has settled.</summary>
public sealed class StallFrameAllocationTests
{
    [Theory]
    [InlineData("stall")]
    [InlineData("home")]
    public void An_idle_frame_allocates_nothing_once_warmed_up(string screen)
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.currentPlot = 3;
        if (screen == "stall")
        {
            StallScreen.Open(game);
        }

        // Long enough for every once-a-second routine to have run a few times.
        game.Host.RunSeconds(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunSeconds(3);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"3 s of the idle {screen} allocated {allocated} B.");
    }
}
