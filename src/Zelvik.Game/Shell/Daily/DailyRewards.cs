using Zelvik.Game.Shell.Plugins;

namespace Zelvik.Game.Shell.Daily;

/// <summary>The reward calendar of this run. It marks days and milestones as taken; paying them is the caller's job.</summary>
public static class DailyRewards
{
    /// <summary>Today's record, if today may be claimed by date, and the number of days that can be caught up.</summary>
    public static Signal<DailyRewardsData?, int> OnDailyRewardAvailable => Run.Events.Available;

    public static Signal<List<DailyRewardsData>> OnDailyRewardsUpdated => Run.Events.DaysUpdated;

    public static Signal<int> OnStreakUpdated => Run.Events.StreakUpdated;

    public static Signal<DailyRewardsWithStreakRewards> OnDailyRewardsWithStreakUpdated => Run.Events.SetUpdated;

    public static Signal<DailyRewardsData> OnDailyRewardClaimSuccess => Run.Events.ClaimSucceeded;

    public static Signal<string> OnDailyRewardClaimFailure => Run.Events.ClaimFailed;

    /// <summary>The switches that the calendar is running with.</summary>
    public static DailyRewardConfig Config => Manager.Config;

    private static State Run => App.Current.Get<State>();

    private static DailyRewardsManager Manager
    {
        get
        {
            Init(triggerActions: false);
            Run.Manager!.FollowTheDate();
            return Run.Manager;
        }
    }

    public static void Init(bool triggerActions)
    {
        if (Run.Manager is not null)
        {
            return;
        }

        // Asking for the configuration starts the modules, and this may be one of them.
        var config = TolvaneOfflinePlugins.GetPluginConfigData()?.DailyReward ?? new();
        if (Run.Manager is null)
        {
            Start(config, triggerActions);
            App.Current.EachFrame(() => Run.Manager!.FollowTheDate());
            RemoteConfigHelper.ActionConfigDataUpdated.Subscribe(App.Current, TakeRemoteTable);
        }
    }

    /// <summary>Drops every listener, whoever owns it.</summary>
    public static void RemoveAllListeners()
    {
        if (Run.Manager is not null)
        {
            Run.Manager.Events = Run.Events = new();
        }
    }

    /// <summary>Starts again from what is stored, with other switches. For developers and tests.</summary>
    public static void Restart(DailyRewardConfig config)
    {
        Init(triggerActions: false);
        Start(config, triggerActions: true);
    }

    /// <summary>Only the first set of a run is taken.</summary>
    public static void SetDailyRewardsWithStreak(DailyRewardsWithStreakRewards set) => Manager.SetDailyRewardsWithStreak(set);

    public static void ClaimTheDailyReward(DailyRewardsData? day, Action<DailyRewardsData> success, Action<string> failure) =>
        Manager.ClaimTheDailyReward(day, success, failure, forMissedItems: false);

    public static void ClaimMissedReward(DailyRewardsData? day, Action<DailyRewardsData> success, Action<string> failure) =>
        Manager.ClaimTheDailyReward(day, success, failure, forMissedItems: true);

    public static void ClaimStreakRewards(int value, Action success, Action failure) =>
        Manager.ClaimStreakRewards(value, success, failure);

    public static int GetDailyRewardStreak() => Manager.Streak;

    public static DailyRewardsWithStreakRewards GetDailyRewardsWithStreakRewards() => Manager.Set;

    public static List<DailyRewardsData> GetDailyRewards() => Manager.Set.dailyRewards;

    /// <summary>The earliest date of the next claim; <see cref="DateTime.MinValue"/> before a cycle's first.</summary>
    public static DateTime GetClaimingDate() => Manager.ClaimDate;

    public static DateTime GetDailyRewardStartingDate() => Manager.StartingDate;

    public static bool IsDailyRewardAvailable(bool includeMissedItems) => Manager.IsDailyRewardAvailable(includeMissedItems);

    public static void SetTestCurrentDate(DateTime date, bool reset) => Manager.SetTestCurrentDate(date, reset);

    public static DateTime GetTestDate() => Manager.Now;

    private static void Start(DailyRewardConfig config, bool triggerActions)
    {
        Run.Manager = new DailyRewardsManager(config, Run.Events);
        Run.Manager.Init(triggerActions);
        TakeRemoteTable();
    }

    private static void TakeRemoteTable()
    {
        if (RemoteConfigHelper.IsLoaded && RemoteConfigHelper.DailyRewardsDataRemote is { dailyRewards.Count: > 0 } set)
        {
            SetDailyRewardsWithStreak(set);
        }
    }

    private sealed class State
    {
        public DailyRewardEvents Events { get; set; } = new();

        public DailyRewardsManager? Manager { get; set; }
    }
}
