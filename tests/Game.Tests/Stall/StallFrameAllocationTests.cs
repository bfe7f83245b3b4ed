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

    [Fact]
    public void The_frames_between_taps_allocate_nothing_once_warmed_up()
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.currentPlot = 3;
        StallScreen.Open(game);
        var point = PancakeStall.Engine.Hosting.HeadlessHost.CentreOf(game.Driver.Find(PancakeStall.Game.Templates.MakeMoneyTemplate.StallPictureName));

        // About ten taps a second: a press, a release, then four frames in which only what the taps started runs
        // (rising numbers, pancakes, tweens).
        long Between(int taps)
        {
            var between = 0L;
            for (var i = 0; i < taps; i++)
            {
                game.Driver.TapAt(point);
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Host.RunFrames(4);
                between += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return between;
        }

        Between(120);
        var allocated = Between(120);

        Assert.True(allocated == 0, $"The frames between 120 taps allocated {allocated} B.");
    }
}
