using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>The coins or the gems of a level-up.</summary>
public sealed record RewardDataForLevelUp(RewardTypeData rewardTypeData, long value)
{
    /// <summary>Coins first, and only what there is some of.</summary>
    public static List<RewardDataForLevelUp> Of(long coins, long gems)
    {
        List<RewardDataForLevelUp> both = [new(new(ECurrency.coin), coins), new(new(ECurrency.gem), gems)];
        return both.FindAll(reward => reward.value > 0);
    }
}
