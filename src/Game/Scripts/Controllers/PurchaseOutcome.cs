namespace PancakeStall.Game.Controllers;

/// <summary>What a purchase through the player's state came to. Only <see cref="Done"/> changed anything.</summary>
public enum PurchaseOutcome
{
    /// <summary>The item was bought: the money was taken, the item is the player's and the change is saved.</summary>
    Done,

    /// <summary>The player's money is below the price; nothing changed.</summary>
    NotEnoughMoney,

    /// <summary>The item is not on offer yet (its unlock level or story step is not reached); nothing changed.</summary>
    Locked,

    /// <summary>The item is the player's already; nothing changed.</summary>
    AlreadyOwned,

    /// <summary>The item is at its last level; nothing changed.</summary>
    AtTop,
}
