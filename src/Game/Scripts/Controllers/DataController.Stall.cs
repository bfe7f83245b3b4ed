namespace PancakeStall.Game.Controllers;

/// <summary>
/// The stall's purchases: its next level, and the stall itself, which the girl buys from its first owner at the end
/// of the stall's first chapter. Each checks, changes the state, raises its events and saves, and returns what it
/// came to; a refused one changes nothing.
/// </summary>
public static partial class DataController
{
    /// <summary>The money the girl pays for the stall.</summary>
    public const double StallPrice = 10000.0;

    /// <summary>Whether the girl has paid for the stall.</summary>
    public static bool StallBought => IsUnlock(Keys.StallBought);

    /// <summary>
    /// Buys the next stall level. Unlike the other purchases the money must be more than the price; equal money is not
    /// enough. Order: the money, the level, the save.
    /// </summary>
    public static PurchaseOutcome UpgradeStall()
    {
        var cost = GetUpgradeMoneyCost();
        if (!(cost < playerInfo.money))
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        SpendMoney(cost);
        makeMoneyInfo.level += 1;
        SaveAll();
        return PurchaseOutcome.Done;
    }

    /// <summary>
    /// The girl pays <see cref="StallPrice"/> for the stall (equal money is enough); only at chapter 2 step 5, where
    /// the story sells it. The story does not move here: the chapter reward that follows moves it on. The bought flag
    /// is written first, so a game closed before that reward is dismissed meets the reward again and never the price.
    /// Order: the bought flag, the money, the save.
    /// </summary>
    public static PurchaseOutcome BuyStall()
    {
        if (StallBought)
        {
            return PurchaseOutcome.AlreadyOwned;
        }

        if (!Story.At(2, 5))
        {
            return PurchaseOutcome.Locked;
        }

        if (playerInfo.money < StallPrice)
        {
            return PurchaseOutcome.NotEnoughMoney;
        }

        Unlock(Keys.StallBought);
        SpendMoney(StallPrice);
        SaveAll();
        return PurchaseOutcome.Done;
    }
}
