using System.Globalization;

namespace PancakeStall.Engine.Tests.Storage;

/// <summary>The keys and values the StoreKillProbe program writes at each step.</summary>
internal static class ProbeKeys
{
    public static string CountKey(int i) => "probe count " + i.ToString(CultureInfo.InvariantCulture);

    public static string MoneyKey(int i) => "probe/money/" + i.ToString(CultureInfo.InvariantCulture);

    public static double MoneyOf(int i) => i * 0.1;
}
