using Zelvik.Services;

namespace Zelvik.Game.Foundation.Network;

/// <summary>Whether the device is online. Only the two active checks send anything, and neither blocks a frame.</summary>
public static class NetworkUtility
{
    private static readonly TimeSpan PingTimeOut = TimeSpan.FromSeconds(3);

    /// <summary>The default target of a ping.</summary>
    public static string IpAddress => GameServices.Current.Settings.Device.PingAddress;

    public static bool IsNetworkAvailable => GameServices.Current.Device.IsNetworkReachable;

    /// <summary>As <see cref="IsNetworkAvailable"/>, and raises <see cref="InternetChecked"/>.</summary>
    public static bool IsConnected
    {
        get
        {
            InternetChecked.Raise(IsNetworkAvailable);
            return IsNetworkAvailable;
        }
    }

    public static Signal<bool> InternetChecked => App.Current.Get<State>().Checked;

    /// <summary>Asks an http or https address for an answer. Any other address fails.</summary>
    public static void CheckInternet(string pingServer, Action<bool> callback)
    {
        PrintLog.Log("@CheckInternet");
        GameServices.Current.Web.Get(pingServer, result =>
        {
            PrintLog.Log(result.Succeeded ? "@ping is true" : "@ping is false");
            callback(result.Succeeded);
        });
    }

    /// <summary>Sends one echo request. The answer goes to the response and to whoever awaits the result.</summary>
    public static Task<bool> PingHost(string nameOrAddress, Action<bool>? response = null)
    {
        PrintLog.Log("@PingHost");
        var answer = new TaskCompletionSource<bool>();
        GameServices.Current.Device.Ping(nameOrAddress, PingTimeOut, milliseconds =>
        {
            var pingable = milliseconds >= 0;
            PrintLog.Log($"@ping returned {pingable}");
            response?.Invoke(pingable);
            answer.SetResult(pingable);
        });
        return answer.Task;
    }

    private sealed class State
    {
        public Signal<bool> Checked { get; } = new();
    }
}
