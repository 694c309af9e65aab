/*
 * Decides by brute force whether a hand splits wholly into melds, with at most one card thrown.
 * Wins treats each card as one bit, so a subset of the hand is an int, and CanMeld recurses over
 * those subsets while IsMeld judges each part. Both arrays remember answers by subset for the
 * length of one call.
 */
using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Tests.Support;

/// <summary>A slow judge of hands that tries every arrangement and shares no code with the rules it checks.</summary>
internal static class ExhaustiveSearch
{
    public static bool Wins(IReadOnlyList<CardZelvik> hand)
    {
        var all = (1 << hand.Count) - 1;
        var known = new bool?[all + 1];
        var melds = new bool?[all + 1];

        bool CanMeld(int cards)
        {
            if (cards == 0 || known[cards] is not null)
            {
                return known[cards] ?? true;
            }

            // The lowest card must end up in some meld, so trying just the parts that hold it
            // loses no split and avoids repeats.
            var lowest = cards & -cards;
            // Subtracting one and masking visits the subsets in falling order: 101, 100, 001, then
            // 0 ends the loop.
            for (var part = cards; part > 0; part = (part - 1) & cards)
            {
                if ((part & lowest) != 0
                    && (melds[part] ??= IsMeld([.. hand.Where((_, i) => (part >> i & 1) == 1)]))
                    && CanMeld(cards ^ part))
                {
                    return (known[cards] = true).Value;
                }
            }

            return (known[cards] = false).Value;
        }

        return CanMeld(all) || Enumerable.Range(0, hand.Count).Any(thrown => CanMeld(all ^ (1 << thrown)));
    }

    public static bool IsMeld(List<CardZelvik> cards)
    {
        if (cards.Count < 3)
        {
            return false;
        }

        var naturals = cards.FindAll(card => card.Maaltype == MaalType.None);
        var suits = naturals.DistinctBy(card => card.Type).Count();
        var numbers = naturals.Select(card => card.CardNum).Distinct().ToList();
        // The card count includes jokers, which fill gaps: 5 7 8 and a joker span 3, less than 4,
        // but 5 8 and a joker span 3, not less than 3.
        bool Spans(IEnumerable<int> run) => run.Max() - run.Min() < cards.Count;

        var isTunnela = cards.Count == 3 && naturals.Count == 3 && suits == 1 && numbers.Count == 1;
        var isSet = numbers.Count <= 1 && suits == naturals.Count;
        // One suit implies at least one natural card, so Max and Min have something to work on.
        // The second try counts the ace as 14.
        var isRun = suits == 1 && numbers.Count == naturals.Count
            && (Spans(numbers) || Spans(numbers.Select(n => n == 1 ? 14 : n)));
        return isTunnela || isSet || isRun;
    }
}
