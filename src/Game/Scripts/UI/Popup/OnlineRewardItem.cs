using System.Globalization;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One gift row: the gift's icon, the play time it asks and its description, with one of four looks: locked, free
/// claim, video claim, claimed today. The claim key (the gift's id and the day) is taken when the row is built, and the
/// look is worked out then and after the row's own claim only.
/// </summary>
public sealed class OnlineRewardItem : Component
{
    /// <summary>The gift's icon.</summary>
    public Image icon = null!;

    /// <summary>The play time asked, in whole minutes.</summary>
    public Text onlineTimeTxt = null!;

    /// <summary>The gift's description.</summary>
    public Text descTxt = null!;

    /// <summary>The free claim button.</summary>
    public GameObject getBtn = null!;

    /// <summary>The locked look.</summary>
    public GameObject lockBtn = null!;

    /// <summary>The video claim button.</summary>
    public GameObject videoBtn = null!;

    /// <summary>The claimed-today look.</summary>
    public GameObject getedBtn = null!;

    /// <summary>The row's gift: the authored record itself.</summary>
    public OnlineRewardData data = null!;

    /// <summary>The save key of the claim flag, fixed when the row was built.</summary>
    public string claimKey = string.Empty;

    /// <summary>Fills the row for <paramref name="reward"/> and shows its look.</summary>
    public void Init(OnlineRewardData reward)
    {
        data = reward;
        GameObject.Name = reward.id;
        claimKey = DataController.OnlineClaimKey(reward);
        var iconPath = reward.RewardData.RewardType switch
        {
            RewardType.MakeMoneyLevel => Paths.IconStallLevel,
            RewardType.TripleMoneyTime => Paths.IconTriple,
            RewardType.MakeMoneyCount => Paths.IconMoney,
            _ => null,
        };
        if (iconPath is not null)
        {
            icon.Sprite = World?.Service<ResourceLibrary>().LoadSprite(iconPath);
        }

        onlineTimeTxt.Content = string.Format(CultureInfo.InvariantCulture, Texts.OnlineMinutesFormat, reward.OnlineTime / 60);
        descTxt.Content = reward.desc;
        Refresh();
    }

    /// <summary>Shows the one look of the row's state.</summary>
    public void Refresh()
    {
        var played = DataController.HasPlayedFor(data);
        var claimed = DataController.IsUnlock(claimKey);
        lockBtn.SetActive(!played && !claimed);
        getBtn.SetActive(played && !claimed && !data.isVideo);
        videoBtn.SetActive(played && !claimed && data.isVideo);
        getedBtn.SetActive(claimed);
    }

    /// <summary>The free claim button.</summary>
    public void GetReward() => Claim();

    /// <summary>The video claim button: a rewarded video, then the claim.</summary>
    public void GetVideoReward() => AdManager.Instance.ShowRewadAd(Claim);

    /// <summary>
    /// Claims the gift once under the row's key: the stall-level gift shows the level-up alert, every other kind the
    /// reward screen; a gift claimed already grants nothing. The row shows its new look while it is there.
    /// </summary>
    public void Claim()
    {
        if (DataController.ClaimOnlineReward(data, claimKey) != PurchaseOutcome.Done)
        {
            return;
        }

        if (data.RewardData.RewardType == RewardType.MakeMoneyLevel)
        {
            GameController.Instance.OnAlertMessage(string.Format(CultureInfo.InvariantCulture, Texts.LevelUpFormat, DataController.makeMoneyInfo.level));
        }
        else
        {
            GameController.Instance.Reward(data.RewardData, null);
        }

        if (!IsDestroyed)
        {
            Refresh();
        }
    }
}
