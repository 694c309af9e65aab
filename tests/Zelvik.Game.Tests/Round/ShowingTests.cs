/*
 * Plays card rounds on a scripted table to check how sequences, triplets and pairs are shown, and
 * what a show does to the hand, the turn and the maal. Each test deals a fixed hand, waits for the
 * user's turn and drives the game by taps and drags, then reads the result from the table's own
 * state. The card sums come from a hand of 21: a draw adds one and a show of three melds takes
 * away nine. CheckCards and CheckPicture are called between steps, so order within a chain
 * matters.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Table.Text;
using Zelvik.Rules;
using Zelvik.Rules.Cards;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

public sealed class ShowingTests
{
    /// <summary>
    /// The ace of spades is dealt in front of its queen and king, yet the log must read Qs Ks As,
    /// while the ace in Ad 2d 3d stays first.
    /// </summary>
    [Fact]
    public void AHighAceIsReadAfterItsKing()
    {
        using var game = Deals.Duel("As Qs Ks Ad 2d 3d 9c 10c Jc 5s 7s 9s 6d 9d Jd Ac 3c 5c 2h 4h 6h").Deal().WaitForMyTurn();

        game.ShowSequences();

        Assert.Equal(
            [RichTextUtility.GetSequence(CardText.Parse("Qs Ks As")), RichTextUtility.GetSequence(CardText.Parse("Ad 2d 3d"))],
            game.Table().SeatOf(game.User()).PLog.Texts.Take(2));
    }

    /// <summary>
    /// Showing after the draw leaves 21 + 1 - 9 = 13 cards and no maal yet. The throw has to come
    /// first, then the cut, and the turn stays at 3 until the dialog is closed with OK, when it
    /// passes to 0.
    /// </summary>
    [Fact]
    public void AShowAfterTheDrawSeesTheMaalAfterTheThrowAndTheRoundWaitsForIt()
    {
        using var game = new TableSetup { Hand = Deals.ThreeRuns }.Deal().WaitForMyTurn().DrawFromDeck().ShowSequences().Settle();
        var table = game.Table();
        Assert.Equal((13, false), (table.User.CardList.Count, table.Game.MaalSelected));
        Assert.False(game.CanTap("Show sequences") || game.CanTap("SEQ"));

        game.Throw("2h").CutForMaal();
        Assert.Equal((3, true), (table.Game.TurnNumber, table.Panels.MaalDialog.IsOpen));

        game.Tap("OK").Wait(0.2f).CheckCards().CheckPicture();
        Assert.Equal((0, true), (table.Game.TurnNumber, table.User.SeenMaal));
        Assert.True(game.Shows($"Maal  {table.User.TotalMaal}"));
    }

    /// <summary>
    /// Without a draw the show leaves 12 cards, and the maal is cut with no throw in between. The
    /// later draw must still work and bring the hand to 13, with the turn count still at 1.
    /// </summary>
    [Fact]
    public void AShowBeforeTheFirstDrawSeesTheMaalAtOnceAndKeepsTheTurn()
    {
        using var game = Deals.Duel(Deals.ThreeRuns).Deal().WaitForMyTurn().ShowSequences().CutForMaal().Tap("OK").Wait(1);

        Assert.Equal(13, game.DrawFromDeck().CheckCards().CheckPicture().User().CardList.Count);
        Assert.Equal(1, game.Table().Game.UserTurnCount);
    }

    /// <summary>
    /// The three runs are in the slots from the start, so Submit can be tapped straight away.
    /// Taking 2s out breaks the first slot, and 2h in its place does not mend it. Once 2s is back,
    /// Submit lays down nine cards.
    /// </summary>
    [Fact]
    public void SlotsAreFilledByHandAndOnlyMeldsCanBeSubmitted()
    {
        using var game = Deals.Duel(Deals.ThreeRuns).Deal().WaitForMyTurn().DrawFromDeck().Tap("Show sequences").Wait(0.6f);
        Assert.True(game.CanTap("Submit"));

        game.Carry(game.Card("2s"), new(600, 640)).Wait(0.6f).CheckCards();
        Assert.False(game.CanTap("Submit"));

        Assert.False(CarryToSlot(game, "2h", 0).CanTap("Submit"));
        game.Carry(game.Card("2h"), new(600, 640)).Wait(0.6f);
        Assert.True(CarryToSlot(game, "2s", 0).CanTap("Submit"));

        game.Tap("Submit").CheckCards();
        Assert.Equal((9, true), (game.User().DisplayedCardList.Count, game.User().Displayed3Sequences));
    }

    /// <summary>
    /// Six cards are carried to the middle slot, and the sizes must end as 0, 5, 0. No card can be
    /// drawn while the slots are open. Cancel has to bring the hand back to 21 and make drawing
    /// possible again.
    /// </summary>
    [Fact]
    public void ASlotTakesFiveCardsAndCancelReturnsThemAll()
    {
        using var game = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn().Tap("Show sequences").Settle();
        foreach (var face in "As 3s 5s 7s 9s Js".Split(' '))
        {
            CarryToSlot(game, face, 1);
        }

        Assert.Equal([0, 5, 0], game.User().TransitGroupList.Select(group => group.Size));
        Assert.False(game.DrawFromDeck().User().Picked);

        game.Tap("Cancel").Settle().CheckCards().CheckPicture();
        Assert.Equal(21, game.User().CardList.Count);
        Assert.True(game.CanTap("Show sequences") && game.DrawFromDeck().User().Picked);
    }

    /// <summary>
    /// The user grips one of the three Kh before their turn begins, so the automatic show has to
    /// cope with a card in the hand of the user. Three triplets leave 21 - 9 = 12 cards.
    /// </summary>
    [Fact]
    public void DealtTunnelasShowThemselvesEvenOutOfTheUsersFingers()
    {
        const string hand = "Kh Kh Kh Ks Ks Ks Kc Kc Kc 3s 5s 7s 9s 2d 4d 6d 8d 10d Ac 3c 5c";
        using var game = (Deals.Duel(hand, "Kd Qd") with { Speed = 0.5f }).Deal();
        // The press must fall after the game has started but before the user's turn, since the
        // show is checked once that turn arrives.
        game.WaitUntil(() => game.Table().Game.GameStarted).Settle().Press(game.Grip(game.Card("Kh")));
        Assert.True(game.Table().Touch.IsCardBeingHeld);

        game.WaitForMyTurn().Release().CheckCards().CheckPicture().WaitForText("You got 3 triplets");
        Assert.Equal(12, game.User().CardList.Count);
        Assert.True(game.ShowSequences().Table().Panels.MaalDialog.IsOpen);
    }

    /// <summary>
    /// Cancelling must not commit the user to dublees, so PlayDublee is read before the pairs are
    /// submitted. After the show, the pile card is refused until a twin of a card in hand lies on
    /// top.
    /// </summary>
    [Fact]
    public void DubleesAreShownAndThenOnlyATwinMayBeTakenWhichWins()
    {
        var setup = new TableSetup { Hand = Deals.SevenPairs, Draws = "Kd" };
        using var game = setup.Deal().WaitForMyTurn().Tap("Show dublees").Settle().Tap("Cancel").Settle().CheckCards();
        Assert.False(game.User().PlayDublee);

        game.Tap("Show dublees").Settle().Tap("Submit").CutForMaal().Tap("OK").Wait(1).CheckCards();
        Assert.Equal(1, Profile.GetPlayerTotalStats(EPlayerStats.dublee_revel));
        Assert.False(game.DrawFromPile().User().Picked);

        var table = game.Table();
        var twin = table.Game.ShuffledDeck.First(card => UtilityZelvik.TestCardForTwinsInList(card, table.User.CardList));
        // The twin leaves the deck before it goes onto the pile, so the same card never lies in
        // both.
        table.Game.ShuffledDeck.Remove(twin);
        table.Piles.AddCardToThrownCardsTop(twin);
        game.Wait(1).DrawFromPile().Tap("Declare");
        Assert.True(table.User.IsWinner);
    }

    /// <summary>
    /// The same seven pairs are offered as dublees at the default table above, so the duel is what
    /// makes the difference here.
    /// </summary>
    [Fact]
    public void DubleesAreNotOfferedAtASmallTable()
    {
        using var game = Deals.Duel(Deals.SevenPairs).Deal().WaitForMyTurn();
        Assert.False(game.CanTap("Show dublees"));
    }

    [Fact]
    public void TheBubblesOpenTheShownCards()
    {
        using var game = Deals.Duel(Deals.ThreeRuns).Deal().WaitForMyTurn().DrawFromDeck().ShowSequences().Tap("ShownCards");

        Assert.True(game.Shows("Your shown cards"));
        Assert.False(game.Tap(new Vector2(20, 700)).Shows("Your shown cards"));
    }

    /// <summary>
    /// The slot row belongs to the show panel, so the panel must be open before this is called.
    /// Slots count from 0, and the wait lets the drop finish before the caller looks at the groups.
    /// </summary>
    private static TestGame CarryToSlot(TestGame game, string face, int slot) =>
        game.Carry(game.Card(face), game.Table().ShowPanel.SlotRow.Children[slot].CanvasPosition).Wait(0.6f);
}
