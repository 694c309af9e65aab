using System.Text.Json.Serialization;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.Daily;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardsData
{
    /// <summary>The day's number in the cycle, from 1.</summary>
    public int day { get; set; }

    public string detail { get; set; } = "";

    public ImageData image { get; set; } = new();

    /// <summary>The first one is shown.</summary>
    public RewardData[] rewards { get; set; } = [];

    /// <summary>Worked out afresh on every load, so never stored.</summary>
    [JsonIgnore]
    public CollectStatus collectStatus { get; set; }
}
