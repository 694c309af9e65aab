/*
 * Decides where a card goes once TouchManagerZelvik lets go of it. Release first handles a pile
 * card that is put back, then completes the draw for a deck or pile card, and last either throws
 * the card or puts it into a panel or the hand. WouldThrow and PanelUnder are also asked while the
 * card is being carried, so the highlighted area or slot matches what a release there would do.
 */
using Zelvik.Game.Round.Seats;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Touch;

/// <summary>What letting go of a card means: a draw, a throw, a change of mind, or a new place for it.</summary>
public sealed class CardDrop(TableScene table)
{
    private const float DeckToHandSeconds = 1;
    private const float PileToHandSeconds = 2;

    public bool HasOpenPanel => table.ShowPanel.IsOpen || table.Touch.ManualDeclare is { IsOpen: true };

    private PlayerZelvik User => table.User;

    /// <summary>
    /// A deck card let go before it is armed joins the hand even from the throwing region. A pile
    /// card is never thrown: Release puts it back or keeps it.
    /// </summary>
    public bool WouldThrow(HeldCard held) =>
        held.IsActiveCardInThrowingRegion && !HasOpenPanel && held.Source switch
        {
            CardSource.Deck => held.IsArmed && !TolvaneConstants.IsTutorial,
            CardSource.Hand => User.Picked && !User.IsWinner,
            _ => false,
        };

    /// <summary>The open panel that would take the card, if there is one.</summary>
    public ICardDropArea? PanelUnder(HeldCard held) =>
        table.Touch.ManualDeclare is { IsOpen: true } sets && held.IsActiveCardInThrowingRegion ? sets
        : table.ShowPanel.TakesCards && !held.ActiveCardIsNearCardList ? table.ShowPanel
        : null;

    /// <param name="place">The card's place if it ends in the hand; null for the right end.</param>
    public void Release(HeldCard held, int? place)
    {
        if (held is { Source: CardSource.Pile, IsArmed: true, IsActiveCardInThrowingRegion: true })
        {
            TakeBack();
            return;
        }

        // The drawn card is still listed in the deck or pile, so the draw must be made before the
        // card can be thrown or placed.
        Draw(held.Source);
        if (WouldThrow(held))
        {
            table.Moves.ThrowSelectedCard(held.Card);
            table.Hand.ArrangePlayersCardsNew();
        }
        else
        {
            PutDown(held, place);
        }

        TutorialActions.Running?.CardReleased(held.Source);
    }

    private void PutDown(HeldCard held, int? place)
    {
        if (TolvaneConstants.IsTutorial && held.Source == CardSource.Hand)
        {
            // In the tutorial a card from the hand returns to the index it had, so the order the
            // lesson relies on stays.
            place = User.CardList.IndexOf(held.Card);
        }

        // The place was counted in a row without the held card, so the card must leave the list
        // before it is inserted. With A B C D and B dropped after C, the place is 2 in A C D,
        // giving A C B D.
        User.CardList.Remove(held.Card);
        if (PanelUnder(held) is { } panel)
        {
            panel.AddCard(held.Position, held.Card);
        }
        else
        {
            User.CardList.Insert(place ?? User.CardList.Count, held.Card);
        }

        table.Hand.ArrangePlayersCardsNew(held.Source switch
        {
            CardSource.Deck => DeckToHandSeconds,
            CardSource.Pile => PileToHandSeconds,
            _ => HandRow.TidySeconds,
        });
    }

    private void Draw(CardSource source)
    {
        if (source == CardSource.Deck)
        {
            table.Moves.DrawCardFromShuffledDeck(User);
        }
        else if (source == CardSource.Pile)
        {
            table.Moves.DrawCardFromThrownCards(User);
        }
    }

    /// <summary>
    /// Lifting the card had already set Picked; clearing it lets the user draw again, from the deck
    /// or the pile.
    /// </summary>
    private void TakeBack()
    {
        User.Picked = false;
        table.Piles.ReturnTopThrownCard();
        table.Hand.ArrangePlayersCardsNew();
        table.Turns.OfferOpeningMoves();
    }
}
