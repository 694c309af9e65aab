using System.Globalization;

namespace Zelvik.Game.Foundation.Logging;

/// <summary>Turns the game's reports into events. It talks to no service itself: the analytics controller listens.</summary>
public static class ReportsLog
{
    private const int LongestEventName = 40;

    /// <summary>An event name, in upper case.</summary>
    public static Signal<string> OnAnalyticsLog => Run.Event;

    /// <summary>An event name, a parameter name and its value, all in lower case.</summary>
    public static Signal<string, string, string> OnAnalyticsEventWithValue => Run.EventWithValue;

    public static Signal<string> OnCrashLog => Run.Breadcrumb;

    public static Signal<Exception> OnCrashException => Run.HandledException;

    private static State Run => App.Current.Get<State>();

    public static void AnalyticsLog(string message)
    {
        PrintLog.Log($"Analytics Log: {message}");
        OnAnalyticsLog.Raise(Truncate(message, LongestEventName, capitalize: true));
    }

    public static void AnalyticsLog(string name, string parameterName, long value) =>
        AnalyticsLog(name, parameterName, value.ToString(CultureInfo.InvariantCulture));

    public static void AnalyticsLog(string name, string parameterName, string value)
    {
        PrintLog.Log($"Analytics Log: {name}, param: {parameterName}, value: {value}");
        OnAnalyticsEventWithValue.Raise(name.ToLowerInvariant(), parameterName.ToLowerInvariant(), value.ToLowerInvariant());
    }

    public static void CrashLog(string log) => OnCrashLog.Raise(log);

    public static void CrashExceptionLog(string exceptionMessage) =>
        OnCrashException.Raise(new Exception($"Our handled exception: {exceptionMessage}"));

    /// <summary>Makes an event name of a message: no spaces, and no longer than <paramref name="maxLength"/>.</summary>
    public static string Truncate(string inputStr, int maxLength, bool capitalize)
    {
        var name = inputStr.Replace(" ", "");
        name = name[..Math.Min(name.Length, maxLength)];
        return capitalize ? name.ToUpperInvariant() : name;
    }

    private sealed class State
    {
        public Signal<string> Event { get; } = new();

        public Signal<string, string, string> EventWithValue { get; } = new();

        public Signal<string> Breadcrumb { get; } = new();

        public Signal<Exception> HandledException { get; } = new();
    }
}
