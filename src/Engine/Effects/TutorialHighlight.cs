using System.Numerics;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// Marks a control for the tutorial: while enabled on an active, living control, the <see cref="TutorialFade"/> cuts
/// a soft-edged rounded hole over the control's current world rectangle (its axis-aligned bounds plus
/// <see cref="Padding"/>), and taps there reach the control. Disabling it removes the hole. When its control is
/// destroyed or hidden it drops out: it is disabled and <see cref="TutorialHighlights.Dropped"/> is raised.
/// Add it at run time with <c>GetOrAddComponent&lt;TutorialHighlight&gt;()</c>.
/// </summary>
public sealed class TutorialHighlight : Component
{
    /// <summary>Space kept clear around the control's rectangle, in canvas units. 16 by default.</summary>
    public float Padding { get; set; } = 16f;

    /// <summary>Corner radius of the hole in canvas units, limited to half its shorter side. 40 by default.</summary>
    public float CornerRadius { get; set; } = 40f;

    /// <summary>Whether the hole is cut now: enabled, on an active control that is not being destroyed.</summary>
    public bool CutsHole => IsCreated && Enabled && !GameObject.IsDestroying && World is not null && GameObject.ActiveInHierarchy;

    /// <summary>Whether the highlight dropped out because its control was destroyed or hidden.</summary>
    public bool WasDropped { get; private set; }

    /// <summary>The hole in world space: the control's bounds grown by <see cref="Padding"/>, and its corner radius.</summary>
    public (Vector2 Min, Vector2 Max, float Radius) Hole
    {
        get
        {
            var (min, max) = Transform.WorldBounds;
            var pad = new Vector2(Math.Max(0f, Padding));
            min -= pad;
            max += pad;
            var size = max - min;
            var radius = Math.Clamp(CornerRadius, 0f, Math.Min(size.X, size.Y) / 2f);
            return (min, max, radius);
        }
    }

    /// <summary>Whether a screen point lies inside the hole.</summary>
    public bool HoleContains(Vector2 point)
    {
        var (min, max, radius) = Hole;
        return RoundedRect.Contains(min, max, radius, point);
    }

    /// <inheritdoc/>
    protected internal override void OnShown()
    {
        var world = World;
        if (world is null)
        {
            return;
        }

        WasDropped = false;
        TutorialHighlights.Of(world).Add(this);
    }

    /// <inheritdoc/>
    protected internal override void OnHidden()
    {
        var world = World;
        if (world is null)
        {
            return;
        }

        var highlights = TutorialHighlights.Of(world);
        if (Enabled)
        {
            // Still enabled, so the control itself went away: drop out as if tapped.
            highlights.Drop(this);
        }
        else
        {
            highlights.Remove(this);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDestroyed()
    {
        if (World is { } world && Enabled && !WasDropped)
        {
            TutorialHighlights.Of(world).Drop(this);
        }
    }

    internal void MarkDropped()
    {
        WasDropped = true;
        // Leave the component disabled, as the tap it stands in for would; enabling it again brings the hole back.
        Enabled = false;
    }
}

/// <summary>Geometry of axis-aligned rounded rectangles.</summary>
internal static class RoundedRect
{
    /// <summary>Whether the point lies inside the rounded rectangle.</summary>
    public static bool Contains(Vector2 min, Vector2 max, float radius, Vector2 p)
    {
        if (p.X < min.X || p.X >= max.X || p.Y < min.Y || p.Y >= max.Y)
        {
            return false;
        }

        var cx = Math.Clamp(p.X, min.X + radius, max.X - radius);
        var cy = Math.Clamp(p.Y, min.Y + radius, max.Y - radius);
        var d = p - new Vector2(cx, cy);
        return d.LengthSquared() <= radius * radius;
    }

    /// <summary>The rectangle's x span on the line at <paramref name="y"/>, or false when the line misses it.</summary>
    public static bool SpanAt(Vector2 min, Vector2 max, float radius, float y, out float left, out float right)
    {
        left = right = 0f;
        if (y < min.Y || y > max.Y)
        {
            return false;
        }

        var bottomCentre = min.Y + radius;
        var topCentre = max.Y - radius;
        var dy = y < bottomCentre ? bottomCentre - y : y > topCentre ? y - topCentre : 0f;
        var inset = radius - MathF.Sqrt(Math.Max(0f, (radius * radius) - (dy * dy)));
        left = min.X + inset;
        right = max.X - inset;
        return right > left;
    }
}
