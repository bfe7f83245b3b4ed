using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The chapter list: a titled panel with a scrolling list of one row per chapter (a golden number badge, the name, the
/// done rosette) and the go button under it.
/// </summary>
public static class PlotListTemplate
{
    /// <summary>The done mark of a finished chapter.</summary>
    public const string DoneMark = "Sprites/Story/ChapterDone";

    /// <summary>Name of the go button.</summary>
    public const string GoButton = "btn_go";

    /// <summary>Name of each row.</summary>
    public const string RowName = "PlotListItem";

    /// <summary>From one chapter row's top to the next one's: the row's height and the list's spacing.</summary>
    public const float RowPitch = RowHeight + RowSpacing;

    private const float RowHeight = 150f;
    private const float RowSpacing = 18f;

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.PlotListUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("PlotListUI");
        var screen = PopupChrome.Attach(root, new PlotListUI());
        var panel = ui.TitledPanel(root, "Panel", Texts.PlotListTitle, new Vector2(960f, 1560f), Vector2.Zero, screen.Close);
        BuildChapters(ui, panel, screen);
        screen.goPlotBtn = ui.Button(panel, GoButton, Texts.PlotGo, new Vector2(520f, 130f), new Vector2(0f, -660f), Style.MainButton.Sized(52f), screen.GoPlot).GameObject;
        return root;
    }

    // The scrolling list, with one row per chapter of the settings so that it never holds more rows than there are
    // chapters.
    private static void BuildChapters(Ui ui, GameObject panel, PlotListUI screen)
    {
        var content = ui.ScrollList(panel, "PlotScroll", new Vector2(900f, 1180f), new Vector2(0f, 55f), spacing: RowSpacing);
        var chapters = DataController.Settings.plotData.Count;
        for (var i = 0; i < chapters; i++)
        {
            Row(ui, content);
        }

        screen.plotParent = content.Transform;
        screen.scrollRect = content.Parent!.GetComponent<ScrollView>();
    }

    private static void Row(Ui ui, GameObject content)
    {
        var size = new Vector2(860f, RowHeight);
        var row = ui.Node(content, RowName, size);
        ui.Rect(row, "Face", size, Vector2.Zero, Style.Cream, 28f);
        var badge = ui.Rect(row, "Icon", new Vector2(104f, 104f), new Vector2(-352f, 0f), Style.Golden, 52f);
        var number = ui.Text(badge.GameObject, "IndexText", string.Empty, new Vector2(90f, 80f), Vector2.Zero, Style.Light.Sized(48f));
        var name = ui.Text(row, "NameText", string.Empty, new Vector2(540f, 110f), new Vector2(-20f, 0f), Style.Name.Left);
        var done = ui.Image(row, "Arrive", DoneMark, new Vector2(110f, 116f), new Vector2(350f, 0f));
        done.GameObject.SetActive(false);
        row.AddComponent(new PlotListItem
        {
            nameTxt = name,
            icon = badge,
            arrive = done.GameObject,
            indexText = number,
        });
    }
}
