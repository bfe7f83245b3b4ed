using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One car in the shop: bought once for money, then owned for good. Its lock cover, shown while the stall level is
/// below the car's, takes the row's taps.
/// </summary>
public sealed class CarShopItem : Component
{
    public Text carNameTxt = null!;

    public Image icon = null!;

    /// <summary>The car's tap bonus in percent.</summary>
    public Text descTxt = null!;

    public Button getBtn = null!;

    public Text priceTxt = null!;

    /// <summary>The tag that carries <see cref="priceTxt"/>, shown beside the buy button.</summary>
    public GameObject priceTag = null!;

    /// <summary>The owned mark.</summary>
    public GameObject getedTxt = null!;

    /// <summary>The lock cover over the row.</summary>
    public GameObject lockImage = null!;

    public Text lockLevelTxt = null!;

    /// <summary>The row's car.</summary>
    public CarData data = null!;

    /// <summary>Shows car <paramref name="car"/> as owned, buyable or locked, then plays its part in the story.</summary>
    public void Init(CarData car)
    {
        data = car;
        GameObject.Name = car.id;
        var owned = DataController.IsUnlock(car.id);
        icon.Sprite = World?.GetService<ResourceLibrary>()?.LoadSprite(string.Format(CultureInfo.InvariantCulture, Paths.CarIconFormat, car.id));
        carNameTxt.Content = car.name;
        descTxt.Content = ShopList.Percent(car.addIncome);
        priceTxt.Content = DataController.GetMoneyText(car.price);
        lockLevelTxt.Content = ShopList.LockLevel(car.unlocklevel);
        ShowOwned(owned);
        lockImage.SetActive(!owned && DataController.makeMoneyInfo.level < car.unlocklevel);
        ShopStory.CarRowShown(car.id, getBtn.GameObject);
    }

    /// <summary>Buys the car; equal money is enough. The car then shows on the reward screen.</summary>
    public void OnCarGetClick()
    {
        if (!ShopList.Went(DataController.BuyCar(data)))
        {
            return;
        }

        ShowOwned(true);
        GameController.Instance.Reward(new RewardData { RewardType = RewardType.Car, name = data.name, id = data.id }, null);
    }

    private void ShowOwned(bool owned)
    {
        getBtn.GameObject.SetActive(!owned);
        priceTag.SetActive(!owned);
        getedTxt.SetActive(owned);
    }
}
