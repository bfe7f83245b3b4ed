using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>The first screen: the home room with the game's name, until the full home screen is in place.</summary>
public static class StartTemplate
{
    /// <summary>Registers the template under the start screen's path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.StartScreen, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("StartScreen");
        ui.Image(root, "Wall", "Sprites/Room/Wall", new Vector2(1080f, 1920f), Vector2.Zero, Style.Cream);
        var title = ui.Text(root, "Title", "Pancake Stall", new Vector2(1000f, 160f), new Vector2(0f, 600f), 110f, Style.Coral, bold: true);
        title.Outline = Color.White;
        PopupChrome.Attach(root, new Popup());
        return root;
    }
}
