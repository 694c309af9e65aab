using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Searches;

namespace Zelvik.Rules.Players;

/// <summary>Splits a hand into the runs, dublees and trials that a player's decisions rest on.</summary>
public static class HandGrouping
{
    public const int SequencesToShow = 3;
    public const int DubleesToShow = 7;
    public const int FewestSeatsForDublees = 4;

    // Black and red alternate.
    private static readonly Suite[] SuitOrder = [Suite.Spade, Suite.Diamond, Suite.Club, Suite.Heart, Suite.Star];

    /// <summary>Puts a dealt hand into suit order.</summary>
    public static void MakeInitialGroup(PlayerZelvik player)
    {
        List<CardZelvik> sorted = [.. player.CardList.OrderBy(card => (Array.IndexOf(SuitOrder, card.Type), card.CardNum))];
        player.CardList.Clear();
        player.CardList.AddRange(sorted);
    }

    /// <summary>Finds the runs and tunnelas of the hand.</summary>
    /// <returns>How many there are, counting those already shown while the maal is still to be seen.</returns>
    public static int CheckForSequencesInHand(PlayerZelvik player)
    {
        player.SequenceGroupList.Clear();
        foreach (var suit in SuitOrder)
        {
            GetSequencesFromCardList(player.CardList.FindAll(card => card.Type == suit), player);
        }

        var count = player.SequenceGroupList.Count + (player.SeenMaal ? 0 : player.DisplayedGroupList.Count);
        if (count >= SequencesToShow)
        {
            player.ReadyToShowSequence |= player.InitialState;
        }
        else if (!player.IsUser)
        {
            SeparateSequencesInHand(player);
        }

        return count;
    }

    /// <summary>Finds the dublees of the hand, and lets a computer player decide whether to play for them.</summary>
    /// <returns>False when dublees are not open to the player, and nothing was looked for.</returns>
    public static bool CheckForTwinsInPlayer(PlayerZelvik player, int numberOfPlayers)
    {
        if (numberOfPlayers < FewestSeatsForDublees || player.Displayed3Sequences)
        {
            return false;
        }

        FindTwins(player);
        if (!player.IsUser && !player.SeenMaal && !player.Displayed7Twins)
        {
            var dubleesLacking = DubleesToShow - player.NoOfTwins;
            var sequencesLacking = SequencesToShow - player.SequenceGroupList.Count - player.DisplayedGroupList.Count;
            player.PlayDublee = dubleesLacking <= Math.Max(0, sequencesLacking);
            player.ReadyToShowTwins |= dubleesLacking <= 0 && player.InitialState;
        }

        return true;
    }

    /// <summary>Finds trials, which count only once the maal has been seen. The scan is quick rather than thorough.</summary>
    public static void CheckForTrialsInHand(PlayerZelvik player)
    {
        if (!player.SeenMaal)
        {
            return;
        }

        player.TrialGroupList.Clear();
        var cards = player.CardList.FindAll(card => !card.IsMaal);
        cards.Reverse();
        for (var i = 0; i < cards.Count; i++)
        {
            var first = cards[i];
            cards.RemoveAt(i);
            if (TrialFinder.FindPartner(first, cards) is not { } second)
            {
                continue;
            }

            cards.Remove(second);
            if (TrialFinder.FindThird(first, second, cards) is { } third)
            {
                cards.Remove(third);
                player.TrialGroupList.Add(new([first, second, third], GroupType.Trial));
            }
        }
    }

    public static void UpdateUnGroupedCardsInHand(PlayerZelvik player)
    {
        player.UnGroupedCardList.Clear();
        if (player.SeenMaal && player.CardList.TrueForAll(card => card.IsMaal || player.GroupListNew.Holds(card)))
        {
            player.TempListOfListsForGame.Clear();
            player.TempListOfListsForGame.AddRange([.. player.GroupListNew, new([.. player.JokerList])]);
            player.TempFaltooListForGame.Clear();
            return;
        }

        player.UnGroupedCardList.AddRange(
            player.CardList.Where(card => !card.IsStarJoker && !UtilityZelvik.IsUsedCard(card, player)));
    }

    public static void SeparateJokers(PlayerZelvik player)
    {
        if (player.SeenMaal)
        {
            player.JokerList.Clear();
            player.JokerList.AddRange(player.CardList.Where(card => card.IsMaal));
        }
    }

    /// <summary>Regroups the whole hand around the sequences that <see cref="CheckForSequencesInHand"/> has just found.</summary>
    public static void ArrangeCardsForGame(PlayerZelvik player)
    {
        SeparateJokers(player);
        CheckForTrialsInHand(player);
        player.GroupListNew.Clear();
        var (first, second) = player.TrialGroupList.Count >= player.SequenceGroupList.Count
            ? (player.TrialGroupList, player.SequenceGroupList)
            : (player.SequenceGroupList, player.TrialGroupList);
        UtilityZelvik.ExtractGroupsFromG1AndG2OfCardListC1IntoG3([.. player.CardList], first, second, player.GroupListNew);
        if (!player.IsUser)
        {
            SeparateGroupedCards(player.GroupListNew, player);
        }

        UpdateUnGroupedCardsInHand(player);
    }

    public static void SeparateSequencesInHand(PlayerZelvik player) => SeparateGroupedCards(player.SequenceGroupList, player);

    public static void SeparateTwinsInHand(PlayerZelvik player) => SeparateGroupedCards(player.TwinsGroupList, player);

    /// <summary>Moves the groups to the right end of the hand.</summary>
    public static void SeparateGroupedCards(List<CardGroupZelvik> groupList, PlayerZelvik player)
    {
        foreach (var card in groupList.Cards().Where(player.CardList.Remove))
        {
            player.CardList.Add(card);
        }
    }

    private static void GetSequencesFromCardList(List<CardZelvik> cards, PlayerZelvik player)
    {
        if (cards.Count < SequenceCheckZelvik.MeldSize)
        {
            return;
        }

        // A tunnela is kept whole unless breaking it up is what brings three sequences together.
        var melds = SequenceFinder.GetSeqLists([.. cards], tripletsFirst: true);
        if (melds.Count < SequencesToShow
            && SequenceFinder.GetSeqLists([.. cards], tripletsFirst: false) is { Count: >= SequencesToShow } runs)
        {
            melds = runs;
        }

        // A tunnela that comes to light only after another has been shown has missed its moment, and is an ordinary sequence.
        var holdsWholeDeal = player.InitialState && player.DisplayedCardList.Count == 0;
        foreach (var meld in melds)
        {
            if (holdsWholeDeal && SequenceCheckZelvik.IsTriplet(meld))
            {
                AddFoundTriplet(meld, player);
            }
            else
            {
                player.SequenceGroupList.Add(new(meld, GroupType.Sequence3));
            }
        }
    }

    private static void AddFoundTriplet(List<CardZelvik> triplet, PlayerZelvik player)
    {
        if (player.InitialTripletsList.Holds(triplet[0]))
        {
            return;
        }

        player.InitialTripletsList.Add(new(triplet, GroupType.Sequence3));
        player.NoOfTripletsInitial++;
        player.ReadyToShowTriplets = true;
    }

    private static void FindTwins(PlayerZelvik player)
    {
        player.TwinsGroupList.Clear();
        List<CardZelvik> cards = [.. player.CardList];
        while (cards is [.., var card])
        {
            cards.RemoveAt(cards.Count - 1);
            if (cards.Find(card.Face) is { } twin)
            {
                cards.Remove(twin);
                player.TwinsGroupList.Add(new([card, twin], GroupType.Twin));
            }
        }

        player.NoOfTwins = player.TwinsGroupList.Count;
    }
}
