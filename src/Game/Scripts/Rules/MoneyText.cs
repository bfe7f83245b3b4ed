using System.Globalization;

namespace PancakeStall.Game.Rules;

/// <summary>
/// The money text: the amount in scientific notation, the mantissa scaled back into 1 … 9999 and followed by one
/// unit word per factor of ten thousand. Formats and parses with the invariant culture.
/// </summary>
public static class MoneyText
{
    /// <param name="money">The amount.</param>
    /// <param name="exponentFormat">A format whose output is a mantissa, the format text itself, a sign and the exponent digits.</param>
    /// <param name="withUnitFormat">The number format of a mantissa followed by a unit word.</param>
    /// <param name="plainFormat">The number format of an amount below ten thousand.</param>
    /// <param name="trailing">Appended to every text.</param>
    /// <param name="units">The nine unit words for 10^4, 10^8 … 10^36.</param>
    public static string Format(double money, string exponentFormat, string withUnitFormat, string plainFormat,
        string trailing, IReadOnlyList<string> units)
    {
        var culture = CultureInfo.InvariantCulture;
        if (!double.IsFinite(money))
        {
            return money.ToString(culture) + trailing;
        }

        string[] parts = money.ToString(exponentFormat, culture).Split(exponentFormat);
        float mantissa = float.Parse(parts[0], NumberStyles.Float, culture);
        string exponentText = parts[1];
        if (exponentText[0] == '-')
        {
            // Between 0 and 1: the mantissa would be scaled by a positive power; show the amount itself.
            return ((float)money).ToString(plainFormat, culture) + trailing;
        }

        int exponent = int.Parse(exponentText.AsSpan(1), NumberStyles.None, culture);
        mantissa *= MathF.Pow(10f, exponent % 4);
        int unit = exponent < 4 ? -1 : exponent >= 40 ? 8 : exponent / 4 - 1;

        // Rounding for the text can carry a mantissa just below ten thousand up to it ("9999.999" would read "10000"):
        // that amount is one of the next unit.
        if (unit < 8 && RoundsToTenThousand(mantissa, unit < 0 ? plainFormat : withUnitFormat))
        {
            mantissa /= 10000f;
            unit++;
        }

        return unit < 0
            ? mantissa.ToString(plainFormat, culture) + trailing
            : mantissa.ToString(withUnitFormat, culture) + units[unit] + trailing;
    }

    private static bool RoundsToTenThousand(float mantissa, string format) =>
        double.TryParse(mantissa.ToString(format, CultureInfo.InvariantCulture), NumberStyles.Any, CultureInfo.InvariantCulture, out var shown)
        && Math.Abs(shown) >= 10000.0;
}
