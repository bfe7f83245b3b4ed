using System.Globalization;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// How long the window's frames took, from one presented frame to the next, and how much processor time the whole
/// process (the driver's drawing threads included) spent on them: whether a run held its 60 frames a second, and what
/// it cost. The report covers the last frames of the run, after the start-up and the walk to a screen.
/// </summary>
/// <param name="kept">How many of the last frames are kept for the report.</param>
public sealed class FrameTimes(int kept = 600)
{
    private const double Budget = 1.0 / 60.0;

    // A frame shown a millisecond after its turn still reads as on time: the cap itself wobbles by that much.
    private const double Late = Budget + 0.001;

    // One stamp more than frames kept: each frame lies between two stamps. Filled round and round, so that a long run
    // keeps a fixed amount.
    private readonly (double Wall, TimeSpan Processor)[] stamps = new (double, TimeSpan)[kept + 1];
    private long presented;

    /// <summary>Notes that a frame has just been presented.</summary>
    public void Presented()
    {
        stamps[presented % stamps.Length] = (Raylib.GetTime(), Environment.CpuUsage.TotalTime);
        presented++;
    }

    /// <summary>
    /// One line on the kept frames: mean, 95th percentile and slowest time from one frame to the next, how many were
    /// late, and the processor time per frame.
    /// </summary>
    public string Report()
    {
        var frames = (int)Math.Min(presented - 1, stamps.Length - 1);
        if (frames <= 0)
        {
            return "frame times: no frames";
        }

        var first = presented - 1 - frames;
        var span = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            span[i] = Stamp(first + i + 1).Wall - Stamp(first + i).Wall;
        }

        Array.Sort(span);
        var processor = (Stamp(presented - 1).Processor - Stamp(first).Processor).TotalSeconds / frames;
        static string Ms(double seconds) => (seconds * 1000.0).ToString("F2", CultureInfo.InvariantCulture);
        var late = span.Count(s => s > Late);
        return $"frame times of the last {frames} frames: mean {Ms(span.Average())} ms, 95th percentile "
            + $"{Ms(span[(int)(frames * 0.95)])} ms, slowest {Ms(span[^1])} ms; {late} later than 1/60 s; "
            + $"processor {Ms(processor)} ms per frame";
    }

    private (double Wall, TimeSpan Processor) Stamp(long frame) => stamps[frame % stamps.Length];
}
