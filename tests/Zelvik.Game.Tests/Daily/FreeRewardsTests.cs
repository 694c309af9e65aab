/*
 * Checks the chain of free rewards: the size of a slot, the order of taking, the adverts that
 * unlock it and the two ways it resets, after an interval or at midnight. Apart from the sizing
 * test, the tests tap through the lobby panel and compare which slots can be tapped and what has
 * been paid. Clock shifts, kills and relaunches come in between because progress must outlast
 * them.
 */
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shell.FreeRewards;
using static Zelvik.Game.Tests.Daily.RewardLobby;

namespace Zelvik.Game.Tests.Daily;

public sealed class FreeRewardsTests
{
    [Theory]
    [InlineData(true, 100, 23, 2300)]
    [InlineData(true, 101, 23, 2320)]
    [InlineData(true, 120, 1, 250)]
    [InlineData(false, 3, 7, 20)]
    [InlineData(false, 3, 1, 5)]
    [InlineData(false, 3, 3, 9)]
    [InlineData(false, 30, 7, 100)]
    public void A_slot_is_scaled_rounded_and_clamped(bool isCoin, long amount, int level, long expected)
    {
        using var game = Open(level, ("free_rewards_v2", "{}"));

        // Amount times level, then rounding and limits. For coins 101 x 23 = 2323 gives 2320, and
        // 120 at level 1 is raised to 250. For gems 3 x 7 = 21 gives 20, 3 is raised to 5, 9 stays
        // as it is and 210 is cut to 100.
        Assert.Equal(new(isCoin, expected, true), FreeRewardsHandler.GetRewardForLevel(new(isCoin, amount, true), level));
    }

    [Fact]
    public void The_chain_is_taken_in_order_and_comes_back_after_the_interval()
    {
        using var game = Open().StartAdverts().Tap("Free").Tap("Free gift").CollectPrize();
        Assert.False(game.CanTap("Free gift") || game.CanTap("Free reward 2"));
        // Skipping leaves slot 1 open for another try. After the watched advert the process is
        // killed before the prize is collected, but its coins are still in the total below.
        game.Tap("Free reward 1").SkipAdvert().Wait(3).Tap("Free reward 1").WatchAdvert().Kill()
            .Relaunch().StartAdverts().Tap("Free");
        foreach (var slot in Enumerable.Range(2, 3))
        {
            game.Wait(3).Tap($"Free reward {slot}").WatchAdvert().CollectPrize();
        }

        Assert.Equal((250 + 400 + 600 + 1000, 2), (Coins, Gems));
        // 115 minutes are too few; five more make the two hours after which the chain returns.
        Assert.False(game.Tap("close").ShiftClock(TimeSpan.FromMinutes(115)).Wait(2).HasRedDot("Free"));
        Assert.True(game.ShiftClock(TimeSpan.FromMinutes(5)).Wait(2).HasRedDot("Free"));
        game.Tap("Free").Wait(1);
        Assert.True(game.CanTap("Free gift") && game.CanTap("Free reward 1"));
    }

    [Fact]
    public void An_advert_free_first_slot_starts_the_countdown_whose_end_restores_it()
    {
        using var game = Open(1, Table(atMidnight: false)).Tap("Free").Tap("Free reward 1").CollectPrize();

        Assert.False(game.Relaunch().Tap("Free").Wait(1).CanTap("Free reward 1"));
        // The countdown runs out while the game is in the background, and the slot comes back on
        // return without a relaunch.
        Assert.True(game.Minimise(TimeSpan.FromHours(2)).Wait(1).CanTap("Free reward 1"));
    }

    [Fact]
    public void Only_a_watched_advert_of_its_own_resets_the_chain()
    {
        using var game = Open().StartAdverts().Tap("Free").Tap("Free gift").CollectPrize().Tap("Reset now").SkipAdvert();

        // The skipped reset has done nothing, and the advert watched here belongs to slot 1. It
        // pays that slot and must not be taken for the reset.
        game.Wait(3).Tap("Free reward 1").WatchAdvert().CollectPrize();
        Assert.False(game.CanTap("Free gift"));
        game.Wait(3).Tap("Reset now").WatchAdvert().Wait(1);
        Assert.True(game.CanTap("Free gift") && game.CanTap("Free reward 1") && !game.Shows("Back in"));
    }

    [Fact]
    public void A_midnight_table_resets_once_for_each_date()
    {
        using var game = Open(1, Table(atMidnight: true)).Tap("Free").Tap("Free gift").CollectPrize().WaitForText("11:59:");

        // The new date brings the gift back once. A kill and relaunch on that same date must not
        // bring it again.
        game.DaysLater().Tap("Free gift").CollectPrize().Kill().Relaunch().Tap("Free").Wait(1);
        Assert.False(game.CanTap("Free gift"));
        game.Tap("close").Wait(1).DaysLater().Relaunch();
        Assert.True(RewardNotificationDotController.HasFreeReward());
        game.Tap("Free").Tap("Free gift").CollectPrize();
        // Three dates with one gift of 300 each.
        Assert.Equal(900, Coins);
    }

    /// <summary>
    /// Both tables hold the same 300 and 400 coin slots, so the tests using them differ in the
    /// reset rule alone.
    /// </summary>
    private static (string, string) Table(bool atMidnight) => ("free_rewards_v2", Json.Write(new FreeRewardsData
    {
        resetRewardsOnMidnight = atMidnight,
        freeRewards = [new(true, 300, true), new(true, 400, true)],
    }));
}
