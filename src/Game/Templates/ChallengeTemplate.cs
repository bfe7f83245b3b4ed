/*
 * Registers a builder for the race screen and assembles its object tree in code. `Build` creates
 * the root and its `ChallengeUI` first, then passes that component through the helpers, which
 * store in its fields the texts, images and lists that the race will change. Both lanes come from
 * one shared method and travel back as a `Lane` record, after which each side adds its own
 * portrait, name and input. The start cover is built last and hangs from the root, so it lies over
 * the finished panel.
 */
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The pancake race: Mia's lane on the left and the rival's on the right, each with its portrait, pace, griddle and
/// stack; under them the two bars running toward the target from opposite ends; over it all the start cover.
/// </summary>
public static class ChallengeTemplate
{
    /// <summary>Object name of Mia's griddle, the picture her taps land on.</summary>
    public const string GriddleName = "RaceGriddle";

    /// <summary>Object name of the start button on the cover.</summary>
    public const string StartButton = "btn_race_start";

    /// <summary>Object name of the cover's back button.</summary>
    public const string BackButton = "btn_race_back";

    /// <summary>Object name of the start cover.</summary>
    public const string CoverName = "StartCover";

    private const string MiaIcon = "Sprites/Challenge/mia_icon";
    private const string Flag = "Sprites/Challenge/Flag";
    private const string StagePrefix = "Sprites/Stall/Stage";
    private const string Plate = "Sprites/Stall/Plate";
    private const string Street = "Sprites/Stall/Background";
    /// <summary>
    /// Also the length of both slot lists handed to the screen.
    /// </summary>
    private const int StackSlots = 4;
    /// <summary>
    /// Distance of each lane's centre from the panel's centre. Lanes 460 wide at -245 and 245 leave
    /// a gap of 30 between them and 25 to each side of the 1000-wide panel.
    /// </summary>
    private const float LaneX = 245f;
    /// <summary>
    /// Sets the bar's length, the flag's place and the marker track's scale together, so the three
    /// stay aligned when it changes.
    /// </summary>
    private const float BarWidth = 720f;
    private static readonly Vector2 LaneSize = new(460f, 900f);
    private static readonly Color Griddle = Color.FromHex("#5B4636");

    /// <summary>Registers the race under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.ChallengeUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("ChallengeUI");
        // Must come before the helpers: they fill this component's fields, and the cover's buttons
        // are bound to its methods.
        var screen = PopupChrome.Attach(root, new ChallengeUI());
        ui.Image(root, "Street", Street, Canvas.ReferenceSize, Vector2.Zero);
        // No close action is passed here; the way out that this template wires to `Close` is the
        // back button on the cover.
        var panel = ui.TitledPanel(root, "Panel", Texts.RaceTitle, new Vector2(1000f, 1560f), new Vector2(0f, -30f), null);
        screen.goalText = ui.Text(panel, "Goal", string.Empty, new Vector2(900f, 56f), new Vector2(0f, 600f), Style.Caption.Sized(Style.BodySize));
        BuildPlayerLane(ui, panel, screen);
        BuildRivalLane(ui, panel, screen);
        BuildBars(ui, panel, screen);
        BuildBurst(ui, panel, screen);
        screen.lockImage = BuildCover(ui, root, screen);
        return root;
    }

    // Mia's lane, whose griddle takes her taps.
    private static void BuildPlayerLane(Ui ui, GameObject panel, ChallengeUI screen)
    {
        var mia = BuildLane(ui, panel, "PlayerLane", -LaneX, Style.Peach);
        ui.Image(mia.Header, "Portrait", MiaIcon, new Vector2(170f, 170f), Vector2.Zero);
        ui.Text(mia.Card, "Name", Texts.NameGirl, new Vector2(420f, 56f), new Vector2(0f, 215f), Style.Name.Sized(46f));
        var griddle = mia.Griddle;
        // `BuildLane` makes the same griddle for both sides, so the taps, tag and click detector
        // are added here, for the player's alone. The rename also tells it apart from the rival's,
        // which stays "Griddle".
        griddle.TakesTaps = true;
        griddle.GameObject.Name = GriddleName;
        griddle.GameObject.Tag = Tags.Race;
        griddle.GameObject.AddComponent<ImageClickDetector>();
        ui.Text(mia.Card, "TapHint", Texts.RaceTapHint, new Vector2(420f, 48f), new Vector2(0f, -190f), Style.Light.Sized(Style.SmallSize).In(Style.Coral));
        screen.pancakeListPlayer = mia.Stages;
        screen.pancakePoolListPlayer = mia.Slots;
        screen.capacityTextPlayer = mia.Pace;
    }

    // The rival's lane. The rival's picture stands at half its drawn size; its own size follows the sprite.
    private static void BuildRivalLane(Ui ui, GameObject panel, ChallengeUI screen)
    {
        var rival = BuildLane(ui, panel, "RivalLane", LaneX, new Color(0.48f, 0.36f, 1f, 0.16f));
        var stand = ui.Node(rival.Header, "Stand", new Vector2(240f, 600f), new Vector2(0f, -75f));
        // The scale shrinks the 240 by 600 picture to 96 by 252, which lets it stand by the header
        // without changing the picture's own size.
        stand.Transform.LocalScale = new Vector3(0.4f, 0.42f, 1f);
        var matchImage = ui.Image(stand, "RivalPicture", null, new Vector2(240f, 600f));
        // A low pivot keeps a point near the feet in place when the picture's size changes with
        // its sprite.
        matchImage.Transform.Pivot = new Vector2(0.5f, 0.15f);
        screen.matchImage = matchImage;
        screen.matchNameText = ui.Text(rival.Card, "Name", string.Empty, new Vector2(420f, 56f), new Vector2(0f, 215f), Style.Name.Sized(46f));
        screen.pancakeListMatch = rival.Stages;
        screen.pancakePoolListMatch = rival.Slots;
        screen.capacityTextMatch = rival.Pace;
    }

    /// <summary>
    /// The lanes end at y -390 (60 less half of 900), and the bars' rows, each 120 high, start at
    /// -440 and -580, so nothing overlaps. The rival's marker gets no sprite here.
    /// </summary>
    private static void BuildBars(Ui ui, GameObject panel, ChallengeUI screen)
    {
        (screen.progressImagePlayer, screen.progressIconPlayer) = BuildBar(ui, panel, "PlayerBar", -500f, Style.Coral, fromEnd: false, MiaIcon);
        (screen.progressImageMatch, screen.progressIconMatch) = BuildBar(ui, panel, "RivalBar", -640f, Style.Violet, fromEnd: true, null);
    }

    // The sparks of a finished pancake, hidden until one is.
    private static void BuildBurst(Ui ui, GameObject panel, ChallengeUI screen)
    {
        var burst = ui.Node(panel, "Burst", new Vector2(10f, 10f), new Vector2(0f, 200f));
        // The screen keeps the component itself, so it can reach the burst while the object is
        // inactive.
        screen.particle = burst.AddComponent<UIParticles>();
        burst.SetActive(false);
    }

    /// <summary>
    /// Builds what both sides share, from back to front: a later child lies over an earlier one, so
    /// the tint covers the card and the pancake covers the griddle.
    /// </summary>
    private static Lane BuildLane(Ui ui, GameObject panel, string name, float x, Color tint)
    {
        var lane = ui.Node(panel, name, LaneSize, new Vector2(x, 60f));
        ui.Rect(lane, "Card", LaneSize, Vector2.Zero, Style.Cream, Style.PanelRadius);
        ui.Rect(lane, "Tint", LaneSize, Vector2.Zero, tint, Style.PanelRadius);
        var header = ui.Node(lane, "Header", new Vector2(420f, 200f), new Vector2(0f, 340f));
        var pace = ui.Text(lane, "Pace", string.Empty, new Vector2(420f, 48f), new Vector2(0f, 165f), Style.Amount.Sized(Style.SmallSize));

        var griddle = ui.Rect(lane, "Griddle", new Vector2(400f, 250f), new Vector2(0f, 10f), Griddle, 60f);
        ui.Rect(griddle.GameObject, "Top", new Vector2(360f, 200f), new Vector2(0f, 6f), Color.FromHex("#7A6150"), 48f);
        var stages = new List<GameObject>();
        // Five pictures share one place on the griddle, with sprites Stage0 to Stage4. The list
        // keeps that order, so an index is the stage number; another stage needs a sprite with the
        // next number.
        for (var i = 0; i < 5; i++)
        {
            stages.Add(ui.Image(lane, "Stage" + i, StagePrefix + i, new Vector2(330f, 226f), new Vector2(0f, 14f)).GameObject);
        }

        ui.Image(lane, "Plate", Plate, new Vector2(248f, 68f), new Vector2(0f, -390f));
        var stack = ui.Node(lane, "Stack", new Vector2(200f, 140f), new Vector2(0f, -320f));
        var slots = new List<GameObject>();
        for (var i = 0; i < StackSlots; i++)
        {
            // Slots rise by 22 from the bottom: y is -58, -36, -14 and 8. At 51 high they overlap,
            // which makes a pile, and slot 0 is the lowest.
            slots.Add(ui.Node(stack, "Slot" + i, new Vector2(170f, 51f), new Vector2(0f, -58f + (i * 22f))));
        }

        return new Lane(lane, header.Transform.GameObject, griddle, pace, stages, slots);
    }

    // The markers run over 240 local units of their track, which is stretched to the bar's width.
    private static (Image Fill, RectTransform Marker) BuildBar(Ui ui, GameObject panel, string name, float y, Color fill, bool fromEnd, string? markerSprite)
    {
        var row = ui.Node(panel, name, new Vector2(900f, 120f), new Vector2(0f, y));
        var bar = ui.Bar(row, "Bar", new Vector2(BarWidth, 60f), new Vector2(20f, 0f), fill);
        bar.FillFromEnd = fromEnd;
        // The flag stands 40 beyond the end the fill runs toward: x 420 for the player's bar, -380
        // for the rival's. The 20 is the bar's own offset, which the track repeats so that marker
        // and fill line up.
        ui.Image(row, "Flag", Flag, new Vector2(70f, 95f), new Vector2(fromEnd ? 20f - (BarWidth / 2f) - 40f : 20f + (BarWidth / 2f) + 40f, 20f));
        var track = ui.Node(row, "Track", new Vector2(2f * ChallengeUI.MarkerReach, 40f), new Vector2(20f, 0f));
        // Fits the track to the bar whatever the reach is. With a track of 240 units the scale is
        // 3, and the 36-unit marker shows 108 wide.
        var scale = BarWidth / (2f * ChallengeUI.MarkerReach);
        track.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // The marker is the side's round badge itself; the rival's is set when the race is set up.
        var marker = ui.Image(track, "Marker", markerSprite, new Vector2(36f, 36f));
        return (bar, marker.Transform);
    }

    private static GameObject BuildCover(Ui ui, GameObject root, ChallengeUI screen)
    {
        var cover = ui.Node(root, CoverName, Canvas.ReferenceSize);
        // The shade fills the canvas and takes taps, so the griddle beneath gets none while the
        // cover is up.
        ui.Rect(cover, "Shade", Canvas.ReferenceSize, Vector2.Zero, Style.LockOverlay, 0f, takesTaps: true);
        var card = ui.Panel(cover, "Card", new Vector2(760f, 420f), new Vector2(0f, -40f));
        ui.Text(card, "Hint", Texts.RaceTapHint, new Vector2(680f, 70f), new Vector2(0f, 110f), Style.Name.Sized(Style.TitleSize));
        ui.Button(card, StartButton, Texts.RaceStart, new Vector2(420f, 140f), new Vector2(0f, -60f), Style.MainButton.Sized(60f), screen.StartChallenge);
        ui.CloseButton(card, new Vector2(340f, 170f), screen.Close, BackButton);
        return cover;
    }

    /// <summary>
    /// Carries a lane's pieces from `BuildLane` to the two side methods. `Card` is the lane's root
    /// node, not its child of that name, so texts added to it are placed from the lane's centre.
    /// </summary>
    private sealed record Lane(GameObject Card, GameObject Header, Image Griddle, Text Pace, List<GameObject> Stages, List<GameObject> Slots);
}
