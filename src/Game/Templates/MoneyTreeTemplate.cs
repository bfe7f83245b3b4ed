using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The money tree (the tree in its pot, its level, what a harvest pays, the harvest button and the growth control)
/// and the games hub (four game cards over a smaller tree on the same growth counter).
/// </summary>
public static class MoneyTreeTemplate
{
    /// <summary>Object names of the controls the player taps.</summary>
    public const string HarvestButton = "btn_tree_harvest";

    public const string GrowButton = "btn_tree_grow";

    /// <summary>Object name of the growth control, hidden at the top level.</summary>
    public const string GrowControl = "GrowControl";

    /// <summary>Object names of the texts.</summary>
    public const string LevelText = "TreeLevel";

    public const string ProgressText = "TreeProgress";

    public const string PayoutText = "TreePayout";

    /// <summary>Object names of the four game cards of the hub.</summary>
    public const string IdiomCard = "btn_game_idiom";

    public const string PoetryCard = "btn_game_poetry";

    public const string RiddleCard = "btn_game_riddle";

    public const string PuzzleCard = "btn_game_puzzle";

    private const string TreePrefix = "Sprites/MoneyTree/Tree";
    private const int TreeLevels = 5;

    /// <summary>Registers the money tree and the games hub under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.MoneyTreeUI, () => BuildTree(ui));
        resources.RegisterTemplate(paths.MinigameListUI, () => BuildHub(ui, paths));
    }

    private static GameObject BuildTree(Ui ui)
    {
        var root = ui.Screen("MoneyTreeUI");
        var screen = new MoneyTreeUI();
        var panel = ui.TitledPanel(root, "Panel", Texts.TreeTitle, new Vector2(960f, 1500f), new Vector2(0f, 0f), screen.Close);
        ui.Rect(panel, "Garden", new Vector2(880f, 760f), new Vector2(0f, 240f), Style.Cream, Style.PanelRadius);
        var tree = ui.Image(panel, "Tree", TreePrefix + "1", new Vector2(600f, 680f), new Vector2(0f, 230f));
        screen.levelText = LevelPill(ui, panel, new Vector2(-330f, 570f));
        screen.moneyText = ui.Text(panel, PayoutText, string.Empty, new Vector2(820f, 80f), new Vector2(0f, -195f), Style.Amount);
        ui.Button(panel, HarvestButton, Texts.TreeHarvestButton, new Vector2(560f, 130f), new Vector2(0f, -320f), Style.VideoButton.Sized(52f), screen.Money);
        screen.upgradeText = Grow(ui, panel, new Vector2(0f, -570f), screen);
        Pictures(ui, screen, tree);
        PopupChrome.Attach(root, screen);
        return root;
    }

    private static GameObject BuildHub(Ui ui, PathTable paths)
    {
        var root = ui.Screen("MinigameListUI");
        var screen = new MinigameListUI();
        var panel = ui.TitledPanel(root, "Panel", Texts.GamesTitle, new Vector2(960f, 1560f), new Vector2(0f, 0f), screen.Close);
        GameCard(ui, panel, IdiomCard, Texts.GamesIdiom, "Aa", Style.Coral, new Vector2(-218f, 470f), paths.MinigameIdiomUI);
        GameCard(ui, panel, PoetryCard, Texts.GamesPoetry, "\u201C\u201D", Style.Sky, new Vector2(218f, 470f), paths.MinigamePoetryUI);
        GameCard(ui, panel, RiddleCard, Texts.GamesRiddle, "?", Style.Violet, new Vector2(-218f, 190f), paths.MinigameRiddeUI);
        GameCard(ui, panel, PuzzleCard, Texts.GamesPuzzle, "#", Style.Green, new Vector2(218f, 190f), paths.MinigamePuzzleUI);

        var garden = ui.Node(panel, "Garden", new Vector2(880f, 700f), new Vector2(0f, -360f));
        ui.Rect(garden, "Face", new Vector2(880f, 700f), Vector2.Zero, Style.Cream, Style.PanelRadius);
        ui.Text(garden, "Caption", Texts.GamesHarvestCaption, new Vector2(800f, 60f), new Vector2(0f, 300f), Style.Name);
        var tree = ui.Image(garden, "Tree", TreePrefix + "1", new Vector2(330f, 374f), new Vector2(-250f, 30f));
        screen.levelText = LevelPill(ui, garden, new Vector2(-250f, -220f));
        ui.Button(garden, HarvestButton, Texts.TreeHarvestButton, new Vector2(420f, 120f), new Vector2(190f, 160f), Style.VideoButton.Sized(50f), screen.Money);
        screen.upgradeText = Grow(ui, garden, new Vector2(190f, -110f), screen, compact: true);
        Pictures(ui, screen, tree);
        PopupChrome.Attach(root, screen);
        return root;
    }

    private static void Pictures(Ui ui, TreeScreen screen, Image tree)
    {
        screen.treeImage = tree;
        for (var i = 1; i <= TreeLevels; i++)
        {
            screen.treeSprites.Add(ui.Sprite(TreePrefix + i));
        }
    }

    private static Text LevelPill(Ui ui, GameObject parent, Vector2 position)
    {
        var pill = ui.Node(parent, "LevelPill", new Vector2(200f, 84f), position);
        ui.Rect(pill, "Face", new Vector2(200f, 84f), Vector2.Zero, Style.Golden, 42f);
        var text = ui.Text(pill, LevelText, string.Empty, new Vector2(180f, 70f), Vector2.Zero, Style.Light.Sized(52f));
        text.Outline = Style.Outline;
        return text;
    }

    // The growth control: what the next level costs and the growth button. It is the parent of the progress text, so
    // hiding it at the top level hides both.
    private static Text Grow(Ui ui, GameObject parent, Vector2 position, TreeScreen screen, bool compact = false)
    {
        var width = compact ? 440f : 820f;
        // Under the growth control, which covers it until it hides at the top level.
        var top = ui.Node(parent, "FullyGrown", new Vector2(width, 120f), position);
        ui.Rect(top, "Face", new Vector2(compact ? 400f : 560f, 110f), Vector2.Zero, Style.Golden, 55f);
        ui.Text(top, "Label", Texts.TreeTopLevel, new Vector2(compact ? 360f : 520f, 80f), Vector2.Zero, Style.Light.Sized(52f)).Outline = Style.Outline;
        var control = ui.Node(parent, GrowControl, new Vector2(width, 260f), position);
        ui.Rect(control, "Face", new Vector2(width, 260f), Vector2.Zero, compact ? Style.Cream : Style.Peach, Style.PanelRadius);

        ui.Text(control, "Caption", Texts.TreeGrowCaption, new Vector2(width - 40f, 50f), new Vector2(0f, 90f), Style.Caption);
        var progress = ui.Text(control, ProgressText, string.Empty, new Vector2(width - 40f, 64f), new Vector2(0f, 35f), Style.Bonus.Sized(52f));
        ui.Button(control, GrowButton, Texts.TreeGrowButton, new Vector2(compact ? 420f : 480f, 120f), new Vector2(0f, -65f), Style.VideoButton.Sized(50f), screen.Upgrade);
        return progress;
    }

    // A game card: a coloured tile with the game's mark and name; it opens the game's screen.
    private static void GameCard(Ui ui, GameObject parent, string name, string label, string mark, Color color, Vector2 position, string path)
    {
        var size = new Vector2(410f, 250f);
        var obj = ui.Node(parent, name, size, position);
        ui.Rect(obj, "Shadow", size, new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        var face = ui.Rect(obj, "Face", size, Vector2.Zero, color, Style.PanelRadius, takesTaps: true);
        ui.Rect(obj, "Badge", new Vector2(120f, 120f), new Vector2(0f, 40f), new Color(1f, 1f, 1f, 0.3f), 60f);
        ui.Text(obj, "Mark", mark, new Vector2(110f, 100f), new Vector2(0f, 40f), Style.Light.Sized(72f));
        var caption = ui.Text(obj, "Label", label, new Vector2(380f, 64f), new Vector2(0f, -75f), Style.Light.Sized(48f));
        caption.Outline = Style.Outline;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        Ui.Opens(button, path);
    }
}
