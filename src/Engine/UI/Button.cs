using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>
/// A control that clicks when pressed and released over it while it and every canvas group above it are
/// interactable. While held it shrinks to 95 % and darkens; a non-interactable button is drawn greyed.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool interactable = true;
    private bool held;

    /// <summary>The listeners run on each click.</summary>
    public ClickEvent OnClick { get; } = new();

    /// <summary>The graphic that shows the pressed and disabled looks; the image on the same object by default.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether the button may click. Off draws it greyed.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyLook();
        }
    }

    /// <summary>Whether a click now would be accepted.</summary>
    public bool IsClickable => interactable && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Makes the button click as if tapped (for keyboard shortcuts and tools); honours interactability.</summary>
    public void Click()
    {
        if (IsClickable)
        {
            OnClick.Invoke();
        }
    }

    /// <inheritdoc/>
    protected internal override void OnCreated()
    {
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
        ApplyLook();
    }

    /// <inheritdoc/>
    protected internal override void OnHidden() => Release();

    /// <inheritdoc/>
    public void OnPointerDown(PointerEvent e)
    {
        if (!IsClickable)
        {
            return;
        }

        held = true;
        ApplyLook();
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEvent e) => Release();

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent e) => Click();

    private void Release()
    {
        held = false;
        ApplyLook();
    }

    private void ApplyLook()
    {
        Transform.PressScale = held ? 0.95f : 1f;
        if (TargetGraphic is not null)
        {
            TargetGraphic.PressTint = held ? 0.85f : interactable ? 1f : 0.7f;
        }
    }
}
