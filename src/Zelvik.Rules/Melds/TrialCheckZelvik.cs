using Zelvik.Rules.Cards;
using static Zelvik.Rules.Melds.GharCheckZelvak;

namespace Zelvik.Rules.Melds;

/// <summary>Tests for a trial (one number in three suits) and a chaurel (one number in all four).</summary>
public static class TrialCheckZelvik
{
    public static bool IsPureTrial(CardZelvik c1, CardZelvik c2, CardZelvik c3) =>
        IsTrialGhar(c1, c2) && IsTrialGhar(c2, c3) && IsTrialGhar(c3, c1);

    public static bool IsPureTrial(IReadOnlyList<CardZelvik> cardList) =>
        cardList is [var c1, var c2, var c3] && IsPureTrial(c1, c2, c3);

    public static bool IsPureChaurel(IReadOnlyList<CardZelvik> cardList) =>
        cardList is [var c1, var c2, var c3, var c4] && IsPureChaurel([c1, c2, c3], c4);

    public static bool IsPureChaurel(IReadOnlyList<CardZelvik> cardList, CardZelvik card) =>
        cardList is [var c1, var c2, var c3] && IsPureTrial(c1, c2, c3) && IsPureTrial(c2, c3, card) && IsTrialGhar(card, c1);

    /// <summary>A trial with any number of maal cards as jokers.</summary>
    public static bool IsTrial(IReadOnlyList<CardZelvik> cardList)
    {
        var naturals = Naturals(cardList);
        return naturals.Count < 2 || IsTrialGhar(naturals) || IsPureTrial(naturals);
    }

    /// <summary>A trial or chaurel with any number of maal cards as jokers.</summary>
    public static bool IsChaurel(IReadOnlyList<CardZelvik> cardList) => IsTrial(cardList) || IsPureChaurel(Naturals(cardList));

    private static List<CardZelvik> Naturals(IReadOnlyList<CardZelvik> cards) => [.. cards.Where(card => !card.IsMaal)];
}
