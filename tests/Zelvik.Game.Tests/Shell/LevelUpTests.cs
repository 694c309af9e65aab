/*
 * Checks the rewards for levels gained at the table and the order of what the lobby shows
 * afterwards. Most tests return to the lobby with a last rewarded level below the level their
 * experience gives, then collect, skip or restart. The balance starts at 5000 coins and no gems,
 * so the totals show exactly which levels were paid. The stored last level decides what is still
 * owed.
 */
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.LevelUps;

namespace Zelvik.Game.Tests.Shell;

public sealed class LevelUpTests
{
    /// <summary>
    /// The thresholds begin with level 2 at index 0, so level 3 is at index 1. Level 1 has no entry
    /// and must not be asked for.
    /// </summary>
    private static long StartOfLevel(int level) => LevelStats.Thresholds[level - 2];

    /// <summary>
    /// The experience is enough for levels 5 and 6, which pay 240 and 370 coins. The app is killed
    /// straight after the first Collect, so the payment must already be stored: 5240, then 5610,
    /// with neither level paid twice.
    /// </summary>
    [Fact]
    public void EachLevelIsPaidOnceEvenAcrossACrash()
    {
        using var game = Lobbies.BackFromTheTable(lastLevel: 4, xp: 200).WaitForText("240");
        Assert.False(game.Shows("Skip"));
        game.Tap("Collect").Kill().Relaunch();
        Assert.Equal((5240, 2), Lobbies.Balances);

        game.WaitForText("370").Tap("Collect").Wait(4).Relaunch().Wait(1);
        Assert.Equal(((5610, 4), 6, false), (Lobbies.Balances, TolvaneConstants.LastLevel, game.Shows("Level Up!")));
    }

    /// <summary>
    /// The experience changes while the lobby is open, and the level-up is awaited after a game has
    /// been entered and left.
    /// </summary>
    [Fact]
    public void ALevelGainedInTheLobbyIsRewardedAfterTheNextGame()
    {
        using var game = TestGame.InLobby(level: 2);
        Profile.SetPlayerStats(EPlayerStats.xp, StartOfLevel(3));
        game.EnterCity(25).Revisit().WaitForText("Level Up!");
    }

    /// <summary>
    /// The screens must come in a fixed order: four level-ups, the rating, then the two new cities
    /// one after the other.
    /// </summary>
    [Fact]
    public void NewCitiesOpenInTurnAfterTheLevelUpsAndTheRating()
    {
        using var game = Lobbies.BackFromTheTable(lastLevel: 8, StartOfLevel(12), prepare: _ =>
        {
            TolvaneConstants.GameSummaryReached = true;
            Profile.SetPlayerStats(EPlayerStats.games_won, 4);
        });
        // Levels 9 to 12 each need their own Collect, which makes four rounds of this loop.
        for (var level = 8; level < 12; level++)
        {
            game.WaitUntil(() => game.CanTap("Collect")).Tap("Collect");
        }

        var cities = game.WaitForText("Rate Now").Wait(3).Find<GameEntryCityHandler>().Cities;
        Assert.Equal(4, cities.Count(city => !city.IsShownLocked));

        game.Tap("Later").WaitUntil(() => !cities[4].IsShownLocked);
        // Between the two openings the sixth city still looks locked, and neither Profile nor Shop
        // may be tapped until the sequence has ended.
        Assert.Equal((true, false), (cities[5].IsShownLocked, game.CanTap("Profile") || game.CanTap("Shop")));
        game.WaitUntil(() => !cities[5].IsShownLocked);
        Assert.Equal((250, true, true), (game.CentredCity().PerPoint, game.Shows("10K"), game.CanTap("Profile")));
    }

    /// <summary>
    /// The end of a level is the first experience point of the next one, so one point less must
    /// still give the level itself.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(101)]
    [InlineData(117)]
    public void TheBarEndsWhereTheCelebratedLevelDoes(int level)
    {
        using var game = TestGame.InLobby();
        var end = LevelUpUIHandler.EndOfLevel(level);
        Assert.Equal([level, level + 1], new[] { end - 1, end }.Select(xp => new Career { xp = xp }.level));
    }

    /// <summary>
    /// Rewards are hidden, changed and shown by direct calls, and Collect is never tapped. The
    /// balance must stay at 5000 coins and no gems even after the icon has shown 777.
    /// </summary>
    [Fact]
    public void TheScreenCanBeDrivenFromOutsideWithoutPaying()
    {
        using var game = Lobbies.BackFromTheTable(lastLevel: 4, xp: 200).WaitForText("240");
        var (screen, icon) = (game.Find<LevelUpUIHandler>(), game.Find<RewardIconUI>());
        screen.HideAllRewards();
        Assert.False(game.Wait(1).Shows("240"));

        icon.SetValues(icon.Reward! with { value = 777 });
        screen.ShowAllRewards();
        game.WaitForText("777");

        // The text is the distance to the end of the bar, 75 - 10 = 65.
        screen.LevelUp(currentXp: 10, maxXp: 75, level: 30);
        game.WaitForText("+65").Wait(2);
        screen.ClosePanel();
        Assert.Equal(((5000, 0), true), (Lobbies.Balances, game.Wait(1).CanTap("Profile")));
    }

    /// <summary>
    /// Level 5 is paid once whether or not its Collect was already tapped, so both cases end at
    /// 5240. Level 6 is passed over without its 370 coins, but it still counts as the last level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATesterCanSkipTheRemainingLevels(bool whileCollecting)
    {
        using var game = Lobbies.BackFromTheTable(lastLevel: 4, xp: 200, devMode: true).Wait(0.5f);
        // The button is fetched before Collect is tapped and its event raised directly later, so
        // the test does not depend on Skip still being reachable by then.
        var skip = (Button)game.Reachable("Skip")!;
        if (whileCollecting)
        {
            game.WaitForText("240").Tap("Collect");
        }

        skip.Clicked.Raise();
        game.Wait(4);
        Assert.Equal(((5240, 2), 6, false), (Lobbies.Balances, TolvaneConstants.LastLevel, game.Shows("Level Up!")));
    }

    /// <summary>
    /// Someone with the compensation still open gets the sum of the rewards up to level 7. Leaving
    /// without Collect must give the same total after a restart as collecting does, and the restart
    /// may not pay again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EarlierLevelsAreCompensatedOnceWhetherOrNotItIsCollected(bool collects)
    {
        using var game = Lobbies.BackFromTheTable(
            1, StartOfLevel(7), prepare: _ => TolvaneConstants.LevelUpRewardsCompensated = false);
        game.WaitForText("reaching level 7").Wait(1);
        Assert.Equal(4, game.Find<GameEntryCityHandler>().Cities.Count(city => !city.IsShownLocked));
        if (collects)
        {
            Assert.True(game.Tap("Collect").Wait(4).CanTap("Profile"));
        }

        game.Kill().Relaunch().Wait(1);
        var (coins, gems) = RewardsDataHandler.Current.GetLevelUpRewardsUpToLevel(7);
        Assert.Equal(((5000 + coins, gems), true), (Lobbies.Balances, game.CanTap("Profile")));
    }
}
