namespace Zelvik.Game.Shell.Daily;

/// <summary>The reward calendar with its streak milestones.</summary>
public sealed class DailyRewardsWithStreakRewards
{
    /// <summary>Names this version of the set. A new name restarts the player's cycle.</summary>
    public string id { get; set; } = "";

    public List<DailyRewardsData> dailyRewards { get; set; } = [];

    public List<ValueRewardData> streakRewards { get; set; } = [];
}
