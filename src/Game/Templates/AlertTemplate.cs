using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.Templates;

/// <summary>The floating alert: a dark pill with a white line of text. Takes no taps.</summary>
public static class AlertTemplate
{
    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.AlertTemplate, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = new GameObject("Alert");
        root.Transform.SizeDelta = new Vector2(920f, 120f);
        var pill = root.AddComponent<PancakeStall.Engine.UI.Image>();
        pill.Color = Style.AlertPill;
        pill.CornerRadius = 60f;
        pill.TakesTaps = false;
        ui.Text(root, "Message", string.Empty, new Vector2(860f, 100f), Vector2.Zero, Style.Light);
        return root;
    }
}
