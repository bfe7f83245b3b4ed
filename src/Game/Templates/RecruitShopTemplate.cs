using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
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
    public const string LockCover = "Lock";

    private const string Star = "Sprites/UI/Star";
    private const string StarEmpty = "Sprites/UI/StarEmpty";
    private const string LockIcon = "Sprites/UI/Lock";
    private static readonly Vector2 RowSize = new(920f, 260f);

    /// <summary>Registers the shop and its row under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.RecruitShopUI, () => Build(ui));
        resources.RegisterTemplate(paths.SecItem, () => BuildRow(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("RecruitShopUI");
        RecruitShopUI screen = null!;
        var panel = ui.TitledPanel(root, "Panel", Texts.RecruitTitle, new Vector2(1000f, 1560f), new Vector2(0f, -20f), () => screen.Close());

        var earn = ui.Panel(panel, "IncomeBox", new Vector2(450f, 140f), new Vector2(-237f, 545f), Style.Cream);
        ui.Text(earn, "Label", Texts.RecruitIncomeLabel, new Vector2(410f, 44f), new Vector2(0f, 36f), Style.Caption);
        ui.Image(earn, "Coin", Chrome.Coin, new Vector2(52f, 52f), new Vector2(-150f, -24f));
        // The amount ends where the suffix starts, so that they read as one "…/s".
        var secondIncome = ui.Text(earn, "SecondIncome", string.Empty, new Vector2(250f, 64f), new Vector2(-5f, -24f), Style.Amount.Sized(50f).Right);
        ui.Text(earn, "Suffix", Texts.PerSecondSuffix, new Vector2(80f, 56f), new Vector2(162f, -24f), Style.Caption.Sized(40f).Left);

        var bonus = ui.Panel(panel, "TapBonusBox", new Vector2(450f, 140f), new Vector2(237f, 545f), Style.Cream);
        ui.Text(bonus, "Label", Texts.RecruitTapBonusLabel, new Vector2(410f, 44f), new Vector2(0f, 36f), Style.Caption);
        var clickIncome = ui.Text(bonus, "ClickIncome", string.Empty, new Vector2(400f, 64f), new Vector2(0f, -24f), Style.Bonus.Sized(50f));

        var list = ui.ScrollList(panel, "List", new Vector2(960f, 1220f), new Vector2(0f, -145f), 24f);

        screen = PopupChrome.Attach(root, new RecruitShopUI
        {
            itemParent = list,
            secondIncomeText = secondIncome,
            clickIncomeText = clickIncome,
        });
        return root;
    }

    // A light grey wash: the row reads as not yet open, its facts still legible.
    private static readonly Color LockShade = new(0.45f, 0.4f, 0.36f, 0.3f);

    private static GameObject BuildRow(Ui ui)
    {
        var row = ui.Node(null, "SecItem", RowSize);
        SecItem item = null!;
        ui.Rect(row, "Shadow", RowSize, new Vector2(0f, -6f), Style.Shadow, 32f);
        ui.Rect(row, "Face", RowSize, Vector2.Zero, Style.Cream, 32f);

        ui.Rect(row, "IconTile", new Vector2(200f, 200f), new Vector2(-340f, 0f), Style.Peach, 32f);
        var icon = ui.Image(row, "Icon", null, new Vector2(184f, 184f), new Vector2(-340f, 0f));
        icon.PreserveAspect = true;
        var name = ui.Text(row, "Name", string.Empty, new Vector2(420f, 60f), new Vector2(-25f, 78f), Style.Name.Left);
        var level = ui.Text(row, "Level", string.Empty, new Vector2(130f, 48f), new Vector2(-170f, 18f), Style.Detail.Left);
        var stars = new List<GameObject>();
        for (var i = 0; i < Rules.AssistantRules.MaxStars; i++)
        {
            var at = new Vector2(-70f + (i * 48f), 18f);
            ui.Image(row, "StarEmpty" + i, StarEmpty, new Vector2(44f, 44f), at);
            stars.Add(ui.Image(row, "Star" + i, Star, new Vector2(44f, 44f), at).GameObject);
        }

        ui.Image(row, "Coin", Chrome.Coin, new Vector2(46f, 46f), new Vector2(-212f, -42f));
        var income = ui.Text(row, "Income", string.Empty, new Vector2(250f, 54f), new Vector2(-55f, -42f), Style.Amount.Sized(44f).Left);
        ui.Text(row, "IncomeLabel", Texts.SecIncomeLabel, new Vector2(300f, 42f), new Vector2(-85f, -92f), Style.Caption.Regular.Left);

        var priceTag = ui.Node(row, "PriceTag", new Vector2(260f, 60f), new Vector2(315f, 58f));
        ui.Image(priceTag, "Coin", Chrome.Coin, new Vector2(48f, 48f), new Vector2(-100f, 0f));
        var price = ui.Text(priceTag, "Price", string.Empty, new Vector2(190f, 56f), new Vector2(25f, 0f), Style.Price.Left);

        var buttonAt = new Vector2(315f, -42f);
        var buttonSize = new Vector2(260f, 104f);
        var get = ui.Button(row, HireButton, Texts.SecHire, buttonSize, buttonAt, Style.ClaimButton, () => item.OnGetClick());
        var upgrade = ui.Button(row, UpgradeButton, Texts.SecUpgrade, buttonSize, buttonAt, Style.MainButton, () => item.OnUpgradeClick());
        var video = ui.Button(row, VideoButton, Texts.SecHire, buttonSize, buttonAt, Style.VideoButton, () => item.OnVideoClick());
        var star = ui.Button(row, StarButton, Texts.SecStar, buttonSize, buttonAt, Style.VideoButton, () => item.OnStarClick());
        var fullStar = ui.Button(row, FullStarButton, Texts.SecFullStar, buttonSize, buttonAt, Style.GreyButton, () => item.OnFullStarClick());
        fullStar.GameObject.SetActive(false);

        // The cover greys the whole row and takes its taps while the stall level is too low; the lock sits where the
        // button is, so the helper's name, income and stars stay readable.
        var cover = ui.Node(row, LockCover, RowSize);
        ui.Rect(cover, "Shade", RowSize, Vector2.Zero, LockShade, 32f, takesTaps: true);
        var badge = ui.Node(cover, "Badge", buttonSize, buttonAt);
        ui.Rect(badge, "Pill", buttonSize, Vector2.Zero, Style.AlertPill, buttonSize.Y / 2f);
        ui.Image(badge, "LockIcon", LockIcon, new Vector2(50f, 60f), new Vector2(-88f, 0f));
        var lockText = ui.Text(badge, "LockText", string.Empty, new Vector2(170f, 64f), new Vector2(28f, 0f), Style.Light.Sized(38f));

        item = row.AddComponent(new SecItem
        {
            secNameTxt = name,
            icon = icon,
            levelText = level,
            getBtn = get,
            upgradeBtn = upgrade,
            videoBtn = video,
            starBtn = star,
            fullStarBtn = fullStar,
            incomeText = income,
            priceText = price,
            stars = stars,
            lockImage = cover,
            lockText = lockText,
            priceTag = priceTag,
        });
        return row;
    }
}
