using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using static Zelvik.Rules.Melds.SequenceCheckZelvik;
using static Zelvik.Rules.Players.HandGrouping;

namespace Zelvik.Rules.Players;

/// <summary>Decides which groups a player lays on the table in order to see the maal, and moves them there.</summary>
public static class MeldShowing
{
    /// <summary>Shows the tunnelas of the dealt hand and returns them.</summary>
    public static List<CardGroupZelvik> RevealTriplets(PlayerZelvik player)
    {
        var triplets = player.InitialTripletsList.FindAll(group => !group.Revealed);
        foreach (var triplet in triplets)
        {
            Show(triplet, player);
            player.TripletCards.Add(triplet.CardGroup[0]);
        }

        player.ReadyToShowTriplets = false;
        return triplets;
    }

    /// <summary>Shows a computer player's shortest sequences, enough to make three with its tunnelas.</summary>
    /// <returns>The groups shown, or null when the player has too few or has shown already.</returns>
    public static List<CardGroupZelvik>? RevealSequences(PlayerZelvik player)
    {
        var needed = SequencesToShow - player.DisplayedGroupList.Count;
        if (player.SeenMaal || player.HasShown || player.SequenceGroupList.Count < needed)
        {
            return null;
        }

        (player.Displayed3Sequences, player.PlayDublee) = (true, false);
        MakeSequencesMultipleOf3(player.SequenceGroupList, player.InitialTripletsList.Count);
        return ShowAll(player.SequenceGroupList.OrderBy(group => group.Size).Take(needed), player);
    }

    /// <summary>Shows a computer player's dublees, enough to make seven with its tunnelas.</summary>
    /// <returns>The groups shown, or null when the player has too few or has shown already.</returns>
    public static List<CardGroupZelvik>? RevealDublees(PlayerZelvik player)
    {
        if (player.SeenMaal || player.HasShown || player.TwinsGroupList.Count < DubleesToShow)
        {
            return null;
        }

        (player.Displayed7Twins, player.PlayDublee) = (true, true);
        return ShowAll(DubleesOnOffer(player), player);
    }

    /// <summary>Prepares the user's show slots with the sequences found in the hand, and empty slots to make three.</summary>
    public static void RevealSequencesUser(PlayerZelvik player)
    {
        var slots = player.TransitGroupList;
        var needed = SequencesToShow - player.DisplayedGroupList.Count;
        MakeSequencesMultipleOf3(player.SequenceGroupList, player.InitialTripletsList.Count);
        slots.Clear();
        slots.AddRange(player.SequenceGroupList.Take(needed)
            .Select(run => new CardGroupZelvik(run.CardGroup.InReadingOrder(), run.Grouptype)));
        while (slots.Count < needed)
        {
            slots.Add(new());
        }

        player.TransitCardList.Clear();
        player.TransitCardList.AddRange(slots.Cards());
    }

    /// <summary>Prepares the user's show panel with the dublees found in the hand.</summary>
    public static void RevealDubleesUser(PlayerZelvik player)
    {
        player.TransitCardListTwins.Clear();
        player.TransitCardListTwins.AddRange(DubleesOnOffer(player).Cards());
    }

    /// <summary>Only pure runs and tunnelas can be shown: no joker counts yet.</summary>
    public static bool IsShowable(List<CardZelvik> cards) => IsPureSequenceAnyLength(cards) || IsTriplet(cards);

    public static bool CanSubmit(PlayerZelvik player) => player.TransitGroupList.TrueForAll(group => IsShowable(group.CardGroup));

    /// <summary>Shows what lies in the user's show panel, and returns it as the sequences or the pairs that it is.</summary>
    public static List<CardGroupZelvik> Submit(PlayerZelvik player)
    {
        List<CardGroupZelvik> groups = [.. player.PlayDublee ? DubleesOnOffer(player) : player.TransitGroupList];
        if (player.PlayDublee)
        {
            Show(new([.. groups.Cards()]), player);
            player.UnGroupedCardList.Clear();
            player.Displayed7Twins = true;
        }
        else
        {
            ShowAll(Enumerable.Reverse(groups), player);
            player.DisplayedCardList.RemoveEach(groups.Cards());
            player.DisplayedCardList.InsertRange(0, groups.Cards());
            player.Displayed3Sequences = true;
        }

        player.SequenceGroupList.Clear();
        player.TwinsGroupList.Clear();
        ClearTransit(player);
        return groups;
    }

    /// <summary>Returns the cards of the user's show panel to the hand.</summary>
    public static void Cancel(PlayerZelvik player)
    {
        player.CardList.AddRange([.. player.TransitCardList.Concat(player.TransitCardListTwins).Except(player.CardList)]);
        player.PlayDublee = false;
        ClearTransit(player);
    }

    private static void ClearTransit(PlayerZelvik player)
    {
        player.TransitCardList.Clear();
        player.TransitGroupList.Clear();
        player.TransitCardListTwins.Clear();
    }

    /// <summary>Takes end cards off long runs, so that the cards left in the hand can make melds of three.</summary>
    public static void MakeSequencesMultipleOf3(List<CardGroupZelvik> groups, int initialTripletsCount)
    {
        var sum = groups.Take(SequencesToShow - initialTripletsCount).Sum(group => group.Size);
        foreach (var group in groups.Take(SequencesToShow))
        {
            while (sum % MeldSize != 0 && group.Size > MeldSize && TrimEnd(group.CardGroup))
            {
                sum--;
            }
        }
    }

    private static bool TrimEnd(List<CardZelvik> run)
    {
        CardListFunctionsZelvik.SortCards(run);
        return IsPureSequenceAnyLength(run[..^1]) ? run.Remove(run[^1]) : IsPureSequenceAnyLength(run[1..]) && run.Remove(run[0]);
    }

    private static IEnumerable<CardGroupZelvik> DubleesOnOffer(PlayerZelvik player) =>
        player.TwinsGroupList.Take(DubleesToShow - player.NoOfTripletsInitial);

    private static List<CardGroupZelvik> ShowAll(IEnumerable<CardGroupZelvik> groups, PlayerZelvik player)
    {
        var shown = groups.ToList();
        shown.ForEach(group => Show(group, player));
        return shown;
    }

    private static void Show(CardGroupZelvik group, PlayerZelvik player)
    {
        group.Revealed = true;
        group.CardGroup.ForEach(card => card.Revealed = true);
        player.DisplayedGroupList.Add(group);
        player.DisplayedCardList.AddRange(group.CardGroup);
        player.NoOfRevealedCards += group.Size;
        player.CardList.RemoveEach(group.CardGroup);
        player.UnGroupedCardList.RemoveEach(group.CardGroup);

        // A group that has lost a card to the table is no group any more.
        foreach (var groups in new[] { player.SequenceGroupList, player.TwinsGroupList, player.GroupListNew })
        {
            groups.RemoveAll(other => other.CardGroup.Exists(card => card.Revealed));
        }
    }
}
