/*
 * Covers how player statistics are counted, migrated from old preference keys, and paid out by the
 * overview. A list kept in the preferences remembers which statistics were already counted, so a
 * repeated increment is ignored until InGameActions.ResetInGameActions clears it. Results are read
 * back through Profile and Purse.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round;
using Zelvik.Game.Table.Results.Overview;
using Zelvik.Game.Table.Statistics;
using Zelvik.Rules.Scoring;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class StatisticsTests
{
    [Fact]
    public void AStatisticCountsAgainAfterTheListOfCountedOnesWasDamaged()
    {
        using var game = new TableSetup().Open();
        UserDataManager.IncrementGameWin();
        // JSON broken off in the middle of a name. The reset has to cope with it, or the second
        // win would be lost and the total stay at 1.
        game.App.Prefs.SetString(InGameActions.KEY_INGAME_ACTIONS, "[\"games_w");

        InGameActions.ResetInGameActions();
        UserDataManager.IncrementGameWin();

        Assert.Equal(2, Profile.GetPlayerTotalStats(EPlayerStats.games_won));
    }

    [Fact]
    public void EachStatisticCountsOnceInAGame()
    {
        using var game = new TableSetup { Mode = EGameMode.kidnap }.Open();

        // The first call uses up the count even with 0 coins, so the later 70 is ignored and
        // coins_won stays 0.
        foreach (var coins in new[] { 0, 70 })
        {
            UserDataManager.IncrementCoinsWin(coins);
            UserDataManager.IncrementTotalZelvikSets(2);
            UserDataManager.IncrementDeclared(withDublees: true);
        }

        var classic = Profile.GetPlayerStatsOfAGameMode(EGameMode.classic);
        var kidnap = Profile.GetPlayerStatsOfAGameMode(EGameMode.kidnap);
        // Sets and dublee declarations are booked under classic although the game is kidnap; coins
        // and declared games go to the mode played.
        Assert.Equal((2, 1, 1), (classic.zelvik_set, classic.double_zelvik, classic.dublee_declare));
        Assert.Equal((0, 1), (kidnap.coins_won, kidnap.game_declared));
    }

    [Fact]
    public void OldStatisticsAreTakenOverOnce()
    {
        using var game = new TestGame();
        var prefs = game.App.Prefs;
        Profile.SetPlayerName("Tashi");
        prefs.SetInt("key_murder_played", 9);
        prefs.SetInt("key_murder_won", 4);
        prefs.SetInt("userXpValue", 300);
        prefs.SetInt("coinsv15", 777);

        // The second call must neither add the old values again nor wipe them, which is why the
        // totals are compared exactly and the old keys must be gone.
        PlayerStatsUtility.LoadOldPlayerStatsToNewData();
        PlayerStatsUtility.LoadOldPlayerStatsToNewData();

        var murder = Profile.GetPlayerStatsOfAGameMode(EGameMode.murder);
        Assert.Equal((9, 4, 300, 777, "Tashi"), (murder.games_played, murder.game_declared,
            murder.xp, Purse.Coins, Profile.GetPlayerName()));
        Assert.False(prefs.Has("coinsv15") || prefs.Has("key_murder_played"));
    }

    [Fact]
    public void TheOverviewPaysTheMultipliedCoinsAndCloses()
    {
        using var game = new TestGame().StartAdverts();
        ConstantsZelvik.BetAmount = 10;
        var (overview, before) = (OverviewLayout.Build(), Purse.Coins);
        overview.SetOverviewValues(xpValue: 20, coinValue: 100, []);
        game.Show(overview.Node).Active = true;

        // With a bet of 10, winning 100 coins brings a 4x offer, so 400 are paid. XP is not
        // multiplied and stays 20.
        game.Tap("4x").WatchAdvert().Tap("Collect").WaitUntil(() => !overview.Node.Active);

        Assert.Equal((400, 20), (Purse.Coins - before, Purse.Total(EPlayerStats.xp)));
    }
}
