using System.Numerics;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Game.UI;

/// <summary>
/// Something the player drags onto a place in a scene: the brooms, and every later item that is picked up and
/// dropped. It follows the pointer in the local space of the popup root, keeping the offset at which it was grabbed;
/// on release the first accepted target under the pointer, in list order, is a hit, and a miss puts the item back
/// where it started. Each item adds its own gate and its own action on a hit.
/// </summary>
public abstract class DragItem : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The rectangle that moves; taken at creation.</summary>
    protected RectTransform dragRect = null!;

    /// <summary>The popup root's rectangle (the scene canvas's first child): the space the item is dragged in.</summary>
    protected RectTransform rootRect = null!;

    /// <summary>The moving rectangle's anchored position minus the pointer's point in the popup root, at pointer down.</summary>
    protected Vector2 dragOffset;

    /// <summary>The moving rectangle's local position when the item was created: where a miss sends it back.</summary>
    protected Vector2 homePosition;

    /// <summary>The drop places, in the order they are tested.</summary>
    protected abstract IReadOnlyList<RectTransform> Targets { get; }

    /// <summary>The rectangle that moves; the item's own by default.</summary>
    protected virtual RectTransform MovedRect => Transform;

    /// <summary>Whether the item follows the pointer now.</summary>
    protected virtual bool CanDrag => true;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        dragRect = MovedRect;
        rootRect = World!.Service<Canvas>().GameObject.GetChild(0).Transform;
        homePosition = dragRect.AnchoredPosition;
    }

    /// <inheritdoc/>
    public void OnPointerDown(PointerEvent e)
    {
        if (!ReleasesOnDragEnd)
        {
            Grab(e.Position);
        }
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent e)
    {
        if (!rootRect.ScreenPointToLocal(e.Position, out var point))
        {
            return;
        }

        OnPointerMoved();
        if (!CanDrag)
        {
            return;
        }

        dragRect.AnchoredPosition = point + dragOffset;
        OnDragged();
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEvent e)
    {
        if (!ReleasesOnDragEnd)
        {
            Release(e);
        }
    }

    /// <summary>
    /// Whether the item is grabbed when a drag starts and dropped when it ends, so that a plain tap on it does
    /// nothing; otherwise it is grabbed at the pointer down and dropped at the pointer up.
    /// </summary>
    protected virtual bool ReleasesOnDragEnd => false;

    /// <summary>Takes the grab offset for a pointer at a screen point.</summary>
    protected void Grab(Vector2 screenPoint)
    {
        OnGrabbed();
        if (rootRect.ScreenPointToLocal(screenPoint, out var point))
        {
            dragOffset = dragRect.AnchoredPosition - point;
        }
    }

    /// <summary>Lets go of the item: a cancelled release is a miss, any other one is a drop at its point.</summary>
    protected void Release(PointerEvent e)
    {
        if (!e.Cancelled)
        {
            OnReleased(e.Position);
        }
        else
        {
            OnCancelled();
        }
    }

    /// <summary>Runs when the item is grabbed, before the grip offset is taken (so it is taken in whatever parent this leaves).</summary>
    protected virtual void OnGrabbed()
    {
    }

    /// <summary>Runs on every movement of the pointer that converts into the popup root, whether or not the item may move.</summary>
    protected virtual void OnPointerMoved()
    {
    }

    /// <summary>
    /// The window took the pointer away (focus loss, a pause): the player never let go over the target, so by default
    /// an item that may move goes home.
    /// </summary>
    protected virtual void OnCancelled()
    {
        if (CanDrag)
        {
            ReturnHome();
        }
    }

    /// <summary>Runs after each step that moved the item.</summary>
    protected virtual void OnDragged()
    {
    }

    /// <summary>The pointer that held the item was let go at a screen point.</summary>
    protected abstract void OnReleased(Vector2 screenPoint);

    /// <summary>Whether a target may take the item now; by default, while the target's parent is shown.</summary>
    protected virtual bool Accepts(RectTransform target) => target.GameObject.Parent?.ActiveInHierarchy ?? target.GameObject.ActiveInHierarchy;

    /// <summary>The first target, in list order, that accepts the item and contains the screen point; null on a miss.</summary>
    protected RectTransform? TargetAt(Vector2 screenPoint)
    {
        foreach (var target in Targets)
        {
            if (Accepts(target) && target.ContainsScreenPoint(screenPoint))
            {
                return target;
            }
        }

        return null;
    }

    /// <summary>Puts the item back where it was created.</summary>
    protected void ReturnHome() => dragRect.LocalPosition = new Vector3(homePosition.X, homePosition.Y, 0f);
}
