using System.Globalization;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The result of the oddities search. A win pays the chapter's reward once, or five or seven times after a video; the
/// money is added before the reward screen shows it and saved together with the story's step on, so that a quit while
/// the reward shows can never pay the chapter again; when that screen is dismissed the scene closes with the chapter
/// list. A loss only closes the result and the scene. It pays once.
/// </summary>
public sealed class FindExecptionResultUI : Popup
{
    /// <summary>The win panel.</summary>
    public GameObject winObj = null!;

    /// <summary>The lose panel.</summary>
    public GameObject loseObj = null!;

    /// <summary>The reward line.</summary>
    public Text rewardText = null!;

    private double rewardMoney;
    private Popup? gamePopup;
    private Popup? parentPopup;
    private bool claimed;
    private bool left;
    private bool storyMoved;

    /// <summary>The chapter's reward, read on a win.</summary>
    public double RewardMoney => rewardMoney;

    /// <summary>Sets the result up; called before it is shown.</summary>
    public void Init(bool win, Popup popup, Popup? popup1)
    {
        gamePopup = popup;
        parentPopup = popup1;
        winObj.SetActive(win);
        loseObj.SetActive(!win);
        if (win)
        {
            rewardMoney = Story.Chapter?.reward ?? 0.0;
            rewardText.Content = string.Format(CultureInfo.InvariantCulture, Texts.RewardLineFormat, DataController.GetMoneyText(rewardMoney));
        }
    }

    /// <summary>The plain reward button: adds the reward, saves, and shows it.</summary>
    public void GetNormalReward()
    {
        if (claimed || !winObj.ActiveSelf)
        {
            return;
        }

        Pay(rewardMoney);
    }

    /// <summary>The video reward button: a paid video pays five or seven times.</summary>
    public void GetVideoReward()
    {
        if (claimed || !winObj.ActiveSelf)
        {
            return;
        }

        AdManager.Instance.ShowRewadAd(PayVideoReward);
    }

    /// <summary>Run after the video paid out: draws the multiplier, adds the reward, saves, and shows it.</summary>
    public void PayVideoReward()
    {
        // The plain button may have paid while the video played, or the result may be gone.
        if (claimed || IsDestroyed)
        {
            return;
        }

        Pay(rewardMoney * PlotRewardUI.VideoMultiplier(World!.Random.Next(0, 10000)));
    }

    /// <summary>
    /// Leaves the result: after a win in the search's own story step (moved on already when the reward was paid) the
    /// chapter list closes; then the scene and this result close.
    /// </summary>
    public void Leave()
    {
        if (left)
        {
            return;
        }

        left = true;
        if (!storyMoved && Story.At(6, 1) && winObj.ActiveSelf)
        {
            Story.Next();
            storyMoved = true;
        }

        if (storyMoved)
        {
            parentPopup?.Close();
        }

        gamePopup?.Close();
        Close();
    }

    private void Pay(double amount)
    {
        claimed = true;
        DataController.AddMoney(amount);
        if (Story.At(6, 1))
        {
            Story.NextWithoutSaving();
            storyMoved = true;
        }

        DataController.SaveAll();
        GameController.Instance.Reward(new RewardData { RewardType = RewardType.Money, name = DataController.GetMoneyText(amount) }, Leave);
    }
}
