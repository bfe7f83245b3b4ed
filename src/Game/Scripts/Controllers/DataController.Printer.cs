using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Controllers;

/// <summary>The picture printer's operations: choosing and unlocking printers and emptying the piggy bank.</summary>
public static partial class DataController
{
    /// <summary>Whether the printer at <paramref name="index"/> is locked: not unlocked and not the first of the list.</summary>
    public static bool IsPrinterLocked(int index) =>
        index != 0 && !IsUnlock(Settings.printData[index].printerID);

    /// <summary>
    /// Makes an unlocked printer current: its picture goes on where it stopped. Every printer row refreshes, the printer
    /// screen shows the printer's picture, and the choice is saved.
    /// </summary>
    public static PurchaseOutcome UsePrinter(int index)
    {
        if (index < 0 || index >= Settings.printData.Count)
        {
            return PurchaseOutcome.Locked;
        }

        if (IsPrinterLocked(index))
        {
            return PurchaseOutcome.Locked;
        }

        aiPrintInfo.printerIndex = index;
        AnnouncePrinterChoice();
        return PurchaseOutcome.Done;
    }

    /// <summary>
    /// A rewarded video paid for the printer at <paramref name="index"/>: it is unlocked and made current, the rows and
    /// the printer screen follow, and both are saved.
    /// </summary>
    public static PurchaseOutcome UnlockPrinter(int index)
    {
        if (index < 0 || index >= Settings.printData.Count)
        {
            return PurchaseOutcome.Locked;
        }

        Unlock(Settings.printData[index].printerID);
        aiPrintInfo.printerIndex = index;
        AnnouncePrinterChoice();
        return PurchaseOutcome.Done;
    }

    /// <summary>
    /// Unlocks the current printer when its flag is not set yet (the printer a finished set handed over to), and says
    /// which printer that was; -1 when nothing was unlocked. Pays nothing, so it may run any number of times.
    /// </summary>
    public static int UnlockCurrentPrinter()
    {
        var index = CurrentPrinterIndex;
        if (index < 0 || IsUnlock(Settings.printData[index].printerID))
        {
            return -1;
        }

        Unlock(Settings.printData[index].printerID);
        return index;
    }

    /// <summary>
    /// Empties the full piggy bank for <paramref name="amount"/>: adds the money, starts the count again and saves.
    /// A bank that is not full (already emptied by an earlier collection) pays nothing.
    /// </summary>
    public static PurchaseOutcome CollectPiggyBank(double amount)
    {
        if (!PrintingRules.PigFull(aiPrintInfo.pigClick))
        {
            return PurchaseOutcome.Locked;
        }

        AddMoney(amount);
        aiPrintInfo.pigClick = 0;
        SaveAll();
        return PurchaseOutcome.Done;
    }

    /// <summary>The money a finished picture of <paramref name="printer"/> pays: a stall tap's money times its reward.</summary>
    public static float PictureReward(PrintData printer) => ClickMoneyCount() * printer.printerReward;

    private static void AnnouncePrinterChoice()
    {
        RaisePrinterListChanged();
        RaisePrinterPictureChanged();
        SaveAll();
    }
}
