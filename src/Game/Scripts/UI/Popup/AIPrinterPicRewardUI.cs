using System.Globalization;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// A picture the moment it is finished, with its money: paid plain, or three or four times after a rewarded video,
/// when the reward screen that shows it is dismissed. It pays once. Closing it unlocks the printer the game has moved
/// on to and, for any printer but the first, announces it.
/// </summary>
public sealed class AIPrinterPicRewardUI : Popup
{
    /// <summary>The finished picture.</summary>
    public Image image = null!;

    /// <summary>The reward line.</summary>
    public Text rewardText = null!;

    /// <summary>The finished picture's printer.</summary>
    public PrintData? printData;

    /// <summary>The printer's picture count before this picture was counted: the picture is number <c>picIndex + 1</c>.</summary>
    public int picIndex;

    /// <summary>The multiplier of the video reward, drawn when its button is pressed.</summary>
    public int videoMultiplier = 3;

    private bool rewardShown;
    private bool paid;
    private bool closed;
    private int unlocked = -1;

    /// <summary>Whether a reward screen has been opened for this picture.</summary>
    public bool RewardShown => rewardShown;

    /// <summary>Sets the picture and its reward line; called before the popup opens.</summary>
    public void Show(PrintData data, int i)
    {
        printData = data;
        picIndex = i;
        image.Sprite = World?.Service<ResourceLibrary>().LoadSprite(PictureSprites.Path(data, i + 1));
        rewardText.Content = string.Format(CultureInfo.InvariantCulture, Texts.PicRewardPrefix + DataController.GetMoneyText(Amount(1)));
    }

    /// <summary>The plain button: shows the reward; it is paid when that screen is dismissed.</summary>
    public void GetNormalReward()
    {
        if (printData is null || rewardShown)
        {
            return;
        }

        rewardShown = true;
        var amount = Amount(1);
        GameController.Instance.Reward(MoneyReward(amount), () => Pay(amount));
    }

    /// <summary>The video button: draws the multiplier and plays a rewarded video; only a paid-out video leads on.</summary>
    public void GetVideoReward()
    {
        if (printData is null || rewardShown)
        {
            return;
        }

        videoMultiplier = PrintingRules.VideoMultiplier(World!.Random.Next(0, 10000));
        AdManager.Instance.ShowRewadAd(ShowVideoReward);
    }

    /// <summary>Run after the video paid out: shows the multiplied reward, paid when that screen is dismissed.</summary>
    public void ShowVideoReward()
    {
        // The plain reward may have been taken while the video was on its way.
        if (printData is null || rewardShown || IsDestroyed)
        {
            return;
        }

        rewardShown = true;
        var amount = Amount(videoMultiplier);
        GameController.Instance.Reward(MoneyReward(amount), () => Pay(amount));
    }

    /// <summary>Unlocks the printer the game has moved on to (announcing it when it is not the first), then closes.</summary>
    public override void Close()
    {
        if (!closed)
        {
            closed = true;
            KeepUnlock();
            if (unlocked > 0)
            {
                GameController.Instance.ShowNewPrinter();
            }
        }

        base.Close();
    }

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool paused)
    {
        // A player who quits with the picture still open keeps the printer it handed over to.
        if (paused && !closed)
        {
            KeepUnlock();
        }
    }

    // The picture's money in float, as a tap's money times the printer's reward, times the multiplier.
    private double Amount(int multiplier) => printData is null ? 0.0 : DataController.PictureReward(printData) * multiplier;

    private void KeepUnlock()
    {
        var index = DataController.UnlockCurrentPrinter();
        if (index >= 0)
        {
            unlocked = index;
        }
    }

    private void Pay(double amount)
    {
        if (paid)
        {
            return;
        }

        paid = true;
        DataController.AddMoney(amount);
        DataController.SaveAll();
        Close();
    }

    private static RewardData MoneyReward(double amount) =>
        new() { RewardType = RewardType.Money, name = DataController.GetMoneyText(amount) };
}
