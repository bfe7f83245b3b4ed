/*
 * Builds the picture printer's screen in code and wires it to an AIPrinterUI component. Register
 * ties the screen's path to a factory; when that runs, Build creates the root, attaches the
 * component and passes both through the helpers, which add objects back to front and store the
 * ones the component needs in its fields. Buttons call the component's methods or switch panels on
 * and off directly. The panels start hidden and are built last, so the foot buttons look them up
 * in the component's fields when tapped. The printer list reads GameController.Settings, which
 * must be ready when Build runs.
 */
using System.Numerics;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The picture printer: the paper rising out of the machine under the gantry and its head, the piggy bank on the left
/// and the auto-print clock on the right, the gallery and printer-list buttons at the foot, and the panels they open.
/// </summary>
public static class AIPrinterTemplate
{
    /// <summary>The machine the player taps to print.</summary>
    public const string MachineName = "printer_machine";

    /// <summary>The piggy bank, which opens its collect panel when full.</summary>
    public const string PiggyButton = "btn_piggy";

    /// <summary>The auto-print clock, which opens the auto-print panel.</summary>
    public const string AutoButton = "btn_auto_print";

    /// <summary>Opens the gallery.</summary>
    public const string GalleryButton = "btn_gallery";

    /// <summary>Opens the printer list.</summary>
    public const string PrintersButton = "btn_printers";

    /// <summary>The piggy bank's plain collection.</summary>
    public const string PigNormalButton = "btn_pig_normal";

    /// <summary>The piggy bank's video collection.</summary>
    public const string PigVideoButton = "btn_pig_video";

    /// <summary>The video that buys auto-print.</summary>
    public const string AutoVideoButton = "btn_auto_print_video";

    /// <summary>A printer row's use button (under the row named by the printer's id).</summary>
    public const string UseButton = "btn_printer_use";

    /// <summary>A printer row's unlock-by-video button.</summary>
    public const string UnlockButton = "btn_printer_unlock";

    /// <summary>The printer list panel.</summary>
    public const string PrinterPanel = "PrinterPanel";

    /// <summary>The gallery panel.</summary>
    public const string GalleryPanel = "GalleryPanel";

    /// <summary>The panel with one gallery picture shown large.</summary>
    public const string ShowPicPanel = "ShowPicPanel";

    /// <summary>The piggy bank's collect panel.</summary>
    public const string PigPanel = "PigPanel";

    /// <summary>The auto-print panel.</summary>
    public const string AutoPanel = "AutoPrintPanel";

    /// <summary>
    /// PiggyFull and AutoClock are each drawn twice, on the screen's button and in the panel it
    /// opens. AIPrinterPopupsTemplate spells out the Machine path for itself, so moving that sprite
    /// means changing both.
    /// </summary>
    private const string Machine = "Sprites/Printer/Machine";
    private const string Gantry = "Sprites/Printer/Gantry";
    private const string Head = "Sprites/Printer/Head";
    private const string Slot = "Sprites/Printer/Slot";
    private const string PiggyEmpty = "Sprites/Printer/PiggyEmpty";
    private const string PiggyFull = "Sprites/Printer/PiggyFull";
    private const string AutoClock = "Sprites/Printer/AutoClock";

    // Where the printing area's origin lies on the screen: the paper, the head and the machine are placed from it.
    private static readonly Vector2 PrintOrigin = new(0f, -210f);
    private static readonly Color Shade = new(0.04f, 0.03f, 0.02f, 0.6f);

    /// <summary>Registers the screen under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.AIPrinterUI, () => Build(ui));

    /// <summary>
    /// Later objects draw over earlier ones, so the order of calls is the layering. The component
    /// is attached first because the helpers fill its fields and bind buttons to its methods.
    /// </summary>
    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("AIPrinterUI");
        var screen = PopupChrome.Attach(root, new AIPrinterUI());
        BuildRoom(ui, root);
        BuildPrintArea(ui, root, screen);
        BuildPiggy(ui, root, screen);
        BuildAutoButton(ui, root, screen);
        BuildTapTip(ui, root, screen);
        BuildFootButtons(ui, root, screen);
        BuildHeader(ui, root, screen.Close);
        BuildPanels(ui, root, screen);
        return root;
    }

    // The striped wall, which takes the taps that miss the controls, and the desk.
    private static void BuildRoom(Ui ui, GameObject root)
    {
        ui.Rect(root, "Wall", Canvas.ReferenceSize, Vector2.Zero, Style.Cream, takesTaps: true);
        for (var i = 0; i < 7; i++)
        {
            // Seven stripes, 150 apart, run from x -450 to 450. They reach down to y -440, and the
            // desk, whose top is at -360, is drawn afterwards and hides their lower ends.
            ui.Rect(root, "Stripe" + i, new Vector2(70f, 1400f), new Vector2(-450f + (i * 150f), 260f), new Color(1f, 0.88f, 0.76f, 0.45f));
        }

        ui.Rect(root, "Desk", new Vector2(1080f, 600f), new Vector2(0f, -660f), Style.Peach);
        ui.Rect(root, "DeskEdge", new Vector2(1080f, 24f), new Vector2(0f, -372f), Style.Batter);
    }

    // The hint to tap the machine, shown while the player waits too long.
    private static void BuildTapTip(Ui ui, GameObject root, AIPrinterUI screen)
    {
        var tip = ui.Node(root, "CilckTip", new Vector2(520f, 96f), new Vector2(0f, -610f));
        ui.Rect(tip, "Pill", new Vector2(520f, 96f), Vector2.Zero, Style.AlertPill, 48f);
        ui.Image(tip, "Finger", Chrome.Finger, new Vector2(70f, 70f), new Vector2(-200f, 0f));
        ui.Text(tip, "Label", Texts.PrinterTapHint, new Vector2(380f, 70f), new Vector2(40f, 0f), Style.Light);
        // Starts hidden and is switched on through screen.CilckTip; the pill, finger and label are
        // its children, so they show and hide together.
        tip.SetActive(false);
        screen.CilckTip = tip;
    }

    // The gallery and printer-list buttons at the foot; the panels they open are built last, over everything.
    private static void BuildFootButtons(Ui ui, GameObject root, AIPrinterUI screen)
    {
        // The handler reads screen.galleryPanel at the tap, because BuildPanels has not filled it
        // yet at this point. The panel is already switched on when AddPic runs.
        ui.Button(root, GalleryButton, Texts.PrinterGallery, new Vector2(420f, 130f), new Vector2(-240f, -800f), Style.MainButton, () =>
        {
            screen.galleryPanel.SetActive(true);
            screen.AddPic();
        });
        var printers = ui.Button(root, PrintersButton, Texts.PrinterList, new Vector2(420f, 130f), new Vector2(240f, -800f), Style.ClaimButton, () =>
        {
            AudioController.Instance.PlaySFX(SfxType.click);
            screen.printerPanel.SetActive(true);
        });
        // Despite its name, newPrinter holds the printer-list button itself, so switching that
        // object off hides the button.
        screen.newPrinter = printers.GameObject;
    }

    // The panels lie over everything; each is opened by its control above and closed by its own.
    private static void BuildPanels(Ui ui, GameObject root, AIPrinterUI screen)
    {
        // The order decides which panel lies on top: the large picture comes after the gallery so
        // that it covers it when both are open.
        screen.printerPanel = BuildPrinterList(ui, root);
        (screen.galleryPanel, screen.picParent, screen.galleryEmpty) = BuildGallery(ui, root);
        (screen.showPicPanel, screen.showPicPanelImage) = BuildLargePicture(ui, root);
        screen.pigGetMoneyPanel = BuildPigPanel(ui, root, screen.NormalPigMoneyClick, screen.VideoPigMoneyClick);
        screen.autoPrintPanel = BuildAutoPanel(ui, root, screen.AutoPrinterClick);
    }

    // The paper shows through a window that ends at the machine's slot; the picture inside it keeps the printing
    // area's origin, so that the screen places the paper and the head in the area's own coordinates.
    private static void BuildPrintArea(Ui ui, GameObject root, AIPrinterUI screen)
    {
        var area = ui.Node(root, "PrintArea", new Vector2(1000f, 1200f), PrintOrigin);
        ui.Rect(area, "PostLeft", new Vector2(34f, 420f), new Vector2(-430f, 60f), Style.Toasted, 17f);
        ui.Rect(area, "PostRight", new Vector2(34f, 420f), new Vector2(430f, 60f), Style.Toasted, 17f);
        ui.Image(area, "Gantry", Gantry, new Vector2(900f, 200f), new Vector2(0f, 215f));

        var window = ui.Node(area, "PaperWindow", new Vector2(560f, 1000f));
        // The pivot at the bottom centre puts the window's lower edge at its position, with its
        // 1000 units of height above. The Mask clips what lies outside, so paper below that edge
        // stays unseen and seems to come out of the slot.
        window.Transform.Pivot = new Vector2(0.5f, 0f);
        window.AddComponent<Mask>();
        screen.paperWindow = window.Transform;
        var origin = ui.Node(window, "PaperOrigin", Vector2.Zero);
        screen.paperOrigin = origin.Transform;
        var picture = ui.Image(origin, "Picture", null, new Vector2(500f, 750f), new Vector2(0f, -165f));
        // The sprite is set later and, without PreserveAspect, is stretched to the full 500 by 750
        // whatever its own shape. The grid has one column of cells of that same size, so a first
        // child put under the picture covers it.
        picture.PreserveAspect = false;
        picture.GameObject.AddComponent(new GridLayout { Columns = 1, CellSize = new Vector2(500f, 750f) });
        screen.pic = picture;

        // The 20-high node marks the slot line; the body hangs from it, reaching from 20 above to
        // 340 below. The slot is added after the body so that it draws over it.
        var machine = ui.Node(area, "Machine", new Vector2(880f, 20f));
        var body = ui.Image(machine, MachineName, Machine, new Vector2(880f, 360f), new Vector2(0f, -160f), takesTaps: true);
        // The body, not its parent node, carries the tag, the click detector and takesTaps, so a
        // tap on the machine lands on this object.
        body.GameObject.Tag = Tags.Printer;
        body.GameObject.AddComponent<ImageClickDetector>();
        ui.Image(machine, "Slot", Slot, new Vector2(640f, 70f), new Vector2(0f, 0f));
        screen.machine = machine.Transform;
        screen.machineBody = body.Transform;

        // This node is the point the head is placed by. The sprite's centre is 90 above it and its
        // half-height 80, so its lower edge stays 10 above the point. The start at x -250 matches
        // the left edge of a centred 500-wide picture. Built last, the head draws over the paper
        // and the machine.
        var head = ui.Node(area, "PrintHead", new Vector2(10f, 10f), new Vector2(-250f, 110f));
        screen.printer = head.Transform;
        screen.headSprite = ui.Image(head, "HeadSprite", Head, new Vector2(140f, 160f), new Vector2(0f, 90f)).Transform;
    }

    private static void BuildHeader(Ui ui, GameObject root, Action close)
    {
        var header = ui.Node(root, "Header", new Vector2(1080f, 150f), new Vector2(0f, 885f));
        ui.Rect(header, "Bar", new Vector2(1080f, 150f), Vector2.Zero, Style.Golden, 0f, takesTaps: true);
        // Centred 82 below the bar's centre and 14 high, the strip starts at -75, just where the
        // bar ends, so the two must be resized together.
        ui.Rect(header, "Edge", new Vector2(1080f, 14f), new Vector2(0f, -82f), Style.Toasted);
        var title = ui.Text(header, "Title", Texts.PrinterTitle, new Vector2(760f, 110f), Vector2.Zero, Style.Light.Sized(Style.TitleSize + 8f));
        title.Outline = Style.Outline;
        ui.CloseButton(header, new Vector2(460f, 0f), close);
    }

    // The piggy bank, which opens its collect panel when full.
    private static void BuildPiggy(Ui ui, GameObject root, AIPrinterUI screen)
    {
        // The node carries the Button, while its Face child fills it, takes the taps and serves as
        // the TargetGraphic. The tap goes to PigGetMoneyClick with no check here, so what happens
        // when the bank is not full is decided there.
        var piggy = ui.Node(root, PiggyButton, new Vector2(260f, 330f), new Vector2(-395f, 560f));
        var face = ui.Rect(piggy, "Face", new Vector2(260f, 330f), Vector2.Zero, new Color(1f, 1f, 1f, 0.55f), 40f, takesTaps: true);
        ui.Image(piggy, "Empty", PiggyEmpty, new Vector2(230f, 200f), new Vector2(0f, 50f));
        // Same size and place as the empty bank and drawn over it, so switching this one object
        // changes the picture.
        var full = ui.Image(piggy, "Full", PiggyFull, new Vector2(230f, 200f), new Vector2(0f, 50f)).GameObject;
        full.SetActive(false);
        screen.pigFullIcon = full;
        ui.Rect(piggy, "Pill", new Vector2(230f, 72f), new Vector2(0f, -110f), Style.AlertPill, 36f);
        ui.Image(piggy, "Coin", Chrome.Coin, new Vector2(48f, 48f), new Vector2(-80f, -110f));
        screen.pigText = ui.Text(piggy, "PigText", string.Empty, new Vector2(150f, 60f), new Vector2(20f, -110f), Style.Light.Sized(40f).In(Style.Coin));
        var button = piggy.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddTemplateAction(screen.PigGetMoneyClick);
    }

    // The auto-print clock, which opens the auto-print panel, with the countdown of a bought run.
    private static void BuildAutoButton(Ui ui, GameObject root, AIPrinterUI screen)
    {
        var auto = ui.Node(root, AutoButton, new Vector2(260f, 330f), new Vector2(395f, 560f));
        var face = ui.Rect(auto, "Face", new Vector2(260f, 330f), Vector2.Zero, new Color(1f, 1f, 1f, 0.55f), 40f, takesTaps: true);
        ui.Image(auto, "Clock", AutoClock, new Vector2(180f, 180f), new Vector2(0f, 50f));
        ui.Text(auto, "Caption", Texts.AutoPrintTitle, new Vector2(240f, 60f), new Vector2(0f, -110f), Style.Name.Sized(40f));
        // Lies in the caption's place and is built after it, so while shown its pill covers the
        // caption, and while hidden the caption is seen again.
        var timer = ui.Node(auto, "AutoTimer", new Vector2(230f, 72f), new Vector2(0f, -110f));
        ui.Rect(timer, "Pill", new Vector2(230f, 72f), Vector2.Zero, Style.Violet, 36f);
        screen.autoTimerText = ui.Text(timer, "AutoTimerText", string.Empty, new Vector2(200f, 60f), Vector2.Zero, Style.Light.Sized(44f));
        timer.SetActive(false);
        screen.autoTimer = timer;
        var button = auto.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddTemplateAction(screen.AutoButtonClick);
        screen.autoBtn = button;
    }

    // A full-screen shade that takes the taps around a panel.
    private static GameObject Overlay(Ui ui, GameObject root, string name)
    {
        // Comes back hidden. The caller adds its panel afterwards as a child, so the panel draws
        // over the shade and shows or hides with it. The shade has no handler: a tap beside the
        // panel is swallowed and does not close it.
        var overlay = ui.Node(root, name, Canvas.ReferenceSize);
        ui.Rect(overlay, "Shade", Canvas.ReferenceSize, Vector2.Zero, Shade, 0f, takesTaps: true);
        overlay.SetActive(false);
        return overlay;
    }

    private static GameObject BuildPrinterList(Ui ui, GameObject root)
    {
        var overlay = Overlay(ui, root, PrinterPanel);
        // The panel fits its rows, up to a height past which the list scrolls.
        var printers = GameController.Settings.printData;
        // A row is 230 high and the list's gap is 24, hence 254. Four printers give 40 + 1016 =
        // 1056; five would give 1310 and are cut to 1300, so the list scrolls from there on. With
        // no printers the height is 40.
        var listHeight = Math.Min(1300f, 40f + (printers.Count * 254f));
        var panel = ui.TitledPanel(overlay, "Panel", Texts.PrinterList, new Vector2(1000f, listHeight + 180f), new Vector2(0f, 0f), () => overlay.SetActive(false));
        // The panel is 180 taller than the list, which sits 50 below its centre, leaving 140 units
        // above for the title and 40 below.
        var list = ui.ScrollList(panel, "List", new Vector2(960f, listHeight), new Vector2(0f, -50f), 24f);
        for (var i = 0; i < printers.Count; i++)
        {
            BuildRow(ui, list, printers[i], i, overlay);
        }

        return overlay;
    }

    /// <summary>
    /// Two values go by the name printerID: the row object is named by the text id in the data,
    /// while the item's printerID is the row's index, counted from 0 in the order of printData. The
    /// icon and the name, count and state texts are left blank and handed to the item.
    /// </summary>
    private static void BuildRow(Ui ui, GameObject list, PrintData data, int index, GameObject panel)
    {
        var size = new Vector2(920f, 230f);
        var row = ui.Node(list, data.printerID, size);
        var item = row.AddComponent(new AIPrinterItem { printerID = index, printerPanel = panel });
        ui.Rect(row, "Shadow", size, new Vector2(0f, -6f), Style.Shadow, 32f);
        ui.Rect(row, "Face", size, Vector2.Zero, Style.Cream, 32f);
        ui.Rect(row, "IconTile", new Vector2(190f, 190f), new Vector2(-345f, 0f), Style.Peach, 30f);
        var icon = ui.Image(row, "Icon", null, new Vector2(170f, 170f), new Vector2(-345f, 0f));
        icon.PreserveAspect = true;
        item.icon = icon;
        item.nameText = ui.Text(row, "Name", string.Empty, new Vector2(440f, 60f), new Vector2(-20f, 62f), Style.Name.Sized(46f).Left);
        item.countText = ui.Text(row, "Count", string.Empty, new Vector2(440f, 48f), new Vector2(-20f, 2f), Style.Caption.Sized(40f).Left);
        item.curText = ui.Text(row, "State", string.Empty, new Vector2(440f, 46f), new Vector2(-20f, -58f), Style.Amount.Sized(Style.SmallSize).Left);
        // The two buttons take nearly the same spot, x 230 to 430 and 215 to 435, and both are
        // left active here. The item holds both objects, and which one shows is settled outside
        // this template.
        item.equipButton = ui.Button(row, UseButton, Texts.PrinterUse, new Vector2(200f, 100f), new Vector2(330f, 0f), Style.ClaimButton, item.Equip).GameObject;
        item.getButton = ui.Button(row, UnlockButton, Texts.PrinterUnlock, new Vector2(220f, 100f), new Vector2(325f, 0f), Style.VideoButton.Sized(38f), item.Buy).GameObject;
    }

    private static (GameObject Panel, RectTransform Pictures, GameObject Empty) BuildGallery(Ui ui, GameObject root)
    {
        var overlay = Overlay(ui, root, GalleryPanel);
        var panel = ui.TitledPanel(overlay, "Panel", Texts.PrinterGallery, new Vector2(1000f, 1500f), new Vector2(0f, -20f), () => overlay.SetActive(false));
        var viewportSize = new Vector2(960f, 1340f);
        var viewport = ui.Node(panel, "Pictures", viewportSize, new Vector2(0f, -70f));
        var scroll = viewport.AddComponent<ScrollView>();
        // Invisible, but takes taps across the whole viewport, so a press in a gap between
        // pictures still lands on the scroll area.
        ui.Rect(viewport, "Hit", viewportSize, Vector2.Zero, Color.Clear, 0f, takesTaps: true);
        var content = ui.Node(viewport, "Content", new Vector2(viewportSize.X, 0f), new Vector2(0f, viewportSize.Y / 2f));
        // With the pivot at the top centre and the position at half the viewport's height, 670,
        // the content's top edge meets the viewport's top and it grows downwards from zero height.
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        // Three cells and two gaps take 3 x 280 + 2 x 30 = 900 of the 960 width. FitContent lets
        // the height follow the rows: six pictures need 2 x 420 + 30 + 40 = 910 and fit into 1340,
        // while seven need 3 x 420 + 60 + 40 = 1360 and scroll.
        content.AddComponent(new GridLayout
        {
            Columns = 3,
            CellSize = new Vector2(280f, 420f),
            ColumnSpacing = 30f,
            Spacing = 30f,
            PaddingTop = 20f,
            PaddingBottom = 20f,
            CenterRows = true,
            FitContent = true,
        });
        scroll.Content = content.Transform;
        var empty = ui.Text(panel, "GalleryEmpty", Texts.GalleryEmpty, new Vector2(800f, 80f), new Vector2(0f, 0f), Style.Caption.Sized(Style.BodySize)).GameObject;
        return (overlay, content.Transform, empty);
    }

    /// <summary>
    /// The image starts without a sprite, so one has to be set through showPicPanelImage when the
    /// panel is opened. Its 640 by 960 has the same 2 to 3 shape as the gallery cells. Closing
    /// hides this overlay alone, so a gallery open beneath it stays open.
    /// </summary>
    private static (GameObject Panel, Image Image) BuildLargePicture(Ui ui, GameObject root)
    {
        var overlay = Overlay(ui, root, ShowPicPanel);
        var frame = ui.Panel(overlay, "Frame", new Vector2(700f, 1030f), new Vector2(0f, 40f));
        var image = ui.Image(frame, "LargePicture", null, new Vector2(640f, 960f));
        image.PreserveAspect = true;
        ui.CloseButton(frame, new Vector2(330f, 495f), () => overlay.SetActive(false));
        return (overlay, image);
    }

    /// <summary>
    /// The title bar's close button hides the overlay and claims nothing. The two claim buttons run
    /// the given actions without hiding it, so closing after a claim is left to those actions.
    /// </summary>
    private static GameObject BuildPigPanel(Ui ui, GameObject root, Action normal, Action video)
    {
        var overlay = Overlay(ui, root, PigPanel);
        var panel = ui.TitledPanel(overlay, "Panel", Texts.PigTitle, new Vector2(900f, 980f), Vector2.Zero, () => overlay.SetActive(false));
        ui.Image(panel, "Piggy", PiggyFull, new Vector2(340f, 295f), new Vector2(0f, 200f));
        ui.Text(panel, "Offer", Texts.PigOffer, new Vector2(800f, 70f), new Vector2(0f, 10f), Style.Name.Sized(Style.BodySize));
        ui.Button(panel, PigNormalButton, Texts.PigCollectNormal, new Vector2(560f, 130f), new Vector2(0f, -140f), Style.ClaimButton.Sized(50f), normal);
        ui.Button(panel, PigVideoButton, Texts.PigCollectVideo, new Vector2(560f, 130f), new Vector2(0f, -320f), Style.VideoButton.Sized(50f), video);
        return overlay;
    }

    /// <summary>
    /// As in the piggy panel, closing just hides the overlay, and the video button runs the given
    /// action, which has to hide the panel itself if it should go.
    /// </summary>
    private static GameObject BuildAutoPanel(Ui ui, GameObject root, Action video)
    {
        var overlay = Overlay(ui, root, AutoPanel);
        var panel = ui.TitledPanel(overlay, "Panel", Texts.AutoPrintTitle, new Vector2(900f, 860f), Vector2.Zero, () => overlay.SetActive(false));
        ui.Image(panel, "Clock", AutoClock, new Vector2(260f, 260f), new Vector2(0f, 150f));
        ui.Text(panel, "Offer", Texts.AutoPrintOffer, new Vector2(760f, 130f), new Vector2(0f, -60f), Style.Name.Sized(Style.BodySize).Wrapped);
        ui.Button(panel, AutoVideoButton, Texts.AutoPrintStart, new Vector2(560f, 130f), new Vector2(0f, -260f), Style.VideoButton.Sized(50f), video);
        return overlay;
    }
}
