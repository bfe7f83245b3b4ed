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
/// The pancake stall on its sunny street: the name card and the money at the top, the income panel, the red envelope,
/// the mission button and the triple-money gauge under it, the booth with its griddle, stack and cooks, the assistants
/// on the pavement, the upgrade bar and the shop buttons at the bottom. Also the stall's two element templates: a
/// finished pancake and an assistant figure.
/// </summary>
public static class MakeMoneyTemplate
{
    /// <summary>Object name of the tappable stall picture.</summary>
    public const string StallPictureName = "Stall";

    /// <summary>Object name of the flying drop money.</summary>
    public const string DropMoneyName = "DropMoney";

    /// <summary>Object name of the pancake presentation's panel.</summary>
    public const string PotPanelName = "PotPanel";

    /// <summary>Path of the pot the pancake presentation shows, tapped to take the new pancake.</summary>
    public const string PotPath = PotPanelName + "/" + PotName;

    private const string PotName = "Pot";

    /// <summary>Object name of the red envelope.</summary>
    public const string RedEnvelopeName = "RedEnvelope";

    /// <summary>Object names of the boost openers.</summary>
    public const string AutoMoneyName = "btn_auto_money";

    public const string DoubleMoneyName = "btn_double_money";

    public const string TripleName = "btn_triple";

    /// <summary>Stack slots on the plate.</summary>
    public const int StackSlots = 5;

    private static readonly Vector2 PancakeSize = new(170f, 51f);

    // The drop money's path across the sky, left to right; it starts at the first point.
    private static readonly Vector2[] DropMoneyPath = [new(-640f, 470f), new(-320f, 560f), new(0f, 480f), new(320f, 570f), new(640f, 490f)];

    // The envelope and its gauge stand right of the street lamp's head, the boosts beside them.
    private const float EnvelopeX = -355f;

    // The gauges' tracks are a light cocoa, so that an empty gauge still reads as one against the white clouds.
    private static readonly Color GaugeTrack = new(0.29f, 0.18f, 0.12f, 0.25f);

    /// <summary>Registers the stall screen, its pancake and its assistant figure under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.MakeMoneyUI, () => Build(ui));
        resources.RegisterTemplate(paths.StallPancake, () => BuildPancake(ui));
        resources.RegisterTemplate(paths.SecFigure, BuildSecFigure);
    }

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("MakeMoneyUI");
        var screen = PopupChrome.Attach(root, new MakeMoneyUI());
        BuildStreet(ui, root, screen);
        BuildTop(ui, root, screen);
        BuildIncomePanel(ui, root, screen);
        BuildGauges(ui, root, screen);
        BuildBooth(ui, root, screen);
        BuildAssistants(ui, root, screen);
        BuildUpgradeBar(ui, root, screen);
        BuildShopButtons(ui, root, screen);
        BuildNumbers(ui, root, screen);
        BuildDropMoney(ui, root, screen);
        BuildPotPresentation(ui, root, screen);
        return root;
    }

    private static void BuildStreet(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        ui.Image(root, "Street", StallIcons.Background, Canvas.ReferenceSize);
        var path = ui.Node(root, "DropMoneyPath", new Vector2(10f, 10f));
        for (var i = 0; i < DropMoneyPath.Length; i++)
        {
            ui.Node(path, "Point" + i, new Vector2(10f, 10f), DropMoneyPath[i]);
        }

        screen.dropMoneyPoint = path.Transform;
    }

    // The top: the stall's name card and the money.
    private static void BuildTop(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var profile = ui.Panel(root, "Profile", new Vector2(560f, 150f), new Vector2(-240f, 850f));
        ui.Image(profile, "Icon", Paths.IconStallLevel, new Vector2(112f, 112f), new Vector2(-205f, 0f));
        screen.nameText = ui.Text(profile, "StallName", string.Empty, new Vector2(390f, 64f), new Vector2(55f, 30f), Style.Name.Sized(46f).Left);
        screen.levelText = ui.Text(profile, "StallLevel", string.Empty, new Vector2(390f, 50f), new Vector2(55f, -34f), Style.Detail.Left);
        screen.profile = profile;

        var pot = ui.Panel(root, "Money", new Vector2(420f, 120f), new Vector2(300f, 850f));
        ui.Image(pot, "Coin", Chrome.Coin, new Vector2(76f, 76f), new Vector2(-150f, 0f));
        screen.moneyText = ui.Text(pot, "MoneyText", string.Empty, new Vector2(290f, 90f), new Vector2(40f, 0f), Style.Hud.In(Style.Green));
        screen.pot = pot;
    }

    // The income panel.
    private static void BuildIncomePanel(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var pl = ui.Panel(root, "IncomePanel", new Vector2(1020f, 180f), new Vector2(0f, 680f));
        ui.Text(pl, "PerTapLabel", Texts.StallPerTapLabel, new Vector2(250f, 44f), new Vector2(-382f, 42f), Style.Caption);
        screen.clickMoneyCountText = ui.Text(pl, "PerTap", string.Empty, new Vector2(250f, 72f), new Vector2(-382f, -22f), Style.Amount);
        ui.Rect(pl, "Rule1", new Vector2(4f, 120f), new Vector2(-255f, 0f), Style.Peach, 2f);
        ui.Text(pl, "PerSecondLabel", Texts.StallPerSecondLabel, new Vector2(250f, 44f), new Vector2(-128f, 42f), Style.Caption);
        screen.secondMoneyCountText = ui.Text(pl, "PerSecond", string.Empty, new Vector2(250f, 72f), new Vector2(-128f, -22f), Style.Amount);
        ui.Rect(pl, "Rule2", new Vector2(4f, 120f), new Vector2(0f, 0f), Style.Peach, 2f);
        screen.totalAddText = ui.Text(pl, "TotalBonus", string.Empty, new Vector2(470f, 64f), new Vector2(255f, 36f), Style.Bonus);
        screen.clickMoneyText = ui.Text(pl, "BaseTapMoney", string.Empty, new Vector2(470f, 54f), new Vector2(255f, -34f), Style.Detail);
        screen.pl = pl;
    }

    // Under the panel: the red envelope, the triple-money gauge and the mission button.
    private static void BuildGauges(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var hbObj = ui.Node(root, RedEnvelopeName, new Vector2(150f, 184f), new Vector2(EnvelopeX, 470f));
        var envelope = ui.Image(hbObj, "Face", StallIcons.RedEnvelope, new Vector2(150f, 184f), Vector2.Zero, takesTaps: true);
        var hb = hbObj.AddComponent<Button>();
        hb.TargetGraphic = envelope;
        hb.OnClick.AddTemplateAction(screen.OnHBClick);
        screen.hb = hb;
        screen.hbProgress = ui.Bar(root, "RedEnvelopeProgress", new Vector2(150f, 32f), new Vector2(EnvelopeX, 355f), Style.Coral, GaugeTrack);
        ui.Text(root, "RedEnvelopeCaption", Texts.StallEnvelopeCaption, new Vector2(220f, 40f), new Vector2(EnvelopeX, 315f), Style.IconCaption);

        var triple = ui.Node(root, "TripleMoney", new Vector2(220f, 190f), new Vector2(220f, 470f));
        ui.Image(triple, "Icon", Paths.IconTriple, new Vector2(120f, 120f), new Vector2(0f, 30f));
        screen.tripleMoneyTimer = ui.Bar(triple, "TripleMoneyTime", new Vector2(200f, 32f), new Vector2(0f, -60f), Style.Violet, GaugeTrack);

        ui.IconButton(root, "btn_mission", StallIcons.Mission, Texts.StallMissionCaption, new Vector2(430f, 460f), screen.OnMissionClick, 130f);

        // The stall's boosts: automatic and doubled money taps beside the envelope (triple money is under its gauge).
        var autoMoney = Ui.Opens(ui.IconButton(root, AutoMoneyName, StallIcons.AutoMoney, Texts.StallAutoMoneyCaption, new Vector2(-200f, 460f), null, 120f), Paths.AutoMoneyClickUI);
        var doubleMoney = Ui.Opens(ui.IconButton(root, DoubleMoneyName, StallIcons.DoubleMoney, Texts.StallDoubleMoneyCaption, new Vector2(-35f, 460f), null, 120f), Paths.DoubleMoneyClickUI);
        screen.btns.AddRange([autoMoney.GameObject, doubleMoney.GameObject]);
    }

    // The booth: the cooks behind the counter, the griddle and the stack on it. The girl's outfit is put on when the
    // screen is shown.
    private static void BuildBooth(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var cook = ui.Image(root, "Cook", null, new Vector2(190f, 380f), new Vector2(-240f, -68f));
        cook.PreserveAspect = true;
        cook.GameObject.AddComponent<HumanEffect>();
        screen.cook = cook;
        var pancakeAunt = ui.Image(root, "PancakeAunt", StallIcons.Auntie, new Vector2(160f, 374f), new Vector2(240f, -62f)).GameObject;
        pancakeAunt.AddComponent<HumanEffect>();
        screen.pancakeAunt = pancakeAunt;
        var booth = ui.Image(root, StallPictureName, StallIcons.Booth, new Vector2(900f, 684f), new Vector2(0f, 20f), takesTaps: true);
        booth.GameObject.Tag = Tags.Money;
        booth.GameObject.AddComponent<ImageClickDetector>();

        // Under the triple-money gauge, over the booth's top edge, so that the booth does not take its taps.
        var tripleButton = Ui.Opens(ui.Button(root, TripleName, Texts.StallTripleCaption, new Vector2(200f, 72f), new Vector2(220f, 352f), Style.MainButton.Sized(Style.SmallSize), null), Paths.TripleMoneyUI);
        screen.btns.Add(tripleButton.GameObject);

        for (var i = 0; i < 5; i++)
        {
            screen.pancakeList.Add(ui.Image(root, "Stage" + i, StallIcons.StagePrefix + i, new Vector2(380f, 260f), new Vector2(0f, 0f)).GameObject);
        }

        ui.Image(root, "Plate", StallIcons.Plate, new Vector2(200f, 55f), new Vector2(250f, -100f));
        var stack = ui.Node(root, "Stack", new Vector2(200f, 200f), new Vector2(250f, 0f));
        for (var i = 0; i < StackSlots; i++)
        {
            screen.pancakePoolList.Add(ui.Node(stack, "Slot" + i, PancakeSize, new Vector2(0f, -92f + (i * 22f))));
        }

        screen.clickTip = ui.Image(root, "ClickTip", Chrome.Finger, new Vector2(150f, 160f), new Vector2(110f, -60f)).GameObject;
    }

    // The hired assistants stand on the pavement in front of the stall, at half their drawn size.
    private static void BuildAssistants(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var secParent = ui.Node(root, "Assistants", new Vector2(1200f, 500f), new Vector2(0f, -548f));
        secParent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        screen.secParent = secParent.Transform;
    }

    // The upgrade bar.
    private static void BuildUpgradeBar(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var upgrade = ui.Node(root, Names.StallBtnUpgrade, new Vector2(1020f, 170f), new Vector2(0f, -655f));
        ui.Rect(upgrade, "Shadow", new Vector2(1020f, 170f), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        ui.Rect(upgrade, "Face", new Vector2(1020f, 170f), Vector2.Zero, Style.Panel, Style.PanelRadius, takesTaps: true);
        ui.Image(upgrade, "Icon", StallIcons.Upgrade, new Vector2(120f, 120f), new Vector2(-430f, 0f));
        screen.upgradeLevelText = ui.Text(upgrade, "UpgradeLevel", string.Empty, new Vector2(470f, 62f), new Vector2(-120f, 34f), Style.Name.Sized(46f).Left);
        ui.Image(upgrade, "Coin", Chrome.Coin, new Vector2(56f, 56f), new Vector2(-327f, -34f));
        screen.upgradeCostText = ui.Text(upgrade, "UpgradeCost", string.Empty, new Vector2(400f, 60f), new Vector2(-85f, -34f), Style.Amount.Sized(46f).Left);
        var pill = ui.Rect(upgrade, "Pill", new Vector2(300f, 112f), new Vector2(330f, 0f), Style.Coral, 48f);
        ui.Text(upgrade, "Label", Texts.StallUpgradeLabel, new Vector2(270f, 96f), new Vector2(330f, 0f), Style.Label);
        var upgradeButton = upgrade.AddComponent<Button>();
        upgradeButton.TargetGraphic = pill;
        upgradeButton.OnClick.AddTemplateAction(screen.OnUpgradeClick);
        screen.btns.Add(upgrade);
    }

    // The shop buttons. Each stands on its own peach card, so the bar is only as wide as the buttons shown
    // (none of them are shown early in the story, and an empty bar would read as a broken panel).
    private static void BuildShopButtons(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var assistants = Ui.Opens(ui.IconButton(root, Names.StallBtnAssistants, StallIcons.Assistants, Texts.StallBtnAssistantsCaption, new Vector2(-420f, -845f), null), Paths.RecruitShopUI);
        var cars = Ui.Opens(ui.IconButton(root, Names.StallBtnCars, StallIcons.Cars, Texts.StallBtnCarsCaption, new Vector2(-210f, -845f), null), Paths.CarShopUI);
        var houses = Ui.Opens(ui.IconButton(root, Names.StallBtnHouses, StallIcons.Houses, Texts.StallBtnHousesCaption, new Vector2(0f, -845f), null), Paths.HouseShopUI);
        var race = Ui.Opens(ui.IconButton(root, Names.StallBtnRace, StallIcons.Race, Texts.StallBtnRaceCaption, new Vector2(210f, -845f), null), Paths.ChallengeListUI);
        var home = ui.IconButton(root, Names.StallBtnHome, StallIcons.Home, Texts.StallBtnHomeCaption, new Vector2(420f, -845f), screen.OnHomeClick);
        foreach (var shopButton in new[] { assistants, cars, houses, race, home })
        {
            ShopCard(ui, shopButton.GameObject);
            screen.btns.Add(shopButton.GameObject);
        }

        var dotOffset = new Vector2(60f, 82f);
        screen.secTip = ui.HintDot(assistants.GameObject, dotOffset);
        screen.carTip = ui.HintDot(cars.GameObject, dotOffset);
        screen.houseTip = ui.HintDot(houses.GameObject, dotOffset);
    }

    // Numbers rise from the griddle above everything on the street but under the pot's presentation.
    private static void BuildNumbers(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        screen.rectParent = ui.Node(root, "Numbers", new Vector2(10f, 10f), new Vector2(0f, 40f)).Transform;
        screen.secNumberParent = ui.Node(root, "SecNumberPoint", new Vector2(10f, 10f), new Vector2(-330f, -300f)).Transform;
        screen.clickNumber = new Template("StallTapNumber", () => BuildNumber(ui, 66f));
        screen.secNumber = new Template("StallSecondNumber", () => BuildNumber(ui, 50f));
    }

    private static void BuildDropMoney(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var dropMoney = ui.Node(root, DropMoneyName, new Vector2(180f, 110f), DropMoneyPath[0]);
        var dropFace = ui.Image(dropMoney, "Face", StallIcons.DropMoney, new Vector2(180f, 110f), Vector2.Zero, takesTaps: true);
        var dropButton = dropMoney.AddComponent<Button>();
        dropButton.TargetGraphic = dropFace;
        dropButton.OnClick.AddTemplateAction(screen.OnShowDropMoney);
        Ui.Opens(dropButton, Paths.DropMoneyUI);
        dropMoney.SetActive(false);
        screen.dropMoneyObj = dropMoney;
    }

    // A peach card behind a shop button; it lives under the button so it shows and hides with it, and takes no taps.
    private static void ShopCard(Ui ui, GameObject button)
    {
        var card = ui.Node(button, "Card", new Vector2(196f, 214f), new Vector2(0f, -5f));
        ui.Rect(card, "Shadow", new Vector2(196f, 214f), new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        ui.Rect(card, "Face", new Vector2(196f, 214f), Vector2.Zero, Style.Peach, Style.PanelRadius);
        card.SetAsFirstSibling();
    }

    // The lucky pot drops onto a turning light over a dimmed street; the panel takes every tap meant for the stall.
    private static void BuildPotPresentation(Ui ui, GameObject root, MakeMoneyUI screen)
    {
        var panel = ui.Node(root, PotPanelName, Canvas.ReferenceSize);
        var dim = ui.Rect(panel, "Dim", Canvas.ReferenceSize, Vector2.Zero, new Color(0f, 0f, 0f, 0.6f), 0f, takesTaps: true);
        var button = panel.AddComponent<Button>();
        button.TargetGraphic = dim;
        button.OnClick.AddTemplateAction(screen.OnPickPot);
        screen.showPotLightObj = ui.Image(panel, "PotLight", StallIcons.PotLight, new Vector2(840f, 840f), new Vector2(0f, -100f)).GameObject;
        screen.showPotObj = ui.Image(panel, PotName, StallIcons.Pot, new Vector2(378f, 360f), new Vector2(0f, -100f)).GameObject;
        screen.showPotTip = ui.Text(panel, "PotTip", Texts.PotTip, new Vector2(900f, 90f), new Vector2(0f, -420f), Style.Light.Sized(56f).Outlined(Style.Outline)).GameObject;
        panel.SetActive(false);
        screen.showPotPanel = panel;
    }

    private static GameObject BuildNumber(Ui ui, float size)
    {
        var number = ui.Node(null, "Number", new Vector2(520f, size + 30f));
        ui.Text(number, "Text", string.Empty, new Vector2(520f, size + 30f), Vector2.Zero, Style.Amount.Sized(size).Outlined(Style.Outline));
        return number;
    }

    private static GameObject BuildPancake(Ui ui)
    {
        var pancake = ui.Node(null, "Pancake", PancakeSize);
        var image = pancake.AddComponent<Image>();
        image.Sprite = ui.Sprite(StallIcons.Pancake);
        image.PreserveAspect = true;
        image.TakesTaps = false;
        return pancake;
    }

    private static GameObject BuildSecFigure()
    {
        var figure = new GameObject("SecFigure");
        figure.Transform.SizeDelta = new Vector2(192f, 460f);
        var image = figure.AddComponent<Image>();
        image.TakesTaps = false;
        figure.AddComponent<HumanEffect>();
        return figure;
    }
}
