namespace PancakeStall.Engine.Tweening;

/// <summary>The shape of a tween's progress over one loop. The default of every tween except typing is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Starts slow, quadratic.</summary>
    InQuad,
    /// <summary>Ends slow, quadratic (the default).</summary>
    OutQuad,
    /// <summary>Slow at both ends, quadratic.</summary>
    InOutQuad,
    /// <summary>Starts slow, cubic.</summary>
    InCubic,
    /// <summary>Ends slow, cubic.</summary>
    OutCubic,
    /// <summary>Slow at both ends, cubic.</summary>
    InOutCubic,
    /// <summary>Starts slow, sine.</summary>
    InSine,
    /// <summary>Ends slow, sine.</summary>
    OutSine,
    /// <summary>Slow at both ends, sine.</summary>
    InOutSine,
    /// <summary>Pulls back a little, then goes.</summary>
    InBack,
    /// <summary>Overshoots a little, then settles.</summary>
    OutBack,
}
