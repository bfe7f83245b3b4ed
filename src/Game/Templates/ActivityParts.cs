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

    /// <summary>Object name of a timed activity's video button that buys more time.</summary>
    public const string TimeButton = "btn_more_time";

    /// <summary>Object name of a timed activity's video button that shows a hint.</summary>
    public const string HintButton = "btn_hint";

    /// <summary>Object name of a timed activity's close button.</summary>
    public const string CloseButton = "btn_close";

    /// <summary>
    /// A timed activity's top bar: the countdown pill, the task line under it, the close button and the two video
    /// buttons (more time, a hint). Returns the countdown's text.
    /// </summary>
    public static Text TimedTopBar(Ui ui, GameObject root, string task, Action close, Action moreTime, Action hint)
    {
        var timer = Pill(ui, root, "Timer", new Vector2(260f, 104f), new Vector2(0f, 860f), 56f, Style.Coral);
        ui.Text(root, "Task", task, new Vector2(900f, 60f), new Vector2(0f, 770f), Style.Name.Sized(40f));
        ui.CloseButton(root, new Vector2(470f, 880f), close, CloseButton);
        ui.Button(root, TimeButton, Texts.ActivityMoreTime, new Vector2(300f, 100f), new Vector2(-370f, 860f), Style.VideoButton.Sized(42f), moreTime);
        ui.Button(root, HintButton, Texts.ActivityHint, new Vector2(240f, 100f), new Vector2(290f, 860f), Style.VideoButton.Sized(42f), hint);
        return timer;
    }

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
