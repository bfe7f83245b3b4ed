namespace PancakeStall.Engine.Tweening;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays backwards on every second loop (the ease is replayed in reverse), so an even count ends at the start value.</summary>
    Yoyo,

    /// <summary>Starts each loop where the last one ended, adding the start-to-end change again (a continuous spin).</summary>
    Incremental,
}
