/*
 * Builds the home screen's object tree in code and registers it as a template, so Build runs when
 * the registered delegate is called. Build attaches one GameUI component to the root first, then
 * passes it through the Build helpers, which store in its fields the objects they create or bind
 * buttons to its methods. Call order matters twice: later siblings lie over earlier ones, and the
 * brooms read the list that the rubbish step fills. Most navigation buttons get no click handler
 * of their own and are tied to a screen path with Ui.Opens. Texts created empty and pictures
 * created without a sprite get their content later.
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
/// The home screen, which is also the start screen: the girl's room (wall, floor, window, cupboard, bed), the girl
/// herself as the experience tap picture, the room arrows, the HUD across the top, the side controls, the bottom bar,
/// and the rubbish and brooms of the sweeping chapter.
/// </summary>
public static class GameTemplate
{
    /// <summary>Mia standing in her room: an experience tap.</summary>
    public const string GirlName = "Girl";

    /// <summary>The room's upgrade arrows, one child named after each room part.</summary>
    public const string UpgradeArrowsName = "UpgradeArrows";

    /// <summary>
    /// Y of the bottom bar's top edge, measured from the screen's centre. BuildBottomBar derives
    /// both the panel's position and the height of its buttons from it.
    /// </summary>
    private const float BarTop = -710f;
    /// <summary>
    /// Distance of the side columns from the screen's centre line: controls on the right use SideX
    /// and those on the left use -SideX, so the columns stay mirrored.
    /// </summary>
    private const float SideX = 440f;

    /// <summary>Registers the template under the start screen's path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.StartScreen, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("GameUI");
        // The component must exist before the helpers run, because they write to its fields and
        // its lists and bind clicks to its methods.
        var screen = PopupChrome.Attach(root, new GameUI());
        BuildRoom(ui, root, screen);
        // Must run before BuildBrooms, which takes its drop areas from the pieces added here.
        // Running it before BuildGirl also puts the rubbish behind her.
        BuildRubbish(ui, root, screen);
        BuildGirl(ui, root, screen);
        BuildArrows(ui, root, screen);
        BuildIdleHint(ui, root, screen);
        BuildBrooms(ui, root, screen);
        BuildExpNumbers(ui, root, screen);
        BuildHud(ui, root, screen);
        BuildProfile(ui, root, screen);
        BuildSideControls(ui, root, screen);
        // The mission button calls the screen directly and is not added to btnsObj, unlike the
        // side and bottom buttons, so code that walks that list does not touch it.
        ui.IconButton(root, "btn_mission", HomeIcons.Mission, Texts.HomeMission, new Vector2(SideX, 680f), screen.OnMissionClick, 130f);
        BuildBottomBar(ui, root, screen);
        return root;
    }

    /// <summary>
    /// Places the wall first so that it lies behind everything else, then the floor, window,
    /// cupboard and bed. The four parts start as switched-off images without a picture, and the
    /// screen keeps a reference to each one.
    /// </summary>
    private static void BuildRoom(Ui ui, GameObject root, GameUI screen)
    {
        ui.Image(root, "Wall", HomeIcons.Wall, Canvas.ReferenceSize, Vector2.Zero, Style.Cream);
        // Each part stands by its bottom centre; its size follows the furnishing's picture.
        screen.scene_floor = Standing(ui, root, "scene_floor", new Vector2(1080f, 520f), new Vector2(0f, -960f));
        screen.scene_window = Standing(ui, root, "scene_window", new Vector2(420f, 420f), new Vector2(0f, 60f));
        screen.scene_cupboard = Standing(ui, root, "scene_cupboard", new Vector2(320f, 560f), new Vector2(330f, -560f));
        screen.scene_bed = Standing(ui, root, "scene_bed", new Vector2(620f, 360f), new Vector2(-230f, -610f));
    }

    /// <summary>
    /// Creates the five pieces of rubbish and lists them on the screen. A piece's number, counted
    /// from 1, gives both its object name and its sprite path, so index 0 becomes Rubbish1 with the
    /// picture ending in 1.
    /// </summary>
    private static void BuildRubbish(Ui ui, GameObject root, GameUI screen)
    {
        Vector2[] spots = [new(-120f, -700f), new(140f, -890f), new(300f, -770f), new(470f, -640f), new(-440f, -560f)];
        for (var i = 0; i < spots.Length; i++)
        {
            // The picture is 130 units square and its drop area 150, so a broom may miss the
            // picture by 10 units on each side and still be over the area.
            var piece = ui.Image(root, "Rubbish" + (i + 1), HomeIcons.RubbishPrefix + (i + 1), new Vector2(130f, 130f), spots[i]);
            // The brooms' drop area: a rectangle whose parent is the piece itself.
            ui.Node(piece.GameObject, "DropArea", new Vector2(150f, 150f));
            // The order of this list becomes the order of the brooms' drop areas. The drop area
            // must also stay the piece's first child, since BuildBrooms fetches it with
            // GetChild(0).
            screen.rubbishsObj.Add(piece.GameObject);
        }
    }

    private static void BuildGirl(Ui ui, GameObject root, GameUI screen)
    {
        // Her feet stand at y -680, and with the authored height of 760 her head reaches y 80.
        // Standing leaves the image switched off, so it does not show until it is enabled.
        var girl = Standing(ui, root, GirlName, new Vector2(380f, 760f), new Vector2(60f, -680f));
        girl.TakesTaps = true;
        // The tag marks a tap on her as an experience tap, and the two components added below go
        // on the same object as the image that receives the tap.
        girl.GameObject.Tag = Tags.Exp;
        girl.GameObject.AddComponent<ImageClickDetector>();
        girl.GameObject.AddComponent<HumanEffect>();
        screen.girl = girl;
    }

    /// <summary>
    /// Makes one tappable arrow for each room part. The position in spots is also the index into
    /// Names.Arrow and the number passed to ShowSceneUpgrade, so the three must keep the same
    /// order.
    /// </summary>
    private static void BuildArrows(Ui ui, GameObject root, GameUI screen)
    {
        var arrows = ui.Node(root, UpgradeArrowsName, Canvas.ReferenceSize);
        Vector2[] spots = [new(200f, 330f), new(-330f, -330f), new(430f, 50f), new(330f, -640f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var arrow = ui.Image(arrows, Names.Arrow[i], HomeIcons.ArrowPlain, new Vector2(110f, 110f), spots[i], takesTaps: true);
            var button = arrow.GameObject.AddComponent<Button>();
            button.TargetGraphic = arrow;
            // A for loop has a single variable shared by its lambdas. Without this copy each arrow
            // would pass the loop's final value, 4, instead of its own index from 0 to 3.
            var part = i;
            button.OnClick.AddTemplateAction(() => screen.ShowSceneUpgrade(part));
        }

        screen.upgradeObj = arrows;
    }

    /// <summary>
    /// The bubble and finger share one parent, so a single SetActive shows or hides both. It starts
    /// hidden and is handed to the screen as clickTip.
    /// </summary>
    private static void BuildIdleHint(Ui ui, GameObject root, GameUI screen)
    {
        var hint = ui.Node(root, "ClickTip", new Vector2(420f, 300f), new Vector2(300f, -150f));
        var bubble = ui.Node(hint, "Bubble", new Vector2(380f, 96f), new Vector2(20f, 60f));
        ui.Rect(bubble, "Shadow", new Vector2(380f, 96f), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, 48f);
        ui.Rect(bubble, "Face", new Vector2(380f, 96f), Vector2.Zero, Style.Panel, 48f);
        ui.Text(bubble, "Label", Texts.HomeTapHint, new Vector2(340f, 80f), Vector2.Zero, Style.Hint);
        // Offsets are relative to the hint at (300, -150), so the finger's centre lands at (200,
        // -390), inside the girl's authored rectangle of x -130 to 250 and y -680 to 80.
        var finger = ui.Image(hint, "Finger", HomeIcons.Finger, new Vector2(145f, 160f), new Vector2(-100f, -240f));
        finger.Transform.LocalRotation = 30f;
        hint.SetActive(false);
        screen.clickTip = hint;
    }

    // Every broom may sweep any piece; the drop areas are tested in the order of the pieces.
    private static void BuildBrooms(Ui ui, GameObject root, GameUI screen)
    {
        var group = ui.Node(root, "Brooms", new Vector2(300f, 300f), new Vector2(-360f, -790f));
        // ToList evaluates the query once, and the five brooms share that one list. Pieces added
        // to rubbishsObj afterwards would not become targets.
        var dropAreas = screen.rubbishsObj.Select(piece => piece.GetChild(0).Transform).ToList();
        for (var i = 0; i < 5; i++)
        {
            // Fans the brooms around the middle one: index 0 sits at (-32, 12), index 2 at (0, 0)
            // and index 4 at (32, -12), so each peeks out from behind the next.
            var broom = ui.Node(group, "Broom" + (i + 1), new Vector2(170f, 240f), new Vector2((i - 2) * 16f, (i - 2) * -6f));
            var sweep = ui.Node(broom, "SweepEffect", new Vector2(200f, 120f), new Vector2(0f, -90f));
            ui.Rect(sweep, "Dust1", new Vector2(90f, 90f), new Vector2(-50f, 0f), new Color(0.85f, 0.8f, 0.72f, 0.8f), 45f);
            ui.Rect(sweep, "Dust2", new Vector2(70f, 70f), new Vector2(40f, 10f), new Color(0.9f, 0.86f, 0.8f, 0.8f), 35f);
            ui.Rect(sweep, "Dust3", new Vector2(50f, 50f), new Vector2(0f, -20f), new Color(0.8f, 0.75f, 0.68f, 0.8f), 25f);
            sweep.SetActive(false);
            // Only the picture takes taps, while the Broom component sits on its parent, so the
            // dust and the picture belong to the same moving object.
            ui.Image(broom, "Picture", HomeIcons.Broom, new Vector2(170f, 240f), Vector2.Zero, takesTaps: true);
            broom.AddComponent(new Broom { targets = dropAreas, gameUI = screen });
        }

        screen.broomFingerObj = ui.Image(group, "BroomFinger", HomeIcons.Finger, new Vector2(145f, 160f), new Vector2(320f, -60f)).GameObject;
        // Hides the brooms and their pointing finger together, since the finger is a child of the
        // group too.
        group.SetActive(false);
        screen.broomObj = group;
    }

    // The experience numbers rise over the room and under the HUD.
    private static void BuildExpNumbers(Ui ui, GameObject root, GameUI screen)
    {
        screen.rectParent = ui.Node(root, "ExpNumbers", Canvas.ReferenceSize).Transform;
        // Hands over a builder rather than a finished object, so a number can be made when one is
        // needed. rectParent is the full-size layer created for them just above.
        screen.clickNumber = new Template("UI/GameUI/ExpNumber", () => BuildExpNumber(ui));
    }

    /// <summary>
    /// Lays out the top row from left to right without overlap: the badge covers x -530 to -390,
    /// the experience bar -380 to 60, the money pill 85 to 405 and the settings button 430 to 530.
    /// </summary>
    private static void BuildHud(Ui ui, GameObject root, GameUI screen)
    {
        var hud = ui.Node(root, "Hud", new Vector2(1080f, 160f), new Vector2(0f, 860f));

        var badge = ui.Node(hud, "LevelBadge", new Vector2(140f, 140f), new Vector2(-460f, 0f));
        ui.Rect(badge, "Shadow", new Vector2(140f, 140f), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, 70f);
        ui.Rect(badge, "Rim", new Vector2(140f, 140f), Vector2.Zero, Color.White, 70f);
        // The face is 16 units smaller than the rim, which leaves an 8 unit white ring. Each
        // radius is half its own size, which makes the squares circles; keep that ratio when
        // resizing.
        ui.Rect(badge, "Face", new Vector2(124f, 124f), Vector2.Zero, Style.Sky, 62f);
        ui.Text(badge, "Caption", Texts.HomeLevelCaption, new Vector2(100f, 44f), new Vector2(0f, 36f), Style.Light.Sized(Style.SmallSize).Outlined(Style.Outline));
        screen.level = ui.Text(badge, "level", string.Empty, new Vector2(110f, 74f), new Vector2(0f, -16f), Style.Light.Sized(Style.HudSize).Outlined(Style.Outline));

        var barBack = ui.Rect(hud, "ExpFrame", new Vector2(440f, 72f), new Vector2(-160f, 0f), Color.White, 36f);
        screen.expProgressImage = ui.Bar(barBack.GameObject, "ExpBar", new Vector2(424f, 56f), Vector2.Zero, Style.Sky, new Color(0.24f, 0.65f, 1f, 0.2f));
        screen.exp = ui.Text(barBack.GameObject, "exp", string.Empty, new Vector2(400f, 56f), Vector2.Zero, Style.Light.Sized(40f).Outlined(Style.Outline));

        var pill = ui.Node(hud, "MoneyPill", new Vector2(320f, 92f), new Vector2(245f, 0f));
        ui.Rect(pill, "Shadow", new Vector2(320f, 92f), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, 46f);
        ui.Rect(pill, "Face", new Vector2(320f, 92f), Vector2.Zero, Color.White, 46f);
        ui.Image(pill, "Coin", Chrome.Coin, new Vector2(64f, 64f), new Vector2(-114f, 0f));
        screen.money = ui.Text(pill, "money", string.Empty, new Vector2(236f, 72f), new Vector2(34f, 0f), Style.Amount);

        Ui.Opens(RoundButton(ui, hud, "btn_settings", HomeIcons.Settings, new Vector2(480f, 0f), 100f), Paths.SettingUI);
    }

    // Decoration only: the girl's avatar and name. Hidden for the rest of a run that started before chapter 3.
    private static void BuildProfile(Ui ui, GameObject root, GameUI screen)
    {
        // Mirrors the mission button across the screen at the same height. The disc is raised by
        // 22 so that its lower edge, at -43, meets the top of the name's box.
        var profile = ui.Node(root, "Profile", new Vector2(150f, 190f), new Vector2(-SideX, 680f));
        ui.Rect(profile, "Shadow", new Vector2(130f, 130f), new Vector2(0f, 22f - Style.ShadowDrop), Style.Shadow, 65f);
        ui.Rect(profile, "Rim", new Vector2(130f, 130f), new Vector2(0f, 22f), Style.Coral, 65f);
        ui.Rect(profile, "Face", new Vector2(116f, 116f), new Vector2(0f, 22f), Style.Peach, 58f);
        ui.Image(profile, "Avatar", HomeIcons.Portrait, new Vector2(104f, 104f), new Vector2(0f, 22f));
        ui.Text(profile, "Name", Texts.NameGirl, new Vector2(180f, 44f), new Vector2(0f, -65f), Style.IconCaption);
        screen.profileObj = profile;
    }

    private static void BuildSideControls(Ui ui, GameObject root, GameUI screen)
    {
        // The null is the click handler: these buttons get their action from the Ui.Opens calls
        // below. The rows are 180 units apart, at y 490, 310 and 130.
        var study = ui.IconButton(root, "btn_study", HomeIcons.Study, Texts.HomeStudy, new Vector2(-SideX, 490f), null, 130f);
        var auto = ui.IconButton(root, "btn_auto_tap", HomeIcons.Boost, Texts.HomeAutoTap, new Vector2(-SideX, 310f), null, 130f);
        var doubled = ui.IconButton(root, "btn_double_tap", HomeIcons.Finger, Texts.HomeDoubleTap, new Vector2(-SideX, 130f), null, 130f);
        Badge(ui, doubled.GameObject, Texts.HomeDoubleBadge);
        var tree = ui.IconButton(root, "btn_money_tree", HomeIcons.MoneyTree, Texts.HomeMoneyTree, new Vector2(SideX, 490f), null, 130f);
        var online = ui.IconButton(root, "btn_online", HomeIcons.Online, Texts.HomeOnline, new Vector2(SideX, 310f), null, 130f);

        Ui.Opens(study, Paths.ExpUpgradeUI);
        Ui.Opens(auto, Paths.AutoClickUI);
        Ui.Opens(doubled, Paths.DoubleClickUI);
        Ui.Opens(tree, Paths.MoneyTreeUI);
        Ui.Opens(online, Paths.OnlineRewardUI);
        // BuildBottomBar appends its own five buttons to the same list later, so the side controls
        // come before them.
        screen.btnsObj.AddRange([study.GameObject, auto.GameObject, doubled.GameObject, tree.GameObject, online.GameObject]);
    }

    private static void BuildBottomBar(Ui ui, GameObject root, GameUI screen)
    {
        // Reaches below the screen's edge so that only its rounded top corners show.
        var bar = ui.Panel(root, "BottomBar", new Vector2(1080f, 300f), new Vector2(0f, BarTop - 150f));
        // Centres the buttons in the visible part of the bar, from -710 down to the screen's edge
        // at -960. The middle is -835 and the panel's centre is -860, so y is 25 relative to the
        // panel.
        var y = (BarTop + -960f) / 2f - (BarTop - 150f);
        var stall = ui.IconButton(bar, Names.HomeBtnStall, HomeIcons.Stall, Texts.HomeStall, new Vector2(-420f, y), null, 140f);
        var chapters = ui.IconButton(bar, Names.HomeBtnChapters, HomeIcons.Chapters, Texts.HomeChapters, new Vector2(-210f, y), null, 140f);
        var outfits = ui.IconButton(bar, "btn_outfits", HomeIcons.Outfits, Texts.HomeOutfits, new Vector2(0f, y), null, 140f);
        // The dot is a child of the outfits button, so it moves and hides with it. The screen
        // keeps the reference to switch it.
        screen.clothTip = ui.HintDot(outfits.GameObject, new Vector2(54f, 84f));
        var printer = ui.IconButton(bar, "btn_printer", HomeIcons.Printer, Texts.HomePrinter, new Vector2(210f, y), null, 140f);
        var games = GamesButton(ui, bar, new Vector2(420f, y), 140f);

        Ui.Opens(stall, Paths.MakeMoneyUI);
        Ui.Opens(chapters, Paths.PlotListUI);
        Ui.Opens(outfits, Paths.ClothShopUI);
        Ui.Opens(printer, Paths.AIPrinterUI);
        Ui.Opens(games, Paths.MinigameListUI);
        screen.btnsObj.AddRange([stall.GameObject, chapters.GameObject, outfits.GameObject, printer.GameObject, games.GameObject]);
        screen.bottomObj = bar;
    }

    private static GameObject BuildExpNumber(Ui ui)
    {
        // Built without a parent, because it is the content of a template and not part of this
        // screen's tree.
        var number = ui.Node(null, "ExpNumber", new Vector2(640f, 90f));
        var text = ui.Text(number, "Label", string.Empty, new Vector2(640f, 90f), Vector2.Zero, Style.Hint.Sized(52f).Outlined(Style.Outline));
        // Keeps the text at its set size of 52, so longer numbers do not come out smaller than
        // short ones.
        text.ShrinkToFit = false;
        number.AddComponent<FloatingNumber>();
        return number;
    }

    /// <summary>
    /// Creates a picture that is positioned by its bottom centre. The authored size only holds the
    /// place, as no sprite is given here.
    /// </summary>
    private static Image Standing(Ui ui, GameObject parent, string name, Vector2 size, Vector2 bottomCentre)
    {
        var image = ui.Image(parent, name, null, size, bottomCentre);
        // With the pivot on the bottom edge, a change of height grows the image upwards and its
        // foot stays on the same spot.
        image.Transform.Pivot = new Vector2(0.5f, 0f);
        // Switched off because an image without a sprite has nothing proper to show; whoever sets
        // the picture must also enable it.
        image.Enabled = false;
        return image;
    }

    private static Button RoundButton(Ui ui, GameObject parent, string name, string icon, Vector2 position, float size)
    {
        var obj = ui.Node(parent, name, new Vector2(size, size), position);
        ui.Rect(obj, "Shadow", new Vector2(size, size), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, size / 2f);
        // The face is the part that takes taps and also the button's target graphic. The shadow
        // and icon do not ask for taps.
        var face = ui.Rect(obj, "Face", new Vector2(size, size), Vector2.Zero, Color.White, size / 2f, takesTaps: true);
        ui.Image(obj, "Icon", icon, new Vector2(size * 0.78f, size * 0.78f));
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    // A small coral tag at the icon's lower right, for controls whose icon needs a word (the doubled tap).
    private static void Badge(Ui ui, GameObject control, string label)
    {
        var badge = ui.Node(control, "Badge", new Vector2(76f, 52f), new Vector2(40f, -10f));
        ui.Rect(badge, "Rim", new Vector2(76f, 52f), Vector2.Zero, Color.White, 26f);
        ui.Rect(badge, "Face", new Vector2(68f, 44f), Vector2.Zero, Style.Coral, 22f);
        ui.Text(badge, "Label", label, new Vector2(64f, 42f), Vector2.Zero, Style.Light.Sized(Style.SmallSize));
    }

    // The games hub has no picture of its own: a little game pad drawn from shapes, on the same face as the other buttons.
    private static Button GamesButton(Ui ui, GameObject parent, Vector2 position, float size)
    {
        // The extra 44 units of height hold the caption. Raising the disc by half of that, 22,
        // aligns it with the node's top: for size 140 it spans -48 to 92 in a node reaching from
        // -92 to 92.
        var obj = ui.Node(parent, "btn_games", new Vector2(size, size + 44f), position);
        var centre = new Vector2(0f, 22f);
        ui.Rect(obj, "Shadow", new Vector2(size, size), centre with { Y = 22f - Style.ShadowDrop }, Style.Shadow, size / 2f);
        var face = ui.Rect(obj, "Face", new Vector2(size, size), centre, Color.White, size / 2f, takesTaps: true);
        var pad = ui.Node(obj, "Pad", new Vector2(110f, 70f), centre);
        ui.Rect(pad, "Rim", new Vector2(112f, 72f), Vector2.Zero, Color.FromHex("#5A3FD9"), 36f);
        ui.Rect(pad, "Body", new Vector2(100f, 60f), Vector2.Zero, Style.Violet, 30f);
        // Two bars with the same centre and swapped sides form the cross of the pad, so move them
        // together.
        ui.Rect(pad, "CrossH", new Vector2(32f, 11f), new Vector2(-24f, 0f), Color.White, 4f);
        ui.Rect(pad, "CrossV", new Vector2(11f, 32f), new Vector2(-24f, 0f), Color.White, 4f);
        ui.Rect(pad, "ButtonA", new Vector2(16f, 16f), new Vector2(22f, 8f), Style.Coin, 8f);
        ui.Rect(pad, "ButtonB", new Vector2(16f, 16f), new Vector2(36f, -8f), Style.Coral, 8f);
        // For size 140 the caption's centre is at -62 and its box reaches up to -40, overlapping
        // the bottom of the disc by 8 units.
        ui.Text(obj, "Caption", Texts.HomeGames, new Vector2(size + 60f, 44f), new Vector2(0f, -(size / 2f) + 8f), Style.IconCaption);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }
}
