/*
 * Adds the lobby's remote records to RemoteConfigHelper as static extension properties, each
 * looked up in Settings by its own key. The wheel's data stays text: a text with content goes
 * through Settings.Parsed with a check that gives null if it cannot be read as a list of
 * SpinWheelData. An empty or absent text skips that check and is returned as it stands.
 */
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Updates;
using Zelvik.Game.Shell.Wheel;

namespace Zelvik.Game.Shell;

/// <summary>The remote records behind the lobby and its panels.</summary>
public static class RemoteLobbySettings
{
    /// <summary>
    /// Looked up at each use, so no property here holds on to an earlier settings object.
    /// </summary>
    private static RemoteSettings Settings => RemoteConfigHelper.Settings;

    /// <summary>
    /// The receiver is the type itself, so callers write RemoteConfigHelper.AppUpdate and need this
    /// namespace in scope.
    /// </summary>
    extension(RemoteConfigHelper)
    {
        public static UpdateData? AppUpdate => Settings.Record<UpdateData>("app_update");
        public static GameLocationsData? GameLocationsDataRemote => Settings.Record<GameLocationsData>("game_location_v1");
        public static RewardPopupData? RewardPopUpPriority => Settings.Record<RewardPopupData>("reward_popup_priority");
        public static DailyRewardsWithStreakRewards? DailyRewardsDataRemote =>
            Settings.Record<DailyRewardsWithStreakRewards>("daily_rewards");
        public static FreeRewardsData? FreeRewardsDataRemote => Settings.Record<FreeRewardsData>("free_rewards_v2");

        /// <summary>The wheel's pieces as a JSON array. An empty text takes the wheel away.</summary>
        public static string? SpinWheelDataJson => Settings.Text("spin_wheel_data") is { Length: > 0 }
            ? Settings.Parsed("spin_wheel_data", text => RemoteSettings.ReadList<SpinWheelData>(text) is null ? null : text)
            : Settings.Text("spin_wheel_data");
    }
}
