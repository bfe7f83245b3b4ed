using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// Dressing Mia: the question line at the top with the hint and close buttons, the option pairs under it, Mia in front
/// of the sofa (and, for the result, Mia dressed in her five parts at the same place), the glove on a little stool,
/// and the complete button.
/// </summary>
public static class ChooseDressTemplate
{
    /// <summary>Name of the hint video button.</summary>
    public const string HintButton = "btn_hint";

    /// <summary>Name of the close button.</summary>
    public const string CloseButton = "btn_close";

    /// <summary>Name of the complete button.</summary>
    public const string CompleteButton = "btn_complete";

    /// <summary>Name of the glove that is picked up (its holder is <c>GloveHolder</c>).</summary>
    public const string Glove = "glove";

    /// <summary>Name of the glove's drop place on Mia's hand.</summary>
    public const string GloveTarget = "GloveTarget";

    /// <summary>The dressed Mia's parts: 0 and 1 by answer 0, 2 and 3 by answer 2, 4 the glove.</summary>
    public static readonly string[] GirlParts = ["DressSunny", "DressRainy", "Clutch", "Backpack", "GloveOn"];

    // Questions whose right option stands on the right: the sides are mixed.
    private static readonly bool[] RightOnRight = [false, true, true, false];

    private static readonly Vector2 FigureSize = new(340f, 680f);
    private static readonly Vector2 FigureFeet = new(0f, -470f);

    /// <summary>The name of an option button: question 0 to 3, and whether it is the right one.</summary>
    public static string OptionName(int question, bool right) => $"option_{question}_{(right ? "right" : "wrong")}";

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.ChooseDressUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("ChooseDressUI");
        var screen = PopupChrome.Attach(root, new ChooseDressUI());
        ui.Image(root, "Wall", ActivityArt.Wall, Canvas.ReferenceSize, Vector2.Zero, Style.Cream).PreserveAspect = false;
        ui.Image(root, "Floor", ActivityArt.Floor, new Vector2(1080f, 640f), new Vector2(0f, -640f)).PreserveAspect = false;
        BuildQuestion(ui, root, screen);
        BuildOptions(ui, root, screen);
        BuildFigures(ui, root, screen);
        BuildGlove(ui, root, screen);
        screen.completeBtn = ui.Button(root, CompleteButton, Texts.DressComplete, new Vector2(400f, 130f), new Vector2(250f, -760f), Style.ClaimButton.Sized(50f), screen.ShowGirl).GameObject;
        return root;
    }

    // The question line, with the hint and close buttons above it.
    private static void BuildQuestion(Ui ui, GameObject root, ChooseDressUI screen)
    {
        var bubble = ui.Panel(root, "QuestionBubble", new Vector2(960f, 180f), new Vector2(0f, 700f));
        screen.tipText = ui.Text(bubble, "TipText", string.Empty, new Vector2(880f, 150f), Vector2.Zero, Style.Name.Sized(48f).Wrapped);
        screen.tipBtn = ui.Button(root, HintButton, Texts.ActivityHint, new Vector2(240f, 100f), new Vector2(-400f, 880f), Style.VideoButton.Sized(42f), screen.ShowTip).GameObject;
        ui.CloseButton(root, new Vector2(470f, 880f), screen.Leave, CloseButton);
    }

    // One pair of options for each question, hidden until the question comes.
    private static void BuildOptions(Ui ui, GameObject root, ChooseDressUI screen)
    {
        var pairs = new List<GameObject>();
        for (var q = 0; q < 4; q++)
        {
            var pair = ui.Node(root, "Options" + q, new Vector2(1000f, 140f), new Vector2(0f, 500f));
            var options = Texts.DressOptions[q];
            var rightX = RightOnRight[q] ? 250f : -250f;
            ui.Button(pair, OptionName(q, true), options[0], new Vector2(470f, 130f), new Vector2(rightX, 0f), Style.MainButton.Sized(38f), () => screen.ChooseItem(true));
            ui.Button(pair, OptionName(q, false), options[1], new Vector2(470f, 130f), new Vector2(-rightX, 0f), Style.MainButton.Sized(38f), () => screen.ChooseItem(false));
            pair.SetActive(false);
            pairs.Add(pair);
        }

        screen.chooseItem = pairs;
    }

    // Mia in front of the sofa, and Mia dressed in her five parts at the same place.
    private static void BuildFigures(Ui ui, GameObject root, ChooseDressUI screen)
    {
        screen.sofa = ActivityParts.Standing(ui, root, "Sofa", ActivityArt.DressUpFolder + "Sofa", new Vector2(640f, 360f), new Vector2(0f, -520f)).GameObject;
        var player = ActivityParts.Standing(ui, root, "Player", Paths.ClothFolder + Ids.DefaultCloth, FigureSize, FigureFeet);
        player.GameObject.AddComponent<HumanEffect>();
        screen.player = player.GameObject;
        var girl = ui.Node(root, "Girl", FigureSize, FigureFeet + new Vector2(0f, FigureSize.Y / 2f));
        var parts = new List<GameObject>();
        foreach (var part in GirlParts)
        {
            parts.Add(ui.Image(girl, part, ActivityArt.DressUpFolder + part, FigureSize, Vector2.Zero).GameObject);
        }

        screen.girl = girl;
        screen.girlChooseItem = parts;
    }

    // The glove on its stool, and its drop place on Mia's hand on the viewer's right.
    private static void BuildGlove(Ui ui, GameObject root, ChooseDressUI screen)
    {
        var target = ui.Node(root, GloveTarget, new Vector2(170f, 170f), FigureFeet + new Vector2(88f, 197f));
        ui.Rect(root, "Stool", new Vector2(200f, 40f), new Vector2(-380f, -780f), Style.Toasted, 16f);
        var holder = ui.Node(root, "GloveHolder", new Vector2(150f, 150f), new Vector2(-380f, -690f));
        var glove = ui.Image(holder, Glove, ActivityArt.DressUpFolder + "Glove", new Vector2(140f, 140f), Vector2.Zero, takesTaps: true);
        glove.GameObject.AddComponent(new ChooseDressGlove { chooseDressUI = screen, targets = [target.Transform] });
        screen.glove = holder;
    }
}
