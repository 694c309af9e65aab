/*
 * Runs one ping loop at a time and raises OnPing with each result. Ping starts the loop, Echo
 * turns the device's callback into an awaited number, and the loop pauses for PingInterval before
 * the next ping. StopPing ends it; with no address set it ends by itself after a single false.
 */
using Zelvik.Services;

namespace Zelvik.Game.Ads.Networks;

/// <summary>Checks the connection by pinging an address again and again, for the developer's test screen.</summary>
public sealed class PingToServer : Singleton<PingToServer>
{
    private const float PingInterval = 5;
    private const float PollSeconds = 0.1f;

    private Lifetime? _routine;

    /// <summary>Raised after each ping: true when an answer came.</summary>
    public static Signal<bool> OnPing => App.Get<State>().Pinged;

    public void Ping()
    {
        // Stopped first, so that a second Ping does not leave two loops running.
        StopPing();
        _routine = Run(PingRepeatedly);
    }

    public void StopPing() => _routine?.Stop();

    private static async Task PingRepeatedly()
    {
        var address = GameServices.Current.Settings.Device.PingAddress;
        if (address.Length == 0)
        {
            OnPing.Raise(false);
            PrintLog.Log("Ping failed: no address is set.");
            return;
        }

        while (true)
        {
            var milliseconds = await Echo(address);
            OnPing.Raise(milliseconds >= 0);
            PrintLog.Log(milliseconds >= 0 ? $"Ping to {address}: {milliseconds} ms" : $"Ping to {address} failed.");
            await Wait.Seconds(PingInterval);
        }
    }

    private static async Task<long> Echo(string address)
    {
        long? answer = null;
        var deadline = App.Time.Real + PingInterval;
        GameServices.Current.Device.Ping(address, TimeSpan.FromSeconds(PingInterval), milliseconds => answer = milliseconds);
        // Polled up to a deadline, so a callback that never comes still ends the wait after about
        // five seconds.
        while (answer is null && App.Time.Real < deadline)
        {
            await Wait.RealSeconds(PollSeconds);
        }

        // An answer of 120 ms returns 120 and raises true; none in time returns -1 and raises
        // false.
        return answer ?? -1;
    }

    private sealed class State
    {
        public Signal<bool> Pinged { get; } = new();
    }
}
