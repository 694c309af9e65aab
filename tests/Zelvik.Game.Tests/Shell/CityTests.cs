/*
 * Checks the lobby's row of cities: which one is centred, which can be entered and what entry asks
 * for. A lobby is set up with chosen coins and level, a city is reached by scroll, tap, drag or
 * wheel, and the centred city is then read back. Entry is judged by the static bet values and by
 * the balance, which entering leaves unchanged. The stakes seen here run 0, 10, 25, 50, 100, 250
 * at the start of the list.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Cities;

namespace Zelvik.Game.Tests.Shell;

public sealed class CityTests
{
    /// <summary>
    /// Murder at 100 a point needs 4000 coins, so 3999 is refused by one. The reward is read from
    /// the advert rule, so the test follows whatever amount is set there.
    /// </summary>
    [Fact]
    public void OneCoinShortIsRefusedUntilAnAdvertHasPaid()
    {
        using var game = TestGame.InLobby(3999, level: 9).StartAdverts().Tap("Murder").TapCity(100).WaitForText("Low Currency");
        var reward = game.Find<AdsController>().GetAdRule().rewardAdGivecoins;
        Assert.True(game.Shows($"Watch ad to get {reward} coins."));

        game.Tap("Watch Ad").WatchAdvert().Wait(4).EnterCity(100);
        Assert.Equal(3999 + reward, Lobbies.Balances.Coins);
        Assert.Equal((100, 4000, 1), (ConstantsZelvik.BetAmount, ConstantsZelvik.MinRequiredCoins, ConstantsZelvik.GemsPerGame));
    }

    /// <summary>
    /// At level 9 the city at 250 is locked, and the list goes back to 100, which is unlocked. With
    /// 1000 coins 100 is too dear in Murder, so the second refusal leads to 25, whose need of 25 x
    /// 40 = 1000 is just met.
    /// </summary>
    [Fact]
    public void ARefusalLeadsBackToACityThatCanBePlayed()
    {
        using var game = TestGame.InLobby(1000, level: 9).Tap("Murder");
        Assert.Equal(100, game.TapCity(250).WaitForText("Unlock at Level 12").Tap("OK").Wait(0.5f).CentredCity().PerPoint);
        Assert.Equal(25, game.TapCity(100).WaitForText("Low Currency").Tap("close").Wait(0.5f).CentredCity().PerPoint);
    }

    /// <summary>
    /// The fee is the stake times 25, 40 or 60 by mode, and the balance equals it exactly. The free
    /// city has an empty text and a hidden panel.
    /// </summary>
    [Theory]
    [InlineData("Classic", 100, 2500)]
    [InlineData("Murder", 100, 4000)]
    [InlineData("Kidnap", 100, 6000)]
    [InlineData("Kidnap", 0, 0)]
    public void ExactlyTheModesFeeGetsInAndIsNotCharged(string mode, int stake, int fee)
    {
        using var game = TestGame.InLobby(fee, level: 9).Wait(0.5f).Tap(mode).ScrollToCity(stake);
        var card = (StakeCard)game.CentredCity().Node;
        Assert.Equal((fee > 0 ? $"{fee}" : "", fee > 0), (card.Fee.Text, card.FeePanel.Active));

        game.EnterCity(stake);
        Assert.Equal((stake, fee, fee), (ConstantsZelvik.BetAmount, ConstantsZelvik.MinRequiredCoins, Lobbies.Balances.Coins));
        // The fee must be the same after a restart, so the chosen mode has to be remembered.
        Assert.Equal(fee, game.Relaunch().ScrollToCity(stake).CentredCity().EntryFee);
    }

    [Fact]
    public void ATapOnACityAtTheSideOnlyCentresIt()
    {
        using var game = TestGame.InLobby().ScrollToCity(10).Tap("Hill Village").Wait(2);
        Assert.Equal((Lobbies.Main, 0), (game.Scene, game.CentredCity().PerPoint));
    }

    /// <summary>
    /// At 30 frames a drag of 40 moves one city on and a drag of 20 springs back. The first city
    /// has nothing before it and stays. Speed counts as well: 280 over 60 frames moves one city,
    /// but 240 over 4 frames moves three, from 25 to 250.
    /// </summary>
    [Theory]
    [InlineData(25, 40, 30, 10)]
    [InlineData(25, -40, 30, 50)]
    [InlineData(25, 20, 30, 25)]
    [InlineData(0, 40, 30, 0)]
    [InlineData(25, -280, 60, 50)]
    [InlineData(25, -240, 4, 250)]
    public void ADragComesToRestOnOneCity(int from, int distance, int frames, int rests)
    {
        using var game = TestGame.InLobby().ScrollToCity(from);
        // The grip is also the expected resting place, so the newly centred card must stop exactly
        // where the old one stood.
        var grip = game.CentredCity().Node.CanvasPosition;
        var city = game.Drag(grip, grip + new Vector2(distance, 0), frames).CentredCity();
        Assert.Equal((rests, grip, Lobbies.Main), (city.PerPoint, city.Node.CanvasPosition, game.Scene));
    }

    [Fact]
    public void TheWheelGoesOnFromTheCardThatWasMadeCurrent()
    {
        using var game = TestGame.InLobby().ScrollToCity(10);
        // Item 4, the city at 100, becomes current while the one at 10 is still in the centre. One
        // wheel step must count from item 4 and reach 250, not 25.
        game.CityList().LerpToItem(4, snap: false);
        Assert.Equal(10, game.CentredCity().PerPoint);
        Assert.Equal(250, game.Wheel(game.CityList().CanvasPosition, 1).CentredCity().PerPoint);
    }

    [Fact]
    public void TheListStartsAtTheDearestCityWithinReachAndNeverPastItsEnd()
    {
        using var modest = TestGame.InLobby(2000, level: 20).Wait(1);
        Assert.Equal(50, modest.CentredCity().PerPoint);

        using var rich = TestGame.InLobby(99_000_000, level: 40).Wait(1);
        // The experience is raised after the lobby has opened, so it must be visited again before
        // the starting city is chosen anew.
        Profile.SetPlayerStats(EPlayerStats.xp, Profile.GetXPForLevel()[60]);
        Assert.Equal(250_000, rich.Revisit().CentredCity().PerPoint);
    }

    /// <summary>
    /// There are three stakes but two minimum levels, so the third stake, 9, is dropped. The free
    /// city still comes first.
    /// </summary>
    [Fact]
    public void ARaggedRemoteTableShowsAsManyCitiesAsItFills()
    {
        var table = """{"coinsPerPoint":[7,8,9],"minLevelForCity":[1,1],"gemsPerGame":[0,0,0]}""";
        using var game = TestGame.InLobby(setup: Lobbies.With("game_location_v1", table)).Revisit();
        Assert.Equal([0, 7, 8], game.Find<GameEntryCityHandler>().Cities.Select(city => city.PerPoint));
    }

    /// <summary>
    /// The manifest cannot be found, yet 18 cities must be listed. Counting distinct names keeps a
    /// repeated city from making up for a missing one.
    /// </summary>
    [Fact]
    public void AFailedDownloadLeavesAllTheCities()
    {
        var setup = new TestSetup { Settings = new() { AssetDelivery = new() { Manifest = "missing.json" } } };
        using var game = TestGame.InLobby(setup: setup).Wait(2);
        Assert.Equal(18, game.Find<GameEntryCityHandler>().Cities.DistinctBy(city => city.Node.Name).Count());
    }
}
