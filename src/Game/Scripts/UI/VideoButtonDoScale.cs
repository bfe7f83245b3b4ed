using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Game.UI;

/// <summary>
/// The pulse of a rewarded-video button: each time the button is shown its scale swings, without end, between its own
/// scale and a tenth more, half a second each way.
/// </summary>
public sealed class VideoButtonDoScale : Component
{
    /// <summary>How much larger the button grows at the top of a pulse.</summary>
    public const float PulseScale = 1.1f;

    /// <summary>Seconds of one swing.</summary>
    public const float PulseSeconds = 0.5f;

    private Vector3? restScale;

    /// <inheritdoc/>
    protected override void OnShown()
    {
        GameObject.KillTweens();
        // A button hidden in the middle of a pulse keeps the scale it had then; the pulse starts again from its own.
        var rest = restScale ??= Transform.LocalScale;
        Transform.LocalScale = rest;
        Transform.TweenScale(rest * PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }
}
