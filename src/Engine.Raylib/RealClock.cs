using System.Diagnostics;
using PancakeStall.Engine.Hosting;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>The wall clock of the desktop: the one place outside tests where the game's time comes from.</summary>
public sealed class RealClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    /// <inheritdoc/>
    public double Seconds => stopwatch.Elapsed.TotalSeconds;

    /// <inheritdoc/>
    public DateTime LocalNow => DateTime.Now;
}
