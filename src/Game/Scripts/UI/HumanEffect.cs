using System.Collections;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Game.UI;

/// <summary>
/// Makes a figure breathe: an endless, slight swelling and shrinking of its scale. The base scale is the one the figure
/// has at the end of its first frame, so a scale set by the template or by code in that frame is kept; a scale changed
/// later is not followed (the figure keeps breathing around the old base).
/// </summary>
public sealed class HumanEffect : Component
{
    /// <inheritdoc/>
    protected override void OnCreated() => StartRoutine(nameof(Effect), Effect());

    /// <inheritdoc/>
    protected override void OnDestroyed() => GameObject.KillTweens();

    private IEnumerator Effect()
    {
        yield return Wait.EndOfFrame;
        GameObject.KillTweens();
        Transform.TweenScale(Transform.LocalScale * 1.01f, 0.6f).SetLoops(-1, LoopType.Yoyo);
    }
}
