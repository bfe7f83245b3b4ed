using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Input;

/// <summary>
/// Finds the topmost active graphic that takes taps under a screen point: the last one drawn wins, inactive objects
/// are skipped, and masks and scroll views clip their subtrees.
/// </summary>
public static class HitTester
{
    /// <summary>The object of the topmost graphic taking taps at <paramref name="point"/>, or null.</summary>
    public static GameObject? HitAt(SceneWorld world, Vector2 point)
    {
        var roots = world.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = HitIn(roots[i], point);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    private static GameObject? HitIn(GameObject obj, Vector2 point)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return null;
        }

        // Clip exactly where the drawing is clipped: only by enabled masks and scroll views.
        var clips = false;
        foreach (var component in obj.ComponentList)
        {
            clips |= component is Mask { Enabled: true } or ScrollView { Enabled: true };
        }

        if (clips && !obj.Transform.ContainsScreenPoint(point))
        {
            return null;
        }

        var children = obj.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitIn(children[i], point);
            if (hit is not null)
            {
                return hit;
            }
        }

        foreach (var component in obj.ComponentList)
        {
            if (component is Graphic { Enabled: true, TakesTaps: true } graphic && graphic.IsHitAt(point))
            {
                return obj;
            }
        }

        return null;
    }
}
