using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Shell.FreeRewards;

/// <summary>The free-reward table in force, and its amounts at the player's level.</summary>
public static class FreeRewardsHandler
{
    public static FreeRewardsData Table =>
        RemoteConfigHelper.FreeRewardsDataRemote is { freeRewards.Length: > 0 } table
            ? table
            : RewardsDataHandler.GetInstance()?.GetFreeRewardsData() ?? new();

    public static FreeReward[] GetFreeRewardsList(bool adjustedWithLevel) =>
        [.. Enumerable.Range(0, Table.freeRewards.Length).Select(index => GetRewardForIndex(index, adjustedWithLevel))];

    public static FreeReward GetRewardForIndex(int index, bool adjustWithLevel) => adjustWithLevel
        ? GetRewardForLevel(Table.freeRewards[index], Profile.GetPlayerTotalStats(EPlayerStats.level))
        : Table.freeRewards[index];

    /// <summary>The slot scaled, rounded down to a step that suits the level, and kept within the table's limits.</summary>
    public static FreeReward GetRewardForLevel(FreeReward slot, long level)
    {
        var adjusted = TolvaneUtil.GetAdjustedReward(slot.reward_value, 1);
        var step = adjusted < 10 ? 1 : Math.Clamp(level / 5 * 5, 5, 100);
        var (one, other) = slot.is_coin ? (Table.minCoinReward, Table.maxCoinReward) : (Table.minGemReward, Table.maxGemReward);
        return slot with { reward_value = Math.Clamp(adjusted / step * step, Math.Min(one, other), Math.Max(one, other)) };
    }
}
