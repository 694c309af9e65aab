using System.Globalization;

namespace Zelvik.Game.Foundation.Formatting;

/// <summary>Amounts in at most five or six signs, for narrow columns: 9999, 12.34K, 123.4K, 1.5M.</summary>
public static class ShortNumber
{
    public static string FormatNumberToMillion(long num) => Math.Abs((decimal)num) switch
    {
        < 10_000 => num.ToString(CultureInfo.InvariantCulture),
        < 100_000 => InUnits(num, 1_000, "K", 2),
        < 1_000_000 => InUnits(num, 1_000, "K", 1),
        < 100_000_000 => InUnits(num, 1_000_000, "M", 2),
        < 1_000_000_000 => InUnits(num, 1_000_000, "M", 1),
        < 100_000_000_000 => InUnits(num, 1_000_000_000, "B", 2),
        _ => InUnits(num, 1_000_000_000, "B", 1),
    };

    /// <summary>Cuts the fraction to so many digits, without rounding, and adds the suffix.</summary>
    public static string FormatNumberHelper(string numToString, string mile, int floatPoints)
    {
        var point = numToString.IndexOf('.');
        return (point < 0 ? numToString : numToString[..Math.Min(numToString.Length, point + 1 + floatPoints)]) + mile;
    }

    private static string InUnits(long num, decimal unit, string suffix, int digits) =>
        FormatNumberHelper((num / unit).ToString(CultureInfo.InvariantCulture), suffix, digits);
}
