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
    /// <remarks>A wait is never changed once made, so one per length is shared: a routine that waits a second at a time allocates nothing.</remarks>
    public static Wait Seconds(float seconds) => SecondsWaits.For(seconds);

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

    // The lengths asked for so far. Routines ask for a handful of lengths; past the cap (lengths drawn at random, say)
    // new waits are simply made each time.
    private static class SecondsWaits
    {
        private const int Cap = 256;
        private static readonly Dictionary<float, SecondsWait> Known = [];
        private static readonly Lock Gate = new();

        public static SecondsWait For(float seconds)
        {
            lock (Gate)
            {
                if (Known.TryGetValue(seconds, out var known))
                {
                    return known;
                }

                var wait = new SecondsWait(seconds);
                if (Known.Count < Cap && !float.IsNaN(seconds))
                {
                    Known.Add(seconds, wait);
                }

                return wait;
            }
        }
    }
}
