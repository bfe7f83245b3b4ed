using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The car shop: a titled panel with the total car bonus over a scrolling list of cars; and the row, with the car's
/// picture, name and tap bonus on the left and its price and buy button, or the owned mark, on the right.
/// </summary>
public static class CarShopTemplate
{
    /// <summary>Object name of the row's buy button.</summary>
    public const string BuyButton = "btn_car_buy";

    /// <summary>Object name of the row's owned mark.</summary>
    public const string OwnedMark = "Owned";

    /// <summary>Object name of the total car bonus.</summary>
    public const string TotalBonus = "CarBonus";

    private const string TapBonusIcon = "Sprites/UI/TapBonus";
    private static readonly Vector2 RowSize = new(920f, 250f);

    /// <summary>Registers the shop and its row under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.CarShopUI, () => Build(ui));
        resources.RegisterTemplate(paths.CarShopItem, () => BuildRow(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var (root, screen, panel) = ShopParts.ShopScreen(ui, "CarShopUI", Texts.CarShopTitle, new CarShopUI());
        screen.incomeText = ShopParts.TotalBox(ui, panel, TotalBonus, Texts.CarBonusLabel, TapBonusIcon, Style.Bonus.Color, new Vector2(560f, 140f), new Vector2(0f, 545f));
        screen.itemParent = ShopParts.List(ui, panel, 1220f, -145f);
        return root;
    }

    private static GameObject BuildRow(Ui ui)
    {
        var row = ShopParts.Row(ui, "CarShopItem", RowSize);
        var item = row.AddComponent(new CarShopItem());
        BuildFacts(ui, row, item);
        BuildPurchase(ui, row, item);
        return row;
    }

    // The car's picture, name and tap bonus.
    private static void BuildFacts(Ui ui, GameObject row, CarShopItem item)
    {
        item.icon = ShopParts.PictureTile(ui, row, new Vector2(300f, 200f), new Vector2(-295f, 0f));
        item.carNameTxt = ui.Text(row, "Name", string.Empty, new Vector2(310f, 60f), new Vector2(15f, 60f), Style.Name.Left);
        ui.Image(row, "BonusIcon", TapBonusIcon, new Vector2(56f, 56f), new Vector2(-112f, -18f));
        item.descTxt = ui.Text(row, "Bonus", string.Empty, new Vector2(220f, 60f), new Vector2(30f, -18f), Style.Bonus.Left);
        ui.Text(row, "BonusLabel", Texts.ShopTapBonus, new Vector2(310f, 42f), new Vector2(15f, -74f), Style.Caption.Regular.Left);
    }

    // The price and buy button, the owned mark in their place, and the lock over them.
    private static void BuildPurchase(Ui ui, GameObject row, CarShopItem item)
    {
        (item.priceTag, item.priceTxt) = ShopParts.PriceTag(ui, row, new Vector2(320f, 58f));
        item.getBtn = ui.Button(row, BuyButton, Texts.CarBuy, new Vector2(250f, 104f), new Vector2(320f, -42f), Style.ClaimButton, item.OnCarGetClick);
        item.getedTxt = ShopParts.OwnedMark(ui, row, OwnedMark, Texts.CarOwned, new Vector2(320f, 0f), new Vector2(250f, 96f));
        (item.lockImage, item.lockLevelTxt) = ShopParts.Lock(ui, row, RowSize, new Vector2(320f, -42f));
    }
}
