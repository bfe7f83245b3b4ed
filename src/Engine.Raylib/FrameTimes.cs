using System.Globalization;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// How long the window's frames took, from one presented frame to the next: whether a run held its 60 frames a
/// second. The report covers the last frames of the run, after the start-up and the walk to a screen.
/// </summary>
public sealed class FrameTimes
{
    private const double Budget = 1.0 / 60.0;

    // A frame shown a millisecond after its turn still reads as on time: the cap itself wobbles by that much.
    private const double Late = Budget + 0.001;

    private readonly List<double> intervals = [];
    private double last = double.NaN;

    /// <summary>Notes that a frame has just been presented.</summary>
    public void Presented()
    {
        var now = Raylib.GetTime();
        if (!double.IsNaN(last))
        {
            intervals.Add(now - last);
        }

        last = now;
    }

    /// <summary>One line on the last <paramref name="frames"/> frames: mean, 95th percentile, slowest, and how many were late.</summary>
    public string Report(int frames)
    {
        var span = intervals.Skip(Math.Max(0, intervals.Count - frames)).Order().ToList();
        if (span.Count == 0)
        {
            return "frame times: no frames";
        }

        static string Ms(double seconds) => (seconds * 1000.0).ToString("F2", CultureInfo.InvariantCulture);
        var late = span.Count(s => s > Late);
        return $"frame times of the last {span.Count} frames: mean {Ms(span.Average())} ms, 95th percentile "
            + $"{Ms(span[(int)(span.Count * 0.95)])} ms, slowest {Ms(span[^1])} ms; {late} later than 1/60 s";
    }
}
