namespace Zelvik.Rules.Cards;

/// <summary>Sorting and searching lists of cards.</summary>
public static class CardListFunctionsZelvik
{
    /// <summary>Sorts by number, then by suit.</summary>
    public static void SortCards(List<CardZelvik> cardList) =>
        cardList.Sort((a, b) => a.CardNum != b.CardNum ? a.CardNum - b.CardNum : a.Type - b.Type);

    /// <summary>Sorts by suit, then by number.</summary>
    public static void SortCardsByType(List<CardZelvik> cardList) =>
        cardList.Sort((a, b) => a.Type != b.Type ? a.Type - b.Type : a.CardNum - b.CardNum);

    /// <summary>The cards of a pure meld as they are read: upwards, with an ace after its king.</summary>
    public static List<CardZelvik> InReadingOrder(this List<CardZelvik> meld)
    {
        var isAceHigh = meld.Exists(card => card.CardNum == CardFace.King);
        return [.. meld.OrderBy(card => isAceHigh && card.CardNum == CardFace.Ace).ThenBy(card => card.CardNum)];
    }

    /// <summary>The first card with that number and suit.</summary>
    public static CardZelvik? Find(this List<CardZelvik> cards, int number, Suite suit)
    {
        foreach (var card in cards)
        {
            if (card.CardNum == number && card.Type == suit)
            {
                return card;
            }
        }

        return null;
    }

    public static CardZelvik? Find(this List<CardZelvik> cards, CardFace face) => cards.Find(face.Number, face.Suit);

    public static void RemoveEach(this List<CardZelvik> cards, IEnumerable<CardZelvik> leaving)
    {
        foreach (var card in leaving)
        {
            cards.Remove(card);
        }
    }

    public static CardZelvik TakeFirst(this List<CardZelvik> cards)
    {
        var first = cards[0];
        cards.RemoveAt(0);
        return first;
    }

    public static CardZelvik PickRandom(this List<CardZelvik> cards, Random random) => cards[random.Next(cards.Count)];
}
