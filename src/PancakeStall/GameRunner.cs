using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.RaylibBackend;

namespace PancakeStall;

/// <summary>
/// Runs frames until the window closes or the frame count of a scripted run is reached, then quits the game; once the
/// first frame is up, runs <paramref name="afterFirstFrame"/> (the start-up's clearing up).
/// </summary>
public sealed class GameRunner(GameHost host, RaylibRenderer renderer, RaylibApplication application, SteppedClock? steppedClock, CommandLine options, PlayScriptRunner? script, Action? afterFirstFrame = null)
{
    /// <summary>Runs the game; returns the process's exit code.</summary>
    public int Run()
    {
        var times = options.FrameTimes ? new FrameTimes() : null;
        renderer.Times = times;
        var frame = 0;
        while (!application.QuitRequested)
        {
            frame++;
            var last = frame == options.Frames;
            if (last && options.Screenshot is { } path)
            {
                renderer.Screenshot(path);
            }

            if (script is not null)
            {
                if (script.BeforeFrame() is { } shot)
                {
                    renderer.Screenshot(shot);
                }

                last |= script.Finished;
            }

            steppedClock?.Step();
            var drawnBefore = renderer.FramesDrawn;
            host.RunFrame();
            FinishFrame(drawnBefore);
            if (frame == 1)
            {
                afterFirstFrame?.Invoke();
            }

            if (last)
            {
                break;
            }
        }

        if (times is not null)
        {
            Console.WriteLine(times.Report());
        }

        try
        {
            host.Quit();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "quit");
            return 1;
        }

        if (script is { Failed: true })
        {
            return 1;
        }

        if (options.Screenshot is not null && renderer.LastScreenshotWritten != true)
        {
            Console.Error.WriteLine($"The screenshot {options.Screenshot} was not written.");
            return 1;
        }

        return 0;
    }

    // A frame that failed half-way still has to reach the screen, or the window would stop answering.
    private void FinishFrame(long drawnBefore)
    {
        if (renderer.InFrame)
        {
            renderer.EndFrame();
        }
        else if (renderer.FramesDrawn == drawnBefore)
        {
            renderer.PresentEmptyFrame();
        }
    }
}
