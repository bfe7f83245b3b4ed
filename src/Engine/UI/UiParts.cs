using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>Small helpers for the engine's own screens that are built in code (HUD bar, log console, video overlay).</summary>
internal static class UiParts
{
    /// <summary>A new child of <paramref name="parent"/> of that size, its pivot at <paramref name="position"/> in the parent.</summary>
    public static GameObject Child(GameObject parent, string name, Vector2 size, Vector2 position)
    {
        var obj = new GameObject(name);
        obj.Transform.SizeDelta = size;
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>A new child that covers its parent.</summary>
    public static GameObject Stretched(GameObject parent, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.StretchToParent();
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>A plain rectangle that takes no taps unless asked.</summary>
    public static Image Panel(GameObject obj, Color color, float cornerRadius = 0f, bool takesTaps = false)
    {
        var image = obj.AddComponent(new Image { Color = color, CornerRadius = cornerRadius });
        image.TakesTaps = takesTaps;
        return image;
    }

    /// <summary>A text on <paramref name="obj"/>.</summary>
    public static Text Label(GameObject obj, string content, float size, Color color, bool bold = false, HorizontalAlign align = HorizontalAlign.Center) =>
        obj.AddComponent(new Text { Content = content, FontSize = size, Color = color, Bold = bold, Align = align });
}
