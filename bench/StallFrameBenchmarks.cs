using BenchmarkDotNet.Attributes;
using PancakeStall.Engine.Hosting;
using PancakeStall.Game;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Templates;

namespace PancakeStall.Bench;

/// <summary>
/// Frames of the real stall in the headless host: the game booted on the shipped settings and a store of its own,
/// the stall opened from the home screen with its updating components, and a tap on the stall every few frames.
/// </summary>
[MemoryDiagnoser]
public class StallFrameBenchmarks
{
    private const int FramesPerTap = 6;
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "pancake-bench", Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;
    private GameSession session = null!;
    private System.Numerics.Vector2 stall;
    private int frame;

    /// <summary>Boots the game past the opening, opens the stall and lets it settle.</summary>
    [GlobalSetup]
    public void Setup()
    {
        (host, session) = Boot();
        DataController.playerInfo.currentPlot = 2;
        DataController.playerInfo.currentPlotStep = 2;
        DataController.SaveAll();
        host.Host.Quit();
        session.Dispose();
        host.Dispose();

        (host, session) = Boot();
        DataController.playerInfo.currentPlot = 3;
        host.Driver.Tap(PancakeStall.Game.Data.Authored.Names.HomeBtnStall);
        host.RunSeconds(2);
        stall = HeadlessHost.CentreOf(host.Driver.Find(MakeMoneyTemplate.StallPictureName));
        host.RunSeconds(5);
    }

    /// <summary>One frame of the stall left alone.</summary>
    [Benchmark]
    public void IdleFrame() => host.RunFrames(1);

    /// <summary>One frame of the stall tapped ten times a second: a press or a release every few frames.</summary>
    [Benchmark]
    public void TappedFrame()
    {
        switch (++frame % FramesPerTap)
        {
            case 0:
                host.Pointers.Hold(0, stall);
                break;
            case 1:
                host.Pointers.Lift(0, null);
                break;
        }

        host.RunFrames(1);
    }

    /// <summary>Quits the game and removes its store.</summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        host.Host.Quit();
        session.Dispose();
        host.Dispose();
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private (HeadlessHost, GameSession) Boot()
    {
        var headless = new HeadlessHost(Path.Combine(AppContext.BaseDirectory, "assets"));
        headless.Renderer.RecordTexts = false;
        var started = GameApp.Boot(headless.Host, new GameStartOptions(dataFolder, "reward"));
        headless.RunFrames(2);
        return (headless, started);
    }
}
