/*
 * Links a running scene to the achievements. Gains in statistics or currency are applied first and
 * then checked against the goals, and each resulting unlock comes back through
 * OnAchievementCompleted to be logged, announced and remembered. The list of definitions is
 * downloaded once an address is known and the privacy policy is accepted, whichever happens last.
 * DownloadState is held by the app rather than by this component, so a later scene can tell that
 * the list has already been merged.
 */
using System.Text.Json;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Services;
using Zelvik.Services.Web;

namespace Zelvik.Game.PlayerData.Goals;

/// <summary>
/// A scene's companion to the achievements: downloads their definitions, and reports and announces each unlock.
/// </summary>
public sealed class AchievementDataHandler : Singleton<AchievementDataHandler>
{
    private readonly List<string> _listAchievementString = [];

    // Only a failed request frees it again: an answer, good or bad, would be the same the next time.
    private bool _downloadAttempted;

    public Signal<MyNotification> OnAchievementEnqueued { get; } = new();

    public Signal ActionAchievementClaimed { get; } = new();

    /// <summary>The detail texts of the achievements unlocked in this scene, in order.</summary>
    public List<string> GetAchievements() => _listAchievementString;

    public void EnqueueAchievementNotification(string message, bool achievement = false, long coinValue = 0, long xpValue = 0) =>
        OnAchievementEnqueued.Raise(new(message, achievement, coinValue, xpValue));

    public void IncreaseStatsValue(EPlayerStats stats, long value)
    {
        // The check takes the new total, not the gain, so the increase has to come first. From a
        // total of 90, a gain of 15 is checked as 105 and meets a goal of 100.
        Profile.IncreasePlayerStats(stats, value);
        Achievements.CheckIfAchievementMet(stats.ToString(), Profile.GetPlayerTotalStats(stats));
    }

    public void IncrementCurrencyValue(ECurrency currency, long value)
    {
        Currency.IncreaseCurrency(currency, value);
        Achievements.CheckIfAchievementMet(currency.ToString(), Currency.GetCurrencyValue(currency, valueToDisplay: true));
    }

    public void IncrementCoinValue(int value) => Currency.IncreaseCurrency(ECurrency.coin, value);

    public void TryFetchRemoteConfigAchData() => RemoteConfigFetched();

    /// <summary>
    /// Start, policy acceptance and updated settings all lead here, and each call tests every
    /// condition anew. A call made before acceptance leaves _downloadAttempted false, so the
    /// acceptance signal can still start the download.
    /// </summary>
    public void RemoteConfigFetched()
    {
        var address = RemoteConfigHelper.AchievementsUrl;
        if (string.IsNullOrEmpty(address))
        {
            PrintLog.Error("Remote config data for achievement is not obtained.");
        }
        else if (!WebAddress.IsSecure(address))
        {
            PrintLog.Error("The address of the achievement list is neither https nor on this machine.");
        }
        else if (!_downloadAttempted && PrivacyPolicy.IsPrivacyPolicyAccepted(PrivacyPolicy.PrivacyPolicyVersion))
        {
            // Set before the request goes out, so a second signal arriving meanwhile does not
            // start another download.
            _downloadAttempted = true;
            GameServices.Current.Web.Get(address, Downloaded);
        }
    }

    protected override void OnWake()
    {
        Listen(Achievements.OnAchievementCompleted, AchievementUnlocked);
        Listen(PrivacyPolicy.OnPrivacyPolicyAccepted, TryFetchRemoteConfigAchData);
        Listen(RemoteConfigController.OnRemoteConfigUpdated, RemoteConfigFetched);
    }

    // The start-up screen, where the settings usually arrive, may end before the list does.
    protected override void OnStart()
    {
        // The address is tested here too, because RemoteConfigFetched would log an error for
        // settings that have simply not arrived yet. OnRemoteConfigUpdated covers that case later.
        if (!string.IsNullOrEmpty(RemoteConfigHelper.AchievementsUrl) && !App.Get<DownloadState>().IsRetrieved)
        {
            TryFetchRemoteConfigAchData();
        }
    }

    private void Downloaded(WebResult result)
    {
        _downloadAttempted = result.Succeeded;
        // The answer can arrive after this component has ended. It is then dropped with
        // IsRetrieved still false, so the next scene's handler asks again.
        if (!IsAlive || !result.Succeeded || result.Text == "")
        {
            return;
        }
        try
        {
            Achievements.AddNewAchievement(JsonHelper.FromJson<AchievementData>(result.Text));
            // Reached only if parsing and merging threw nothing, so an unreadable list does not
            // count as retrieved.
            App.Get<DownloadState>().IsRetrieved = true;
        }
        catch (JsonException failure)
        {
            ReportsLog.CrashExceptionLog($"Failed to parse the achievement data remote file: {failure.Message}");
        }
    }

    private void AchievementUnlocked(string unlockIdentifier, IReadOnlyList<AchievementData> achievements)
    {
        // One check can unlock several achievements, and each gets its own log entry and banner.
        foreach (var achievement in achievements)
        {
            PrintLog.Log($"Achievement: {achievement.achievementName} is unlocked");
            ReportsLog.AnalyticsLog("ACH_UNLK", $"_{unlockIdentifier}_", achievement.unlockCondition.valueToUnlock);
            EnqueueAchievementNotification(achievement.item.detail, achievement: true);
            _listAchievementString.Add(achievement.item.detail);
        }
    }

    private sealed class DownloadState
    {
        public bool IsRetrieved { get; set; }
    }
}
