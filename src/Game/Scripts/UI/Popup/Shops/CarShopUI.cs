using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The car shop: one row per car of the settings, in list order, under the total tap bonus of the cars owned.
/// Closing it tells the stall that a menu closed.
/// </summary>
public sealed class CarShopUI : Popup
{
    /// <summary>The parent of the rows.</summary>
    public GameObject itemParent = null!;

    /// <summary>The total car bonus in percent.</summary>
    public Text incomeText = null!;

    /// <inheritdoc/>
    protected override void OnCreated() => Listen(DataController.onMoneyChanged, RefreshIncome);

    /// <inheritdoc/>
    protected override void OnShown()
    {
        ShopList.Fill<CarShopItem, CarData>(this, itemParent, Paths.CarShopItem, GameController.Settings.carData, (row, car) => row.Init(car));
        RefreshIncome();
    }

    /// <summary>The total car bonus.</summary>
    public void RefreshIncome() => incomeText.Content = ShopList.Percent(DataController.makeMoneyInfo.carAddIncome);

    /// <summary>Tells the stall that a menu closed, then closes.</summary>
    public override void Close()
    {
        DataController.RaiseMenuClosed();
        base.Close();
    }
}
