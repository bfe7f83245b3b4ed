namespace PancakeStall.Game.Rules;

/// <summary>Which printer is current.</summary>
public static class PrinterRules
{
    /// <summary>The stored printer index, or -1 (no current printer) when it lies outside -1 … count-1.</summary>
    public static int Guard(int storedIndex, int printerCount) =>
        storedIndex >= -1 && storedIndex < printerCount ? storedIndex : -1;

    /// <summary>
    /// The current printer after the printer at <paramref name="index"/> finished a picture. A printer that has
    /// finished all its pictures hands over to the first unfinished printer of the list (which may lie before it),
    /// or to none (-1); the last printer of the list never hands over.
    /// </summary>
    public static int IndexAfterPicture(int index, int printerCount, Func<int, bool> isFinished)
    {
        if (!isFinished(index) || index >= printerCount - 1)
        {
            return index;
        }

        for (var i = 0; i < printerCount; i++)
        {
            if (!isFinished(i))
            {
                return i;
            }
        }

        return -1;
    }
}
