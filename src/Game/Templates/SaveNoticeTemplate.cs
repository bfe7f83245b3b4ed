using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>The notice of a save that could not be read: a titled card with what happened, where the copy is, and OK.</summary>
public static class SaveNoticeTemplate
{
    /// <summary>Name of the button that dismisses the notice.</summary>
    public const string OkButton = "btn_ok";

    /// <summary>Name of the line that names where the copy is.</summary>
    public const string WhereText = "WhereText";

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.SaveNoticeUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("SaveNoticeUI");
        var screen = PopupChrome.Attach(root, new SaveNoticeUI());
        BuildCard(ui, root, screen);
        return root;
    }

    // The titled card: what happened, where the copy is, and the button that dismisses it.
    private static void BuildCard(Ui ui, GameObject root, SaveNoticeUI screen)
    {
        var panel = ui.TitledPanel(root, "Panel", Texts.SaveNoticeTitle, new Vector2(960f, 820f), Vector2.Zero, onClose: null);
        ui.Text(panel, "Body", Texts.SaveNoticeBody, new Vector2(860f, 200f), new Vector2(0f, 170f), Style.Body.Wrapped);
        screen.whereText = ui.Text(panel, WhereText, string.Empty, new Vector2(860f, 230f), new Vector2(0f, -60f), Style.Name.Sized(40f).Wrapped);
        ui.Button(panel, OkButton, Texts.SaveNoticeOk, new Vector2(420f, 120f), new Vector2(0f, -300f), Style.MainButton, screen.Close);
    }
}
