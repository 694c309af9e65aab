using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Melds;

/// <summary>Tests for a ghar: two cards that a third would make a meld.</summary>
public static class GharCheckZelvak
{
    public static bool IsTrialGhar(CardZelvik c1, CardZelvik c2) => c1.CardNum == c2.CardNum && c1.Type != c2.Type;

    public static bool IsTrialGhar(IReadOnlyList<CardZelvik> cardList) => cardList is [var c1, var c2] && IsTrialGhar(c1, c2);

    /// <summary>One suit and at most two apart, or an ace with its queen or king.</summary>
    public static bool IsSequenceGhar(CardZelvik c1, CardZelvik c2) =>
        c1.Type == c2.Type && Distance(c1, c2) switch
        {
            1 or 2 => true,
            > 10 => c1.CardNum == CardFace.Ace || c2.CardNum == CardFace.Ace,
            _ => false,
        };

    public static bool IsSequenceGhar(IReadOnlyList<CardZelvik> cardList) =>
        cardList is [var c1, var c2] && IsSequenceGhar(c1, c2);

    public static bool IsGhar(CardZelvik c1, CardZelvik c2) => IsSequenceGhar(c1, c2) || IsTrialGhar(c1, c2);

    public static bool IsGhar(IReadOnlyList<CardZelvik> cardList) => cardList is [var c1, var c2] && IsGhar(c1, c2);

    /// <summary>Two neighbouring cards of one suit.</summary>
    public static bool IsSequence2(CardZelvik c1, CardZelvik c2) => c1.Type == c2.Type && Distance(c1, c2) == 1;

    private static int Distance(CardZelvik c1, CardZelvik c2) => Math.Abs(c1.CardNum - c2.CardNum);
}
