using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The dialog screen: a white box across the bottom of the screen with a golden rim, the speaker standing behind its
/// top edge (the girl on the left, the grown-ups on the right), a name plate on the speaker's side, the line, and the
/// continue tip under the box.
/// </summary>
public static class DialogTemplate
{
    /// <summary>Sprites of the four speakers.</summary>
    public const string PortraitFolder = "Sprites/Portrait/";

    private const float BoxTop = -450f;
    private const float PortraitX = 270f;

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.DialogUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("DialogUI");
        var girl = Portrait(ui, root, "girl", -PortraitX);
        var girl2 = Portrait(ui, root, "girl2", -PortraitX);
        var mother = Portrait(ui, root, "mother", PortraitX);
        var pancake = Portrait(ui, root, "pancake", PortraitX);

        var boxSize = new Vector2(1020f, 380f);
        var box = ui.Node(root, "DialogBox", boxSize, new Vector2(0f, BoxTop - (boxSize.Y / 2f)));
        ui.Rect(box, "Shadow", boxSize, new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        ui.Rect(box, "Rim", boxSize, Vector2.Zero, Style.Golden, Style.PanelRadius);
        ui.Rect(box, "Face", boxSize - new Vector2(16f, 16f), Vector2.Zero, Style.Panel, Style.PanelRadius - 8f);
        var line = ui.Text(box, "DialogText", string.Empty, new Vector2(920f, 250f), new Vector2(0f, -30f), Style.Body.Sized(46f).Left.Wrapped);
        line.VerticalAlign = VerticalAlign.Top;

        var plateSize = new Vector2(360f, 96f);
        var plate = ui.Node(root, "NamePlate", plateSize, new Vector2(-PortraitX, BoxTop));
        ui.Rect(plate, "Shadow", plateSize, new Vector2(0f, -6f), Style.Shadow, plateSize.Y / 2f);
        ui.Rect(plate, "Face", plateSize, Vector2.Zero, Style.Coral, plateSize.Y / 2f);
        var name = ui.Text(plate, "NameText", string.Empty, plateSize - new Vector2(40f, 12f), Vector2.Zero, Style.Light.Sized(50f));

        var tip = ui.Text(root, "TipText", Texts.DialogContinueTip, new Vector2(900f, 70f), new Vector2(0f, BoxTop - boxSize.Y - 60f), Style.Light.Sized(40f));
        tip.Outline = Style.Outline;

        PopupChrome.Attach(root, new DialogUI
        {
            girlImage = girl,
            girl2Image = girl2,
            motherImage = mother,
            pancakeImage = pancake,
            nameText = name,
            dialogText = line,
            tipText = tip,
        });
        return root;
    }

    // Stands a portrait with its bottom (the cut) hidden behind the box's top edge.
    private static GameObject Portrait(Ui ui, GameObject root, string speaker, float x)
    {
        var image = ui.Image(root, "Portrait_" + speaker, PortraitFolder + speaker, new Vector2(420f, 520f), nativeSize: true);
        var height = image.Transform.SizeDelta.Y;
        image.Transform.LocalPosition = new Vector3(x, BoxTop - 40f + (height / 2f), 0f);
        return image.GameObject;
    }
}
