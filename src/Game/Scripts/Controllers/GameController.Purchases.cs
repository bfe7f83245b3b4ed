namespace PancakeStall.Game.Controllers;

/// <summary>How a screen shows what a purchase came to.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// Shows what a purchase came to: the one not-enough-money alert when the money fell short. A done purchase is
    /// shown by its screen; a locked, owned or topped-out item already looks so, and nothing more is said.
    /// </summary>
    public void ShowOutcome(PurchaseOutcome outcome)
    {
        if (outcome == PurchaseOutcome.NotEnoughMoney)
        {
            OnAlertMessage(Texts.NotEnoughMoney);
        }
    }
}
