using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The caught drop money: it offers five hundred taps' money for a rewarded video. The amount shown is today's; the
/// amount paid is computed when the video has paid out, and the popup closes when the reward screen that shows it is
/// dismissed.
/// </summary>
public sealed class DropMoneyUI : Popup
{
    /// <summary>The amount on offer.</summary>
    public Text moenyText = null!;

    /// <summary>Shows the amount at today's tap money.</summary>
    public void RefreshText() => moenyText.Content = DataController.GetMoneyText(DataController.DropMoneyAmount());

    /// <summary>The video button: a rewarded video, then the payment.</summary>
    public void OnButtonClick() => AdManager.Instance.ShowRewadAd(PayMoneyAfterAd);

    /// <summary>Run after the video paid out: pays, saves and shows what was paid; dismissing that closes the popup.</summary>
    public void PayMoneyAfterAd()
    {
        var amount = DataController.PayDropMoney();
        GameController.Instance.Reward(
            new RewardData { RewardType = RewardType.Money, name = DataController.GetMoneyText(amount) },
            CloseIfOpen);
    }

    /// <inheritdoc/>
    protected override void OnShown() => RefreshText();

    private void CloseIfOpen()
    {
        if (!IsDestroyed && !GameObject.IsDestroying)
        {
            Close();
        }
    }
}
