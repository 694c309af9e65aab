namespace Zelvik.Game.Shell.Daily;

/// <summary>The calendar's signals, which can be listened to before it has started.</summary>
internal sealed class DailyRewardEvents
{
    public Signal<DailyRewardsData?, int> Available { get; } = new();

    public Signal<List<DailyRewardsData>> DaysUpdated { get; } = new();

    public Signal<int> StreakUpdated { get; } = new();

    public Signal<DailyRewardsWithStreakRewards> SetUpdated { get; } = new();

    public Signal<DailyRewardsData> ClaimSucceeded { get; } = new();

    public Signal<string> ClaimFailed { get; } = new();
}
