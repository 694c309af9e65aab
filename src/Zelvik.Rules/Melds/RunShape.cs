using System.Numerics;
using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Melds;

/// <summary>What the sequence tests need to know of some cards: one bit for each number, and whether they clash.</summary>
/// <param name="Clashes">Two of the cards differ in suit or share a number, so no run can hold both.</param>
internal readonly record struct RunShape(int Count, uint Numbers, Suite Suit, bool Clashes)
{
    public const int HighAce = 14;

    public int Lowest => BitOperations.TrailingZeroCount(Numbers);

    public int Highest => BitOperations.Log2(Numbers);

    /// <summary>How many numbers are missing between the lowest and the highest.</summary>
    public int Gaps => Count == 0 ? 0 : Highest - Lowest + 1 - Count;

    public bool IsUnbroken => !Clashes && Gaps == 0;

    public RunShape WithoutAce =>
        Has(CardFace.Ace) ? this with { Count = Count - 1, Numbers = Numbers ^ Bit(CardFace.Ace) } : this;

    public RunShape WithAceHigh => Has(CardFace.Ace) ? this with { Numbers = Numbers ^ Bit(CardFace.Ace) ^ Bit(HighAce) } : this;

    public static RunShape Of(IReadOnlyList<CardZelvik> cards, bool skipMaal = false)
    {
        var shape = default(RunShape);
        for (var i = 0; i < cards.Count; i++)
        {
            shape = skipMaal && cards[i].IsMaal ? shape : shape.With(cards[i]);
        }

        return shape;
    }

    public RunShape With(CardZelvik card)
    {
        var bit = Bit(card.IsStarJoker ? 0 : card.CardNum);
        return new(Count + 1, Numbers | bit, card.Type, Clashes || (Numbers & bit) != 0 || (Count > 0 && card.Type != Suit));
    }

    public bool Has(int number) => (Numbers & Bit(number)) != 0;

    private static uint Bit(int number) => 1u << number;
}
