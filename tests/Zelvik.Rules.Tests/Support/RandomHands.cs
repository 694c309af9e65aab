using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Shoe;

namespace Zelvik.Rules.Tests.Support;

/// <summary>Seeded hands that reach the corners of the searches far more often than a fair deal would.</summary>
internal static class RandomHands
{
    /// <summary>A shuffled shoe from which a maal has been drawn.</summary>
    public static List<CardZelvik> ShoeWithMaal(Random random)
    {
        var shoe = UtilityZelvik.ShuffleList(CardDeckZelvik.NewShoe(withJokers: true), random);
        var maal = MaalFunctionsZelvik.SelectMaal(shoe, new(), random).MaalCard;
        MaalFunctionsZelvik.SetMaalTypeForCardList(shoe, maal, alterEnabled: true);
        return shoe;
    }

    /// <summary>Ten to thirteen cards built from melds, with a card here and there swapped for a joker or a stranger.</summary>
    public static List<CardZelvik> NearWin(Random random)
    {
        var shoe = ShoeWithMaal(random);
        var size = random.Next(10, 14);
        List<CardZelvik> hand = [];
        while (hand.Count < size)
        {
            foreach (var face in Meld(random).Take(size - hand.Count))
            {
                var card = random.Next(14) switch
                {
                    0 => null,
                    1 or 2 => shoe.Find(other => other.IsMaal),
                    _ => shoe.Find(face),
                } ?? shoe[0];
                shoe.Remove(card);
                hand.Add(card);
            }
        }

        return UtilityZelvik.ShuffleList(hand, random);
    }

    /// <summary>Up to 22 cards of one suit.</summary>
    public static List<CardZelvik> OneSuit(Random random) =>
        UtilityZelvik.ShuffleList(CardDeckZelvik.NewShoe(false).FindAll(card => card.Type == Suite.Club), random)
            .GetRange(0, random.Next(3, 23));

    private static IEnumerable<CardFace> Meld(Random random)
    {
        var (number, suit, length) = (random.Next(13), random.Next(4), random.Next(3, 6));
        CardFace Face(int n, int s) => new(n % 13 + 1, (Suite)(s % 4 + 1));
        return random.Next(8) switch
        {
            0 => Enumerable.Repeat(Face(number, suit), 3),
            1 or 2 or 3 => Enumerable.Range(suit, Math.Min(length, 4)).Select(s => Face(number, s)),
            _ => Enumerable.Range(Math.Min(number, 14 - length), length).Select(n => Face(n, suit)),
        };
    }
}
