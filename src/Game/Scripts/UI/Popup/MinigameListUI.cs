using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The games hub: the small games' cards over a second tree on the money tree's growth counter, paying 500 to 50000
/// taps' money per harvest video by level. It shows no payout line and grows without a sound.
/// </summary>
public sealed class MinigameListUI : TreeScreen
{
    /// <summary>The videos each level costs after the one before (the same steps as the money tree).</summary>
    public static readonly int[] levelSteps = [0, 1, 2, 3, 5];

    /// <summary>Each level's payout in taps' money.</summary>
    public static readonly int[] moneyMultipliers = [500, 1000, 5000, 10000, 50000];

    /// <inheritdoc/>
    protected override IReadOnlyList<int> Steps => levelSteps;

    /// <inheritdoc/>
    protected override IReadOnlyList<int> Multipliers => moneyMultipliers;

    /// <summary>Pays the harvest at today's tap money, shows it, then saves.</summary>
    public override void PayMoneyAfterAd()
    {
        var amount = Payout;
        DataController.AddMoney(amount);
        GameController.Instance.Reward(Harvest(amount), null);
        DataController.SaveAll();
    }
}
