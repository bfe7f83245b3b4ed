using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The house shop: a titled panel with the money spent on houses and the rent waiting (with its collect button) over
/// a scrolling list of houses; and the row, with the house's picture, name, level and rent on the left and its price
/// and buy or upgrade button on the right.
/// </summary>
public static class HouseShopTemplate
{
    /// <summary>Object name of the row's buy and upgrade button.</summary>
    public const string BuyButton = "btn_house_buy";

    /// <summary>Object name of the collect button.</summary>
    public const string CollectButton = "btn_house_collect";

    /// <summary>Object names of the two totals.</summary>
    public const string SpentTotal = "HouseSpent";

    public const string RentTotal = "HouseRent";

    private const string MoneyBag = "Sprites/UI/MoneyBag";
    private static readonly Vector2 RowSize = new(920f, 260f);

    /// <summary>Registers the shop and its row under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.HouseShopUI, () => Build(ui));
        resources.RegisterTemplate(paths.HouseShopItem, () => BuildRow(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var (root, screen, panel) = ShopParts.ShopScreen(ui, "HouseShopUI", Texts.HouseShopTitle, new HouseShopUI());
        screen.costText = ShopParts.TotalBox(ui, panel, SpentTotal, Texts.HouseSpentLabel, Chrome.Coin, Style.Cocoa, new Vector2(380f, 150f), new Vector2(-286f, 540f));
        BuildRent(ui, panel, screen);
        screen.itemParent = ShopParts.List(ui, panel, 1210f, -150f);
        return root;
    }

    // The rent waiting, with its collect button.
    private static void BuildRent(Ui ui, GameObject panel, HouseShopUI screen)
    {
        var rentBox = ui.Panel(panel, RentTotal, new Vector2(552f, 150f), new Vector2(200f, 540f), Style.Cream);
        ui.Text(rentBox, "Label", Texts.HouseRentLabel, new Vector2(320f, 44f), new Vector2(-96f, 41f), Style.Caption);
        ui.Image(rentBox, "Icon", MoneyBag, new Vector2(62f, 70f), new Vector2(-220f, -22f));
        screen.incomeText = ui.Text(rentBox, "Amount", string.Empty, new Vector2(200f, 64f), new Vector2(-70f, -22f), Style.Amount.Sized(52f));
        ui.Button(rentBox, CollectButton, Texts.HouseCollect, new Vector2(190f, 100f), new Vector2(165f, 0f), Style.ClaimButton.Sized(40f), screen.GetAllIncome);
    }

    private static GameObject BuildRow(Ui ui)
    {
        var row = ShopParts.Row(ui, "HouseShopItem", RowSize);
        var item = row.AddComponent(new HouseShopItem());
        BuildFacts(ui, row, item);
        BuildPurchase(ui, row, item);
        return row;
    }

    // The house's picture, name, level and rent.
    private static void BuildFacts(Ui ui, GameObject row, HouseShopItem item)
    {
        item.icon = ShopParts.PictureTile(ui, row, new Vector2(240f, 220f), new Vector2(-325f, 0f));
        item.houseNameTxt = ui.Text(row, "Name", string.Empty, new Vector2(350f, 60f), new Vector2(-20f, 76f), Style.Name.Left);
        item.levelTxt = ui.Text(row, "Level", string.Empty, new Vector2(350f, 50f), new Vector2(-20f, 20f), Style.Caption.Sized(40f).Left);
        ui.Image(row, "Coin", Chrome.Coin, new Vector2(46f, 46f), new Vector2(-172f, -40f));
        item.incomeTxt = ui.Text(row, "Income", string.Empty, new Vector2(280f, 56f), new Vector2(-5f, -40f), Style.Amount.Sized(44f).Left);
        ui.Text(row, "IncomeLabel", Texts.HouseRentRowLabel, new Vector2(350f, 42f), new Vector2(-20f, -92f), Style.Caption.Regular.Left);
    }

    // The price and the buy or upgrade button, and the lock over them.
    private static void BuildPurchase(Ui ui, GameObject row, HouseShopItem item)
    {
        (_, item.priceeTxt) = ShopParts.PriceTag(ui, row, new Vector2(320f, 58f));
        item.getBtn = ui.Button(row, BuyButton, Texts.HouseBuy, new Vector2(250f, 104f), new Vector2(320f, -42f), Style.ClaimButton, item.OnHouseGetClick);
        item.getBtnText = item.getBtn.GameObject.Find("Label")!.GetComponent<Text>()!;
        (item.lockImage, item.lockLevelTxt) = ShopParts.Lock(ui, row, RowSize, new Vector2(320f, -42f));
    }
}
