/*
 * Walks the tree depth first from each root, applying an object's enabled layout groups before
 * visiting its children, and skips inactive or dying objects with everything below them.
 */
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Hosting;

/// <summary>Applies the layout groups top down, then keeps scroll views within their range.</summary>
internal static class LayoutPass
{
    public static void Run(SceneWorld world)
    {
        foreach (var root in world.RootList)
        {
            Visit(root);
        }
    }

    private static void Visit(GameObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return;
        }

        ScrollView? scroll = null;
        foreach (var c in obj.ComponentList)
        {
            if (c is LayoutGroup { Enabled: true } layout)
            {
                layout.Apply();
            }
            else if (c is ScrollView s)
            {
                scroll = s;
            }
        }

        foreach (var child in obj.ChildList)
        {
            Visit(child);
        }

        // Waits until the whole subtree is laid out, so clamping follows this pass's positions.
        scroll?.Clamp();
    }
}
