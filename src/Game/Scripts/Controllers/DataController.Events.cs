using PancakeStall.Engine.Events;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// The game's message bus: static notifications. A screen listens through <c>Listen(event, handler)</c>, released
/// when its object is destroyed; handlers run in subscription order, so the game controller (subscribed first) runs
/// first. Raising an event without subscribers does nothing.
/// </summary>
public static partial class DataController
{
    /// <summary>The experience changed.</summary>
    public static readonly GameEvent onExpChanged = new();

    /// <summary>The money changed.</summary>
    public static readonly GameEvent onMoneyChanged = new();

    /// <summary>A tap on the girl (experience tap picture).</summary>
    public static readonly GameEvent onExpTap = new();

    /// <summary>A tap on the stall picture.</summary>
    public static readonly GameEvent onMoneyTap = new();

    /// <summary>A tap on Mia's griddle in the pancake race.</summary>
    public static readonly GameEvent onChallengeTap = new();

    /// <summary>A tap on the picture printer.</summary>
    public static readonly GameEvent onPrinterTap = new();

    /// <summary>The current printer's picture changed (a new picture or another printer).</summary>
    public static readonly GameEvent onPrinterPictureChanged = new();

    /// <summary>One second of automatic printing passed.</summary>
    public static readonly GameEvent onAutoPrintTick = new();

    /// <summary>A printer was unlocked or chosen.</summary>
    public static readonly GameEvent onPrinterListChanged = new();

    /// <summary>One game second of income was paid.</summary>
    public static readonly GameEvent onIncomeTick = new();

    /// <summary>An assistant was hired, levelled or starred.</summary>
    public static readonly GameEvent onSecListChanged = new();

    /// <summary>The girl put on another outfit.</summary>
    public static readonly GameEvent onClothChanged = new();

    /// <summary>A room part got another furnishing.</summary>
    public static readonly GameEvent onSceneChanged = new();

    /// <summary>A race result changed what the challenge list shows.</summary>
    public static readonly GameEvent onChallengeListRefresh = new();

    /// <summary>A leave-home item reached its target.</summary>
    public static readonly GameEvent onItemReturned = new();

    /// <summary>An anomaly was found; carries the id of its picture.</summary>
    public static readonly GameEvent<int> onAnomalyFound = new();

    /// <summary>The home screen must refresh and check the story again.</summary>
    public static readonly GameEvent onMainScreenRefresh = new();

    /// <summary>A bonus changed the income per tap or per second.</summary>
    public static readonly GameEvent onIncomeChanged = new();

    /// <summary>A shop or the challenge list closed: the stall checks the story again.</summary>
    public static readonly GameEvent onMenuClosed = new();

    public static void RaiseExpChanged() => onExpChanged.Raise();

    public static void RaiseMoneyChanged() => onMoneyChanged.Raise();

    public static void RaiseExpTap() => onExpTap.Raise();

    public static void RaiseMoneyTap() => onMoneyTap.Raise();

    public static void RaiseChallengeTap() => onChallengeTap.Raise();

    public static void RaisePrinterTap() => onPrinterTap.Raise();

    public static void RaisePrinterPictureChanged() => onPrinterPictureChanged.Raise();

    public static void RaiseAutoPrintTick() => onAutoPrintTick.Raise();

    public static void RaisePrinterListChanged() => onPrinterListChanged.Raise();

    public static void RaiseIncomeTick() => onIncomeTick.Raise();

    public static void RaiseSecListChanged() => onSecListChanged.Raise();

    public static void RaiseClothChanged() => onClothChanged.Raise();

    public static void RaiseSceneChanged() => onSceneChanged.Raise();

    public static void RaiseChallengeListRefresh() => onChallengeListRefresh.Raise();

    public static void RaiseItemReturned() => onItemReturned.Raise();

    public static void RaiseAnomalyFound(int id) => onAnomalyFound.Raise(id);

    public static void RaiseMainScreenRefresh() => onMainScreenRefresh.Raise();

    public static void RaiseIncomeChanged() => onIncomeChanged.Raise();

    public static void RaiseMenuClosed() => onMenuClosed.Raise();
}
