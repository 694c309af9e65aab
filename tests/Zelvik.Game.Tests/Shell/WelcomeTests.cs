/*
 * Covers what greets a player in the lobby: the welcome gift of 5000 coins and the notices about
 * updates. The gift tests open the lobby with no balance set, then relaunch, kill or ask again
 * around the tap on Collect, and check that the total comes out right. The update tests feed in a
 * configuration and try to get past the notice.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.Shell.Updates;

namespace Zelvik.Game.Tests.Shell;

public sealed class WelcomeTests
{
    [Fact]
    public void TheStartingCoinsArriveAsAGiftAndPointAtTheFirstCity()
    {
        using var game = FirstVisit().WaitForText("Welcome!");
        // Nothing is credited while the gift is on offer, and the city in the centre is then one
        // with 0 per point; once the coins land it is the one with 10.
        Assert.Equal((0, 0), (Lobbies.Balances.Coins, game.CentredCity().PerPoint));

        game.Tap("Collect").Wait(5);
        Assert.Equal((5000, 10), (Lobbies.Balances.Coins, game.CentredCity().PerPoint));
        Assert.True(game.CanTap("Profile"));
        Assert.False(game.Relaunch().Wait(1).Shows("Welcome!"));
        Assert.Equal(5000, Lobbies.Balances.Coins);
    }

    [Fact]
    public void AskingForTheGiftAgainDoesNotDoubleIt()
    {
        using var game = FirstVisit().WaitForText("Welcome!");
        // A second request while the first gift is still open must neither add to the amount nor
        // bring up another welcome afterwards.
        game.Find<TolvaneOfflinePluginsHelper>().GiveFirstTimeLogin();
        game.Tap("Collect").Wait(6);
        Assert.Equal((5000, false), (Lobbies.Balances.Coins, game.Shows("Welcome!")));
    }

    [Fact]
    public void CoinsWonWhileTheGiftWaitsAreKept()
    {
        using var game = FirstVisit().WaitForText("Welcome!");
        // The gift has to be added to the balance and not written over it: 70 + 5000 = 5070.
        Currency.IncreaseCurrency(ECurrency.coin, 70);
        game.Relaunch().WaitForText("Welcome!");
        Assert.Equal(70, Lobbies.Balances.Coins);
        game.Tap("Collect").Wait(4);
        Assert.Equal(5070, Lobbies.Balances.Coins);
    }

    [Fact]
    public void ACrashInMidFlightOffersOnlyTheRest()
    {
        // Coins are credited in parts as they fly, so this stops at the first part and kills the
        // game there. Had 500 landed, the next welcome would have to bring 4500.
        using var game = FirstVisit().Tap("Collect").WaitUntil(() => Lobbies.Balances.Coins > 0);
        game.Kill().Relaunch().WaitForText("Welcome!");
        Assert.InRange(Lobbies.Balances.Coins, 1, 4999);
        // The remainder comes back through the welcome alone; an open owed reward as well could
        // pay it twice.
        Assert.Empty(OwedRewards.Open);
        game.Tap("Collect").Wait(4);
        Assert.Equal(5000, Lobbies.Balances.Coins);
    }

    [Fact]
    public void AnOlderInstallKeepsItsBalanceWithoutAWelcome()
    {
        // A balance that exists before the first launch marks the install as an older one, so 777
        // stays as it is.
        using var game = FirstVisit(_ => Currency.SetCurrencyValue(ECurrency.coin, 777)).Wait(1);
        Assert.Equal((777, false), (Lobbies.Balances.Coins, game.Shows("Welcome!")));
    }

    [Fact]
    public void ARequiredUpdateCannotBeDismissed()
    {
        using var game = TestGame.InLobby(setup: Lobbies.With("app_update", """{"hardUpdateAt":20240924}"""));
        // Tries three ways out, namely following the link, pressing Escape and tapping away from
        // the button. The notice must survive them all.
        game.Tap("Update Now").PressKeys(Key.Escape).Tap(new Vector2(20, 400)).Wait(1);
        Assert.EndsWith("store.html", Lobbies.Device.LastOpened!.AbsolutePath);
        Assert.Equal((true, false, false), (game.CanTap("Update Now"), game.CanTap("close"), game.Shows("Update Later")));
    }

    [Fact]
    public void AnOptionalUpdateIsOfferedOnceInARun()
    {
        using var game = TestGame.InLobby(setup: Lobbies.With("app_update", """{"currentVersion":20240924,"title":"News"}"""));
        // A revisit stays within the same run, so the notice that was put off must not return.
        Assert.False(game.WaitForText("News").Tap("Update Later").Revisit().Shows("News"));
    }

    private static TestGame FirstVisit(Action<App>? prepare = null) => new(new() { Scene = Lobbies.Main, Prepare = prepare });
}
