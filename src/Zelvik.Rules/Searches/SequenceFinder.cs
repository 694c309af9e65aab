using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using static Zelvik.Rules.Melds.SequenceCheckZelvik;

namespace Zelvik.Rules.Searches;

/// <summary>
/// Takes tunnelas and sequences out of a list of cards. Each search is greedy and undoes nothing, so the order of the input
/// decides which melds are found. The cards that no meld takes stay in the input.
/// </summary>
public static class SequenceFinder
{
    /// <summary>Sorts the input and splits it into runs and tunnelas, as a hand is grouped.</summary>
    public static List<List<CardZelvik>> GetSeqLists(List<CardZelvik> inputCardList, bool tripletsFirst) =>
        new RunSplitter(inputCardList, tripletsFirst).Split();

    public static void SeparateTriplets(List<CardZelvik> inputCardList, List<List<CardZelvik>> targetSeqList)
    {
        while (FindTriplet(inputCardList) is { } triplet)
        {
            inputCardList.MoveTo(targetSeqList, triplet);
        }
    }

    /// <summary>Takes the tunnelas, then runs of three to five cards.</summary>
    public static void SeparatePureSequences(List<CardZelvik> inputCardList, List<List<CardZelvik>> targetSeqList)
    {
        SeparateTriplets(inputCardList, targetSeqList);
        while (FindRunOfThree(inputCardList, aceMeetsQueen: false) is { } run)
        {
            inputCardList.MoveTo(targetSeqList, run);
            Lengthen(run, inputCardList, targetSeqList);
        }
    }

    /// <summary>Takes sequences of two to four cards and one joker, for as long as there are jokers.</summary>
    public static void SeparateImpureSequence(
        List<CardZelvik> inputCardList, List<List<CardZelvik>> targetSeqList, List<CardZelvik> jokerList)
    {
        for (var i = 0; i < inputCardList.Count && jokerList.Count > 0;)
        {
            var first = inputCardList[i];
            if (inputCardList.Find(card => GharCheckZelvak.IsSequenceGhar(first, card)) is not { } second)
            {
                i++;
                continue;
            }

            List<CardZelvik> naturals = [first, second];
            List<CardZelvik> joker = [jokerList.TakeFirst()];
            inputCardList.RemoveEach(naturals);
            while (naturals.Count < 4 && inputCardList.Find(card => IsSequenceAnyLength([.. naturals, card], joker)) is { } next)
            {
                inputCardList.MoveTo(naturals, next);
            }

            naturals.InsertRange(2, joker);
            targetSeqList.Add(naturals);
        }
    }

    /// <summary>Whether two cards of the list make a pure run with the card.</summary>
    public static bool IsPureSequencePossible(CardZelvik card, List<CardZelvik> cardList) =>
        cardList.Exists(other => FindExtension([card, other], cardList) is not null);

    /// <summary>A pure run or trial of the card and two cards of the list, looking from the end of the list.</summary>
    public static List<CardZelvik>? GetSetFromCardListAndCard(CardZelvik card, List<CardZelvik> cardList) =>
        Enumerable.Reverse(cardList)
            .Where(partner => GharCheckZelvak.IsGhar(card, partner))
            .SelectMany(partner => cardList.Select(third => new List<CardZelvik> { card, partner, third }))
            .FirstOrDefault(set => IsPureSequenceAnyLength(set) || TrialCheckZelvik.IsPureTrial(set));

    /// <summary>The first card that starts a run, the card above it, and the first card that completes the two.</summary>
    internal static List<CardZelvik>? FindRunOfThree(List<CardZelvik> cards, bool aceMeetsQueen)
    {
        foreach (var first in cards)
        {
            var second = cards.Find(first.CardNum + 1, first.Type);
            if (second is null && aceMeetsQueen && first.CardNum == CardFace.Ace)
            {
                second = cards.Find(CardFace.Queen, first.Type);
            }

            if (second is not null && FindExtension([first, second], cards) is { } third)
            {
                return [first, second, third];
            }
        }

        return null;
    }

    /// <summary>The card that would make a run of three into four, unless it can start a run of its own.</summary>
    internal static CardZelvik? FindSpareFourth(List<CardZelvik> run, List<CardZelvik> cards) =>
        FindExtension(run, cards) is { } fourth && !HasTwoNeighbours(fourth, cards) ? fourth : null;

    /// <summary>Whether the cards hold the two below the card, the two above it, or one on each side. Aces count low.</summary>
    internal static bool HasTwoNeighbours(CardZelvik card, List<CardZelvik> cards)
    {
        bool Holds(int offset) => cards.Find(card.CardNum + offset, card.Type) is not null;
        return (Holds(-1) && (Holds(-2) || Holds(1))) || (Holds(1) && Holds(2));
    }

    /// <summary>The queen and king for the ace of a run that was built upwards from it, if the cards hold both.</summary>
    internal static List<CardZelvik>? FindCourtForAce(List<CardZelvik> run, List<CardZelvik> cards) =>
        run[0] is { CardNum: CardFace.Ace } ace
        && run[^1].CardNum == run.Count
        && cards.Find(CardFace.Queen, ace.Type) is { } queen
        && cards.Find(CardFace.King, ace.Type) is { } king
            ? [queen, king]
            : null;

    private static List<CardZelvik>? FindTriplet(List<CardZelvik> cards)
    {
        foreach (var first in cards)
        {
            CardZelvik? second = null;
            foreach (var card in cards)
            {
                if (!UtilityZelvik.IsTwin(first, card))
                {
                    continue;
                }

                if (second is not null)
                {
                    return [first, second, card];
                }

                second = card;
            }
        }

        return null;
    }

    private static void Lengthen(List<CardZelvik> run, List<CardZelvik> input, List<List<CardZelvik>> target)
    {
        if (FindSpareFourth(run, input) is not { } fourth)
        {
            return;
        }

        input.MoveTo(run, fourth);
        if (FindCourtForAce(run, input) is { } court)
        {
            input.MoveTo(target, [run.TakeFirst(), .. court]);
        }

        if (FindExtension(run, input) is not { } next)
        {
            return;
        }

        input.MoveTo(run, next);

        // A sixth card means that there are two runs here. A run that gave its ace away has no two cards to spare.
        if (run.Count == 5 && FindExtension(run, input) is not null)
        {
            run.RemoveRange(MeldSize, 2);
            input.AddRange([fourth, next]);
            CardListFunctionsZelvik.SortCardsByType(input);
        }
    }
}
