using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Scoring;
using Zelvik.Rules.Searches;

namespace Zelvik.Rules.Players;

/// <summary>What a draw and a throw do to a hand, and whether a computer player wants the thrown card.</summary>
public static class PlayerFunctions
{
    public static void InsertPickedCardIntoHand(CardZelvik card, PlayerZelvik player)
    {
        var hand = player.CardList;
        hand.Insert(player.IsUser ? hand.Count : FindPlaceInSuit(card, player), card);
    }

    /// <summary>Takes a thrown card out of the hand and its groups. A show that was prepared with it is given up.</summary>
    public static void RemoveThrownCard(CardZelvik card, PlayerZelvik player)
    {
        player.CardList.Remove(card);
        player.UnGroupedCardList.Remove(card);
        if (player.TransitCardList.Contains(card))
        {
            player.TransitCardList.Clear();
            player.TransitGroupList.Clear();
        }

        if (player.TransitCardListTwins.Contains(card))
        {
            player.TransitCardListTwins.Clear();
            player.TwinsGroupList.Clear();
        }

        player.SequenceGroupList.GroupOf(card)?.Remove(card);
        player.TrialGroupList.GroupOf(card)?.Remove(card);
        player.GroupListNew.GroupOf(card)?.Remove(card);
        RemoveEmptyGroupsInPlayer(player);
    }

    public static void RemoveEmptyGroupsInPlayer(PlayerZelvik player) => player.GroupListNew.RemoveAll(group => group.Size == 0);

    /// <summary>A player who has shown dublees may take a thrown card only to make another.</summary>
    public static bool MayTakeThrownCard(CardZelvik card, PlayerZelvik player) =>
        !(player.Displayed7Twins || (player.PlayDublee && player.SeenMaal))
        || UtilityZelvik.TestCardForTwinsInList(card, player.CardList);

    public static bool TestForThrownCardNew(PlayerZelvik player, IReadOnlyList<CardZelvik> thrownCards) =>
        thrownCards is [.., var top] && TestCardForMatchInHand(top, player);

    public static bool TestCardForMatchInHand(CardZelvik card, PlayerZelvik player)
    {
        var helpsAMeld = !player.Displayed7Twins
            && (MaalFunctionsZelvik.TestCardForMaalJoker(card, player)
                || TestCardForSequenceInList(card, player)
                || (player.SeenMaal && TestCardForTrialInList(card, player)));
        return helpsAMeld || (player.IsOnDublees && UtilityZelvik.TestCardForTwinsInList(card, player.CardList));
    }

    /// <summary>Whether the card makes a run or a tunnela with two free cards of the hand.</summary>
    public static bool TestCardForSequenceInList(CardZelvik card, PlayerZelvik player)
    {
        var free = player.UnGroupedCardList.Count == 0 && !player.PlayDublee
            ? player.CardList.FindAll(other => !player.SequenceGroupList.Holds(other))
            : player.UnGroupedCardList;
        var suit = free.FindAll(other => other.Type == card.Type && !player.GroupListNew.Holds(other));
        return suit.Count(other => other.CardNum == card.CardNum) >= 2 || SequenceFinder.IsPureSequencePossible(card, suit);
    }

    /// <summary>Whether the card makes a trial with two free cards of the hand.</summary>
    public static bool TestCardForTrialInList(CardZelvik card, PlayerZelvik player)
    {
        var free = player.UnGroupedCardList.FindAll(other => !player.GroupListNew.Holds(other));
        return TrialFinder.FindPartner(card, free) is { } partner && TrialFinder.FindThird(card, partner, free) is not null;
    }

    /// <summary>A card to throw when none is plainly useless: a free one if there is one, and a maal card only last.</summary>
    public static CardZelvik GetRandomCardInPlayerToThrow(PlayerZelvik player, Random random)
    {
        var free = player.UnGroupedCardList.FindAll(player.CardList.Contains);
        var card = (free.Count > 0 ? free : player.CardList).PickRandom(random);
        if (!UtilityZelvik.IsUsedCard(card, player))
        {
            return card;
        }

        return free.Count > 0 ? free.PickRandom(random) : player.CardList.Find(other => !other.IsMaal) ?? card;
    }

    /// <summary>Recounts the maal cards in the hand and on the table, and their points. Call it once a maal exists.</summary>
    public static void UpdateMaalVariables(PlayerZelvik player)
    {
        (int All, int Shown) Count(MaalType type)
        {
            var shown = player.DisplayedCardList.Count(card => card.Maaltype == type);
            return (shown + player.CardList.Count(card => card.Maaltype == type), shown);
        }

        (player.JhipluCount, player.JhipluCountD) = Count(MaalType.Jhiplu);
        (player.TipluCount, player.TipluCountD) = Count(MaalType.Tiplu);
        (player.PapluCount, player.PapluCountD) = Count(MaalType.Paplu);
        player.AlterCount = Count(MaalType.Alter).All;
        player.StarCount = Count(MaalType.Star).All;
        MaalCalculatorZelvik.CalculatePlayerTotalMaal(player);
    }

    private static int FindPlaceInSuit(CardZelvik card, PlayerZelvik player)
    {
        var hand = player.CardList;
        var place = hand.FindIndex(other => other.Type == card.Type && other.CardNum >= card.CardNum);
        if (place < 0)
        {
            place = hand.FindLastIndex(other => other.Type == card.Type && player.UnGroupedCardList.Contains(other));
        }

        return place < 0 ? hand.Count : place;
    }
}
