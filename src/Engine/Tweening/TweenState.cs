namespace PancakeStall.Engine.Tweening;

/// <summary>Where a tween is in its life. Only <see cref="Playing"/> tweens advance; the other two are final.</summary>
public enum TweenState
{
    Playing,
    Completed,
    Killed,
}
