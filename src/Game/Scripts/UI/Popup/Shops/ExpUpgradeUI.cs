using System.Globalization;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The study screen: raises the experience earned per tap, one level for money or ten for a video. The video's ten
/// levels are stored by the next save, like every level a video raises.
/// </summary>
public sealed class ExpUpgradeUI : Popup
{
    public Text normalTitleText = null!;

    /// <summary>The multiplier now and after the money offer.</summary>
    public Text normaMsglText = null!;

    public Text upgradeCostText = null!;

    public Text videoTitleText = null!;

    /// <summary>The multiplier now and after the video offer.</summary>
    public Text videoMsglText = null!;

    /// <inheritdoc/>
    protected override void OnShown() => Refresh();

    /// <summary>Both offers for the level now.</summary>
    public void Refresh()
    {
        var level = DataController.playerInfo.expLevel;
        normalTitleText.Content = Format(Texts.ExpUpMoneyTitleFormat, level + 1);
        videoTitleText.Content = Format(Texts.ExpUpVideoTitleFormat, level + DataController.VideoExpLevels);
        normaMsglText.Content = Format(Texts.ExpUpMultiplierFormat, ExpUpgradeRules.Multiplier(level), ExpUpgradeRules.Multiplier(level + 1));
        videoMsglText.Content = Format(Texts.ExpUpMultiplierFormat, ExpUpgradeRules.Multiplier(level), ExpUpgradeRules.Multiplier(level + DataController.VideoExpLevels));
        upgradeCostText.Content = DataController.GetMoneyText(DataController.GetUpgradeExpCost());
    }

    /// <summary>Buys one level; equal money is enough.</summary>
    public void upgradeNormal()
    {
        if (!ShopList.Went(DataController.BuyExpLevel()))
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.upgrade);
        Refresh();
    }

    /// <summary>Asks for the video that gives ten levels.</summary>
    public void upgradeVideo() => AdManager.Instance.ShowRewadAd(OnVideoWatched);

    /// <summary>The video paid out: ten levels, given even when the screen has closed meanwhile.</summary>
    public void OnVideoWatched()
    {
        DataController.AddVideoExpLevels();
        if (!IsDestroyed && !GameObject.IsDestroying)
        {
            Refresh();
        }
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
