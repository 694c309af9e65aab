/*
 * Keeps the calendar's state between runs: the reward table as a JSON file, and the dates, streak
 * and day statuses as separate preferences. DailyRewardsManager reads and writes through it and
 * holds the rules; here values are only converted to and from their stored form.
 */
namespace Zelvik.Game.Shell.Daily;

/// <summary>What the reward calendar keeps on the device. A date that is not stored reads as the minimum date.</summary>
internal static class DailyRewardStore
{
    private const string SetFile = "daily_reward_file";
    private const string KeyStatuses = "daily_reward_collect_status";
    private const string KeyStartingDate = "starting_date_for_daily_rewards";
    private const string KeyClaimDate = "daily_reward_claim_date";
    private const string KeyStreak = "daily_reward_streak_day";
    private const string KeyCollectedMilestone = "key_daily_streak_reward_collected_value";
    private const string KeyTestDate = "ttDate";

    public static DateTime StartingDate { get => ReadDate(KeyStartingDate); set => WriteDate(KeyStartingDate, value); }

    public static DateTime ClaimDate { get => ReadDate(KeyClaimDate); set => WriteDate(KeyClaimDate, value); }

    public static DateTime TestDate { get => ReadDate(KeyTestDate); set => WriteDate(KeyTestDate, value); }

    public static int Streak { get => Prefs.GetInt(KeyStreak); set => Prefs.SetInt(KeyStreak, value); }

    private static Preferences Prefs => App.Current.Prefs;

    /// <summary>
    /// With no stored table the caller gets an empty one, never null.
    /// </summary>
    public static DailyRewardsWithStreakRewards LoadSet() => FileCRUD.LoadObject<DailyRewardsWithStreakRewards>(SetFile) ?? new();

    public static void SaveSet(DailyRewardsWithStreakRewards set)
    {
        // An empty table is not written, so it cannot replace a good one stored earlier.
        if (set.dailyRewards.Count > 0)
        {
            FileCRUD.SaveToFile(Json.Write(set), SetFile);
        }
    }

    /// <summary>The status of each day of the cycle, from day 1.</summary>
    public static CollectStatus[] LoadStatuses()
    {
        var text = Prefs.GetString(KeyStatuses);
        // Unreadable text is logged and then treated as no statuses at all, so the days count as
        // not collected. Empty text is the normal state after a reset and gives no warning.
        if (!JsonHelper.TryFromJson<int>(text, out var stored) && text.Length > 0)
        {
            PrintLog.Warning($"Failed to saved the status of the daily rewards: {text} cannot be read.");
        }

        return [.. (stored ?? []).Select(number => (CollectStatus)number)];
    }

    /// <summary>
    /// The position in the list stands for the day, and the number for the place in CollectStatus.
    /// Reordering that enum would change the meaning of what players have stored.
    /// </summary>
    public static void SaveStatuses(IEnumerable<CollectStatus> statuses) =>
        Prefs.SetString(KeyStatuses, JsonHelper.ToJsonForNonClassArray(statuses.Select(status => (int)status)));

    /// <summary>
    /// Leaves the starting date and the streak alone; the manager's reset writes those itself.
    /// </summary>
    public static void ForgetClaims()
    {
        ClaimDate = DateTime.MinValue;
        Prefs.SetString(KeyStatuses, "");
        Prefs.SetString(KeyCollectedMilestone, "");
    }

    private static DateTime ReadDate(string key) => DateAndTimeHelper.ToDate(Prefs.GetString(key));

    private static void WriteDate(string key, DateTime date) =>
        Prefs.SetString(key, date == DateTime.MinValue ? "" : DateAndTimeHelper.ToStoredText(date));
}
