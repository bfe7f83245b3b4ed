using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One house in the shop: bought for money, then levelled up without end, each level adding to its rent per second.
/// Its lock cover, shown while the stall level is below the house's, takes the row's taps.
/// </summary>
public sealed class HouseShopItem : Component
{
    public Text houseNameTxt = null!;

    public Image icon = null!;

    public Text levelTxt = null!;

    /// <summary>The house's rent per second.</summary>
    public Text incomeTxt = null!;

    /// <summary>The price of the next purchase.</summary>
    public Text priceeTxt = null!;

    public Button getBtn = null!;

    /// <summary>The caption of <see cref="getBtn"/>: buy or upgrade.</summary>
    public Text getBtnText = null!;

    /// <summary>The lock cover over the row.</summary>
    public GameObject lockImage = null!;

    public Text lockLevelTxt = null!;

    /// <summary>The row's house.</summary>
    public HouseData data = null!;

    /// <summary>Shows house <paramref name="house"/>, then plays its part in the story.</summary>
    public void Init(HouseData house)
    {
        data = house;
        GameObject.Name = house.id;
        houseNameTxt.Content = house.name;
        icon.Sprite = World?.GetService<ResourceLibrary>()?.LoadSprite(string.Format(CultureInfo.InvariantCulture, Paths.HouseIconFormat, house.id));
        lockImage.SetActive(DataController.makeMoneyInfo.level < house.unlocklevel);
        lockLevelTxt.Content = ShopList.LockLevel(house.unlocklevel);
        Refresh();
        ShopStory.HouseRowShown(house.id, getBtn.GameObject);
    }

    /// <summary>The caption, level, rent and price as the saved state says.</summary>
    public void Refresh()
    {
        var owned = DataController.OwnsHouse(data);
        var level = DataController.HouseLevel(data);
        getBtnText.Content = owned ? Texts.HouseUpgrade : Texts.HouseBuy;
        levelTxt.Content = Texts.HouseLevelPrefix + level.ToString(CultureInfo.InvariantCulture);
        incomeTxt.Content = DataController.GetMoneyText(HouseRules.Income(data, level)) + Texts.PerSecondSuffix;
        priceeTxt.Content = DataController.GetMoneyText(DataController.HousePrice(data));
    }

    /// <summary>Buys the house, or its next level; equal money is enough.</summary>
    public void OnHouseGetClick()
    {
        var owned = DataController.OwnsHouse(data);
        if (!ShopList.Went(DataController.BuyHouse(data)))
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.upgrade);
        if (!owned)
        {
            GameController.Instance.OnAlertMessage(string.Format(CultureInfo.InvariantCulture, Texts.HouseBoughtFormat, data.name));
        }

        Refresh();
    }
}
