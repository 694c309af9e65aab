/*
 * Works out from the starting date which day of a seven-day cycle it is, and gives each day and
 * milestone its status. Init, a change of date and a new table from the server all lead to
 * LoadDailyRewards, which rebuilds the statuses, checks the streak, opens milestones and saves.
 * Claims change one record, save, and then tell the caller and the listeners. Day statuses are
 * rebuilt from the date and the stored claims, while milestone statuses live on in the saved set.
 */
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shell.Plugins;
using static Zelvik.Game.Shell.Daily.CollectStatus;

namespace Zelvik.Game.Shell.Daily;

/// <summary>The calendar's rules: which day it is, what can be claimed or caught up, and when the streak breaks.</summary>
internal sealed class DailyRewardsManager(DailyRewardConfig config, DailyRewardEvents events)
{
    private const int DaysInCycle = 7;
    private const int CoinStep = 5;
    private const string Refusal = "Failed to claim the daily reward.";

    /// <summary>
    /// Counts from 1 on the starting date. It stays within 1 to 7 once RefreshDailyRewardsStartDate
    /// has run, but may exceed the number of days in the table.
    /// </summary>
    private int _dayToCollect;
    /// <summary>
    /// Written before any signal goes out in a reload. Listeners that ask DailyRewards something
    /// come back through FollowTheDate, and an old date here would start the reload again.
    /// </summary>
    private DateTime _workedOutFor;
    private bool _remoteDataLoaded;

    public DailyRewardConfig Config => config;

    public DailyRewardEvents Events { get; set; } = events;

    public DailyRewardsWithStreakRewards Set { get; private set; } = new();

    public DateTime StartingDate { get; private set; }

    public DateTime ClaimDate => DailyRewardStore.ClaimDate;

    public DateTime Now => config.Testing ? DailyRewardStore.TestDate : App.Current.Now;

    public int Streak
    {
        get => DailyRewardStore.Streak;
        // Raises the signal on every write, even when the number stays the same.
        private set
        {
            DailyRewardStore.Streak = value;
            Events.StreakUpdated.Raise(value);
        }
    }

    private List<DailyRewardsData> Days => Set.dailyRewards;

    /// <summary>
    /// Compares dates without the time. A claim on Monday at 23:50 stores Tuesday 23:50, yet the
    /// next day opens at Tuesday midnight.
    /// </summary>
    private bool IsClaimDateReached => Now.Date >= ClaimDate.Date;

    /// <summary>
    /// Looks up by position, so the table must list its days in order from day 1. A day beyond its
    /// end gives null.
    /// </summary>
    private DailyRewardsData? DailyRewardToClaim => IsClaimDateReached ? Days.ElementAtOrDefault(_dayToCollect - 1) : null;

    private int MissedDays => Days.Count(day => day.collectStatus == missedToCollect);

    public void Init(bool triggerEvents)
    {
        // Must come first, because in testing Now reads this date, and everything below depends on
        // Now.
        if (config.Testing && DailyRewardStore.TestDate == DateTime.MinValue)
        {
            DailyRewardStore.TestDate = App.Current.Now;
        }

        Set = Tidied(DailyRewardStore.LoadSet());
        RefreshDailyRewardsStartDate(resetAllClaims: false);
        LoadDailyRewards();
        if (triggerEvents)
        {
            Events.DaysUpdated.Raise(Days);
            Announce();
        }
    }

    /// <summary>Works the day out again if the date has changed while the game was running.</summary>
    public void FollowTheDate()
    {
        if (Now.Date != _workedOutFor)
        {
            Reload(resetAllClaims: false);
        }
    }

    public void SetTestCurrentDate(DateTime date, bool reset)
    {
        if (config.Testing)
        {
            DailyRewardStore.TestDate = date;
            PrintLog.Log($"Current test date is : {DateAndTimeHelper.ToStoredText(date)}");
            Reload(reset);
        }
    }

    /// <summary>
    /// Takes the server's table once per run. A different, non-empty id restarts the cycle;
    /// otherwise the player's progress carries over.
    /// </summary>
    public void SetDailyRewardsWithStreak(DailyRewardsWithStreakRewards fromServer)
    {
        if (_remoteDataLoaded)
        {
            return;
        }

        // A copy, because the amounts are scaled and the statuses change.
        var (set, kept) = (Tidied(Json.Read<DailyRewardsWithStreakRewards>(Json.Write(fromServer))), Set);
        (Set, _remoteDataLoaded) = (set, true);
        // Set is already the new table here, so that the reset locks the new milestones and not
        // the old ones.
        if (!string.IsNullOrEmpty(set.id) && set.id != kept.id)
        {
            ResetTheDailyRewardsToStart();
        }
        else if (set.streakRewards.Count == kept.streakRewards.Count)
        {
            // Milestones are matched by position, which is why the counts must agree. Days need no
            // such copying, as LoadDailyRewards restores them from the stored statuses.
            foreach (var (milestone, earlier) in set.streakRewards.Zip(kept.streakRewards))
            {
                milestone.collectStatus = earlier.collectStatus;
            }
        }

        // Done only on a fresh copy from the server. The set is saved with its scaled amounts, so
        // scaling a loaded one would raise them twice.
        ScaleCoinsToLevel();
        LoadDailyRewards();
        Announce();
    }

    public bool IsDailyRewardAvailable(bool includeMissedItems) =>
        DailyRewardToClaim?.collectStatus == canCollect || (includeMissedItems && MissedDays > 0);

    public void ClaimTheDailyReward(
        DailyRewardsData? day, Action<DailyRewardsData> success, Action<string> failure, bool forMissedItems)
    {
        // Only the day number is taken from the caller; the status is judged on the calendar's own
        // record. A null day matches nothing and is refused.
        var record = Days.Find(candidate => candidate.day == day?.day);
        if (record is null || !CanClaimReward(record, forMissedItems))
        {
            failure(Refusal);
            Events.ClaimFailed.Raise(Refusal);
            return;
        }

        record.collectStatus = collected;
        // Only today's claim moves the claim date and adds to the streak. Catching up a missed day
        // does neither.
        if (!forMissedItems)
        {
            DailyRewardStore.ClaimDate = Now.AddDays(1);
            PrintLog.Log($"claim date is : {DateAndTimeHelper.ToStoredText(ClaimDate)}");
            Streak++;
        }

        // Follows the streak's increase, so that a milestone reached by this claim opens at once.
        // Saving comes before the callbacks, so they find the claim already stored.
        UnlockStreakReward();
        Save();
        Events.Available.Raise(DailyRewardToClaim, MissedDays);
        success(record);
        Events.ClaimSucceeded.Raise(record);
    }

    public void ClaimStreakRewards(int value, Action success, Action failed)
    {
        // The pattern refuses an unknown value as well as a milestone that is still locked or
        // already collected.
        if (Set.streakRewards.Find(milestone => milestone.value == value) is not { collectStatus: canCollect } open)
        {
            PrintLog.Warning("item can't be collected or has already been collected");
            failed();
            return;
        }

        open.collectStatus = collected;
        Save();
        success();
    }

    private static bool CanClaimReward(DailyRewardsData day, bool missedItems) =>
        day.collectStatus == (missedItems ? missedToCollect : canCollect);

    /// <summary>
    /// Removes null entries, which JSON may contain, so that the loops elsewhere need no null
    /// checks.
    /// </summary>
    private static DailyRewardsWithStreakRewards Tidied(DailyRewardsWithStreakRewards set)
    {
        set.dailyRewards.RemoveAll(day => day is null);
        set.streakRewards.RemoveAll(milestone => milestone is null);
        set.dailyRewards.ForEach(day => day.rewards = [.. day.rewards.OfType<RewardData>()]);
        set.streakRewards.ForEach(milestone => milestone.rewards = [.. milestone.rewards.OfType<RewardData>()]);
        return set;
    }

    private void ScaleCoinsToLevel()
    {
        var rewards = Days.SelectMany(day => day.rewards).Concat(Set.streakRewards.SelectMany(milestone => milestone.rewards));
        foreach (var coins in rewards.Where(reward => reward.itemIdentifier == Rewards.Coin))
        {
            coins.amount = TolvaneUtil.GetAdjustedReward(coins.amount, CoinStep);
        }
    }

    private void Reload(bool resetAllClaims)
    {
        RefreshDailyRewardsStartDate(resetAllClaims);
        LoadDailyRewards();
        Announce();
    }

    private void Announce()
    {
        Events.SetUpdated.Raise(Set);
        Events.Available.Raise(DailyRewardToClaim, MissedDays);
    }

    private void RefreshDailyRewardsStartDate(bool resetAllClaims)
    {
        (_workedOutFor, StartingDate) = (Now.Date, DailyRewardStore.StartingDate);
        // A cycle begun on the 3rd gives 1 on the 3rd and 7 on the 9th; the 10th gives 8 and
        // starts a new cycle. A clock set back before the start gives less than 1 and does the
        // same, as does a missing starting date, which reads as the minimum date.
        _dayToCollect = (Now.Date - StartingDate.Date).Days + 1;
        if (resetAllClaims || _dayToCollect is < 1 or > DaysInCycle)
        {
            ResetTheDailyRewardsToStart();
        }
    }

    private void ResetTheDailyRewardsToStart()
    {
        DailyRewardStore.StartingDate = StartingDate = Now;
        DailyRewardStore.ForgetClaims();
        ResetStreakRewardCollectStatus();
        _dayToCollect = 1;
        Streak = 0;
    }

    private void LoadDailyRewards()
    {
        if (Days.Count == 0)
        {
            return;
        }

        if (_dayToCollect > Days.Count)
        {
            PrintLog.Log("item can be collected but item not found");
        }

        WorkOutStatuses();
        // Needs the statuses just worked out, and must precede the unlocking, which reads the
        // streak.
        if (IsStreakBroken())
        {
            BreakStreak();
        }

        UnlockStreakReward();
        Save();
    }

    private void WorkOutStatuses()
    {
        var stored = DailyRewardStore.LoadStatuses();
        foreach (var day in Days)
        {
            Array.ForEach(day.rewards, reward => reward.FillItem());
            day.collectStatus = GetCollectStatus(day, stored.ElementAtOrDefault(day.day - 1));
        }
    }

    /// <summary>
    /// The order of the cases matters, and of the stored statuses only collected counts. On day 3
    /// with only day 1 collected, day 1 stays collected, day 2 is missed, day 3 can be collected if
    /// the claim date is reached, and day 4 cannot.
    /// </summary>
    private CollectStatus GetCollectStatus(DailyRewardsData day, CollectStatus stored) => day switch
    {
        _ when day.rewards.Length == 0 || day.day < 1 || day.day > _dayToCollect => cantCollect,
        _ when stored == collected => collected,
        _ when day.day < _dayToCollect => config.CanClaimMissedRewards ? missedToCollect : missedCantCollect,
        _ => IsClaimDateReached ? canCollect : cantCollect,
    };

    // Once today is collected it has begun a new streak, whatever became of yesterday.
    private bool IsStreakBroken()
    {
        // Capped at the table's length, so that days without an entry do not break a streak. With
        // five days in the table, day 7 looks at day 5 instead of day 6.
        var yesterday = Math.Min(_dayToCollect - 1, Days.Count);
        return Days[0].collectStatus != cantCollect && StatusOf(yesterday) != collected && StatusOf(_dayToCollect) != collected;
    }

    private void BreakStreak()
    {
        if (config.ResetOnStreakBreak)
        {
            ResetTheDailyRewardsToStart();
            // The reset moved the cycle back to day 1 and cleared the stored claims, so the
            // statuses from before no longer hold.
            WorkOutStatuses();
        }
        else
        {
            Streak = 0;
        }
    }

    private void UnlockStreakReward()
    {
        // A streak of 0 on the starting date means a fresh cycle, so milestones are locked. On
        // later days a streak of 0 leaves opened ones open.
        if (Streak == 0 && StartingDate.Date == Now.Date)
        {
            ResetStreakRewardCollectStatus();
            return;
        }

        // Moves milestones only from locked to open, so collected ones stay collected. A streak of
        // 3 opens those at 1, 2 and 3.
        Set.streakRewards.FindAll(milestone => milestone.collectStatus == cantCollect && milestone.value <= Streak)
            .ForEach(milestone => milestone.collectStatus = canCollect);
    }

    private void ResetStreakRewardCollectStatus() =>
        Set.streakRewards.ForEach(milestone => milestone.collectStatus = cantCollect);

    private CollectStatus StatusOf(int dayNumber) => Days.Find(day => day.day == dayNumber)?.collectStatus ?? cantCollect;

    private void Save()
    {
        DailyRewardStore.SaveSet(Set);
        // Written by day number from 1, with cantCollect where the table has no such day. This
        // keeps each status at index day - 1, where WorkOutStatuses looks for it.
        DailyRewardStore.SaveStatuses(Enumerable.Range(1, Math.Max(DaysInCycle, Days.Count)).Select(StatusOf));
    }
}
