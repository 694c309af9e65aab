using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Melds;

/// <summary>
/// Decides whether cards are a tunnela (three of one face) or a sequence (a run of three or more in one suit, the ace high or
/// low). The order of the cards never matters.
/// </summary>
public static class SequenceCheckZelvik
{
    public const int MeldSize = 3;

    public static bool IsTriplet(IReadOnlyList<CardZelvik> cardList) =>
        cardList is [var c1, var c2, var c3] && UtilityZelvik.IsTwin(c1, c2) && UtilityZelvik.IsTwin(c2, c3);

    /// <param name="seq2">Lets a run be shorter than three cards.</param>
    public static bool IsPureSequenceAnyLength(IReadOnlyList<CardZelvik> cardList, bool seq2 = false) =>
        IsPure(RunShape.Of(cardList), seq2);

    public static bool IsPureSequenceAnyLength(IReadOnlyList<CardZelvik> cardList, CardZelvik card) =>
        IsPure(RunShape.Of(cardList).With(card));

    /// <summary>A pure run that ends in queen, king, ace.</summary>
    public static bool IsAqkPlus(IReadOnlyList<CardZelvik> cardList) => IsPureAceHigh(RunShape.Of(cardList));

    /// <summary>Whether the jokers fill the gaps between the cards.</summary>
    public static bool IsSequenceAnyLength(
        IReadOnlyList<CardZelvik> cardList, IReadOnlyList<CardZelvik> jokerList, bool seq2 = false) =>
        IsFilled(RunShape.Of(cardList), jokerList.Count, seq2);

    /// <summary>The test of a player's group: maal cards are wild once the maal has been seen.</summary>
    public static bool IsSequenceAnyLength(IReadOnlyList<CardZelvik> cardList, bool seenMaal)
    {
        var naturals = RunShape.Of(cardList, skipMaal: seenMaal);
        return IsFilled(naturals, cardList.Count - naturals.Count);
    }

    public static bool IsSequenceAnyLength(IReadOnlyList<CardZelvik> cardList, CardZelvik card, bool seenMaal) =>
        IsSequenceAnyLength([.. cardList, card], seenMaal);

    public static bool IsSequenceAnyLength(IReadOnlyList<CardZelvik> cardList, CardZelvik card, CardZelvik jokerCard) =>
        IsSequenceAnyLength([.. cardList, jokerCard, card], seenMaal: true);

    /// <summary>Whether the jokers complete a run that ends in a high ace.</summary>
    public static bool IsSequenceOfAqk(IReadOnlyList<CardZelvik> cardList, IReadOnlyList<CardZelvik> jokerList) =>
        IsFilledAceHigh(RunShape.Of(cardList), jokerList.Count);

    /// <summary>An ace-high run whose wild cards, if any, stand directly below the ace or at the low end.</summary>
    public static bool IsSequenceOfAqk(IReadOnlyList<CardZelvik> cardList, bool seenMaal)
    {
        var naturals = RunShape.Of(cardList, skipMaal: seenMaal);
        var jokers = cardList.Count - naturals.Count;
        if (jokers == 0)
        {
            return IsPureAceHigh(naturals);
        }

        var rest = naturals.WithoutAce;
        var reachesAce = rest.Highest >= CardFace.Queen || (rest.Highest == CardFace.Jack && jokers >= 2);
        return naturals.Has(CardFace.Ace) && !naturals.Clashes && reachesAce && (rest.Count == 1 || IsPure(rest));
    }

    /// <summary>The first of <paramref name="candidates"/> that makes the cards a pure run.</summary>
    internal static CardZelvik? FindExtension(IReadOnlyList<CardZelvik> run, List<CardZelvik> candidates)
    {
        var shape = RunShape.Of(run);
        foreach (var card in candidates)
        {
            if (IsPure(shape.With(card)))
            {
                return card;
            }
        }

        return null;
    }

    private static bool IsPure(RunShape shape, bool seq2 = false) =>
        (seq2 || shape.Count >= MeldSize) && (shape.IsUnbroken || IsPureAceHigh(shape));

    private static bool IsPureAceHigh(RunShape shape) =>
        shape.Count >= MeldSize && shape.Has(CardFace.Ace) && shape.WithAceHigh.IsUnbroken;

    private static bool IsFilled(RunShape shape, int jokers, bool seq2 = false)
    {
        if (jokers == 0)
        {
            return IsPure(shape);
        }

        return (seq2 || shape.Count + jokers >= MeldSize)
            && !shape.Clashes
            && (shape.Gaps <= jokers || IsFilledAceHigh(shape, jokers));
    }

    private static bool IsFilledAceHigh(RunShape shape, int jokers) =>
        jokers > 0 && !shape.Clashes && shape.Has(CardFace.Ace) && shape.Highest > 9 && shape.WithAceHigh.Gaps <= jokers;
}
