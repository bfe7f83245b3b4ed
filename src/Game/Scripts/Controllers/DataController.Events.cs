namespace PancakeStall.Game.Controllers;

/// <summary>
/// The game's message bus: static notifications. A screen subscribes when it is created and unsubscribes when it
/// is destroyed; handlers run in subscription order, so the game controller (subscribed first) runs first.
/// Raising an event without subscribers does nothing.
/// </summary>
public static partial class DataController
{
    public static event Action? onExpChanged;
    public static event Action? onMoneyChanged;
    public static event Action? onExpTap;
    public static event Action? onMoneyTap;
    public static event Action? onChallengeTap;
    public static event Action? onPrinterTap;
    public static event Action? onPrinterPictureChanged;
    public static event Action? onAutoPrintTick;
    public static event Action? onPrinterListChanged;
    public static event Action? onIncomeTick;
    public static event Action? onSecListChanged;
    public static event Action? onClothChanged;
    public static event Action? onSceneChanged;
    public static event Action? onChallengeListRefresh;
    public static event Action? onItemReturned;

    /// <summary>Carries the id of the anomaly picture found.</summary>
    public static event Action<int>? onAnomalyFound;

    public static event Action? onMainScreenRefresh;
    public static event Action? onIncomeChanged;
    public static event Action? onMenuClosed;

    public static void RaiseExpChanged() => onExpChanged?.Invoke();

    public static void RaiseMoneyChanged() => onMoneyChanged?.Invoke();

    public static void RaiseExpTap() => onExpTap?.Invoke();

    public static void RaiseMoneyTap() => onMoneyTap?.Invoke();

    public static void RaiseChallengeTap() => onChallengeTap?.Invoke();

    public static void RaisePrinterTap() => onPrinterTap?.Invoke();

    public static void RaisePrinterPictureChanged() => onPrinterPictureChanged?.Invoke();

    public static void RaiseAutoPrintTick() => onAutoPrintTick?.Invoke();

    public static void RaisePrinterListChanged() => onPrinterListChanged?.Invoke();

    public static void RaiseIncomeTick() => onIncomeTick?.Invoke();

    public static void RaiseSecListChanged() => onSecListChanged?.Invoke();

    public static void RaiseClothChanged() => onClothChanged?.Invoke();

    public static void RaiseSceneChanged() => onSceneChanged?.Invoke();

    public static void RaiseChallengeListRefresh() => onChallengeListRefresh?.Invoke();

    public static void RaiseItemReturned() => onItemReturned?.Invoke();

    public static void RaiseAnomalyFound(int id) => onAnomalyFound?.Invoke(id);

    public static void RaiseMainScreenRefresh() => onMainScreenRefresh?.Invoke();

    public static void RaiseIncomeChanged() => onIncomeChanged?.Invoke();

    public static void RaiseMenuClosed() => onMenuClosed?.Invoke();
}
