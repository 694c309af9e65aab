using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Zelvik.Game.Foundation.Formatting;

/// <summary>
/// Date parsing, countdown texts, ticks and epoch seconds. Dates are written and read in the invariant culture, so what is
/// stored survives a change of the regional format.
/// </summary>
public static class DateAndTimeHelper
{
    private const int SecondsPerHour = 3600;

    private static DateTime Now => App.Current.Now;

    private static DateTimeOffset UtcNow => App.Current.UtcNow;

    /// <summary>"mm:ss" up to and including one hour, "hh:mm:ss" above it.</summary>
    public static string SecondsToMinutesString(long s) => s <= SecondsPerHour
        ? FormattableString.Invariant($"{s / 60:00}:{s % 60:00}")
        : FormattableString.Invariant($"{s / SecondsPerHour:00}:{s % SecondsPerHour / 60:00}:{s % 60:00}");

    /// <summary>"mm:ss" up to and including one minute, "hh:mm:ss" above it. Whole days are dropped.</summary>
    public static string ToTime(long second) =>
        TimeSpan.FromSeconds(second).ToString(second <= 60 ? @"mm\:ss" : @"hh\:mm\:ss", InvariantCulture);

    public static string GetSecondInFullTimeString(int second)
    {
        if (second == 0)
        {
            return "0 sec";
        }

        var (hours, rest) = second > SecondsPerHour ? Math.DivRem(second, SecondsPerHour) : (0, second);
        return Part(hours, "hrs") + Part(rest / 60, "min") + Part(rest % 60, "sec");

        static string Part(int count, string unit) => count > 0 ? $"{count} {unit}" : "";
    }

    /// <summary>The form in which every date is stored, to the second. <see cref="ToDate"/> reads it back.</summary>
    public static string ToStoredText(DateTime val) => val.ToString(InvariantCulture);

    /// <summary>An empty or unreadable text gives <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ToDate(string? val) =>
        DateTime.TryParse(val, InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    /// <summary>As <see cref="ToDate"/>, and logs a text that cannot be read.</summary>
    public static DateTime ConvertToDateTime(string? dateTime)
    {
        try
        {
            return string.IsNullOrEmpty(dateTime) ? DateTime.MinValue : DateTime.Parse(dateTime, InvariantCulture);
        }
        catch (FormatException error)
        {
            PrintLog.Error($"Error converting provided date string to DateTime: {error.Message}");
            return DateTime.MinValue;
        }
    }

    public static string ToFormat(DateTime val, string format) => val.ToString(format, InvariantCulture);

    public static int GetCurrentEpochTime() => (int)UtcNow.ToUnixTimeSeconds();

    public static int GetRemainingTime(int expireTime) => expireTime - GetCurrentEpochTime();

    /// <summary>Whether the moment has come, or is no more than <paramref name="offSecond"/> away.</summary>
    public static bool UnixTimeExpired(long epochSeconds, int offSecond = 0) =>
        Math.Abs(epochSeconds) - offSecond <= UtcNow.ToUnixTimeSeconds();

    public static bool TickTimeExpired(long timeStored, int offSecond = 0) => timeStored - GetSecondInTick(offSecond) < Now.Ticks;

    public static long GetSecondInTick(int second) => second * TimeSpan.TicksPerSecond;

    public static long GetTickInSecond(long ticks) => ticks / TimeSpan.TicksPerSecond;

    public static long GetCurrentTimeInTick() => Now.Ticks;

    public static long AddToCurrentTickTime(long storeTimeInSec) => Now.Ticks + storeTimeInSec * TimeSpan.TicksPerSecond;

    public static long GetMidnightTimeInTick() => Now.Date.AddDays(1).Ticks;

    public static long GetTodayRemainingTimeTillMidnight() => TimeSpan.TicksPerDay - Now.TimeOfDay.Ticks;
}
