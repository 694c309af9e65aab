/*
 * Plays rounds against one computer player with fixed hands and checks how it draws, shows its
 * first cards and gets to see the maal. A test deals through TableSetup, lets the user draw and
 * throw, waits until the computer player has acted, and then reads that player's state from the
 * table.
 */
using Zelvik.Rules.Players;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

public sealed class ComputerTurnTests
{
    [Theory]
    [InlineData("3s", true)]
    [InlineData("6h", false)]
    public void AComputerPlayerTakesAThrownCardOnlyIfItFits(string thrown, bool takes)
    {
        // The 3s closes the gap between 2s and 4s, while the kings are the hand's sole hearts, so
        // 6h joins nothing.
        const string noHearts = "2s 4s 6s 8s 10s Qs Ad 3d 5d 7d 9d Jd 2c 4c 6c 8c 10c Qc Qc Kh Kh";
        using var game = (Deals.Duel(Deals.Nothing) with { Bots = [noHearts] }).Deal().WaitForMyTurn().DrawFromDeck();
        var card = game.Card(thrown);

        game.Throw(card).WaitForMyTurn().CheckCards().CheckPicture();
        Assert.Equal(takes, Bot(game).CardList.Contains(card));
    }

    /// <summary>
    /// Three groups of three leave 21 - 9 = 12 cards, and seven pairs leave 21 - 14 = 7, with one
    /// bubble for each group. The last hand holds both seven pairs and three runs, and the runs are
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData(Deals.ThreeRuns, 3, 12)]
    [InlineData("Kh Kh Kh Ks Ks Ks 8h 8h 8h 5s 7s 9s Js 9d Jd Ac 3c 5c 7c 2h 4h", 3, 12)]
    [InlineData(Deals.SevenPairs, 7, 7)]
    [InlineData("As As 2s 2s 3s 3s 5d 5d 6d 6d 7d 7d 9c 9c Jh Kh 2h 4h 8c Qc Kd", 3, 12)]
    public void OneWhoIsDealtAShowSeesTheMaalInItsFirstTurn(string hand, int bubbles, int left)
    {
        using var game = new TableSetup { Hand = Deals.Nothing, Bots = [hand] }.Deal().WaitForMyTurn().DrawFromDeck().Throw("As");
        var (table, bot) = (game.Table(), Bot(game));

        game.WaitUntil(() => bot.SeenMaal).CheckCards();
        Assert.Equal((true, left, bubbles), (bot.InitialState, bot.CardList.Count, table.SeatOf(bot).PLog.Texts.Count()));

        game.WaitForMyTurn().CheckCards().CheckPicture();
        // The computer player has seen the maal but the user has not, so the card stays face down
        // on the table.
        Assert.False(table.ViewOf(table.Game.MaalCard!).FaceUp);
    }

    [Fact]
    public void OneWhoCompletesAShowByDrawingSeesTheMaalAfterItsThrow()
    {
        // Swapping 3s for Kh breaks the run As 2s 3s, and the user's throw hands back the missing
        // card.
        var setup = Deals.Duel(Deals.Nothing) with { Bots = [Deals.ThreeRuns.Replace("3s", "Kh")] };
        using var game = setup.Deal().WaitForMyTurn().DrawFromDeck().Throw("3s");
        var bot = Bot(game);

        game.WaitUntil(() => bot.Displayed3Sequences);
        // After the draw there are 22 cards, and showing nine leaves 13. The maal waits until one
        // more is thrown, which makes 12.
        Assert.Equal((13, false), (bot.CardList.Count, game.Table().Game.MaalSelected));

        game.WaitUntil(() => bot.SeenMaal).CheckCards();
        Assert.Equal(12, bot.CardList.Count);
    }

    [Fact]
    public void TheMaalIsChosenFromARefilledDeckWhenTooFewCardsAreLeft()
    {
        using var game = (Deals.Duel(Deals.Nothing) with { Bots = [Deals.ThreeRuns] }).Deal().WaitForMyTurn().DrawFromDeck();
        var round = game.Table().Game;
        // All but one card of the deck go beneath the thrown pile. Copy them before removing them,
        // or they would be lost to the round.
        round.AllThrownCards.InsertRange(0, round.ShuffledDeck[1..]);
        round.ShuffledDeck.RemoveRange(1, round.ShuffledDeck.Count - 1);

        game.Throw("As").WaitForMyTurn().CheckCards();
        Assert.True(round.MaalSelected);
        Assert.InRange(round.ShuffledDeck.Count, 100, 113);
    }

    private static PlayerZelvik Bot(TestGame game) => game.Table().Seats.ZelvikPlayerList[0];
}
