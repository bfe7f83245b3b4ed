using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The mission banner, drawn here rather than as a sprite: a white card in the upper part of the screen with a coral
/// ribbon carrying the chapter's name and the task under it. It starts at scale 0 and pops in; a tap closes it early.
/// </summary>
public static class MissionTipTemplate
{
    /// <summary>Name of the banner panel, the part that takes the tap.</summary>
    public const string PanelName = "MissionBanner";

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.MissionTip, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = new GameObject("MissionTipUI");
        // Narrow enough to pass between the home screen's side columns and, on the stall, between the red envelope and
        // the mission button; low enough to leave the mission button and its caption in view.
        root.Transform.SizeDelta = new Vector2(700f, 340f);
        root.Transform.LocalPosition = new Vector3(0f, 440f, 0f);
        MissionTipUI? banner = null;

        var size = new Vector2(680f, 300f);
        var panel = ui.Node(root, PanelName, size);
        panel.Transform.LocalScale = Vector3.Zero;
        ui.Rect(panel, "Shadow", size, new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        var face = ui.Rect(panel, "Face", size, Vector2.Zero, Style.Panel, Style.PanelRadius, takesTaps: true);

        // The clipboard icon stands left of the ribbon, not on it, so the title has the whole ribbon.
        var ribbonSize = new Vector2(500f, 110f);
        var ribbonAt = new Vector2(60f, 66f);
        ui.Rect(panel, "RibbonShadow", ribbonSize, ribbonAt + new Vector2(0f, -6f), Style.Shadow, ribbonSize.Y / 2f);
        ui.Rect(panel, "Ribbon", ribbonSize, ribbonAt, Style.Coral, ribbonSize.Y / 2f);
        ui.Image(panel, "Icon", "Sprites/UI/BtnMission", new Vector2(110f, 110f), new Vector2(-(size.X / 2f) + Style.Padding + 55f, 66f));
        var title = ui.Text(panel, "Title", string.Empty, ribbonSize - new Vector2(60f, 16f), ribbonAt, Style.Title);
        var tip = ui.Text(panel, "Tip", string.Empty, new Vector2(size.X - 60f, 120f), new Vector2(0f, -66f), Style.Body.Sized(42f).Strong.Wrapped);

        var button = panel.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddTemplateAction(() => banner!.Close());

        banner = new MissionTipUI { title = title, tip = tip };
        root.AddComponent(banner);
        return root;
    }
}
