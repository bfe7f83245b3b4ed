using PancakeStall.Game.Data;

namespace PancakeStall.Game.Controllers;

/// <summary>The online-time gifts: each is claimed once per day under a key of the gift's id and the day.</summary>
public static partial class DataController
{
    /// <summary>Stall levels the stall-level gift adds.</summary>
    public const int GiftStallLevels = 20;

    /// <summary>The key of a gift's claim flag for the day of <see cref="TodayKey"/>.</summary>
    public static string OnlineClaimKey(OnlineRewardData data) => data.id + TodayKey;

    /// <summary>Whether the player has played longer today than the gift asks (strictly).</summary>
    public static bool HasPlayedFor(OnlineRewardData data) => playTimeToday > data.OnlineTime;

    /// <summary>
    /// Claims a gift under <paramref name="claimKey"/>: the flag is set first (at once), then the gift is granted and
    /// the state saved. A gift already claimed under that key grants nothing. The tap-money gift writes the money
    /// text of what it paid into the reward's name, which the reward screen shows; a kind without an effect here is
    /// only marked claimed.
    /// </summary>
    public static PurchaseOutcome ClaimOnlineReward(OnlineRewardData data, string claimKey)
    {
        if (IsUnlock(claimKey))
        {
            return PurchaseOutcome.AlreadyOwned;
        }

        Unlock(claimKey);
        var reward = data.RewardData;
        switch (reward.RewardType)
        {
            case RewardType.MakeMoneyLevel:
                makeMoneyInfo.level += GiftStallLevels;
                break;
            case RewardType.TripleMoneyTime:
                tripleMoneyTime = tripleMoneyTime <= 0 ? reward.count : tripleMoneyTime + reward.count;
                break;
            case RewardType.MakeMoneyCount:
                var amount = ClickMoneyCount() * reward.count;
                reward.name = GetMoneyText(amount);
                AddMoney(amount);
                break;
        }

        SaveAll();
        return PurchaseOutcome.Done;
    }
}
