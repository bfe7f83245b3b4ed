using System.Numerics;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>
/// Places the active children of its object before each drawing pass. Children being destroyed are left out, so a
/// list can be cleared and rebuilt in one call.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<GameObject> buffer = [];

    /// <summary>Space kept free inside the rectangle's edges.</summary>
    public float PaddingTop { get; set; }

    /// <summary>Space kept free at the bottom (and counted by <see cref="FitContent"/>).</summary>
    public float PaddingBottom { get; set; }

    /// <summary>Space kept free at the left edge.</summary>
    public float PaddingLeft { get; set; }

    /// <summary>Space kept free at the right edge.</summary>
    public float PaddingRight { get; set; }

    /// <summary>Gap between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <summary>Grow or shrink the object's own height (vertical lists, grids) to its content.</summary>
    public bool FitContent { get; set; }

    /// <summary>Places the children; called by the frame's layout pass.</summary>
    internal abstract void Apply();

    /// <summary>The children that take part in the layout.</summary>
    protected List<GameObject> LaidOutChildren()
    {
        var list = buffer;
        list.Clear();
        foreach (var child in GameObject.Children)
        {
            if (child.ActiveSelf && !child.IsDestroying)
            {
                list.Add(child);
            }
        }

        return list;
    }

    /// <summary>Puts a child's rectangle so that its top-left corner is at <paramref name="topLeft"/> in the parent's local space.</summary>
    protected static void PlaceTopLeft(GameObject child, Vector2 topLeft)
    {
        var t = child.Transform;
        var size = t.Size;
        var scale = new Vector2(t.LocalScale.X, t.LocalScale.Y);
        var pivotOffset = new Vector2(t.Pivot.X * size.X * scale.X, -(1f - t.Pivot.Y) * size.Y * scale.Y);
        t.LocalPosition = new Vector3(topLeft + pivotOffset, t.LocalPosition.Z);
    }

    /// <summary>The top-left corner of the object's own rectangle, in its local space, inside the padding.</summary>
    protected Vector2 InnerTopLeft()
    {
        var (min, max) = Transform.LocalRect;
        return new Vector2(min.X + PaddingLeft, max.Y - PaddingTop);
    }

    /// <summary>Sets the object's height keeping its top edge in place.</summary>
    protected void FitHeight(float contentHeight)
    {
        var t = Transform;
        var (_, maxBefore) = t.LocalRect;
        var size = t.Size;
        var newHeight = contentHeight + PaddingTop + PaddingBottom;
        if (MathF.Abs(newHeight - size.Y) < 0.01f)
        {
            return;
        }

        t.Size = new Vector2(size.X, newHeight);
        var (_, maxAfter) = t.LocalRect;
        var shift = (maxBefore.Y - maxAfter.Y) * t.LocalScale.Y;
        t.LocalPosition += new Vector3(0, shift, 0);
    }
}

/// <summary>Stacks the children top down, each centred across the width (or stretched with <see cref="StretchWidth"/>).</summary>
public sealed class VerticalLayout : LayoutGroup
{
    /// <summary>Give every child the inner width.</summary>
    public bool StretchWidth { get; set; }

    /// <inheritdoc/>
    internal override void Apply()
    {
        var children = LaidOutChildren();
        var (min, max) = Transform.LocalRect;
        var innerWidth = max.X - min.X - PaddingLeft - PaddingRight;
        var contentHeight = 0f;
        foreach (var child in children)
        {
            var t = child.Transform;
            if (StretchWidth)
            {
                t.Size = new Vector2(innerWidth / MathF.Max(0.0001f, t.LocalScale.X), t.Size.Y);
            }

            contentHeight += t.Size.Y * t.LocalScale.Y;
        }

        contentHeight += Spacing * Math.Max(0, children.Count - 1);

        // Fit first, so the children are placed against the rectangle they will be drawn in.
        if (FitContent)
        {
            FitHeight(contentHeight);
        }

        var topLeft = InnerTopLeft();
        var y = topLeft.Y;
        foreach (var child in children)
        {
            var t = child.Transform;
            var width = t.Size.X * t.LocalScale.X;
            PlaceTopLeft(child, new Vector2(topLeft.X + ((innerWidth - width) / 2f), y));
            y -= (t.Size.Y * t.LocalScale.Y) + Spacing;
        }
    }
}

/// <summary>Lines the children up left to right, each centred across the height.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    /// <summary>Centre the row of children in the width instead of starting at the left.</summary>
    public bool CenterRow { get; set; }

    /// <inheritdoc/>
    internal override void Apply()
    {
        var children = LaidOutChildren();
        var (min, max) = Transform.LocalRect;
        var innerHeight = max.Y - min.Y - PaddingTop - PaddingBottom;
        var total = 0f;
        foreach (var child in children)
        {
            total += child.Transform.Size.X * child.Transform.LocalScale.X;
        }

        total += Spacing * Math.Max(0, children.Count - 1);
        var x = CenterRow ? (min.X + max.X - total) / 2f : min.X + PaddingLeft;
        foreach (var child in children)
        {
            var t = child.Transform;
            var height = t.Size.Y * t.LocalScale.Y;
            PlaceTopLeft(child, new Vector2(x, max.Y - PaddingTop - ((innerHeight - height) / 2f)));
            x += (t.Size.X * t.LocalScale.X) + Spacing;
        }
    }
}

/// <summary>Fills cells of <see cref="CellSize"/> left to right, top to bottom, <see cref="Columns"/> per row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Size given to every child.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Cells per row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Gap between columns; <see cref="LayoutGroup.Spacing"/> is the gap between rows.</summary>
    public float ColumnSpacing { get; set; }

    /// <summary>Centre each row in the width.</summary>
    public bool CenterRows { get; set; }

    /// <inheritdoc/>
    internal override void Apply()
    {
        var children = LaidOutChildren();
        var columns = Math.Max(1, Columns);
        if (FitContent)
        {
            var rows = (children.Count + columns - 1) / columns;
            FitHeight(rows == 0 ? 0f : (rows * CellSize.Y) + ((rows - 1) * Spacing));
        }

        var topLeft = InnerTopLeft();
        var (min, max) = Transform.LocalRect;
        var rowWidth = (columns * CellSize.X) + ((columns - 1) * ColumnSpacing);
        var startX = CenterRows ? (min.X + max.X - rowWidth) / 2f : topLeft.X;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Transform.Size = CellSize;
            var column = i % columns;
            var row = i / columns;
            var x = startX + (column * (CellSize.X + ColumnSpacing));
            var y = topLeft.Y - (row * (CellSize.Y + Spacing));
            PlaceTopLeft(child, new Vector2(x, y));
        }
    }
}
