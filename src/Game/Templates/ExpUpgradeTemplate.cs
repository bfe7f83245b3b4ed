using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The study screen: a titled panel with the study book over two offers, one level for money and ten for a video,
/// each a card with its new level, the experience multiplier before and after, and its button.
/// </summary>
public static class ExpUpgradeTemplate
{
    /// <summary>Object names of the two buttons.</summary>
    public const string MoneyButton = "btn_exp_money";

    public const string VideoButton = "btn_exp_video";

    /// <summary>Object names of the two offers.</summary>
    public const string MoneyOffer = "MoneyOffer";

    public const string VideoOffer = "VideoOffer";

    private const string StudyBook = "Sprites/UI/StudyBook";
    private static readonly Vector2 CardSize = new(860f, 270f);

    /// <summary>Registers the screen under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.ExpUpgradeUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("ExpUpgradeUI");
        var screen = PopupChrome.Attach(root, new ExpUpgradeUI());
        var panel = ui.TitledPanel(root, "Panel", Texts.ExpUpTitle, new Vector2(940f, 1060f), new Vector2(0f, 0f), screen.Close);
        ui.Image(panel, "Book", StudyBook, new Vector2(256f, 220f), new Vector2(0f, 290f));
        BuildMoneyOffer(ui, panel, screen);
        BuildVideoOffer(ui, panel, screen);
        return root;
    }

    // One level for money: the card with its price and buy button.
    private static void BuildMoneyOffer(Ui ui, GameObject panel, ExpUpgradeUI screen)
    {
        var money = Card(ui, panel, MoneyOffer, new Vector2(0f, 25f), Style.Cream);
        screen.normalTitleText = OfferTitle(ui, money);
        screen.normaMsglText = OfferMessage(ui, money);
        ui.Text(money, "CostLabel", Texts.ExpUpCostLabel, new Vector2(120f, 48f), new Vector2(-340f, -70f), Style.Detail.Left);
        ui.Image(money, "Coin", Chrome.Coin, new Vector2(50f, 50f), new Vector2(-235f, -70f));
        screen.upgradeCostText = ui.Text(money, "Cost", string.Empty, new Vector2(280f, 56f), new Vector2(-60f, -70f), Style.Name.Sized(46f).Left);
        ui.Button(money, MoneyButton, Texts.ExpUpBuy, new Vector2(250f, 110f), new Vector2(275f, 0f), Style.ClaimButton, screen.upgradeNormal);
    }

    // Ten levels for a video.
    private static void BuildVideoOffer(Ui ui, GameObject panel, ExpUpgradeUI screen)
    {
        var video = Card(ui, panel, VideoOffer, new Vector2(0f, -285f), new Color(0.93f, 0.91f, 1f, 1f));
        screen.videoTitleText = OfferTitle(ui, video);
        screen.videoMsglText = OfferMessage(ui, video);
        ui.Button(video, VideoButton, Texts.ExpUpVideo, new Vector2(250f, 110f), new Vector2(275f, 0f), Style.VideoButton, screen.upgradeVideo);
    }

    private static GameObject Card(Ui ui, GameObject panel, string name, Vector2 position, Color face)
    {
        var card = ui.Node(panel, name, CardSize, position);
        ui.Rect(card, "Shadow", CardSize, new Vector2(0f, -6f), Style.Shadow, 32f);
        ui.Rect(card, "Face", CardSize, Vector2.Zero, face, 32f);
        return card;
    }

    private static Text OfferTitle(Ui ui, GameObject card) =>
        ui.Text(card, "Title", string.Empty, new Vector2(540f, 64f), new Vector2(-130f, 70f), Style.Name.Sized(50f).Left);

    private static Text OfferMessage(Ui ui, GameObject card) =>
        ui.Text(card, "Message", string.Empty, new Vector2(540f, 56f), new Vector2(-130f, 5f), Style.Hint.Sized(42f).Left);
}
