/*
 * Checks what taps, drags and holds do to the hand, the deck and the pile during the user's turn.
 * Most tests share the same opening: a two-player deal with a hand of 21 cards, Kd on the pile and
 * Kc next in the deck. They act on it by pointer and compare the hand and pile as text, where card
 * order counts. Tests that need a second untouched table deal their own.
 */
using Zelvik.Game.Round;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Searches;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

public sealed class TouchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the cases do not share this
    /// game, and Dispose ends it after each one.
    /// </summary>
    private readonly TestGame _game = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn();

    private TableScene Table => _game.Table();

    /// <summary>
    /// Cards are written in the order they were thrown, so the top of the pile comes last: Kd
    /// followed by a thrown 7c reads "Kd 7c".
    /// </summary>
    private string Pile => CardText.Write(Table.Game.AllThrownCards);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyACardThatCanBeTakenRisesUnderThePointer()
    {
        using var game = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn();
        var table = game.Table();
        // The pointer goes to the pile first, so each call arrives at the deck anew. The first
        // deck card is looked up again each time, because a draw changes it, and a negative Y
        // means it has moved up.
        bool DeckCardRises()
        {
            game.MoveTo(table.Ui.PileZone.CanvasPosition, 2).MoveTo(table.Ui.DeckZone.CanvasPosition, 2).Wait(0.2f);
            return table.ViewOf(table.Game.ShuffledDeck[0]).Children[0].Position.Y < 0;
        }

        Assert.True(DeckCardRises());
        game.DrawFromDeck();
        Assert.False(DeckCardRises());
    }

    /// <summary>
    /// Three draws are tried, but the hand gains just Kc: the second deck tap and the pile tap must
    /// both be ignored.
    /// </summary>
    [Fact]
    public void ATapOnTheDeckDrawsOneCardToTheRightEnd()
    {
        _game.DrawFromDeck().DrawFromDeck().DrawFromPile().CheckCards().CheckPicture();

        Assert.Equal($"{Deals.Nothing} Kc", _game.HandText());
        Assert.True(_game.Shows("Drag a card here"));
    }

    /// <summary>
    /// Kd is dropped on 5s and takes the place in front of it, which also leaves the pile empty.
    /// </summary>
    [Fact]
    public void ADrawnCardLandsWhereItIsDropped()
    {
        _game.Drag(Table.Ui.PileZone.CanvasPosition, Table.ViewOf(_game.Card("5s")).CanvasPosition).Settle().CheckPicture();

        Assert.StartsWith("As 3s Kd 5s", _game.HandText());
        Assert.Empty(Pile);
    }

    // The pointer passes over the row on its way down, and a gap opens there first.
    [Theory]
    [InlineData("deck", 815, "Qd Ac Kc 3c")]
    [InlineData("deck", 855, "Ac 3c Kc 5c")]
    [InlineData("pile", 815, "Qd Ac Kd 3c")]
    public void ACardDraggedQuicklyLandsWhereTheRowShowsItsGap(string source, float x, string landing)
    {
        var from = (source == "deck" ? Table.Ui.DeckZone : Table.Ui.PileZone).CanvasPosition;
        // The height comes from a card in the hand, so the drop lands on the row and x alone
        // decides the gap.
        var point = new System.Numerics.Vector2(x, Table.ViewOf(_game.Card("As")).CanvasPosition.Y);

        _game.Press(from).MoveTo(point, frames: 4).Release().Settle();
        Assert.Contains(landing, _game.HandText());

        // A second table repeats the drop with a one-second pause before letting go. Both must
        // land in the same place, so the four-frame drag may not depend on the gap having had time
        // to open.
        using var still = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn();
        still.Press(from).MoveTo(point).Wait(1).Release().Settle();
        Assert.Contains(landing, still.HandText());
    }

    /// <summary>
    /// Letting go of a held deck card over the deck still uses it up: Kc lands on Kd and the turn
    /// ends. Arrange must go on working after that.
    /// </summary>
    [Fact]
    public void ADeckCardHeldAndLetGoInPlaceIsThrown()
    {
        _game.Press(Table.Ui.DeckZone.CanvasPosition).Wait(0.6f).Release().CheckCards();

        Assert.Equal((Deals.Nothing, "Kd Kc", false), (_game.HandText(), Pile, Table.Game.IsPlayersTurn));
        _game.Wait(0.55f).Tap("Arrange");
        Assert.StartsWith("As Ac 2h 2d", _game.HandText());
    }

    /// <summary>
    /// Unlike a deck card, a pile card let go in place returns to the pile. The turn count stays at
    /// 1 and a deck draw is still possible.
    /// </summary>
    [Fact]
    public void APileCardCanBePutBackWithoutCostingTheTurn()
    {
        _game.Press(Table.Ui.PileZone.CanvasPosition).Wait(0.6f).Release().Settle().CheckCards();

        Assert.Equal((Deals.Nothing, "Kd", 1), (_game.HandText(), Pile, Table.Game.UserTurnCount));
        Assert.EndsWith("Kc", _game.DrawFromDeck().HandText());
    }

    [Theory]
    [InlineData("As")]
    [InlineData("7c")]
    [InlineData("Kc")]
    public void AnyCardCanBeThrownButOnlyAfterADraw(string face)
    {
        // Nothing has been drawn yet, so this throw must fail and leave Kd alone on the pile. The
        // Kc case below then throws the very card that was just drawn.
        _game.Throw("9s").Settle().CheckPicture();
        Assert.Equal("Kd", Pile);

        _game.DrawFromDeck().Throw(face).CheckCards();
        Assert.Equal(($"Kd {face}", false), (Pile, Table.Game.IsPlayersTurn));
    }

    [Fact]
    public void ATapLeavesEveryCardWhereItIs()
    {
        _game.DrawFromDeck();
        // The list is copied first, because a tap that did move a card would change the list
        // during the loop.
        foreach (var card in _game.User().CardList.ToList())
        {
            _game.Tap(_game.Grip(card)).Settle();
            Assert.Equal($"{Deals.Nothing} Kc", _game.HandText());
        }
    }

    /// <summary>
    /// As is carried to the right end and 9s to the left end, and the other cards must keep their
    /// order.
    /// </summary>
    [Fact]
    public void CardsAreReorderedByDragging()
    {
        _game.Carry(_game.Card("As"), new(1270, 640)).Settle().Carry(_game.Card("9s"), new(5, 640)).Settle().CheckPicture();

        Assert.Equal("9s 3s 5s 7s Js 2d 4d 6d 8d 10d Qd Ac 3c 5c 7c 9c Jc 2h 4h 6h As", _game.HandText());
    }

    /// <summary>
    /// CheckCards runs while 9s is away from the row, so a held card must still count as part of
    /// the hand. Minimising drops the hold, and the release that follows finds nothing held and
    /// must do no harm.
    /// </summary>
    [Fact]
    public void AHeldCardStillBelongsToTheHandAndIsLetGoOnComingBack()
    {
        _game.Press(_game.Grip(_game.Card("9s"))).MoveTo(new(300, 300), 5).CheckCards().Minimise(TimeSpan.FromMinutes(1));

        Assert.False(Table.Touch.IsCardBeingHeld);
        _game.Release().Settle().CheckPicture();
    }

    /// <summary>
    /// Arrange right after touching a card is ignored. Once the table has settled, the first tap
    /// sorts by number and the next one by suit.
    /// </summary>
    [Fact]
    public void ArrangeSortsByNumberThenBySuitButNotRightAfterADrag()
    {
        _game.Tap(_game.Grip(_game.Card("As"))).Tap("Arrange");
        Assert.Equal(Deals.Nothing, _game.HandText());

        Assert.StartsWith("As Ac 2h 2d 3s", _game.Settle().Tap("Arrange").HandText());
        Assert.StartsWith("As 3s 5s 7s 9s Js 2h", _game.Tap("Arrange").HandText());
    }

    [Fact]
    public void AnIdleUserIsAskedToPick()
    {
        Assert.False(_game.Shows("Pick a card"));
        Assert.True(_game.Wait(3).Shows("Pick a card"));
        Assert.False(_game.DrawFromDeck().Shows("Pick a card"));
    }

    [Fact]
    public void DrawingTheLastCardRefillsTheDeckFromThePile()
    {
        var deck = Table.Game.ShuffledDeck;
        // The other deck cards go in below Kd, so it stays on top. They must be put there before
        // they are removed from the deck. Drawing the last card then brings back those 112 and
        // leaves Kd on the pile.
        Table.Game.AllThrownCards.InsertRange(0, deck[1..]);
        deck.RemoveRange(1, deck.Count - 1);
        Table.Piles.StackThrown();

        _game.DrawFromDeck().CheckCards().CheckPicture();
        Assert.Equal((112, "Kd"), (deck.Count, Pile));
    }
}
