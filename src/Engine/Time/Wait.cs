namespace PancakeStall.Engine.Time;

/// <summary>What a timed routine waits for; yield one of these (or null for the next frame).</summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    /// <summary>Resume in the next frame.</summary>
    public static Wait NextFrame { get; } = new FrameWait();

    /// <summary>Resume after the next fixed step (possibly several times in one frame).</summary>
    public static Wait FixedStep { get; } = new FixedStepWait();

    /// <summary>Resume at the end of this frame, after drawing.</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Resume at the first frame where at least <paramref name="seconds"/> of game time have passed (never in the same frame).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    internal sealed class FrameWait : Wait
    {
    }

    internal sealed class FixedStepWait : Wait
    {
    }

    internal sealed class EndOfFrameWait : Wait
    {
    }

    internal sealed class SecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }
}
