/*
 * Covers the choices made before a deal: players, mode, stake, jokers, the gem fee and the advert
 * that can replace it. Most tests Open a table without dealing, set choices on the options panel
 * and tap Start. The fee is charged when the user's first turn begins, not at Start, so tests wait
 * for that turn before they read the gems. Several check that a late event cannot deal or charge a
 * second time.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Table.Options;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class OptionsTests
{
    /// <summary>
    /// A stake the balance cannot carry drops to a lower step: 230 coins turn 50 into 20, and 72
    /// turn 10 into 5. It stops at 5 even for a negative balance, while a stake of 0 remains 0.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 10)]
    [InlineData(50, 230, 20)]
    [InlineData(10, 72, 5)]
    [InlineData(10, -40, 5)]
    [InlineData(0, 5000, 0)]
    [InlineData(0, 0, 0)]
    public void TheStakeIsLoweredToWhatTheBalanceCovers(long stake, long coins, long expected) =>
        Assert.Equal(expected, Stakes.Affordable(stake, coins));

    [Fact]
    public void TheChoicesAreDealtAndStored()
    {
        using var game = new TableSetup().Open().Tap("More players").Tap("Mode left").Tap("Mode left").Tap("Lower stake");
        // Each of the three choices has reached its limit, so its button can no longer be tapped.
        Assert.DoesNotContain(["More players", "Mode left", "Lower stake"], game.CanTap);

        game.Tap("Jokers").Tap("Alter").Tap("Start").WaitForMyTurn().CheckCards();

        var prefs = game.App.Prefs;
        // The count 159 is three packs of 52 and three more cards, with jokers switched on and the
        // alter off.
        Assert.Equal((5, 159), (game.Table().Seats.Views.Count, game.Table().Shoe.ReferenceDeck.Count));
        Assert.Equal([2, 0, 1, 5], new[] { "ZelvikGameType", "alter_enabled", "joker_enabled", "number_of_players" }.Select(k =>
            prefs.GetInt(k)));
        Assert.Equal(5, prefs.GetFloat("bet"));
        Assert.True(game.Shows("Kidnap") && game.Shows("5/pt"));
    }

    [Fact]
    public void TheFeeIsTakenOnceWhenTheFirstTurnBegins()
    {
        using var game = new TableSetup { Gems = 10, GemFee = 3 }.Open().Tap("Start");
        Assert.Equal(10, Purse.Gems);

        // Goes on to the user's second turn, where a fee charged per turn would leave 4 gems.
        game.WaitForMyTurn().DrawFromDeck().Throw(game.User().CardList[0]).WaitForMyTurn();

        Assert.Equal(7, Purse.Gems);
    }

    [Fact]
    public void AFreeTableAsksForNoGemsEvenOfAPlayerInDebt()
    {
        using var game = new TableSetup { Gems = -7 }.Open();

        Assert.True(game.Wait(1).CanTap("Start"));
    }

    [Fact]
    public void AnAdvertPaysTheFeeOnlyWhenItIsWatched()
    {
        using var game = new TableSetup { GemFee = 3 }.Open().StartAdverts().Tap("Start with Ad").SkipAdvert();
        // After a skipped advert the fee is still unpaid, so the free Start must not appear.
        Assert.False(game.CanTap("Start"));

        game.Wait(1).Tap("Start with Ad").WatchAdvert().WaitForMyTurn();

        // The advert replaces the fee, so the gems are not drawn below zero.
        Assert.Equal(0, Purse.Gems);
    }

    [Fact]
    public void ADelayedStartIsDroppedWhenTheUserStartsFirst()
    {
        using var game = new TableSetup { Gems = 10, GemFee = 3 }.Open();
        game.Table().Panels.Options.SetStartWithAdBtnInteractable(false);
        // Leaves a start pending for five seconds. The wait of ten seconds below outlasts it, and
        // a second deal would show in the cards or as a second fee.
        game.Table().Panels.Options.SubmitChoicesWithDelay(5);
        Assert.False(game.CanTap("Start with Ad"));

        game.Tap("Start").WaitForMyTurn().Wait(10).CheckCards();

        Assert.Equal(7, Purse.Gems);
    }

    [Fact]
    public void ALaterInterstitialDoesNotDealAgain()
    {
        using var game = new TableSetup { Gems = 10, GemFee = 3 }.Open().StartAdverts();

        // The first request of a run is always refused.
        game.Find<AdsController>().CanShowAdsAtGameStart();
        game.Find<AdsController>().ShowInterstitialAds(null);
        // The clock moves on an hour after the earlier request, and Start then leads to an advert.
        // Escape does not get past it; the deal follows once the advert is passed.
        game.ShiftClock(TimeSpan.FromHours(1)).Tap("Start").WaitForAdvert().PressKeys(Key.Escape)
            .PassInterstitial().WaitForMyTurn();
        var hand = game.HandText();

        // Repeats the event that let the deal begin. The start must have stopped listening, or the
        // hand would change and another 3 gems would go.
        AdsController.OnInterstitialAdClosed.Raise(true);

        Assert.Equal((hand, 7L), (game.Wait(5).HandText(), Purse.Gems));
    }

    /// <summary>
    /// Remembered choices skip the questions only when the game is free; a fee of 1 gem brings them
    /// back.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, true)]
    public void RememberedChoicesStartTheNextFreeGameAtOnce(bool remember, long fee, bool asksAgain)
    {
        using var game = new TableSetup { Gems = 5, GemFee = fee }.Open().Tap("Fewer players");
        (remember ? game.Tap("Remember") : game).Tap("Start").WaitForMyTurn().Tap("menu").Tap("New Game").Tap("Yes");

        game.Step(2).ArriveIn(TolvaneConstants.SceneNames.GAME_SCENE);

        Assert.Equal(asksAgain, game.Table().Panels.Options.IsAsking);
        // While the panel is asking, no seats exist yet. Started at once, the table has the
        // remembered three players.
        Assert.Equal(asksAgain ? 0 : 3, game.Table().Seats.Views.Count);
        // Leaving the first round costs the classic penalty of 100 in all three cases.
        Assert.Equal(4900, Purse.Coins);
    }
}
