using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// Mom's leaving: the room with Mia on the left and Mom on the right (each with a dark silhouette over the same
/// place), Mom's open suitcase between them, her five things on the wall shelf, the two portrait icons on the floor,
/// the task pill and the packing counter at the top, and the close button.
/// </summary>
public static class LeaveHomeTemplate
{
    /// <summary>Name of Mia's portrait icon.</summary>
    public const string GirlIcon = "icon_girl";

    /// <summary>Name of Mom's portrait icon.</summary>
    public const string MotherIcon = "icon_mother";

    /// <summary>Name of Mia's silhouette (her icon's drop place).</summary>
    public const string GirlBlack = "GirlBlack";

    /// <summary>Name of Mom's silhouette (her icon's drop place).</summary>
    public const string MotherBlack = "MotherBlack";

    /// <summary>Name of the suitcase's drop place.</summary>
    public const string SuitcaseDrop = "SuitcaseDrop";

    /// <summary>Name of the close button.</summary>
    public const string CloseButton = "btn_close";

    /// <summary>Mom's things: the name of each (its picture has the same name) and its index.</summary>
    public static readonly (string Name, int Index)[] Items =
    [
        ("SunHat", 0), ("Glasses", 1), ("RecipeBook", 3), ("Scarf", 2), ("Photo", 4),
    ];

    /// <summary>The name of the thing that is picked up (its holder is named <c>Slot</c> + name).</summary>
    public static string ItemName(string thing) => "item_" + thing;

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.LeaveHomeUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("LeaveHomeUI");
        var screen = PopupChrome.Attach(root, new LeaveHomeUI());
        BuildRoom(ui, root);
        BuildFigures(ui, root, screen);
        ui.Image(root, "Suitcase", ActivityArt.Suitcase, new Vector2(400f, 298f), new Vector2(40f, -300f));
        var suitcaseDrop = ui.Node(root, SuitcaseDrop, new Vector2(440f, 340f), new Vector2(40f, -300f));
        BuildTop(ui, root, screen);
        BuildIcons(ui, root, screen);
        BuildThings(ui, root, screen, suitcaseDrop.Transform);
        screen.tipFinger = ActivityParts.Finger(ui, root, new Vector2(LeaveHomeUI.FigureFingerStart.X, LeaveHomeUI.FigureFingerStart.Y));
        return root;
    }

    // The wall, the floor and the shelf.
    private static void BuildRoom(Ui ui, GameObject root)
    {
        ui.Image(root, "Wall", ActivityArt.Wall, Canvas.ReferenceSize, Vector2.Zero, Style.Cream).PreserveAspect = false;
        ui.Image(root, "Floor", ActivityArt.Floor, new Vector2(1080f, 640f), new Vector2(0f, -640f)).PreserveAspect = false;
        ui.Rect(root, "Shelf", new Vector2(960f, 36f), new Vector2(0f, 400f), Style.Toasted, 14f);
        ui.Rect(root, "ShelfEdge", new Vector2(960f, 10f), new Vector2(0f, 386f), new Color(0.45f, 0.25f, 0.1f, 1f), 5f);
    }

    // Mia on the left and Mom on the right, each with her silhouette over the same place.
    private static void BuildFigures(Ui ui, GameObject root, LeaveHomeUI screen)
    {
        var figureSize = new Vector2(300f, 600f);
        var girlSprite = Paths.ClothFolder + Ids.DefaultCloth;
        var girl = ActivityParts.Standing(ui, root, "Girl", girlSprite, figureSize, new Vector2(-340f, -330f));
        var girlBlack = ActivityParts.Standing(ui, root, GirlBlack, girlSprite, figureSize, new Vector2(-340f, -330f), ActivityParts.Silhouette);
        var mother = ActivityParts.Standing(ui, root, "Mother", ActivityArt.Mother, figureSize, new Vector2(340f, -330f));
        var motherBlack = ActivityParts.Standing(ui, root, MotherBlack, ActivityArt.Mother, figureSize, new Vector2(340f, -330f), ActivityParts.Silhouette);
        girl.GameObject.AddComponent<HumanEffect>();
        mother.GameObject.AddComponent<HumanEffect>();
        screen.girl = girl.GameObject;
        screen.girlBlack = girlBlack.GameObject;
        screen.mother = mother.GameObject;
        screen.motherBlack = motherBlack.GameObject;
    }

    // The task pill, the packing counter and the close button.
    private static void BuildTop(Ui ui, GameObject root, LeaveHomeUI screen)
    {
        screen.tipText = ActivityParts.Pill(ui, root, "Task", new Vector2(940f, 112f), new Vector2(0f, 790f), 46f, Style.Cocoa);
        screen.returnText = ActivityParts.Pill(ui, root, "Counter", new Vector2(380f, 96f), new Vector2(0f, 660f), 44f, Style.Green);
        ui.CloseButton(root, new Vector2(470f, 890f), screen.Leave, CloseButton);
    }

    // The two portrait icons on the floor, each dragged onto its owner's silhouette.
    private static void BuildIcons(Ui ui, GameObject root, LeaveHomeUI screen)
    {
        var girlIcon = ActivityParts.Token(ui, root, GirlIcon, ActivityArt.GirlPortrait, 190f, new Vector2(-33f, -700f), Style.Coral);
        girlIcon.AddComponent(new LeaveHomeIcon { index = 0, leaveHomeUI = screen, targets = [screen.girlBlack.Transform] });
        var motherIcon = ActivityParts.Token(ui, root, MotherIcon, ActivityArt.MotherPortrait, 190f, new Vector2(220f, -700f), Style.Sky);
        motherIcon.AddComponent(new LeaveHomeIcon { index = 1, leaveHomeUI = screen, targets = [screen.motherBlack.Transform] });
    }

    // Mom's things on the shelf, each dragged into the suitcase.
    private static void BuildThings(Ui ui, GameObject root, LeaveHomeUI screen, RectTransform suitcase)
    {
        for (var i = 0; i < Items.Length; i++)
        {
            var (thing, index) = Items[i];
            var holder = ui.Node(root, "Slot" + thing, new Vector2(160f, 160f), new Vector2(-380f + (i * 190f), 490f));
            var picture = ui.Image(holder, ItemName(thing), ActivityArt.LeaveHomeFolder + thing, new Vector2(160f, 160f), Vector2.Zero, takesTaps: true);
            picture.GameObject.AddComponent(new ReturnItem { index = index, leaveHomeUI = screen, targets = [suitcase] });
        }
    }
}
