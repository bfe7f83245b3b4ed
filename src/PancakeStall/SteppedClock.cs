using PancakeStall.Engine.Hosting;

namespace PancakeStall;

/// <summary>A clock for scripted runs: it moves by the same step every frame, whatever the real time.</summary>
public sealed class SteppedClock(double secondsPerFrame, DateTime start) : IClock
{
    /// <inheritdoc/>
    public double Seconds { get; private set; }

    /// <inheritdoc/>
    public DateTime LocalNow => start.AddSeconds(Seconds);

    /// <summary>Moves the clock on by one frame.</summary>
    public void Step() => Seconds += secondsPerFrame;
}
