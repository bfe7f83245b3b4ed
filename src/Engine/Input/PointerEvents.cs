using System.Numerics;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Input;

/// <summary>One pointer event: which pointer, where (screen point in canvas units, y up) and what it hit.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(int pointerId, Vector2 position, GameObject? hit, GameObject? pressed, bool cancelled = false)
    {
        PointerId = pointerId;
        Position = position;
        Hit = hit;
        Pressed = pressed;
        Cancelled = cancelled;
    }

    /// <summary>The pointer: 0 for the mouse, one id per finger.</summary>
    public int PointerId { get; }

    /// <summary>The screen point, which is also the world point.</summary>
    public Vector2 Position { get; }

    /// <summary>The topmost object under the pointer that takes taps, or null.</summary>
    public GameObject? Hit { get; }

    /// <summary>The object that took the pointer down (for up, click and drag events).</summary>
    public GameObject? Pressed { get; }

    /// <summary>
    /// For up and drag-end events: the player did not let go, the window took the pointer away (focus loss, a pause),
    /// so the release happened where the pointer last was. A drop there is no drop.
    /// </summary>
    public bool Cancelled { get; }
}

/// <summary>Gets the pointer down of an element in its subtree.</summary>
public interface IPointerDownHandler
{
    /// <summary>A pointer went down on this object or one of its descendants.</summary>
    void OnPointerDown(PointerEvent e);
}

/// <summary>Gets the pointer up of a pointer whose down it got, wherever the pointer is released.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer that went down here was released (or the window lost it).</summary>
    void OnPointerUp(PointerEvent e);
}

/// <summary>Gets clicks: down and up on the same element with no drag in between.</summary>
public interface IPointerClickHandler
{
    /// <summary>A click on this object or one of its descendants.</summary>
    void OnPointerClick(PointerEvent e);
}

/// <summary>Gets the start of a drag of a pointer pressed in its subtree.</summary>
public interface IBeginDragHandler
{
    /// <summary>The pointer moved far enough to start a drag.</summary>
    void OnBeginDrag(PointerEvent e);
}

/// <summary>Gets every movement of a dragging pointer pressed in its subtree.</summary>
public interface IDragHandler
{
    /// <summary>The dragging pointer moved.</summary>
    void OnDrag(PointerEvent e);
}

/// <summary>Gets the end of a drag.</summary>
public interface IEndDragHandler
{
    /// <summary>The dragging pointer was released.</summary>
    void OnEndDrag(PointerEvent e);
}
