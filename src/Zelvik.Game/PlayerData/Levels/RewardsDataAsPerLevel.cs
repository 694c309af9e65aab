using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.PlayerData.Levels;

/// <summary>The reward amounts that grow with the player's level.</summary>
public sealed class RewardsDataAsPerLevel
{
    private const float MinCoins = 50;
    private const float MaxCoins = 10_000_000;
    private const long SteadyLevel = 1000;

    /// <summary>The level-up coins while the formula is switched off.</summary>
    public int DefaultCoinReward { get; set; } = 1000;

    /// <summary>The level's exponent in level-scaled amounts. At 0 or below it switches the coin formula off.</summary>
    public float LevelRewardsMultiplier { get; set; } = 1;

    public LevelUpRewardsData LevelUpRewards { get; set; } = new();

    public long GetCoinRewardForLevel(long level)
    {
        if (LevelRewardsMultiplier <= 0)
        {
            return DefaultCoinReward;
        }
        var coins = (long)Math.Clamp(MathF.Pow(level, 3.3f) + (25 * level + 45), MinCoins, MaxCoins);
        return coins - coins % (level <= 9 ? 5 : 100);
    }

    /// <summary>The reward for finishing a level.</summary>
    public (long Coins, long Gems) GetLevelUpRewardsForLevel(long level)
    {
        if (level < 1)
        {
            return (0, 0);
        }
        var gems = LevelUpRewards.LevelUpGems is { Length: > 0 } table ? table[Math.Min(level, table.Length) - 1] : 0;
        return (GetCoinRewardForLevel(level), gems);
    }

    /// <summary>The rewards of all the levels finished on the way to this one.</summary>
    public (long Coins, long Gems) GetLevelUpRewardsUpToLevel(long level)
    {
        // Past the gem table and the largest coin reward every level gives the same, so those levels are not counted one by one.
        var steady = Math.Max(SteadyLevel, (LevelUpRewards.LevelUpGems?.Length ?? 0) + 1);
        (long Coins, long Gems) sum = (0, 0);
        for (long finished = 1; finished < Math.Min(level, steady); finished++)
        {
            var (coins, gems) = GetLevelUpRewardsForLevel(finished);
            sum = (Amounts.Add(sum.Coins, coins), Amounts.Add(sum.Gems, gems));
        }

        var (each, eachGems) = GetLevelUpRewardsForLevel(steady);
        var beyond = Math.Max(0, level - steady);
        return (
            Amounts.Add(sum.Coins, Amounts.Times(each, beyond)), Amounts.Add(sum.Gems, Amounts.Times(eachGems, beyond)));
    }
}
