using Zelvik.Game.Round;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Cheats;

/// <summary>The ways in which a tester may tamper with the deck. None of them loses or doubles a card.</summary>
internal sealed class DeckCheats(TableScene table)
{
    private List<CardZelvik> Deck => table.Game.ShuffledDeck;

    // A card that is being drawn stays on top of the deck until the user lets go of it.
    private bool IsFree => table.Game is { GameStarted: true, GameFinished: false } && !table.Touch.IsCardBeingHeld;

    public CardZelvik? Find(CardFace face) => Deck.Find(card => card.Face == face);

    /// <summary>Makes the first such card of the deck the next to be drawn, and tells whether it could.</summary>
    public bool MoveToTop(CardFace face)
    {
        if (!IsFree || Find(face) is not { } card)
        {
            return false;
        }

        Deck.Remove(card);
        Deck.Insert(0, card);
        table.Piles.StackDeck();
        return true;
    }

    /// <summary>Makes the first such card of the deck the maal. An earlier maal goes to the bottom of the deck.</summary>
    public bool SelectSpecifiedMaal(CardFace face)
    {
        // Someone must still be able to draw.
        if (!IsFree || Deck.Count < 2 || Find(face) is not { } card)
        {
            return false;
        }

        Deck.Remove(card);
        if (table.Game.MaalCard is { } replaced)
        {
            Deck.Add(replaced);
        }
        table.Maal.UpdateMaalCardForGame(card);
        table.Piles.StackDeck();
        if (table.User.SeenMaal)
        {
            table.Maal.ShowMaalToUser();
        }
        table.Log.CreateLog("Selected Maal<br>");
        return true;
    }
}
