using System.Globalization;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The chapter reward: offers the chapter's money once, or five or seven times after a rewarded video. The money is
/// added only when the reward screen that shows it is dismissed; then the state is saved, the opener's callback runs
/// and this screen closes. It pays the chapter that was current when it opened, and pays once.
/// </summary>
public sealed class PlotRewardUI : Popup
{
    /// <summary>Draws at or above this value (of 0 to 9999) pay seven times; below it five times.</summary>
    public const int SevenFoldFrom = 5000;

    /// <summary>The light behind the reward.</summary>
    public RectTransform lightObj = null!;

    /// <summary>The reward line.</summary>
    public Text rewardText = null!;

    private Action? onClose;
    private PlotData? plot;
    private bool rewardShown;
    private bool paid;

    /// <summary>The chapter whose reward this screen pays, or null before it is set up.</summary>
    public PlotData? Plot => plot;

    /// <summary>The multiplier of a video payout for a draw of 0 to 9999: even odds of 5 and 7.</summary>
    public static int VideoMultiplier(int draw) => draw < SevenFoldFrom ? 5 : 7;

    /// <summary>Sets the screen up for the current chapter; called once, right after the screen opened.</summary>
    public void ShowReward(Action? close)
    {
        onClose = close;
        plot = Story.Chapter;
        if (plot is null)
        {
            Log.Error($"The chapter reward has no chapter {DataController.playerInfo.currentPlot.ToString(CultureInfo.InvariantCulture)} to pay; it closes.");
            Close();
            return;
        }

        lightObj.TweenRotateBy(180f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        rewardText.Content = string.Format(CultureInfo.InvariantCulture, Texts.PlotRewardFormat, DataController.GetMoneyText(plot.reward));
    }

    /// <summary>The plain button: shows the chapter's reward; it is paid when that screen is dismissed.</summary>
    public void GetNormalReward()
    {
        if (plot is null || rewardShown)
        {
            return;
        }

        rewardShown = true;
        GameController.Instance.Reward(MoneyReward(plot.reward), FinishNormalReward);
    }

    /// <summary>The video button: plays a rewarded video; only a paid-out video leads on.</summary>
    public void GetVideoReward()
    {
        if (plot is null || rewardShown)
        {
            return;
        }

        AdManager.Instance.ShowRewadAd(PayVideoReward);
    }

    /// <summary>Run after the video paid out: draws the multiplier and shows the multiplied reward.</summary>
    public void PayVideoReward()
    {
        // The video may end after this screen already paid or went away.
        if (plot is null || rewardShown || IsDestroyed)
        {
            return;
        }

        rewardShown = true;
        var multiplier = VideoMultiplier(World!.Random.Next(0, 10000));
        var amount = plot.reward * multiplier;
        GameController.Instance.Reward(MoneyReward(amount), () => FinishVideoReward(multiplier));
    }

    /// <summary>Run when the plain reward's screen is dismissed: pays, saves, runs the callback and closes.</summary>
    public void FinishNormalReward() => Pay(1);

    /// <summary>Run when the video reward's screen is dismissed: pays the multiplied amount, saves, runs the callback and closes.</summary>
    public void FinishVideoReward(int multiplier) => Pay(multiplier);

    private void Pay(int multiplier)
    {
        if (plot is null || paid)
        {
            return;
        }

        paid = true;
        DataController.AddMoney(plot.reward * multiplier);
        DataController.SaveAll();
        CloseAfter(onClose);
    }

    private static RewardData MoneyReward(double amount) =>
        new() { RewardType = RewardType.Money, name = DataController.GetMoneyText(amount) };
}
