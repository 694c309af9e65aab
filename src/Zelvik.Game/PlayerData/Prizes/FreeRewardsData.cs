namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>The free-reward table: the slots, the limits of their amounts, and when they come back.</summary>
public sealed class FreeRewardsData
{
    public int maxGemReward { get; set; } = 100;

    public int maxCoinReward { get; set; } = 1_000_000_000;

    public int minCoinReward { get; set; } = 250;

    public int minGemReward { get; set; } = 5;

    public bool resetRewardsOnMidnight { get; set; }

    /// <summary>Seconds from collecting the first slot until every slot is back.</summary>
    public long freeRewardsResetInterval { get; set; } = 7200;

    /// <summary>The first slot is free; the others follow in order, each for an advert.</summary>
    public FreeReward[] freeRewards { get; set; } = new FreeReward[3];
}
