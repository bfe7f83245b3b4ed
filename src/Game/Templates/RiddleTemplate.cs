/*
 * Builds the recipe box riddle as a tree of UI objects, through a factory registered under the
 * riddle's path. The screen component is created first, because the buttons made afterwards bind
 * their clicks to its methods. Separate build steps then fill one titled panel with slots, keypad
 * and help buttons, and add the two overlays beside that panel under the root. The slot texts and
 * overlay roots are handed back to the screen through its fields, so it can work on them without
 * searching by name.
 */
using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// Auntie Pan's recipe box: the box and the riddle at the top, three input slots, the keypad, and the note, counter
/// and hint buttons; the note and the counter open as panels over the riddle, each with its own close button.
/// </summary>
public static class RiddleTemplate
{
    /// <summary>Object name of a digit key.</summary>
    public static string KeyName(int digit) => "btn_key" + digit.ToString(CultureInfo.InvariantCulture);

    /// <summary>Object names of the other controls.</summary>
    public const string DeleteButton = "btn_key_delete";

    public const string ConfirmButton = "btn_key_confirm";

    public const string TipButton = "btn_riddle_note";

    public const string CofferButton = "btn_riddle_counter";

    public const string HintButton = "btn_riddle_hint";

    public const string CloseButton = "btn_riddle_close";

    public const string TipPanel = "NotePanel";

    public const string CofferPanel = "CounterPanel";

    public const string TipClose = "btn_note_close";

    public const string CofferClose = "btn_counter_close";

    /// <summary>Object name of an input slot's text.</summary>
    public static string SlotName(int slot) => "Digit" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The slot positions assume three: the middle index, 1, lands at x 0. Another count would
    /// leave the row off centre until that offset is changed too.
    /// </summary>
    private const int Slots = 3;
    private const string Box = "Sprites/Minigame/RecipeBox";
    private const string Note = "Sprites/Minigame/Note";
    private const string Counter = "Sprites/Minigame/Counter";

    /// <summary>Registers the riddle under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.MinigameRiddeUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("MinigameRiddeUI");
        var screen = PopupChrome.Attach(root, new MinigameRiddeUI());
        var panel = ui.TitledPanel(root, "Panel", Texts.RiddleTitle, new Vector2(1000f, 1640f), new Vector2(0f, -10f), screen.Close);
        // The panel's last child is taken to be its close button, so this rename has to come
        // before anything else is added to the panel.
        panel.GetChild(panel.ChildCount - 1).Name = CloseButton;
        ui.Image(panel, "Box", Box, new Vector2(380f, 270f), new Vector2(0f, 540f));
        ui.Text(panel, "Riddle", Texts.RiddleQuestion, new Vector2(880f, 110f), new Vector2(0f, 350f), Style.Name.Sized(Style.BodySize).Wrapped);
        BuildSlots(ui, panel, screen);
        BuildKeypad(ui, panel, screen);
        BuildHelpButtons(ui, panel, screen);
        BuildOverlays(ui, root, screen);
        return root;
    }

    private static void BuildSlots(Ui ui, GameObject panel, MinigameRiddeUI screen)
    {
        var slots = new List<Text>();
        for (var i = 0; i < Slots; i++)
        {
            // Slots 0, 1 and 2 stand at x -170, 0 and 170.
            var at = new Vector2((i - 1) * 170f, 200f);
            ui.Rect(panel, "Slot" + i, new Vector2(140f, 160f), at, Style.Cocoa, 28f);
            // Drawn after the larger cocoa rectangle at the same centre, the white face leaves an
            // 8-unit border: (140 - 124) / 2.
            ui.Rect(panel, "SlotFace" + i, new Vector2(124f, 144f), at, Color.White, 22f);
            slots.Add(ui.Text(panel, SlotName(i), string.Empty, new Vector2(120f, 130f), at, Style.Name.Sized(96f)));
        }

        // The list runs left to right, so an index in it matches the number in SlotName.
        screen.inputText = slots;
    }

    // The digits in a phone's layout, with delete and confirm either side of the 0.
    private static void BuildKeypad(Ui ui, GameObject panel, MinigameRiddeUI screen)
    {
        var pad = ui.Node(panel, "Keypad", new Vector2(700f, 600f), new Vector2(0f, -180f));
        for (var digit = 0; digit <= 9; digit++)
        {
            // The integer division picks the row and the remainder the column: 6 gives column 2
            // and row 1, so (230, 75). Zero is placed by hand because the formula would put it at
            // x -460.
            var at = digit == 0 ? new Vector2(0f, -225f) : new Vector2(((digit - 1) % 3 - 1) * 230f, 225f - ((digit - 1) / 3 * 150f));
            // Declared inside the loop so that each key's handler captures its own string;
            // capturing the loop variable would make every key send its final value, 10.
            var text = digit.ToString(CultureInfo.InvariantCulture);
            ui.Button(pad, KeyName(digit), text, new Vector2(210f, 130f), at, Style.MainButton.Sized(64f), () => screen.OnNumberClick(text));
        }

        ui.Button(pad, DeleteButton, Texts.RiddleDelete, new Vector2(210f, 130f), new Vector2(-230f, -225f), Style.GreyButton.Sized(50f), screen.OnDeleteNumber);
        ui.Button(pad, ConfirmButton, Texts.RiddleConfirm, new Vector2(210f, 130f), new Vector2(230f, -225f), Style.ClaimButton.Sized(56f), screen.OnConfrimNumber);
    }

    // The note, the counter and the hint video.
    private static void BuildHelpButtons(Ui ui, GameObject panel, MinigameRiddeUI screen)
    {
        ui.Button(panel, TipButton, Texts.RiddleTipButton, new Vector2(270f, 110f), new Vector2(-310f, -660f), Style.MainButton, screen.ShowTip);
        ui.Button(panel, CofferButton, Texts.RiddleCofferButton, new Vector2(270f, 110f), new Vector2(0f, -660f), Style.MainButton, screen.ShowCoffer);
        // OnTip belongs to this video button, while the note button above uses the similarly named
        // ShowTip.
        ui.Button(panel, HintButton, Texts.QuizHintButton, new Vector2(270f, 110f), new Vector2(310f, -660f), Style.VideoButton, screen.OnTip);
    }

    private static void BuildOverlays(Ui ui, GameObject root, MinigameRiddeUI screen)
    {
        var tip = Overlay(ui, root, TipPanel, TipClose, Note, new Vector2(700f, 560f));
        ui.Text(tip.Card, "NoteText", Texts.RiddleTipNote, new Vector2(520f, 360f), new Vector2(30f, -20f), Style.Name.Wrapped);
        // The screen gets the overlay's root, not its card, so that switching it on brings up the
        // shade as well.
        screen.tipObj = tip.Root;
        var coffer = Overlay(ui, root, CofferPanel, CofferClose, Counter, new Vector2(700f, 440f));
        // The card is 440 high, so its lower edge is at -220 and the caption's centre sits 60
        // below the picture.
        ui.Text(coffer.Card, "Caption", Texts.RiddleCounterCaption, new Vector2(600f, 70f), new Vector2(0f, -280f), Style.Title).Outline = Style.Outline;
        screen.cofferObj = coffer.Root;
    }

    // A picture over a shade that takes every tap, with its own close button; hidden until its button opens it.
    private static (GameObject Root, GameObject Card) Overlay(Ui ui, GameObject root, string name, string close, string picture, Vector2 size)
    {
        var overlay = ui.Node(root, name, Canvas.ReferenceSize);
        ui.Rect(overlay, "Shade", Canvas.ReferenceSize, Vector2.Zero, Style.LockOverlay, 0f, takesTaps: true);
        var card = ui.Node(overlay, "Card", size, new Vector2(0f, 60f));
        ui.Image(card, "Picture", picture, size, Vector2.Zero);
        // The offsets follow the card's size to keep the button near the top right corner: a 700
        // by 560 card puts it at (320, 270). Closing only deactivates the overlay, so the same
        // objects can be shown again.
        ui.CloseButton(card, new Vector2((size.X / 2f) - 30f, (size.Y / 2f) - 10f), () => overlay.SetActive(false), close);
        overlay.SetActive(false);
        return (overlay, card);
    }
}
