namespace Zelvik.Game.Shell.Plugins;

/// <summary>The switches of the daily rewards.</summary>
public sealed record DailyRewardConfig
{
    public bool Enable { get; init; }

    public bool Testing { get; init; }

    public bool ResetOnStreakBreak { get; init; }

    public bool CanClaimMissedRewards { get; init; }

    /// <summary>The days show their calendar dates.</summary>
    public bool ShowActualDate { get; init; }
}
