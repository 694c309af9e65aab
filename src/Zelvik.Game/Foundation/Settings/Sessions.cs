namespace Zelvik.Game.Foundation.Settings;

/// <summary>Counts how often the game has been started.</summary>
public static class Sessions
{
    public const string KeySessionCount = "session_count";

    /// <summary>Never falls within a run. Setting it stores nothing.</summary>
    public static int SessionCount
    {
        get => Run.Count ??= Stored;
        set => Run.Count = Math.Max(value, Run.Count ?? value);
    }

    private static State Run => App.Current.Get<State>();

    private static int Stored => App.Current.Prefs.GetInt(KeySessionCount, 0);

    public static void IncreaseSessionCount()
    {
        var count = Stored + 1;
        App.Current.Prefs.SetInt(KeySessionCount, count);
        SessionCount = count;
    }

    private sealed class State
    {
        public int? Count { get; set; }
    }
}
