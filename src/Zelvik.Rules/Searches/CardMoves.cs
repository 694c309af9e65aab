using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Searches;

/// <summary>Moves that take a card out of one list as they put it into another, so that none is lost or copied.</summary>
internal static class CardMoves
{
    public static void MoveTo(this List<CardZelvik> source, List<CardZelvik> meld, CardZelvik card)
    {
        source.Remove(card);
        meld.Add(card);
    }

    public static void MoveTo(this List<CardZelvik> source, List<List<CardZelvik>> melds, List<CardZelvik> meld)
    {
        source.RemoveEach(meld);
        melds.Add(meld);
    }
}
