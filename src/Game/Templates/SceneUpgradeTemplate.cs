using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The room upgrade: a titled panel with the offered furnishing's picture, name and the tap bonus before and after,
/// over one of three buttons: buy (with the price), not enough money (with the price, greyed), or the maxed mark.
/// </summary>
public static class SceneUpgradeTemplate
{
    /// <summary>Object names of the three buttons.</summary>
    public const string BuyButton = "btn_room_buy";

    public const string NoMoneyButton = "btn_room_nomoney";

    public const string MaxButton = "btn_room_max";

    private const string Crown = "Sprites/UI/Crown";
    private static readonly Vector2 ButtonSize = new(480f, 130f);
    private static readonly Vector2 ButtonAt = new(0f, -295f);

    /// <summary>Registers the screen under its authored path.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui) =>
        resources.RegisterTemplate(paths.SceneUpgradeUI, () => Build(ui));

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("SceneUpgradeUI");
        var screen = PopupChrome.Attach(root, new SceneUpgradeUI());
        var panel = ui.TitledPanel(root, "Panel", Texts.RoomUpgradeTitle, new Vector2(860f, 960f), Vector2.Zero, screen.Close);
        BuildFurnishing(ui, panel, screen);
        BuildButtons(ui, panel, screen);
        return root;
    }

    // The offered furnishing's picture, name and tap bonus.
    private static void BuildFurnishing(Ui ui, GameObject panel, SceneUpgradeUI screen)
    {
        ui.Rect(panel, "IconTile", new Vector2(340f, 340f), new Vector2(0f, 165f), Style.Peach, 40f);
        var icon = ui.Image(panel, "Icon", null, new Vector2(300f, 300f), new Vector2(0f, 165f));
        icon.PreserveAspect = true;
        screen.icon = icon;
        screen.nameText = ui.Text(panel, "Name", string.Empty, new Vector2(760f, 70f), new Vector2(0f, -60f), Style.Name.Sized(52f));
        screen.incomeText = ui.Text(panel, "Income", string.Empty, new Vector2(760f, 60f), new Vector2(0f, -135f), Style.Light.In(Style.Coral));
    }

    // The three buttons in one place, of which the screen shows one: buy, not enough money, and the maxed mark.
    private static void BuildButtons(Ui ui, GameObject panel, SceneUpgradeUI screen)
    {
        (screen.getBtn, screen.costText) = PriceButton(ui, panel, BuyButton, Texts.RoomBuy, Style.ClaimButton, screen.OnGetClick);
        (screen.getBtnNoMoney, screen.costText1) = PriceButton(ui, panel, NoMoneyButton, Texts.RoomNoMoney, Style.GreyButton, screen.OnGetClick);
        screen.getBtnNoMoney.GameObject.SetActive(false);

        var max = ui.Button(panel, MaxButton, string.Empty, ButtonSize, ButtonAt, Style.MainButton, screen.Close);
        ui.Image(max.GameObject, "Crown", Crown, new Vector2(90f, 90f), new Vector2(-110f, 4f));
        ui.Text(max.GameObject, "Caption", Texts.RoomMax, new Vector2(220f, 100f), new Vector2(50f, 0f), Style.Light.Sized(52f));
        max.GameObject.SetActive(false);
        screen.maxBtn = max;
    }

    // A wide button with its caption on the left and the price on the right.
    private static (Button Button, Text Price) PriceButton(Ui ui, GameObject panel, string name, string caption, ButtonStyle look, Action onClick)
    {
        var button = ui.Button(panel, name, string.Empty, ButtonSize, ButtonAt, look, onClick);
        ui.Text(button.GameObject, "Caption", caption, new Vector2(200f, 100f), new Vector2(-120f, 0f), Style.Light.Sized(48f));
        ui.Image(button.GameObject, "Coin", Chrome.Coin, new Vector2(56f, 56f), new Vector2(20f, 0f));
        var price = ui.Text(button.GameObject, "Price", string.Empty, new Vector2(160f, 90f), new Vector2(135f, 0f), Style.Label.Left);
        return (button, price);
    }
}
