using System.Numerics;

namespace PancakeStall.Engine.Scene;

/// <summary>
/// The rectangle of a game object, in canvas units with y pointing up. The object's local position is the position
/// of its pivot relative to its parent's pivot; the anchored position is the same point (x, y), so code may mix them.
/// Anchors only stretch the size: a child whose anchors differ spans that fraction of its parent plus <see cref="SizeDelta"/>.
/// </summary>
public sealed class RectTransform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);

    internal RectTransform(GameObject owner)
    {
        GameObject = owner;
    }

    /// <summary>The object this rectangle belongs to.</summary>
    public GameObject GameObject { get; }

    /// <summary>Position of the pivot relative to the parent's pivot; z is kept but ignored.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>The pivot's (x, y) relative to the parent's pivot; equal to <see cref="LocalPosition"/>'s x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    /// <summary>Scale about the pivot. z is kept but ignored: a zero z scale hides nothing.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about z in degrees, counter-clockwise positive.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The pivot as a fraction of the size, (0, 0) bottom left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Lower anchor as a fraction of the parent's size (only affects the size).</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => anchorMin = value;
    }

    /// <summary>Upper anchor as a fraction of the parent's size (only affects the size).</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => anchorMax = value;
    }

    /// <summary>The size beyond what the anchors give; the whole size when the anchors coincide.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Extra scale applied while a button on this object is held; not part of the layout.</summary>
    internal float PressScale { get; set; } = 1f;

    /// <summary>The rectangle's width and height in its own units.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = GameObject.Parent?.Transform;
            if (parent is null || anchorMin == anchorMax)
            {
                return SizeDelta;
            }

            var parentSize = parent.Size;
            return SizeDelta + ((anchorMax - anchorMin) * parentSize);
        }
        set
        {
            var parent = GameObject.Parent?.Transform;
            SizeDelta = parent is null || anchorMin == anchorMax ? value : value - ((anchorMax - anchorMin) * parent.Size);
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var size = Size;
            var min = new Vector2(-Pivot.X * size.X, -Pivot.Y * size.Y);
            return (min, min + size);
        }
    }

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public void StretchToParent()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        LocalPosition = Vector3.Zero;
    }

    /// <summary>Matrix from this object's local space to its parent's local space.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = LocalScale * PressScale;
            return Matrix3x2.CreateScale(scale.X, scale.Y)
                * Matrix3x2.CreateRotation(LocalRotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);
        }
    }

    /// <summary>Matrix from this object's local space to world (canvas) space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var matrix = LocalMatrix;
            for (var parent = GameObject.Parent; parent is not null; parent = parent.Parent)
            {
                matrix *= parent.Transform.LocalMatrix;
            }

            return matrix;
        }
    }

    /// <summary>The pivot's position in world (canvas) space; setting it moves the object there.</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, LocalToWorld);
            return new Vector3(p.X, p.Y, LocalPosition.Z);
        }
        set
        {
            var parent = GameObject.Parent;
            var local = new Vector2(value.X, value.Y);
            if (parent is not null && Matrix3x2.Invert(parent.Transform.LocalToWorld, out var inverse))
            {
                local = Vector2.Transform(local, inverse);
            }

            LocalPosition = new Vector3(local.X, local.Y, value.Z);
        }
    }

    /// <summary>
    /// Converts a screen point (canvas units, y up, which is also world space) to this rectangle's local space.
    /// Fails only when the rectangle cannot be inverted (a zero x or y scale somewhere up the tree).
    /// </summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        if (!Matrix3x2.Invert(LocalToWorld, out var inverse) || !IsFinite(inverse))
        {
            localPoint = default;
            return false;
        }

        localPoint = Vector2.Transform(screenPoint, inverse);
        return true;
    }

    /// <summary>
    /// Whether the screen point lies inside the rectangle, tested in its own rotated and scaled space: min edges
    /// inclusive, max edges exclusive. Ignores active flags and whatever covers the rectangle.
    /// </summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        if (!ScreenPointToLocal(screenPoint, out var local))
        {
            return false;
        }

        var (min, max) = LocalRect;
        return local.X >= min.X && local.X < max.X && local.Y >= min.Y && local.Y < max.Y;
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var (min, max) = LocalRect;
        var m = LocalToWorld;
        corners[0] = Vector2.Transform(min, m);
        corners[1] = Vector2.Transform(new Vector2(min.X, max.Y), m);
        corners[2] = Vector2.Transform(max, m);
        corners[3] = Vector2.Transform(new Vector2(max.X, min.Y), m);
    }

    /// <summary>The axis-aligned bounds of the rectangle in world space.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return (min, max);
        }
    }

    /// <summary>The centre of the rectangle's world bounds: where a player would tap it.</summary>
    public Vector2 WorldCentre
    {
        get
        {
            var (min, max) = WorldBounds;
            return (min + max) / 2f;
        }
    }

    private static bool IsFinite(Matrix3x2 m) =>
        float.IsFinite(m.M11) && float.IsFinite(m.M12) && float.IsFinite(m.M21) && float.IsFinite(m.M22)
        && float.IsFinite(m.M31) && float.IsFinite(m.M32);
}
