namespace PancakeStall.Engine.Tweening;

/// <summary>Where a tween is in its life. Only <see cref="Playing"/> tweens advance; the other two are final.</summary>
public enum TweenState
{
    /// <summary>Still running.</summary>
    Playing,
    /// <summary>Ran to its end (or was completed at once) and ran its completion.</summary>
    Completed,
    /// <summary>Stopped where it was, without its completion.</summary>
    Killed,
}
