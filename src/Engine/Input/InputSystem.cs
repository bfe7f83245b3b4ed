using System.Numerics;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Input;

/// <summary>
/// Turns the backend's pointer states into events: a down goes to the nearest down handler above the hit object,
/// the up goes to the object that got the down wherever the pointer is, a click needs the up over the same click
/// handler with no drag, and a drag starts after <see cref="DragThreshold"/> units and stays with its handler even
/// when that object moves elsewhere in the tree. Every down is followed by exactly one up.
/// </summary>
public sealed class InputSystem
{
    /// <summary>Distance in canvas units a held pointer must travel before a drag starts.</summary>
    public const float DragThreshold = 10f;

    private readonly SceneWorld world;
    private readonly List<PointerState> current = [];
    private readonly List<Press> presses = [];
    private bool primaryReleased;

    /// <summary>Makes the input system of a scene.</summary>
    public InputSystem(SceneWorld world)
    {
        this.world = world;
    }

    /// <summary>Whether the primary pointer is held this frame (a finger still down from earlier counts). Ignores the UI.</summary>
    public bool PrimaryHeld { get; private set; }

    /// <summary>Whether the primary pointer was released this frame. Ignores the UI.</summary>
    public bool PrimaryReleasedThisFrame => primaryReleased;

    /// <summary>The last known position of the primary pointer.</summary>
    public Vector2 PrimaryPosition { get; private set; } = new(540f, 960f);

    /// <summary>Number of pointers held now.</summary>
    public int HeldCount => presses.Count;

    /// <summary>Reads the source and dispatches this frame's events.</summary>
    public void Process(IPointerSource source)
    {
        current.Clear();
        source.Read(current);
        primaryReleased = false;

        // Ups first, so that a pointer lifted and put down again in one frame is seen as two presses.
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            var press = presses[i];
            var state = Find(press.PointerId);
            if (state is { Down: true })
            {
                continue;
            }

            var position = state?.Position ?? press.LastPosition;
            presses.RemoveAt(i);
            Release(press, position);
        }

        foreach (var state in current)
        {
            if (IsPrimary(state.Id))
            {
                PrimaryPosition = state.Position;
            }

            if (!state.Down)
            {
                continue;
            }

            var press = FindPress(state.Id);
            if (press is null)
            {
                if (IsPrimary(state.Id))
                {
                    // Handlers of this press already see the pointer held.
                    PrimaryHeld = true;
                }

                presses.Add(PressDown(state));
            }
            else if (state.Position != press.LastPosition)
            {
                Move(press, state.Position);
            }
        }

        PrimaryHeld = false;
        foreach (var press in presses)
        {
            if (IsPrimary(press.PointerId))
            {
                PrimaryHeld = true;
            }
        }
    }

    /// <summary>
    /// Releases every held pointer where it last was (focus loss, the window lost the mouse): ups and drag ends are
    /// delivered, but nothing clicks, since the player never let go over the control.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var press in presses.ToArray())
        {
            Release(press, press.LastPosition, cancelled: true);
        }

        presses.Clear();
        PrimaryHeld = false;
    }

    private static bool IsPrimary(int id) => id == 0;

    private PointerState? Find(int id)
    {
        foreach (var s in current)
        {
            if (s.Id == id)
            {
                return s;
            }
        }

        return null;
    }

    private Press? FindPress(int id)
    {
        foreach (var p in presses)
        {
            if (p.PointerId == id)
            {
                return p;
            }
        }

        return null;
    }

    private Press PressDown(PointerState state)
    {
        var hit = HitTester.HitAt(world, state.Position);
        var downTarget = Nearest<IPointerDownHandler>(hit);
        var clickTarget = Nearest<IPointerClickHandler>(hit);
        var press = new Press(state.Id, state.Position)
        {
            Hit = hit,
            Pressed = downTarget ?? clickTarget,
            ClickTarget = clickTarget,
            DragHandlers = DragComponents(Nearest<IDragHandler>(hit) ?? Nearest<IBeginDragHandler>(hit)),
        };

        if (press.Pressed is not null)
        {
            press.UpHandlers = Handlers<IPointerUpHandler>(press.Pressed);
            var e = new PointerEvent(state.Id, state.Position, hit, press.Pressed);
            foreach (var handler in Handlers<IPointerDownHandler>(press.Pressed))
            {
                Safe(() => handler.OnPointerDown(e));
            }
        }

        return press;
    }

    private void Move(Press press, Vector2 position)
    {
        press.LastPosition = position;
        if (press.DragHandlers.Count == 0)
        {
            return;
        }

        if (!press.Dragging)
        {
            if (Vector2.Distance(position, press.DownPosition) < DragThreshold)
            {
                return;
            }

            press.Dragging = true;
            var begin = new PointerEvent(press.PointerId, position, HitTester.HitAt(world, position), press.Pressed);
            foreach (var component in press.DragHandlers)
            {
                if (component is IBeginDragHandler b)
                {
                    Safe(() => b.OnBeginDrag(begin));
                }
            }
        }

        var e = new PointerEvent(press.PointerId, position, null, press.Pressed);
        foreach (var component in press.DragHandlers)
        {
            if (component is IDragHandler d && !component.IsDestroyed)
            {
                Safe(() => d.OnDrag(e));
            }
        }
    }

    private void Release(Press press, Vector2 position, bool cancelled = false)
    {
        if (IsPrimary(press.PointerId))
        {
            // Handlers of this release already see the pointer up.
            primaryReleased = true;
            PrimaryHeld = false;
            PrimaryPosition = position;
        }

        if (position != press.LastPosition)
        {
            Move(press, position);
        }

        var hit = HitTester.HitAt(world, position);
        var e = new PointerEvent(press.PointerId, position, hit, press.Pressed, cancelled);
        foreach (var handler in press.UpHandlers)
        {
            if (!((Component)handler).IsDestroyed)
            {
                Safe(() => handler.OnPointerUp(e));
            }
        }

        if (press.Dragging)
        {
            foreach (var component in press.DragHandlers)
            {
                if (component is IEndDragHandler end && !component.IsDestroyed)
                {
                    Safe(() => end.OnEndDrag(e));
                }
            }
        }
        else if (!cancelled && press.ClickTarget is not null && Nearest<IPointerClickHandler>(hit) == press.ClickTarget)
        {
            foreach (var handler in Handlers<IPointerClickHandler>(press.ClickTarget))
            {
                Safe(() => handler.OnPointerClick(e));
            }
        }
    }

    private static GameObject? Nearest<T>(GameObject? start)
        where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c is T && c.Enabled && c.IsCreated)
                {
                    return o;
                }
            }
        }

        return null;
    }

    private static List<T> Handlers<T>(GameObject? obj)
        where T : class
    {
        var list = new List<T>();
        if (obj is null)
        {
            return list;
        }

        foreach (var c in obj.Components)
        {
            if (c is T handler && c.Enabled && c.IsCreated)
            {
                list.Add(handler);
            }
        }

        return list;
    }

    private static List<Component> DragComponents(GameObject? obj)
    {
        var list = new List<Component>();
        if (obj is null)
        {
            return list;
        }

        foreach (var c in obj.Components)
        {
            if (c is IDragHandler or IBeginDragHandler or IEndDragHandler && c.Enabled && c.IsCreated)
            {
                list.Add(c);
            }
        }

        return list;
    }

    private static void Safe(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Logging.Log.Exception(exception, "pointer event");
        }
    }

    private sealed class Press(int pointerId, Vector2 downPosition)
    {
        public int PointerId { get; } = pointerId;

        public Vector2 DownPosition { get; } = downPosition;

        public Vector2 LastPosition { get; set; } = downPosition;

        public GameObject? Hit { get; init; }

        public GameObject? Pressed { get; init; }

        public GameObject? ClickTarget { get; init; }

        public List<Component> DragHandlers { get; init; } = [];

        public List<IPointerUpHandler> UpHandlers { get; set; } = [];

        public bool Dragging { get; set; }
    }
}
