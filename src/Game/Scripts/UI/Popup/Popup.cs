using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Base of every screen: opened over a dimming backdrop with the click sound, closed with its close animation, then
/// destroyed with its backdrop <see cref="destroyTime"/> seconds later. Not interactable from its close on.
/// </summary>
public class Popup : Component, IPopup
{
    /// <summary>Colour of the dimming backdrop behind the screen.</summary>
    public Color backgroundColor = new(10f / 255f, 10f / 255f, 10f / 255f, 0.6f);

    /// <summary>Seconds between <see cref="Close"/> and the destruction.</summary>
    public float destroyTime = 0.5f;

    private GameObject? backdrop;

    /// <summary>The backdrop built when the screen opened, or null.</summary>
    public GameObject? Backdrop => backdrop;

    /// <summary>Builds the backdrop, plays the click sound and makes the screen interactable.</summary>
    public void Open()
    {
        BuildBackdrop();
        AudioController.Instance.PlaySFX(SfxType.click);
        var group = GetComponent<CanvasGroup>();
        if (group is not null)
        {
            group.Interactable = true;
        }
    }

    /// <summary>Builds the backdrop only: no sound, and the screen keeps the interactable state of its template.</summary>
    public void OpenWithoutSfx() => BuildBackdrop();

    /// <summary>
    /// Makes the screen non-interactable, plays the closing animation when it is open, fades the backdrop out, and
    /// destroys both after <see cref="destroyTime"/>. Closing twice repeats the fade; the screen is gone after the first.
    /// </summary>
    public virtual void Close()
    {
        var group = GetComponent<CanvasGroup>();
        if (group is not null)
        {
            group.Interactable = false;
        }

        var animator = GetComponent<PopupAnimator>();
        if (animator is not null && animator.CurrentState == Names.AnimOpened)
        {
            animator.Play(Names.AnimClosing);
        }

        var world = World;
        if (backdrop is not null && !backdrop.IsDestroying)
        {
            backdrop.GetComponent<Image>()?.TweenAlpha(0f, 0.2f).SetEase(Ease.Linear);
            world?.Destroy(backdrop, destroyTime);
        }

        world?.Destroy(GameObject, destroyTime);
    }

    /// <summary>
    /// Runs <paramref name="callback"/>, then closes, whatever the callback does: a callback that throws still lets the
    /// screen go (its exception goes on to the hook that called, which logs it), so no backdrop is left taking every tap.
    /// </summary>
    protected void CloseAfter(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        finally
        {
            Close();
        }
    }

    private void BuildBackdrop()
    {
        var parent = GameObject.Parent;
        var canvas = World?.GetService<Canvas>();
        if (parent is null || canvas is null)
        {
            return;
        }

        backdrop = new GameObject(Names.Backdrop);
        var image = backdrop.AddComponent<Image>();
        image.Color = backgroundColor with { A = 0f };
        image.TakesTaps = true;
        backdrop.Transform.LocalScale = Vector3.One;
        backdrop.Transform.SizeDelta = canvas.Size;
        backdrop.SetParent(parent);
        backdrop.SiblingIndex = GameObject.SiblingIndex;
        image.TweenAlpha(backgroundColor.A, 0.4f).SetEase(Ease.Linear);
    }
}
