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
/// The assistant shop: a titled panel with the two totals over a scrolling list of assistant rows; and the row, with
/// the assistant's picture, name, level, stars and income on the left and its one button on the right.
/// </summary>
public static class RecruitShopTemplate
{
    /// <summary>Object names of the row's buttons.</summary>
    public const string HireButton = "btn_sec_hire";

    public const string UpgradeButton = "btn_sec_upgrade";

    public const string VideoButton = "btn_sec_video";

    public const string StarButton = "btn_sec_star";

    public const string FullStarButton = "btn_sec_fullstar";

    /// <summary>Object name of the row's lock cover.</summary>
    public const string LockCover = ShopParts.LockCover;

    private const string Star = "Sprites/UI/Star";
    private const string StarEmpty = "Sprites/UI/StarEmpty";
    private static readonly Vector2 RowSize = new(920f, 260f);
    private static readonly Vector2 ButtonSize = new(260f, 104f);
    private static readonly Vector2 ButtonAt = new(315f, -42f);

    // A light grey wash: the row reads as not yet open, its facts still legible.
    private static readonly Color LockShade = new(0.45f, 0.4f, 0.36f, 0.3f);

    /// <summary>Registers the shop and its row under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.RecruitShopUI, () => Build(ui));
        resources.RegisterTemplate(paths.SecItem, () => BuildRow(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var (root, screen, panel) = ShopParts.ShopScreen(ui, "RecruitShopUI", Texts.RecruitTitle, new RecruitShopUI());
        BuildIncome(ui, panel, screen);
        BuildTapBonus(ui, panel, screen);
        screen.itemParent = ShopParts.List(ui, panel, 1220f, -145f);
        return root;
    }

    // What the assistants earn a second.
    private static void BuildIncome(Ui ui, GameObject panel, RecruitShopUI screen)
    {
        var earn = ui.Panel(panel, "IncomeBox", new Vector2(450f, 140f), new Vector2(-237f, 545f), Style.Cream);
        ui.Text(earn, "Label", Texts.RecruitIncomeLabel, new Vector2(410f, 44f), new Vector2(0f, 36f), Style.Caption);
        ui.Image(earn, "Coin", Chrome.Coin, new Vector2(52f, 52f), new Vector2(-150f, -24f));
        // The amount ends where the suffix starts, so that they read as one "…/s".
        screen.secondIncomeText = ui.Text(earn, "SecondIncome", string.Empty, new Vector2(250f, 64f), new Vector2(-5f, -24f), Style.Amount.Sized(50f).Right);
        ui.Text(earn, "Suffix", Texts.PerSecondSuffix, new Vector2(80f, 56f), new Vector2(162f, -24f), Style.Caption.Sized(40f).Left);
    }

    // What the assistants add to a tap.
    private static void BuildTapBonus(Ui ui, GameObject panel, RecruitShopUI screen)
    {
        var bonus = ui.Panel(panel, "TapBonusBox", new Vector2(450f, 140f), new Vector2(237f, 545f), Style.Cream);
        ui.Text(bonus, "Label", Texts.RecruitTapBonusLabel, new Vector2(410f, 44f), new Vector2(0f, 36f), Style.Caption);
        screen.clickIncomeText = ui.Text(bonus, "ClickIncome", string.Empty, new Vector2(400f, 64f), new Vector2(0f, -24f), Style.Bonus.Sized(50f));
    }

    private static GameObject BuildRow(Ui ui)
    {
        var row = ShopParts.Row(ui, "SecItem", RowSize);
        var item = row.AddComponent(new SecItem());
        BuildFacts(ui, row, item);
        BuildButtons(ui, row, item);
        BuildLock(ui, row, item);
        return row;
    }

    // The assistant's picture, name, level, stars and income.
    private static void BuildFacts(Ui ui, GameObject row, SecItem item)
    {
        ui.Rect(row, "IconTile", new Vector2(200f, 200f), new Vector2(-340f, 0f), Style.Peach, 32f);
        item.icon = ui.Image(row, "Icon", null, new Vector2(184f, 184f), new Vector2(-340f, 0f));
        item.icon.PreserveAspect = true;
        item.secNameTxt = ui.Text(row, "Name", string.Empty, new Vector2(420f, 60f), new Vector2(-25f, 78f), Style.Name.Left);
        item.levelText = ui.Text(row, "Level", string.Empty, new Vector2(130f, 48f), new Vector2(-170f, 18f), Style.Detail.Left);
        for (var i = 0; i < Rules.AssistantRules.MaxStars; i++)
        {
            var at = new Vector2(-70f + (i * 48f), 18f);
            ui.Image(row, "StarEmpty" + i, StarEmpty, new Vector2(44f, 44f), at);
            item.stars.Add(ui.Image(row, "Star" + i, Star, new Vector2(44f, 44f), at).GameObject);
        }

        ui.Image(row, "Coin", Chrome.Coin, new Vector2(46f, 46f), new Vector2(-212f, -42f));
        item.incomeText = ui.Text(row, "Income", string.Empty, new Vector2(250f, 54f), new Vector2(-55f, -42f), Style.Amount.Sized(44f).Left);
        ui.Text(row, "IncomeLabel", Texts.SecIncomeLabel, new Vector2(300f, 42f), new Vector2(-85f, -92f), Style.Caption.Regular.Left);
    }

    // The price and the row's one button: hire, upgrade, hire by video, a star by video, or the stars full.
    private static void BuildButtons(Ui ui, GameObject row, SecItem item)
    {
        item.priceTag = ui.Node(row, "PriceTag", new Vector2(260f, 60f), new Vector2(315f, 58f));
        ui.Image(item.priceTag, "Coin", Chrome.Coin, new Vector2(48f, 48f), new Vector2(-100f, 0f));
        item.priceText = ui.Text(item.priceTag, "Price", string.Empty, new Vector2(190f, 56f), new Vector2(25f, 0f), Style.Price.Left);

        item.getBtn = ui.Button(row, HireButton, Texts.SecHire, ButtonSize, ButtonAt, Style.ClaimButton, item.OnGetClick);
        item.upgradeBtn = ui.Button(row, UpgradeButton, Texts.SecUpgrade, ButtonSize, ButtonAt, Style.MainButton, item.OnUpgradeClick);
        item.videoBtn = ui.Button(row, VideoButton, Texts.SecHire, ButtonSize, ButtonAt, Style.VideoButton, item.OnVideoClick);
        item.starBtn = ui.Button(row, StarButton, Texts.SecStar, ButtonSize, ButtonAt, Style.VideoButton, item.OnStarClick);
        item.fullStarBtn = ui.Button(row, FullStarButton, Texts.SecFullStar, ButtonSize, ButtonAt, Style.GreyButton, item.OnFullStarClick);
        item.fullStarBtn.GameObject.SetActive(false);
    }

    // The cover greys the whole row and takes its taps while the stall level is too low; the lock sits where the
    // button is, so the helper's name, income and stars stay readable. The badge is as large as the video button at
    // the top of its pulse, so that no violet rim shows around it.
    private static void BuildLock(Ui ui, GameObject row, SecItem item) =>
        (item.lockImage, item.lockText) = ShopParts.Lock(ui, row, RowSize, ButtonAt, LockShade, ButtonSize * VideoButtonDoScale.PulseScale);
}
