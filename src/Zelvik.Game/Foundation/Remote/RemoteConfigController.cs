/*
 * Holds the remote settings as texts and refreshes them from the service. OnWake starts a fetch,
 * or waits for the privacy policy to be accepted, and OnStart lays cached texts over the defaults.
 * A completed fetch is activated, then ApplyConfigurations updates the entries and the cache and
 * raises OnRemoteConfigUpdated. A failed or cancelled fetch is only logged, so the values in use
 * stay.
 */
using System.Globalization;
using Zelvik.Services;
using Zelvik.Services.RemoteConfig;

namespace Zelvik.Game.Foundation.Remote;

/// <summary>
/// Keeps a text for each remote key: the shipped default, replaced by what an earlier run cached, replaced by what this run
/// fetches once the privacy policy is accepted.
/// </summary>
public class RemoteConfigController(IReadOnlyList<RemoteData> remoteDatas) : Singleton<RemoteConfigController>
{
    public const string RemoteCacheKeyPrefix = "REMOTE_CACHE";

    public IReadOnlyList<RemoteData> RemoteDatas { get; } = remoteDatas;

    /// <summary>Raised after each applied fetch.</summary>
    public static Signal OnRemoteConfigUpdated => App.Get<Signals>().Updated;

    private static IRemoteConfigService Service => GameServices.Current.RemoteConfig;

    /// <summary>
    /// An unknown key gives null, and if a key is listed twice the last entry wins.
    /// </summary>
    public string? FetchValue(string? key) => RemoteDatas.LastOrDefault(entry => entry.key == key)?.value;

    public void FetchRemoteConfig() => Service.Fetch(status =>
    {
        if (status == FetchStatus.Done)
        {
            // The fetched values are read only in this callback, once activation has finished.
            Service.Activate(ApplyConfigurations);
            return;
        }

        PrintLog.Error(status == FetchStatus.Cancelled
            ? "Remote config fetch was canceled." : "Remote config fetch encountered an error.");
    });

    protected override void OnWake()
    {
        Listen(PrivacyPolicy.OnPrivacyPolicyAccepted, FetchRemoteConfig);
        // Covers a policy accepted before this object woke, for which the signal may not be raised
        // again.
        if (PrivacyPolicy.IsPrivacyPolicyAccepted())
        {
            FetchRemoteConfig();
        }
    }

    protected override void OnStart() => CheckAndAssignRemoteData();

    private void CheckAndAssignRemoteData()
    {
        foreach (var entry in RemoteDatas)
        {
            // A missing or empty cached text leaves the default in place.
            if (App.Prefs.GetString(RemoteCacheKeyPrefix + entry.key) is { Length: > 0 } cached)
            {
                entry.value = cached;
            }
        }
    }

    private void ApplyConfigurations()
    {
        foreach (var entry in RemoteDatas)
        {
            if (Service.Values.TryGetValue(entry.key, out var fetched))
            {
                var text = TryParseValue(fetched);
                // A lazyLoad entry keeps its present value, but its new text is still cached
                // below, so CheckAndAssignRemoteData picks it up at the next start.
                entry.value = entry.lazyLoad ? entry.value : text;
                App.Prefs.SetString(RemoteCacheKeyPrefix + entry.key, text);
            }
        }

        OnRemoteConfigUpdated.Raise();
    }

    /// <summary>
    /// Brings flags and whole numbers to one spelling before they are kept: "true" becomes "True"
    /// and "007" becomes "7", while "1.5" and other texts pass unchanged.
    /// </summary>
    private static string TryParseValue(string text) =>
        bool.TryParse(text, out var flag) ? flag.ToString()
        : long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number.ToString(CultureInfo.InvariantCulture)
        : text;

    private sealed class Signals
    {
        public Signal Updated { get; } = new();
    }
}
