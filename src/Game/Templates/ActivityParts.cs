using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Game.Templates;

/// <summary>Pieces shared by the scene activities' templates: the task pill, small pills, the finger and silhouettes.</summary>
public static class ActivityParts
{
    /// <summary>The dark tint of a figure's silhouette.</summary>
    public static readonly Color Silhouette = new(0.16f, 0.11f, 0.14f, 0.92f);

    /// <summary>A white pill with a text across it; returns the text (its parent is the pill).</summary>
    public static Text Pill(Ui ui, GameObject parent, string name, Vector2 size, Vector2 position, float fontSize, Color textColor)
    {
        var pill = ui.Node(parent, name, size, position);
        ui.Rect(pill, "Shadow", size, new Vector2(0f, -Style.ShadowDrop), Style.Shadow, size.Y / 2f);
        ui.Rect(pill, "Face", size, Vector2.Zero, Style.Panel, size.Y / 2f);
        return ui.Text(pill, name + "Text", string.Empty, size - new Vector2(56f, 16f), Vector2.Zero, Style.Light.Sized(fontSize).In(textColor));
    }

    /// <summary>The pointing finger, tip up.</summary>
    public static GameObject Finger(Ui ui, GameObject parent, Vector2 position) =>
        ui.Image(parent, "TipFinger", ActivityArt.Finger, new Vector2(130f, 144f), position).GameObject;

    /// <summary>A picture standing on its bottom centre.</summary>
    public static Image Standing(Ui ui, GameObject parent, string name, string sprite, Vector2 size, Vector2 bottomCentre, Color? color = null)
    {
        var image = ui.Image(parent, name, sprite, size, bottomCentre, color);
        image.Transform.Pivot = new Vector2(0.5f, 0f);
        return image;
    }

    /// <summary>A round white frame with a picture in it, that takes taps (something the player picks up).</summary>
    public static GameObject Token(Ui ui, GameObject parent, string name, string sprite, float size, Vector2 position, Color rim)
    {
        var token = ui.Node(parent, name, new Vector2(size, size), position);
        ui.Rect(token, "Shadow", new Vector2(size, size), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, size / 2f);
        ui.Rect(token, "Rim", new Vector2(size, size), Vector2.Zero, rim, size / 2f, takesTaps: true);
        ui.Rect(token, "Face", new Vector2(size - 16f, size - 16f), Vector2.Zero, Style.Cream, (size - 16f) / 2f);
        ui.Image(token, "Picture", sprite, new Vector2(size * 0.86f, size * 0.86f), new Vector2(0f, 4f));
        return token;
    }
}
