using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.Daily;

/// <summary>A streak milestone: extra rewards for claiming enough days in a row.</summary>
public sealed class ValueRewardData
{
    /// <summary>The streak needed.</summary>
    public int value { get; set; }

    public CollectStatus collectStatus { get; set; }

    public RewardData[] rewards { get; set; } = [];
}
