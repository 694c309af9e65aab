namespace Zelvik.Game.Foundation.Timers;

/// <summary>Hands out cancellation tokens by name, so that work can be stopped by code that never saw it start.</summary>
public static class TaskCancellation
{
    private static Registry Sources => App.Current.Get<Registry>();

    /// <summary>A fresh token. Earlier work of the same name is cancelled.</summary>
    public static CancellationToken New(string name)
    {
        CancelTheToken(name);
        return Sources.Add(name, new CancellationTokenSource());
    }

    /// <summary>Does nothing when the name is taken.</summary>
    public static void AddTheToken(CancellationTokenSource source, string name) => Sources.Add(name, source);

    public static void CancelTheToken(string name)
    {
        try
        {
            if (Sources.Cancel(name))
            {
                PrintLog.Log($"TaskToken {name} Cancelled successfully.");
            }
        }
        catch (ObjectDisposedException error)
        {
            PrintLog.Warning($"Cancellation of token failed: {error.Message}");
        }
    }

    public static void CancelAll() => Sources.Names.ForEach(CancelTheToken);

    private sealed class Registry : CancellationRegistry;
}
