using System.Globalization;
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
/// The oddities room: the countdown and the close button at the top, the time and hint video buttons under them, the
/// room with its furniture and the twelve oddities (three behind the cabinet door, the curtain and the fridge door),
/// and the twelve result slots in two rows at the bottom.
/// </summary>
public static class FindExceptionTemplate
{
    /// <summary>Name of the more-time video button.</summary>
    public const string TimeButton = ActivityParts.TimeButton;

    /// <summary>Name of the hint video button.</summary>
    public const string HintButton = ActivityParts.HintButton;

    /// <summary>Name of the close button.</summary>
    public const string CloseButton = ActivityParts.CloseButton;

    /// <summary>An unfound oddity is drawn this much darker, so that the tap's white lights it up.</summary>
    public static readonly Color Unfound = new(0.8f, 0.78f, 0.82f, 1f);

    private const float RoomTop = 660f;
    private const float RoomBottom = -250f;

    /// <summary>The covers: name, the oddity behind it, and the furniture picture it opens.</summary>
    public static readonly (string Name, int Behind)[] Covers = [("cover_cabinet", 2), ("cover_fridge", 8), ("cover_curtain", 11)];

    /// <summary>The name of an oddity's picture in the room.</summary>
    public static string AnomalyName(int id) => "anomaly_" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name of a result slot (1 to 12, in the order they fill).</summary>
    public static string SlotName(int number) => "Slot" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers the template under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) => resources.RegisterTemplate(paths.FindExceptionUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("FindExceptionUI");
        var screen = PopupChrome.Attach(root, new FindExceptionUI());
        ui.Rect(root, "Back", Canvas.ReferenceSize, Vector2.Zero, Style.Peach);
        BuildRoom(ui, root);
        BuildTop(ui, root, screen);
        screen.items = BuildSlots(ui, root);
        return root;
    }

    // The countdown and the task, the close button and the two video buttons.
    private static void BuildTop(Ui ui, GameObject root, FindExceptionUI screen)
    {
        screen.timerText = ActivityParts.TimedTopBar(ui, root, Texts.FindTask, screen.Close, screen.OnAddTimerClick, screen.OnTip);
    }

    private static void BuildRoom(Ui ui, GameObject root)
    {
        var room = ui.Node(root, "Room", new Vector2(1080f, RoomTop - RoomBottom), new Vector2(0f, (RoomTop + RoomBottom) / 2f));
        var height = RoomTop - RoomBottom;
        ui.Image(room, "Wall", ActivityArt.Wall, new Vector2(1080f, height), Vector2.Zero, Style.Cream).PreserveAspect = false;
        ui.Image(room, "Floor", ActivityArt.Floor, new Vector2(1080f, 300f), new Vector2(0f, (-height / 2f) + 150f)).PreserveAspect = false;
        ui.Rect(room, "RoomEdge", new Vector2(1080f, 12f), new Vector2(0f, (-height / 2f) + 6f), Style.Toasted);

        // Positions relative to the room's centre (y 205 on the screen).
        ui.Image(room, "Window", ActivityArt.Window, new Vector2(300f, 300f), new Vector2(-290f, 230f));
        Anomaly(ui, room, 11, new Vector2(-290f, 230f), 150f);
        Cover(ui, room, "cover_curtain", "Curtain", new Vector2(300f, 320f), new Vector2(-290f, 230f), 11);

        Anomaly(ui, room, 1, new Vector2(40f, 340f), 120f);
        Anomaly(ui, room, 12, new Vector2(300f, 280f), 150f);
        Anomaly(ui, room, 5, new Vector2(90f, 170f), 110f);

        ui.Image(room, "Cabinet", ActivityArt.OdditiesFolder + "Cabinet", new Vector2(260f, 240f), new Vector2(-370f, -170f));
        Anomaly(ui, room, 2, new Vector2(-370f, -160f), 120f);
        Cover(ui, room, "cover_cabinet", "CabinetDoor", new Vector2(260f, 240f), new Vector2(-370f, -170f), 2);

        ui.Image(room, "Fridge", ActivityArt.OdditiesFolder + "Fridge", new Vector2(240f, 440f), new Vector2(400f, -90f));
        Anomaly(ui, room, 8, new Vector2(400f, -40f), 120f);
        Cover(ui, room, "cover_fridge", "FridgeDoor", new Vector2(240f, 440f), new Vector2(400f, -90f), 8);

        ui.Image(room, "Table", ActivityArt.OdditiesFolder + "Table", new Vector2(400f, 200f), new Vector2(20f, -250f));
        Anomaly(ui, room, 3, new Vector2(-50f, -130f), 110f);
        Anomaly(ui, room, 9, new Vector2(100f, -70f), 100f);
        Anomaly(ui, room, 4, new Vector2(-140f, 40f), 120f);
        Anomaly(ui, room, 10, new Vector2(220f, -300f), 130f);
        Anomaly(ui, room, 6, new Vector2(-170f, -330f), 120f);
        Anomaly(ui, room, 7, new Vector2(-470f, 60f), 120f);
    }

    private static void Anomaly(Ui ui, GameObject room, int id, Vector2 position, float size)
    {
        var image = ui.Image(room, AnomalyName(id), Paths.AnomalyPicPrefix + id.ToString(CultureInfo.InvariantCulture), new Vector2(size, size), position, Unfound, takesTaps: true);
        image.GameObject.AddComponent(new FindExceptionImage { index = id });
    }

    // A cover over an oddity: a tap opens it, showing the furniture's inside (the oddity itself is already there).
    private static void Cover(Ui ui, GameObject room, string name, string sprite, Vector2 size, Vector2 position, int behind)
    {
        var cover = ui.Image(room, name, ActivityArt.OdditiesFolder + sprite, size, position, takesTaps: true);
        var behindIt = room.Find(AnomalyName(behind));
        behindIt?.SetActive(false);
        cover.GameObject.AddComponent(new FindExceptionImage { index = behind, isClickHide = true, hideForShow = behindIt });
    }

    private static List<FindExceptionItem> BuildSlots(Ui ui, GameObject root)
    {
        var panel = ui.Panel(root, "Slots", new Vector2(1040f, 640f), new Vector2(0f, -600f));
        var slots = new List<FindExceptionItem>();
        for (var i = 0; i < FindExceptionUI.AnomalyCount; i++)
        {
            var column = i % 6;
            var row = i / 6;
            var slot = ui.Node(panel, SlotName(i + 1), new Vector2(160f, 290f), new Vector2(-425f + (column * 170f), 150f - (row * 300f)));
            ui.Rect(slot, "Frame", new Vector2(156f, 156f), new Vector2(0f, 60f), Style.Cream, 28f);
            var mark = ui.Text(slot, "Mark", "?", new Vector2(100f, 100f), new Vector2(0f, 60f), Style.Light.Sized(72f).In(Style.Grey));
            var icon = ui.Image(slot, "Icon", null, new Vector2(140f, 140f), new Vector2(0f, 60f));
            icon.PreserveAspect = true;
            icon.GameObject.SetActive(false);
            var name = ui.Text(slot, "Name", string.Empty, new Vector2(164f, 110f), new Vector2(0f, -84f), Style.Name.Sized(32f).Wrapped);
            name.VerticalAlign = VerticalAlign.Top;
            slots.Add(slot.AddComponent(new FindExceptionItem { icon = icon, tipText = name, emptyMark = mark.GameObject }));
        }

        return slots;
    }
}
