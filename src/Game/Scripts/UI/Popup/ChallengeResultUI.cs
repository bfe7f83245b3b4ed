using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The end of a race: a first win offers the rival's prize, plainly or five or seven times after a video, and opens
/// the next rival; a repeated win and a loss pay nothing. Leaving closes the race with this screen. The prize is
/// claimed once, saved together with the rival it opens.
/// </summary>
public sealed class ChallengeResultUI : Popup
{
    /// <summary>The title.</summary>
    public Text titleText = null!;

    /// <summary>The first-win panel with the two prize buttons.</summary>
    public GameObject winObj = null!;

    /// <summary>The prize line on the first-win panel.</summary>
    public Text rewardText = null!;

    /// <summary>The loss panel.</summary>
    public GameObject loseObj = null!;

    /// <summary>The panel of a win against a rival already beaten.</summary>
    public GameObject winAgain = null!;

    /// <summary>The rival just raced.</summary>
    public ChallengeData challengeData = null!;

    /// <summary>The race, closed together with this screen.</summary>
    public Popup challengePopup = null!;

    private bool claimed;
    private bool left;

    /// <summary>Whether the prize has been claimed from this screen.</summary>
    public bool Claimed => claimed;

    /// <summary>Sets the result up; called before the screen opens.</summary>
    public void Init(bool win, ChallengeData data, Popup popup)
    {
        challengeData = data;
        challengePopup = popup;
        if (win)
        {
            titleText.Content = Texts.WinTitle;
            var first = data.index >= DataController.makeMoneyInfo.challengeIndex;
            winObj.SetActive(first);
            winAgain.SetActive(!first);
            loseObj.SetActive(false);
            if (first)
            {
                rewardText.Content = string.Format(CultureInfo.InvariantCulture, Texts.RewardLineFormat, DataController.GetMoneyText(data.reward));
            }
        }
        else
        {
            titleText.Content = Texts.LoseTitle;
            loseObj.SetActive(true);
            winObj.SetActive(false);
            winAgain.SetActive(false);
        }
    }

    /// <summary>The plain prize button.</summary>
    public void GetNormalReward() => Pay(1);

    /// <summary>The video prize button: plays a rewarded video; only a paid-out video pays.</summary>
    public void GetVideoReward()
    {
        if (!CanClaim)
        {
            return;
        }

        AdManager.Instance.ShowRewadAd(PayVideoReward);
    }

    /// <summary>Run after the video paid out: draws the multiplier and pays the multiplied prize.</summary>
    public void PayVideoReward()
    {
        if (!CanClaim)
        {
            return;
        }

        Pay(PlotRewardUI.VideoMultiplier(World!.Random.Next(0, 10000)));
    }

    /// <summary>Leaves: a first win moves the rivals' chapter on; the race closes, then this screen.</summary>
    public void Leave()
    {
        if (left)
        {
            return;
        }

        left = true;
        if (winObj.ActiveSelf && Story.At(4, 2))
        {
            Story.Next();
        }

        challengePopup.Close();
        Close();
    }

    // Once a prize screen has been opened from here, a late video callback or a second press pays nothing; and a
    // rival beaten in the meantime (another result) pays nothing either.
    private bool CanClaim => !claimed && !left && !IsDestroyed && winObj.ActiveSelf && challengeData.index >= DataController.makeMoneyInfo.challengeIndex;

    private void Pay(int multiplier)
    {
        if (!CanClaim)
        {
            return;
        }

        claimed = true;
        var amount = challengeData.reward * multiplier;
        if (DataController.makeMoneyInfo.challengeIndex < challengeData.index + 1)
        {
            DataController.makeMoneyInfo.challengeIndex = challengeData.index + 1;
        }

        DataController.AddMoney(amount);
        DataController.SaveAll();
        GameController.Instance.Reward(new RewardData { RewardType = RewardType.Money, name = DataController.GetMoneyText(amount) }, null);
        DataController.RaiseChallengeListRefresh();
        Leave();
    }
}
