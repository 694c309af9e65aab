/*
 * Wraps text in colour tags, which PrintLog uses for warnings and errors, hands text to the
 * device's clipboard, and converts numbers and identifiers. A malformed number is logged and
 * becomes 0; too short an identifier is logged and becomes null.
 */
using System.Globalization;
using Zelvik.Services;

namespace Zelvik.Game.Foundation.Formatting;

/// <summary>Colour tags for the log, and conversions that give a harmless value for a bad text.</summary>
public static class ConversionFromString
{
    private const int UuidLength = 32;

    public static string ColorIt(this string val, ColorType color) => $"<Color={color}>{val}</Color>";

    public static void CopyToClipboard(string str) => GameServices.Current.Device.CopyToClipboard(str);

    /// <summary>
    /// Null or empty gives 0 with no log line. A sign is accepted but a group separator is not:
    /// "-7" gives -7, while "1,000" is logged and gives 0.
    /// </summary>
    public static int ToInt(string? val)
    {
        try
        {
            return string.IsNullOrEmpty(val) ? 0 : int.Parse(val, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            PrintLog.Error($"Conversion error: {error.Message}");
            return 0;
        }
    }

    /// <summary>Puts the dashes into 32 characters.</summary>
    public static string? ToUUID(string val)
    {
        if (val.Length < UuidLength)
        {
            PrintLog.Warning($"Error: converting to UUID: the text has fewer than {UuidLength} characters.");
            return null;
        }

        // Groups of 8, 4, 4, 4 and 12 characters; anything after the 32nd is dropped.
        return $"{val[..8]}-{val[8..12]}-{val[12..16]}-{val[16..20]}-{val[20..UuidLength]}";
    }
}
