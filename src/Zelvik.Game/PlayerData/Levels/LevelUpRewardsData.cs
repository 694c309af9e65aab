namespace Zelvik.Game.PlayerData.Levels;

/// <summary>The gems given for finishing each level, level 1 first. Later levels repeat the last entry.</summary>
public sealed class LevelUpRewardsData
{
    public int[] LevelUpGems { get; set; } =
    [
        0, 0, 1, 2, 2, 3, 5, 5, 5, 5, 6, 6, 6, 6, 8, 8, 10, 10, 10, 10, 12, 12, 15, 15,
        20, 20, 20, 20, 20, 25, 25, 25, 30, 30, 35, 35, 40, 40, 40, 45, 50, 50, 60, 70, 70, 70, 70, 75,
    ];
}
