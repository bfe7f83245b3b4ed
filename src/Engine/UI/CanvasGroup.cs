using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>
/// Fades a whole subtree and switches its buttons on or off. When not interactable, buttons below it do not click;
/// raw pointer handlers still get their events and hits are still blocked.
/// </summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity multiplied into everything below, 0..1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether buttons below may click.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether every canvas group from <paramref name="obj"/> up to the root lets buttons click.</summary>
    public static bool AllowsInteraction(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c is CanvasGroup { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
