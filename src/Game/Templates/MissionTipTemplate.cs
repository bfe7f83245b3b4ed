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

    private static readonly Vector2 CardSize = new(680f, 300f);

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.MissionTip, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = new GameObject("MissionTipUI");
        // Narrow enough to pass between the home screen's side columns and, on the stall, between the red envelope and
        // the mission button; low enough to leave the mission button and its caption in view.
        root.Transform.SizeDelta = new Vector2(700f, 340f);
        root.Transform.LocalPosition = new Vector3(0f, 440f, 0f);
        var banner = root.AddComponent(new MissionTipUI());
        var panel = BuildCard(ui, root, banner);
        BuildLines(ui, panel, banner);
        return root;
    }

    // The white card, popped in from scale 0; the whole of it is the button that closes the banner early.
    private static GameObject BuildCard(Ui ui, GameObject root, MissionTipUI banner)
    {
        var panel = ui.Node(root, PanelName, CardSize);
        panel.Transform.LocalScale = Vector3.Zero;
        ui.Rect(panel, "Shadow", CardSize, new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        var face = ui.Rect(panel, "Face", CardSize, Vector2.Zero, Style.Panel, Style.PanelRadius, takesTaps: true);
        var button = panel.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddTemplateAction(banner.Close);
        return panel;
    }

    // The coral ribbon with the chapter's name, and the task under it. The clipboard icon stands left of the ribbon,
    // not on it, so the title has the whole ribbon.
    private static void BuildLines(Ui ui, GameObject panel, MissionTipUI banner)
    {
        var ribbonSize = new Vector2(500f, 110f);
        var ribbonAt = new Vector2(60f, 66f);
        ui.Rect(panel, "RibbonShadow", ribbonSize, ribbonAt + new Vector2(0f, -6f), Style.Shadow, ribbonSize.Y / 2f);
        ui.Rect(panel, "Ribbon", ribbonSize, ribbonAt, Style.Coral, ribbonSize.Y / 2f);
        ui.Image(panel, "Icon", "Sprites/UI/BtnMission", new Vector2(110f, 110f), new Vector2(-(CardSize.X / 2f) + Style.Padding + 55f, 66f));
        banner.title = ui.Text(panel, "Title", string.Empty, ribbonSize - new Vector2(60f, 16f), ribbonAt, Style.Title);
        banner.tip = ui.Text(panel, "Tip", string.Empty, new Vector2(CardSize.X - 60f, 120f), new Vector2(0f, -66f), Style.Body.Sized(42f).Strong.Wrapped);
    }
}
