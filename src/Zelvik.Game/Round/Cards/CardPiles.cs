using Zelvik.Game.Table;
using Zelvik.Rules;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round.Cards;

/// <summary>Keeps the deck and the thrown pile, and their pictures, in step. Only the top few cards of each are drawn.</summary>
public sealed class CardPiles(TableScene table)
{
    private const int CardsDrawn = 4;
    private const float ThrowSeconds = 1.2f;

    private List<CardZelvik> Deck => table.Game.GetShuffledDeck();

    private List<CardZelvik> Thrown => table.Game.AllThrownCards;

    public CardZelvik TakeFromDeck()
    {
        var card = Deck.TakeFirst();
        if (Deck.Count == 0)
        {
            ShuffleThrownCardsIntoDeck();
        }

        StackDeck();
        return card;
    }

    public CardZelvik TakeFromThrown()
    {
        table.Game.OnThrownCardRemoved.Raise();
        var card = Thrown[^1];
        Thrown.RemoveAt(Thrown.Count - 1);
        StackThrown();
        return card;
    }

    public void AddCardToThrownCardsTop(CardZelvik card, float seconds = ThrowSeconds)
    {
        Thrown.Add(card);
        FlyToThrown(card, seconds);
        table.Game.OnThrownCardAdded.Raise(card);
    }

    /// <summary>Brings the pile's top card back from wherever it has been carried.</summary>
    public void ReturnTopThrownCard() => FlyToThrown(Thrown[^1], ThrowSeconds);

    public void ShuffleThrownCardsIntoDeck()
    {
        UtilityZelvik.ShuffleThrownCardsIntoDeck(Deck, Thrown, App.Current.Random);
        StackDeck();
        table.Game.OnThrownCardsReshuffled.Raise();
    }

    /// <summary>Puts the deck's cards in their place, face down.</summary>
    public void StackDeck()
    {
        foreach (var (depth, card) in Deck.Index())
        {
            var view = table.ViewOf(card);
            if (view.FaceUp)
            {
                view.SetFaceInstantly(false);
                view.IsMarked = false;
            }

            Stack(view, TableGeometry.Deck + depth * TableGeometry.DeckStep, depth);
        }
    }

    /// <summary>Puts the thrown cards in their place, face up. One that is flying or held is left alone.</summary>
    public void StackThrown()
    {
        foreach (var (index, card) in Thrown.Index())
        {
            var view = table.ViewOf(card);
            if (view.IsMoving || card == table.Touch.ActiveCard)
            {
                continue;
            }

            if (!view.FaceUp)
            {
                view.SetCardFaceSprite();
            }

            Stack(view, TableGeometry.Pile, Thrown.Count - 1 - index, drawn: 2);
        }
    }

    private static void Stack(CardView view, Vector2 position, int depth, int drawn = CardsDrawn)
    {
        if (depth < drawn)
        {
            view.PlaceAt(position, TableGeometry.DeckCardScale, TableOrder.PileTop - depth);
        }
        else
        {
            view.PutAway();
        }
    }

    private void FlyToThrown(CardZelvik card, float seconds)
    {
        var view = table.ViewOf(card);
        view.Order = TableOrder.Flying;
        view.SetFace(true);
        view.MoveToDestination(TableGeometry.Pile, TableGeometry.DeckCardScale, seconds, StackThrown);
    }
}
