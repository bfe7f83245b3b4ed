using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The mission banner: pops in with the current chapter's name and task, stays 3 s (or until tapped), shrinks away and
/// destroys itself. Banners do not replace one another. Not a popup.
/// </summary>
public sealed class MissionTipUI : Component
{
    /// <summary>Seconds the banner stays before it closes by itself.</summary>
    public const float ShowSeconds = 3f;

    /// <summary>Seconds the banner takes to pop in, and to shrink away.</summary>
    public const float ScaleSeconds = 0.2f;

    /// <summary>The chapter's name; its parent is the banner panel that pops in and out.</summary>
    public Text title = null!;

    /// <summary>The chapter's task.</summary>
    public Text tip = null!;

    private bool closing;

    private RectTransform Panel => title.GameObject.Parent!.Transform;

    /// <inheritdoc/>
    protected override void OnShown()
    {
        var plot = Story.Chapter;
        if (plot is null)
        {
            // A chapter index without an entry has no task to show.
            DestroySelf();
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.click);
        Panel.TweenScale(Vector3.One, ScaleSeconds).SetEase(Ease.Linear);
        title.Content = plot.name;
        tip.Content = plot.tip;
        Invoke(nameof(Close), ShowSeconds, Close);
    }

    /// <summary>Shrinks the banner and then destroys it; a second call while it shrinks does nothing.</summary>
    public void Close()
    {
        if (closing)
        {
            return;
        }

        closing = true;
        CancelInvoke(nameof(Close));
        Panel.GameObject.KillTweens();
        Panel.TweenScale(Vector3.Zero, ScaleSeconds).SetEase(Ease.Linear).OnComplete(DestroySelf);
    }

    /// <summary>Destroys the banner's object.</summary>
    public void DestroySelf() => World?.Destroy(GameObject);
}
