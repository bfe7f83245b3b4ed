namespace PancakeStall.Engine.Tweening;

/// <summary>The shape of a tween's progress over one loop. The default of every tween except typing is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
