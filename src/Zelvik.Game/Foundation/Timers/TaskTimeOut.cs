namespace Zelvik.Game.Foundation.Timers;

/// <summary>
/// Named time-outs, of which exactly one callback runs. They count whole seconds of real time, and notice a cancellation
/// at the end of the running second.
/// </summary>
public static class TaskTimeOut
{
    private const float SecondsWhenZero = 3;

    public enum TimeOut_E
    {
        completed,
        cancelled,
    }

    private static Registry Sources => App.Current.Get<Registry>();

    /// <summary>
    /// Replaces any time-out of the same name. A length of 0 means three seconds, and a negative one ends at once. Neither
    /// callback runs after the <paramref name="owner"/> has gone.
    /// </summary>
    public static void NewTimeOut(string name, float timeOut, Action? onCancelled, Action? onTimeout, IOwner? owner = null)
    {
        Cancel(name);
        CancelAfter(Sources.Add(name, new CancellationTokenSource()), timeOut, onCancelled, Expire, owner);

        void Expire()
        {
            Cancel(name);
            onTimeout?.Invoke();
        }
    }

    public static void Cancel(string name) => Sources.Cancel(name);

    public static void CancelAll() => Sources.Names.ForEach(Cancel);

    /// <summary>Cancels the source and disposes of it.</summary>
    public static void CancelTheToken(CancellationTokenSource source)
    {
        using (source)
        {
            source.Cancel();
        }
    }

    /// <summary>Frees the name and lets its time-out run on.</summary>
    public static void Remove(string name) => Sources.Forget(name);

    public static void CancelAfter(
        CancellationToken token, float waitTime, Action? onCancelled, Action? onTimeout, IOwner? owner = null) =>
        (owner ?? App.Current).Run(async () =>
        {
            var outcome = await WaitTime(token, waitTime == 0 ? SecondsWhenZero : waitTime);
            (outcome == TimeOut_E.completed ? onTimeout : onCancelled)?.Invoke();
        });

    public static async Task<TimeOut_E> WaitTime(CancellationToken token, float waitTime)
    {
        for (var remaining = waitTime; remaining > 0; remaining--)
        {
            await Wait.RealSeconds(1);
            if (token.IsCancellationRequested)
            {
                PrintLog.Log("TotalTime Cancelled");
                return TimeOut_E.cancelled;
            }
        }

        return TimeOut_E.completed;
    }

    private sealed class Registry : CancellationRegistry;
}
