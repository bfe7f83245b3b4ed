using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The jigsaw: the faded picture with its slot outlines at the top, and below it the five pieces lying askew. Slots and
/// pieces share one parent, drawn in front of the picture, so that a slot's place is a place for a piece.
/// </summary>
public static class PuzzleTemplate
{
    /// <summary>How many pieces the picture is cut into.</summary>
    public const int PieceCount = 5;

    /// <summary>The pieces as rectangles of the 600 × 420 picture (x, y, width, height; y down), in piece order.</summary>
    public static readonly IReadOnlyList<(float X, float Y, float W, float H)> Cuts =
    [
        (0f, 0f, 200f, 210f), (200f, 0f, 200f, 210f), (400f, 0f, 200f, 210f),
        (0f, 210f, 300f, 210f), (300f, 210f, 300f, 210f),
    ];

    /// <summary>Object names of the close button and the picture.</summary>
    public const string CloseButton = "btn_puzzle_close";

    public const string BoardName = "Board";

    /// <summary>Object name of a piece.</summary>
    public static string PieceName(int piece) => "Piece" + piece.ToString(CultureInfo.InvariantCulture);

    /// <summary>Object name of a slot.</summary>
    public static string SlotName(int slot) => "PuzzleSlot" + slot.ToString(CultureInfo.InvariantCulture);

    private const string BoardSprite = "Sprites/Minigame/Puzzle/Board";
    private const string PiecePrefix = "Sprites/Minigame/Puzzle/Piece";
    private static readonly Vector2 PictureSize = new(600f, 420f);

    // The height of the loose pieces' row, and where the picture's centre lies relative to it.
    private const float RowY = -330f;

    private static readonly Vector2 BoardFromRow = new(0f, 600f);

    /// <summary>Registers the jigsaw under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.MinigamePuzzleUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("MinigamePuzzleUI");
        var screen = PopupChrome.Attach(root, new MinigamePuzzleUI());
        var panel = ui.TitledPanel(root, "Panel", Texts.PuzzleTitle, new Vector2(1000f, 1500f), new Vector2(0f, -20f), screen.Close);
        panel.GetChild(panel.ChildCount - 1).Name = CloseButton;
        BuildPicture(ui, panel);
        BuildTable(ui, panel, screen);
        return root;
    }

    // The faded picture in its frame, and the hint under the table.
    private static void BuildPicture(Ui ui, GameObject panel)
    {
        var at = new Vector2(0f, RowY) + BoardFromRow;
        ui.Rect(panel, "Frame", PictureSize + new Vector2(36f, 36f), at, Style.Toasted, Style.PanelRadius);
        ui.Image(panel, BoardName, BoardSprite, PictureSize, at);
        ui.Text(panel, "Hint", Texts.PuzzleHint, new Vector2(900f, 60f), new Vector2(0f, -640f), Style.Caption.Sized(Style.BodySize));
    }

    // Slots first, pieces after: a locked piece becomes the first child and so lies beneath the loose ones.
    private static void BuildTable(Ui ui, GameObject panel, MinigamePuzzleUI screen)
    {
        var table = ui.Node(panel, "Table", new Vector2(1000f, 300f), new Vector2(0f, RowY));
        var slots = new List<RectTransform>();
        for (var i = 0; i < PieceCount; i++)
        {
            var cut = Cuts[i];
            var centre = BoardFromRow + new Vector2(cut.X + (cut.W / 2f) - (PictureSize.X / 2f), (PictureSize.Y / 2f) - cut.Y - (cut.H / 2f));
            slots.Add(ui.Node(table, SlotName(i), new Vector2(cut.W, cut.H), centre).Transform);
        }

        for (var i = 0; i < PieceCount; i++)
        {
            var cut = Cuts[i];
            var piece = ui.Image(table, PieceName(i), PiecePrefix + i.ToString(CultureInfo.InvariantCulture), new Vector2(cut.W, cut.H), Vector2.Zero, takesTaps: true);
            piece.GameObject.AddComponent(new PuzzleItem { targets = slots, index = i, puzzleUI = screen });
        }
    }
}
