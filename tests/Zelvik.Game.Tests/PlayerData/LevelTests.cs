/*
 * Pins the level curve and the rewards for finishing a level with worked numbers. Most tests call
 * the calculations directly and need no game; only the remote settings need one, as they are read
 * from its preferences. The expected values fix the edges: the experience just before and at a new
 * level, the highest reward, and the limit on large sums.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Levels;

namespace Zelvik.Game.Tests.PlayerData;

public sealed class LevelTests
{
    /// <summary>
    /// From level 100 on each level spans 23,680. For 1,000,000, the 197,630 beyond the start of
    /// level 101 hold 8 full levels and 8,190 more, which gives level 109.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, -5, 20)]
    [InlineData(19, 1, 19, 20)]
    [InlineData(20, 2, 0, 20)]
    [InlineData(802_369, 100, 23_679, 23_680)]
    [InlineData(802_370, 101, 0, 23_680)]
    [InlineData(826_050, 102, 0, 23_680)]
    [InlineData(1_000_000, 109, 8_190, 23_680)]
    public void Experience_gives_a_level_and_the_progress_inside_it(long xp, long level, long progress, long span)
    {
        var stats = LevelStats.GetLevelStats(xp);

        Assert.Equal((level, progress, span), (stats.currentLevel, stats.xpInCurrentLevel, stats.xpToLevelUp));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 70, 0)]
    [InlineData(3, 155, 1)]
    [InlineData(9, 1_675, 5)]
    [InlineData(10, 2_200, 5)]
    [InlineData(20, 20_100, 10)]
    [InlineData(133, 10_000_000, 75)]
    [InlineData(5_000, 10_000_000, 75)]
    public void Finishing_a_level_gives_coins_and_gems(long level, long coins, long gems) =>
        Assert.Equal((coins, gems), new RewardsDataAsPerLevel().GetLevelUpRewardsForLevel(level));

    [Fact]
    public void The_sum_up_to_a_level_leaves_that_level_out() =>
        Assert.Equal((5_200, 23), new RewardsDataAsPerLevel().GetLevelUpRewardsUpToLevel(10));

    /// <summary>
    /// Going from 1001 to 2000 adds 999 levels at the highest reward: 9,990,000,000 coins and
    /// 74,925 gems. A loop over the levels would never finish the last case.
    /// </summary>
    [Theory]
    [InlineData(1001, 8_990_707_300, 72_547)]
    [InlineData(2000, 18_980_707_300, 147_472)]
    [InlineData(long.MaxValue, Amounts.Limit, Amounts.Limit)]
    public void The_sum_up_to_a_high_level_comes_at_once_and_stops_at_the_limit(long level, long coins, long gems) =>
        Assert.Equal((coins, gems), new RewardsDataAsPerLevel().GetLevelUpRewardsUpToLevel(level));

    [Fact]
    public void A_multiplier_of_zero_switches_the_coin_formula_off() =>
        Assert.Equal(1000, new RewardsDataAsPerLevel { LevelRewardsMultiplier = 0 }.GetCoinRewardForLevel(40));

    [Fact]
    public void Remote_settings_replace_the_gem_table_but_cannot_switch_the_formula_off()
    {
        using var game = new TestGame(new()
        {
            Prepare = app =>
            {
                // Level 10 lies beyond this table of two entries and gets its last one, 9. The
                // remote multiplier of 0 is ignored, so the coins stay at 2,200.
                app.Prefs.SetString("REMOTE_CACHElevel_up_rewards", """{"LevelUpGems":[1,9]}""");
                app.Prefs.SetString("REMOTE_CACHElevel_reward_multiplier", "0");
            },
        });

        game.Relaunch();

        Assert.Equal((2_200, 9), RewardsDataHandler.Current.GetLevelUpRewardsForLevel(10));
    }
}
