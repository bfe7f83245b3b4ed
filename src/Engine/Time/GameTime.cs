namespace PancakeStall.Engine.Time;

/// <summary>Game time of one scene: it advances once per frame and stands still while the application is paused.</summary>
public sealed class GameTime
{
    /// <summary>Length of one fixed step in seconds; exactly 0.02.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest frame the game sees, so a stalled window never bursts the timers.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    /// <summary>Seconds since the previous frame, clamped to <see cref="MaxDeltaTime"/>.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Game seconds since the scene began.</summary>
    public double Now { get; internal set; }

    /// <summary>Number of the frame being run, counted from 1.</summary>
    public long Frame { get; internal set; }

    /// <summary>Fixed steps run since the scene began.</summary>
    public long FixedSteps { get; internal set; }
}
