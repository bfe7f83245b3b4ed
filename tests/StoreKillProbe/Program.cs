using System.Globalization;
using PancakeStall.Engine.Storage;

namespace PancakeStall.StoreKillProbe;

/// <summary>
/// Opens a save store on the folder given first and writes keys 0 to count-1 (count given second), printing each
/// index once its writes have returned. Exit code 3 with the message on standard error when the folder is in use.
/// </summary>
public static class Program
{
    /// <summary>Exit code when the data folder is held by another store.</summary>
    public const int FolderInUse = 3;

    public static int Main(string[] args)
    {
        if (args.Length != 2 || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            Console.Error.WriteLine("usage: StoreKillProbe <data folder> <count>");
            return 2;
        }

        try
        {
            using var store = SaveStore.Open(args[0], () => DateTimeOffset.UnixEpoch);
            for (var i = 0; i < count; i++)
            {
                store.Save(CountKey(i), i);
                store.Save(MoneyKey(i), MoneyOf(i));
                Console.Out.WriteLine(i.ToString(CultureInfo.InvariantCulture));
                Console.Out.Flush();
            }

            return 0;
        }
        catch (DataFolderInUseException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return FolderInUse;
        }
    }

    /// <summary>The key of the int written at step <paramref name="i"/>.</summary>
    internal static string CountKey(int i) => "probe count " + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The key of the double written at step <paramref name="i"/>.</summary>
    internal static string MoneyKey(int i) => "probe/money/" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The double written at step <paramref name="i"/>.</summary>
    internal static double MoneyOf(int i) => i * 0.1;
}
