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

    /// <summary>Object name of the scrolling list of rows, under the panel.</summary>
    public const string ListName = "List";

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
        var root = ui.Screen("HouseShopUI");
        HouseShopUI screen = null!;
        var panel = ui.TitledPanel(root, "Panel", Texts.HouseShopTitle, new Vector2(1000f, 1560f), new Vector2(0f, -20f), () => screen.Close());
        var spent = ShopParts.TotalBox(ui, panel, SpentTotal, Texts.HouseSpentLabel, Chrome.Coin, Style.Cocoa, new Vector2(380f, 150f), new Vector2(-286f, 540f));

        var rentBox = ui.Panel(panel, RentTotal, new Vector2(552f, 150f), new Vector2(200f, 540f), Style.Cream);
        ui.Text(rentBox, "Label", Texts.HouseRentLabel, new Vector2(320f, 44f), new Vector2(-96f, 41f), Style.Caption);
        ui.Image(rentBox, "Icon", MoneyBag, new Vector2(62f, 70f), new Vector2(-220f, -22f));
        var rent = ui.Text(rentBox, "Amount", string.Empty, new Vector2(200f, 64f), new Vector2(-70f, -22f), Style.Amount.Sized(52f));
        ui.Button(rentBox, CollectButton, Texts.HouseCollect, new Vector2(190f, 100f), new Vector2(165f, 0f), Style.ClaimButton.Sized(40f), () => screen.GetAllIncome());

        var list = ui.ScrollList(panel, ListName, new Vector2(960f, 1210f), new Vector2(0f, -150f), 24f);
        screen = PopupChrome.Attach(root, new HouseShopUI { itemParent = list, costText = spent, incomeText = rent });
        return root;
    }

    private static GameObject BuildRow(Ui ui)
    {
        var row = ShopParts.Row(ui, "HouseShopItem", RowSize);
        HouseShopItem item = null!;
        var icon = ShopParts.PictureTile(ui, row, new Vector2(240f, 220f), new Vector2(-325f, 0f));
        var name = ui.Text(row, "Name", string.Empty, new Vector2(350f, 60f), new Vector2(-20f, 76f), Style.Name.Left);
        var level = ui.Text(row, "Level", string.Empty, new Vector2(350f, 50f), new Vector2(-20f, 20f), Style.Caption.Sized(40f).Left);
        ui.Image(row, "Coin", Chrome.Coin, new Vector2(46f, 46f), new Vector2(-172f, -40f));
        var income = ui.Text(row, "Income", string.Empty, new Vector2(280f, 56f), new Vector2(-5f, -40f), Style.Amount.Sized(44f).Left);
        ui.Text(row, "IncomeLabel", Texts.HouseRentRowLabel, new Vector2(350f, 42f), new Vector2(-20f, -92f), Style.Caption.Regular.Left);

        var (_, price) = ShopParts.PriceTag(ui, row, new Vector2(320f, 58f));
        var buy = ui.Button(row, BuyButton, Texts.HouseBuy, new Vector2(250f, 104f), new Vector2(320f, -42f), Style.ClaimButton, () => item.OnHouseGetClick());
        var (cover, lockText) = ShopParts.Lock(ui, row, RowSize, new Vector2(320f, -42f));

        item = row.AddComponent(new HouseShopItem
        {
            houseNameTxt = name,
            icon = icon,
            levelTxt = level,
            incomeTxt = income,
            priceeTxt = price,
            getBtn = buy,
            getBtnText = buy.GameObject.Find("Label")!.GetComponent<Text>()!,
            lockImage = cover,
            lockLevelTxt = lockText,
        });
        return row;
    }
}
