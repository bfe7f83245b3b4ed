using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The room upgrade for one part of the girl's room: offers the next furnishing after the current one, or shows that
/// the best is reached. A purchase closes it; every close tells the home screen to look at itself again.
/// </summary>
public sealed class SceneUpgradeUI : Popup
{
    public Image icon = null!;

    public Text nameText = null!;

    /// <summary>The tap bonus now and with the offer, or the maxed bonus.</summary>
    public Text incomeText = null!;

    /// <summary>The price on the buy button.</summary>
    public Text costText = null!;

    /// <summary>The price on the not-enough-money button.</summary>
    public Text costText1 = null!;

    public Button getBtn = null!;

    /// <summary>Shown instead of <see cref="getBtn"/> while the money is short; hidden in the template.</summary>
    public Button getBtnNoMoney = null!;

    /// <summary>The part's last furnishing is reached.</summary>
    public Button maxBtn = null!;

    /// <summary>The furnishing shown: the one offered, or the last one.</summary>
    public SceneData offerItem = null!;

    private SceneType part;

    /// <summary>Shows what the room upgrade offers for <paramref name="type"/> with the money held now.</summary>
    public void Init(SceneType type)
    {
        part = type;
        var offer = DataController.RoomOfferOf(type);
        offerItem = offer.Item;
        if (offer.Maxed)
        {
            getBtn.GameObject.SetActive(false);
            maxBtn.GameObject.SetActive(true);
            incomeText.Content = string.Format(CultureInfo.InvariantCulture, Texts.RoomMaxFormat, offerItem.addIncome * 100f);
        }
        else
        {
            var affordable = offerItem.price <= DataController.playerInfo.money;
            getBtn.GameObject.SetActive(affordable);
            getBtnNoMoney.GameObject.SetActive(!affordable);
            maxBtn.GameObject.SetActive(false);
            costText.Content = DataController.GetMoneyText(offerItem.price);
            costText1.Content = costText.Content;
            incomeText.Content = string.Format(CultureInfo.InvariantCulture, Texts.RoomUpgradeFormat, offer.CurrentBonus * 100f, offerItem.addIncome * 100f);
        }

        icon.Sprite = World?.GetService<ResourceLibrary>()?.LoadSprite(Paths.RoomFolder + offerItem.id + Paths.IconSuffix);
        nameText.Content = offerItem.name;
    }

    /// <summary>Buys the offer; equal money is enough. Short money shows the alert and the screen stays.</summary>
    public void OnGetClick()
    {
        if (!ShopList.Went(DataController.BuyRoomItem(part)))
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.cloth);
        Close();
    }

    /// <summary>Tells the home screen to look at itself again, then closes.</summary>
    public override void Close()
    {
        DataController.RaiseMainScreenRefresh();
        base.Close();
    }
}
