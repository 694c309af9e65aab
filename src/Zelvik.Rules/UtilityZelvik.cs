using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Rules;

/// <summary>Small questions about cards and groups that the rest of the rules share, and the shuffle.</summary>
public static class UtilityZelvik
{
    /// <summary>Moves the items into a new list in random order, which leaves <paramref name="list"/> empty.</summary>
    public static List<T> ShuffleList<T>(List<T> list, Random random)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = random.Next(list.Count);
            shuffled.Add(list[index]);
            list.RemoveAt(index);
        }

        return shuffled;
    }

    /// <summary>Shuffles all thrown cards but the top one into the deck.</summary>
    public static void ShuffleThrownCardsIntoDeck(List<CardZelvik> shuffledDeck, List<CardZelvik> thrownCardList, Random random)
    {
        var buried = Math.Max(0, thrownCardList.Count - 1);
        shuffledDeck.AddRange(thrownCardList[..buried]);
        thrownCardList.RemoveRange(0, buried);
        shuffledDeck.AddRange(ShuffleList(shuffledDeck, random));
    }

    public static bool IsTwin(CardZelvik c1, CardZelvik c2) => c1 != c2 && c1.CardNum == c2.CardNum && c1.Type == c2.Type;

    public static bool IsTwin(IReadOnlyList<CardZelvik> cardList) => cardList is [var c1, var c2] && IsTwin(c1, c2);

    public static bool TestCardForTwinsInList(CardZelvik card, List<CardZelvik> cardList) =>
        cardList.Exists(other => IsTwin(card, other));

    /// <summary>Whether the card is spoken for: in a sequence or trial, shown, or a maal card that its owner knows of.</summary>
    public static bool IsUsedCard(CardZelvik card, PlayerZelvik player) =>
        card.Revealed
        || (player.SeenMaal && card.IsMaal)
        || player.SequenceGroupList.Holds(card)
        || player.TrialGroupList.Holds(card);

    /// <summary>Whether the cards may be declared as one set, maal cards being wild.</summary>
    public static bool IsValidSet(IReadOnlyList<CardZelvik> set) =>
        SequenceCheckZelvik.IsSequenceAnyLength(set, seenMaal: true)
        || SequenceCheckZelvik.IsTriplet(set)
        || TrialCheckZelvik.IsTrial(set)
        || TrialCheckZelvik.IsChaurel(set);

    /// <summary>Sets the kind of a group that the user has put together by hand.</summary>
    public static void UpdateSpecificGroupInPlayerNew(CardGroupZelvik group, PlayerZelvik player)
    {
        var cards = group.CardGroup;
        var isRun = SequenceCheckZelvik.IsPureSequenceAnyLength(cards);
        group.Grouptype = cards.Count switch
        {
            > 0 when cards.TrueForAll(card => MaalFunctionsZelvik.TestCardForMaalJoker(card, player)) => GroupType.JokersGroup,
            2 when IsTwin(cards) => GroupType.Twin,
            3 when isRun || SequenceCheckZelvik.IsTriplet(cards) => GroupType.Sequence3,
            4 when isRun => GroupType.Sequence4,
            5 when isRun => GroupType.Sequence5,
            _ => GroupType.Incomplete,
        };
    }

    /// <summary>Moves into g3 all groups of g1, then those of g2 whose cards are still in c1; their cards leave c1.</summary>
    public static void ExtractGroupsFromG1AndG2OfCardListC1IntoG3(
        List<CardZelvik> c1, List<CardGroupZelvik> g1, List<CardGroupZelvik> g2, List<CardGroupZelvik> g3)
    {
        foreach (var group in g1.Concat(g2.Where(group => group.CardGroup.TrueForAll(c1.Contains))))
        {
            g3.Add(group);
            c1.RemoveEach(group.CardGroup);
        }
    }
}
