using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The house shop: one row per house of the settings, in list order, under the money spent on houses and the rent
/// the houses have collected, which one button pays out. Closing it tells the stall that a menu closed.
/// </summary>
public sealed class HouseShopUI : Popup
{
    /// <summary>The parent of the rows.</summary>
    public GameObject itemParent = null!;

    /// <summary>All money spent on houses.</summary>
    public Text costText = null!;

    /// <summary>The rent waiting to be collected.</summary>
    public Text incomeText = null!;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Listen(DataController.onMoneyChanged, UpdateIncome);
        Listen(DataController.onIncomeTick, UpdateIncome);
    }

    /// <inheritdoc/>
    protected override void OnShown()
    {
        ShopList.Fill<HouseShopItem, HouseData>(this, itemParent, Paths.HouseShopItem, GameController.Settings.houseData, (row, house) => row.Init(house));
        UpdateIncome();
    }

    /// <summary>The two totals.</summary>
    public void UpdateIncome()
    {
        costText.Content = DataController.GetMoneyText(DataController.makeMoneyInfo.houseCost);
        incomeText.Content = DataController.GetMoneyText(DataController.makeMoneyInfo.houseAddIncomeAll);
    }

    /// <summary>
    /// Pays out the rent waiting and names it on the reward screen; with nothing waiting nothing happens. The total
    /// shows the collected sum until the next second's rent or money change.
    /// </summary>
    public void GetAllIncome()
    {
        var paid = DataController.CollectHouseIncome();
        if (paid == 0)
        {
            return;
        }

        GameController.Instance.Reward(new RewardData { RewardType = RewardType.Money, name = DataController.GetMoneyText(paid) }, null);
    }

    /// <summary>Tells the stall that a menu closed, then closes.</summary>
    public override void Close()
    {
        DataController.RaiseMenuClosed();
        base.Close();
    }
}
