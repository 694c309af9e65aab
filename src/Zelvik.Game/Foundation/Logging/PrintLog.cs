namespace Zelvik.Game.Foundation.Logging;

/// <summary>The debug log, behind one switch that is on until start-up says otherwise.</summary>
public static class PrintLog
{
    private const string NullText = "null";

    /// <summary>Raised with each text as it was logged.</summary>
    public static Signal<string> OnLogMessage => Run.Logged;

    public static bool CanPrintLog => Run.IsOn;

    private static State Run => App.Current.Get<State>();

    public static void StartLog() => Run.IsOn = true;

    public static void StopLog() => Run.IsOn = false;

    public static void Log<T>(T log) => Print(log, null);

    public static void Warning<T>(T log) => Print(log, ColorType.Orange);

    public static void Error<T>(T log) => Print(log, ColorType.Red);

    /// <summary>Logs whether or not the switch is on.</summary>
    public static void TestUrlIs(string? log) => Write(log ?? NullText);

    private static void Print<T>(T log, ColorType? colour)
    {
        if (!CanPrintLog)
        {
            return;
        }

        var text = log?.ToString();
        Write((colour is { } tag ? text?.ColorIt(tag) : text) ?? NullText);
    }

    private static void Write(string text)
    {
        App.Current.Log(text);
        OnLogMessage.Raise(text);
    }

    private sealed class State
    {
        public bool IsOn { get; set; } = true;

        public Signal<string> Logged { get; } = new();
    }
}
