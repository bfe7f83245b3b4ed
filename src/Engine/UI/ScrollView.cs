using System.Numerics;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>
/// A vertical scrolling list: its object is the viewport (clipped like a <see cref="Mask"/>), <see cref="Content"/>
/// is the child that moves. The content's top edge rests on the viewport's top edge at offset 0; dragging moves it
/// within its overflow. Buttons inside still click when the pointer does not travel far enough to start a drag.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private float dragStartOffset;
    private float dragStartPointer;

    /// <summary>The moving child; give it a top pivot (0.5, 1) and a vertical layout that fits its content.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>How far the content is scrolled up from its rest position, in canvas units.</summary>
    public float Offset
    {
        get
        {
            if (Content is null)
            {
                return 0f;
            }

            return Content.LocalPosition.Y - ViewportTop();
        }
        set
        {
            if (Content is not null)
            {
                Content.LocalPosition = new Vector3(Content.LocalPosition.X, ViewportTop() + ClampOffset(value), 0f);
            }
        }
    }

    /// <summary>The most the content can scroll.</summary>
    public float MaxOffset
    {
        get
        {
            if (Content is null)
            {
                return 0f;
            }

            var overflow = (Content.Size.Y * Content.LocalScale.Y) - Transform.Size.Y;
            return MathF.Max(0f, overflow);
        }
    }

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEvent e)
    {
        dragStartOffset = Offset;
        dragStartPointer = e.Position.Y;
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent e) => Offset = dragStartOffset + (e.Position.Y - dragStartPointer);

    /// <inheritdoc/>
    public void OnEndDrag(PointerEvent e)
    {
    }

    /// <summary>Keeps the content inside its range; called by the layout pass after the content's own layout.</summary>
    internal void Clamp() => Offset = Offset;

    private float ClampOffset(float offset) => Math.Clamp(offset, 0f, MaxOffset);

    private float ViewportTop()
    {
        var (_, max) = Transform.LocalRect;
        return max.Y;
    }
}
