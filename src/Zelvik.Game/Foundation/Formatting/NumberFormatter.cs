using static System.Globalization.CultureInfo;

namespace Zelvik.Game.Foundation.Formatting;

/// <summary>Short number texts with K, M, B and T. Decimals are cut, so a balance never looks larger than it is.</summary>
public static class NumberFormatter
{
    private const long LargestInFull = 9999;

    /// <summary>The usual way to write an amount: 250, 9999, 12.34K, 1.5M.</summary>
    public static string Amount(long amount) => FormatNumberToMillion(amount, LargestInFull);

    public static string FormatNumberToMillion(long num, long minFormatValue = 0, bool removeDecimalAbove1K = false) =>
        num <= minFormatValue
            ? num.ToString(InvariantCulture)
            : FormatNumberToMillion(num, double.NegativeInfinity, removeDecimalAbove1K);

    public static string FormatNumberToMillion(double num, double minFormatValue = 0, bool removeDecimalAbove1K = false) =>
        Math.Abs(num) switch
        {
            _ when num <= minFormatValue => num.ToString(InvariantCulture),
            >= 1e12 => Shorten(num / 1e12, "T", 1),
            >= 1e9 => Shorten(num / 1e9, "B", 1),
            >= 1e6 => Shorten(num / 1e6, "M", 1),
            >= 1e5 => Shorten(num / 1e3, "K", removeDecimalAbove1K ? 0 : 1),
            >= 1e4 => Shorten(num / 1e3, "K", removeDecimalAbove1K ? 0 : 2),
            >= 1e3 => Shorten(num / 1e3, "K", 1),
            _ => num.ToString(InvariantCulture),
        };

    public static string ToShortFormat(long num, double minFormatValue = 0) => Math.Abs((double)num) switch
    {
        _ when num <= minFormatValue => num.ToString(InvariantCulture),
        >= 1e12 => Shorten(num / 1e12, "T", 1),
        >= 1e9 => Shorten(num / 1e9, "B", 1),
        >= 1e8 => Shorten(num / 1e6, "M", 1),
        >= 1e6 => Shorten(num / 1e6, "M", 2),
        >= 1e5 => Shorten(num / 1e3, "K", 1),
        >= 1e4 => Shorten(num / 1e3, "K", 2),
        _ => num.ToString(InvariantCulture),
    };

    /// <summary>Rounds a hundred billion or more to a tenth of a billion; leaves smaller numbers alone.</summary>
    public static double RoundOffForShortFormat(long num, double minFormatValue = 0) =>
        num <= minFormatValue || Math.Abs((double)num) < 1e11 ? num : Math.Round(num / 1e9, 1) * 1e9;

    /// <summary>At most two decimals, with no trailing zeros.</summary>
    public static string FormatNumberTo3Char(long num) => num switch
    {
        _ when num >= 1e9f => TwoDecimals(num / 1e9f) + "B",
        > 999_999 => TwoDecimals(num / 1e6f) + "M",
        < 1000 => num.ToString(InvariantCulture),
        _ => TwoDecimals(num / 1e3f) + "K",
    };

    /// <summary>The number in full, with no separators.</summary>
    public static string Digits(long number) => number.ToString(InvariantCulture);

    public static string AddComma(long number) => number.ToString("n0", InvariantCulture);

    /// <summary>Cuts the text to so many decimals and appends the suffix. A lone ".0" is dropped.</summary>
    public static string FormatNumberHelper(string numToString, string mile, int floatPoints)
    {
        if (numToString.Split('.') is not [var whole, var fraction] || fraction.Length < floatPoints)
        {
            return numToString + mile;
        }

        var kept = fraction[..floatPoints];
        return kept is "" or "0" ? whole + mile : $"{whole}.{kept}{mile}";
    }

    private static string Shorten(double quotient, string suffix, int decimals) =>
        FormatNumberHelper(quotient.ToString(InvariantCulture), suffix, decimals);

    private static string TwoDecimals(float quotient) => ((long)(quotient * 100) / 100f).ToString("#.##", InvariantCulture);
}
