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
/// Treating Mom's burn: the countdown, the video buttons and the close button at the top; the whole view (Mom by the
/// sofa in her long skirt, the drip stand) or the close-up of her leg with the burn; and the tool bar, two rows of
/// tools, at the bottom. Also the template of one tool entry.
/// </summary>
public static class TreatWoundTemplate
{
    /// <summary>Name of the more-time video button.</summary>
    public const string TimeButton = ActivityParts.TimeButton;

    /// <summary>Name of the hint video button.</summary>
    public const string HintButton = ActivityParts.HintButton;

    /// <summary>Name of the close button.</summary>
    public const string CloseButton = ActivityParts.CloseButton;

    /// <summary>Name of the dish of lifted skin, which the player drags to the bin.</summary>
    public const string Dish = "Dish";

    /// <summary>Name of the bin.</summary>
    public const string Bin = "Bin";

    /// <summary>The tools: their id (which names the icon) and the step each is for; the labels are in the game's texts, in this order.</summary>
    public static readonly (string Id, int Step)[] Tools =
    [
        ("scissors", 0), ("mask", 1), ("drip", 2), ("swab", 3), ("remover", 4), ("gauze", 5), ("patch", 6),
        ("saline", 7), ("cleaner", 8), ("spray", 9), ("needle", 11), ("bandage", 12), ("ointment", 13),
    ];

    /// <summary>The step of the dish, the one thing of the scene that is dragged itself.</summary>
    public const int DishStep = 10;

    private const string SkirtPlace = "SkirtPlace";
    private const string FacePlace = "FacePlace";
    private const string StandPlace = "StandPlace";
    private const string LegPlace = "LegPlace";
    private const string WoundPlace = "WoundPlace";

    /// <summary>Name of the place where the tool of <paramref name="step"/> is let go: on Mom, by her, or on the burn.</summary>
    public static string PlaceOf(int step) => step switch
    {
        0 => SkirtPlace,
        1 => FacePlace,
        2 => StandPlace,
        13 => LegPlace,
        _ => WoundPlace,
    };

    private const string Art = "Sprites/TreatWound/";
    private static readonly Vector2 Burn = new(0f, 250f);

    /// <summary>Registers the scene and its tool entry under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.TreatWoundUI, () => Build(ui));
        resources.RegisterTemplate(paths.TreatWoundItem, () => BuildEntry(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("TreatWoundUI");
        var screen = PopupChrome.Attach(root, new TreatWoundUI { tips = [.. Texts.WoundTips] });
        ui.Rect(root, "Back", Canvas.ReferenceSize, Vector2.Zero, Style.Peach);
        var places = BuildWholeView(ui, root, screen);
        var wound = BuildCloseUp(ui, root, screen);
        BuildTop(ui, root, screen);
        BuildToolBar(ui, root, screen, places, wound);
        return root;
    }

    // The places on the whole view that the tools of its steps are dragged to.
    private sealed record WholePlaces(RectTransform Skirt, RectTransform Face, RectTransform Stand, RectTransform Leg);

    private static WholePlaces BuildWholeView(Ui ui, GameObject root, TreatWoundUI screen)
    {
        var view = ui.Node(root, "WholeView", new Vector2(1080f, 1000f), new Vector2(0f, 230f));
        screen.wound00 = view;
        ui.Image(view, "Wall", ActivityArt.Wall, new Vector2(1080f, 1000f), Vector2.Zero, Style.Cream).PreserveAspect = false;
        ui.Image(view, "Floor", ActivityArt.Floor, new Vector2(1080f, 320f), new Vector2(0f, -340f)).PreserveAspect = false;
        // Positions relative to the view's centre (y 230 on the screen).
        ActivityParts.Standing(ui, view, "Sofa", ActivityArt.DressUpFolder + "Sofa", new Vector2(640f, 360f), new Vector2(-60f, -490f));
        ui.Image(view, "DripStand", Art + "DripStand", new Vector2(100f, 560f), new Vector2(260f, -220f));
        var mom = ActivityParts.Standing(ui, view, "Mother", ActivityArt.Mother, new Vector2(300f, 600f), new Vector2(-60f, -510f));
        mom.GameObject.AddComponent<HumanEffect>();
        ui.Image(view, "BurnMark", Art + "BurnMark", new Vector2(70f, 46f), new Vector2(-40f, -430f));
        screen.changqunObj = Add(ui, view, "LongSkirt", new Vector2(190f, 240f), new Vector2(-60f, -365f));
        screen.yangqizhaoObj = Add(ui, view, "Mask", new Vector2(110f, 95f), new Vector2(-60f, -45f), "mask");
        screen.shuyedaiObj = Add(ui, view, "DripBag", new Vector2(100f, 140f), new Vector2(260f, 30f), "drip");
        screen.baozhaObj = Add(ui, view, "BandageLeg", new Vector2(90f, 60f), new Vector2(-40f, -430f));
        screen.tangshanggaoObj = Add(ui, view, "Ointment", new Vector2(110f, 110f), new Vector2(70f, -400f), "ointment");
        return new WholePlaces(
            ui.Node(view, SkirtPlace, new Vector2(220f, 260f), new Vector2(-60f, -365f)).Transform,
            ui.Node(view, FacePlace, new Vector2(170f, 160f), new Vector2(-60f, -40f)).Transform,
            ui.Node(view, StandPlace, new Vector2(200f, 280f), new Vector2(260f, 0f)).Transform,
            ui.Node(view, LegPlace, new Vector2(240f, 200f), new Vector2(-40f, -420f)).Transform);
    }

    // The close-up of the leg; returns the place on the burn that the close-up's tools are dragged to.
    private static RectTransform BuildCloseUp(Ui ui, GameObject root, TreatWoundUI screen)
    {
        var view = ui.Node(root, "CloseUp", new Vector2(1080f, 1000f), new Vector2(0f, 230f));
        screen.wound01 = view;
        ui.Rect(view, "Back", new Vector2(1080f, 1000f), Vector2.Zero, Style.Cream);
        var burn = Burn - new Vector2(0f, 230f);
        ui.Image(view, "Leg", Art + "Leg", new Vector2(900f, 560f), burn);
        BuildBurnLooks(ui, view, screen, burn);
        BuildDish(ui, view, screen);
        return ui.Node(view, WoundPlace, new Vector2(480f, 340f), burn).Transform;
    }

    // The burn's looks and the treatments' pictures over it. The burnt skin is lifted off the untreated look; the
    // gauze then lies under the wound's later looks.
    private static void BuildBurnLooks(Ui ui, GameObject view, TreatWoundUI screen, Vector2 burn)
    {
        var look = new Vector2(440f, 300f);
        screen.shangkouObj = Add(ui, view, "Wound0", look, burn);
        var remover = Add(ui, view, "Remover", look, burn, "RemoverFilm");
        var film = remover.GetComponent<Image>()!;
        film.FillMethod = FillMethod.Vertical;
        film.FillFromEnd = true;
        ui.Image(remover, "Tweezers", Art + "remover", new Vector2(130f, 130f), new Vector2(-126f, 170f));
        screen.qupiqiObj = remover;
        screen.youshabuObj = Add(ui, view, "OilGauze", new Vector2(520f, 380f), burn);
        screen.shangkou1Obj = Add(ui, view, "Wound1", look, burn);
        screen.shangkou2Obj = Add(ui, view, "Wound2", look, burn);
        screen.shangkou3Obj = Add(ui, view, "Wound3", look, burn);
        screen.fengzhenObj = Add(ui, view, "Stitches", look, burn);
        screen.piObj = Add(ui, view, "LooseSkin", new Vector2(330f, 225f), burn + new Vector2(170f, -100f));
        screen.newpiObj = Add(ui, view, "NewSkin", new Vector2(330f, 225f), burn + new Vector2(170f, -100f));
        screen.baozha1Obj = Add(ui, view, "BandageClose", new Vector2(480f, 320f), burn);
        screen.jiujingObj = Add(ui, view, "AlcoholWipe", look, burn);
        screen.yanshuiObj = Add(ui, view, "SalineRinse", look, burn);
        screen.chongxixiaoduObj = Add(ui, view, "Disinfection", look, burn);
        screen.kuochuanggongjuObj = Add(ui, view, "CleaningTools", new Vector2(170f, 170f), burn + new Vector2(150f, 80f), "cleaner");
        screen.zhenxianObj = Add(ui, view, "Needle", new Vector2(170f, 170f), burn + new Vector2(150f, 80f), "needle");
    }

    // The dish of lifted skin, dragged to the bin.
    private static void BuildDish(Ui ui, GameObject view, TreatWoundUI screen)
    {
        var dish = Add(ui, view, Dish, new Vector2(200f, 130f), new Vector2(-340f, -380f));
        dish.GetComponent<Image>()!.TakesTaps = true;
        var bin = ui.Image(view, Bin, Art + "Bin", new Vector2(170f, 200f), new Vector2(360f, -370f));
        dish.AddComponent(new TreatWoundSceneItem { index = DishStep, treatWoundUI = screen, targets = [bin.Transform] });
        screen.penObj = dish;
    }

    // A picture of the scene, hidden until its step shows it.
    private static GameObject Add(Ui ui, GameObject view, string name, Vector2 size, Vector2 position, string? sprite = null)
    {
        var image = ui.Image(view, name, Art + (sprite ?? name), size, position);
        image.GameObject.SetActive(false);
        return image.GameObject;
    }

    // The countdown and the task, the close button and the two video buttons.
    private static void BuildTop(Ui ui, GameObject root, TreatWoundUI screen)
    {
        screen.timerText = ActivityParts.TimedTopBar(ui, root, Texts.WoundTask, screen.Close, screen.OnAddTimerClick, screen.OnTip);
    }

    // The tool bar: the grid the screen fills with one entry per tool, and the tools with the place each is dragged to.
    private static void BuildToolBar(Ui ui, GameObject root, TreatWoundUI screen, WholePlaces places, RectTransform wound)
    {
        ui.Panel(root, "ToolBar", new Vector2(1060f, 600f), new Vector2(0f, -640f));
        var content = ui.Node(root, "ToolsContent", new Vector2(1040f, 540f), new Vector2(0f, -640f));
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(142f, 260f);
        grid.Columns = 7;
        grid.ColumnSpacing = 4f;
        grid.Spacing = 16f;
        grid.CenterRows = true;
        screen.toolsContent = content;

        for (var i = 0; i < Tools.Length; i++)
        {
            var (id, step) = Tools[i];
            var target = step switch
            {
                0 => places.Skirt,
                1 => places.Face,
                2 => places.Stand,
                13 => places.Leg,
                _ => wound,
            };
            screen.tools.Add(new TreatWoundTool(step, id, Texts.WoundToolNames[i], target));
        }
    }

    private static GameObject BuildEntry(Ui ui)
    {
        var entry = ui.Node(null, "TreatWoundItem", new Vector2(142f, 260f));
        var select = ui.Rect(entry, "Select", new Vector2(142f, 150f), new Vector2(0f, 50f), Style.Coin, 32f);
        select.GameObject.SetActive(false);
        ui.Rect(entry, "Frame", new Vector2(130f, 138f), new Vector2(0f, 50f), Style.Cream, 28f);
        var icon = ui.Image(entry, "Icon", null, new Vector2(120f, 120f), new Vector2(0f, 50f), takesTaps: true);
        icon.PreserveAspect = true;
        var name = ui.Text(entry, "Name", string.Empty, new Vector2(142f, 96f), new Vector2(0f, -76f), Style.Name.Sized(28f).Wrapped);
        name.VerticalAlign = VerticalAlign.Top;
        entry.AddComponent(new TreatWoundItem { icon = icon, nameText = name, selectImage = select.GameObject });
        return entry;
    }
}
