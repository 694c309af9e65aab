/*
 * Picks the discard in falling order of uselessness, with chance deciding between equals. Outside
 * dublee play the candidates are ungrouped cards without a partner; in dublee play they are cards
 * of little use for dublees, preferably useless for melds too. Both ways rest on the player's
 * group lists, so the hand must be grouped before a throw is chosen.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;

namespace Zelvik.Rules.Players;

/// <summary>Chooses what a computer player throws. A faltoo card is one that no free card of the hand has a use for.</summary>
public static class FaltooCheckZelvik
{
    public static CardZelvik GetFaltooCardToThrow(PlayerZelvik player, Random random)
    {
        var candidates = player.IsOnDublees ? GetDubleeCandidates(player, random) : GetFaltooCardList(player, random);
        if (candidates.Count > 0)
        {
            return candidates.PickRandom(random);
        }

        // GetFaltooCardList always yields a candidate, so only dublee play gets this far.
        if (player.CardList.TrueForAll(card => card.IsMaal))
        {
            return GetCheapestMaalCard(player);
        }

        var free = player.UnGroupedCardList.FindAll(card => !card.IsMaal && player.CardList.Contains(card));
        return free.Count > 0 ? free.PickRandom(random) : PlayerFunctions.GetRandomCardInPlayerToThrow(player, random);
    }

    public static bool CheckForFaltoo(CardZelvik card, PlayerZelvik player)
    {
        // A card is never its own partner: the sequence test needs a distance of at least one, the
        // trial test another suit. With a 5 of spades, a 7 of spades counts at once, a 5 of hearts
        // only after the maal is seen.
        bool IsPartner(CardZelvik other) =>
            (GharCheckZelvak.IsSequenceGhar(other, card) || (player.SeenMaal && GharCheckZelvak.IsTrialGhar(other, card)))
            && !UtilityZelvik.IsUsedCard(other, player);

        return !card.IsStarJoker && !UtilityZelvik.IsUsedCard(card, player) && !player.CardList.Exists(IsPartner);
    }

    /// <summary>In dublee play only wild cards and cards held three times are kept.</summary>
    public static bool CheckForFaltooDublee(CardZelvik card, PlayerZelvik player) =>
        !card.IsStarJoker
        && !(player.SeenMaal && card.IsMaal)
        && player.CardList.Count(other => UtilityZelvik.IsTwin(card, other)) < 2;

    public static List<CardZelvik> GetFaltooCardListDublee(PlayerZelvik player) =>
        player.CardList.FindAll(card => CheckForFaltooDublee(card, player));

    /// <summary>The useless cards of the list, or else one card of the hand: never none.</summary>
    public static List<CardZelvik> GetFaltooCardList(List<CardZelvik> cardList, PlayerZelvik player, Random random)
    {
        var useless = cardList.FindAll(card => CheckForFaltoo(card, player));
        if (useless.Count > 0)
        {
            return useless;
        }

        return player.CardList.TrueForAll(card => card.IsMaal)
            ? [GetCheapestMaalCard(player)]
            : [PlayerFunctions.GetRandomCardInPlayerToThrow(player, random)];
    }

    public static List<CardZelvik> GetFaltooCardList(PlayerZelvik player, Random random) =>
        GetFaltooCardList(player.UnGroupedCardList, player, random);

    private static List<CardZelvik> GetDubleeCandidates(PlayerZelvik player, Random random)
    {
        var useless = GetFaltooCardListDublee(player);
        // The second list may be just one fallback card that dublees need; the overlap is then
        // empty, and the useless cards outside sequences are taken, possibly none.
        var uselessBothWays = useless.FindAll(GetFaltooCardList(player, random).Contains);
        return uselessBothWays.Count > 0 ? uselessBothWays : useless.FindAll(card => !player.SequenceGroupList.Holds(card));
    }

    /// <summary>
    /// The lowest rank goes first, and a tie goes to the card earlier in the hand: from a Tiplu, a
    /// Paplu and a Jhiplu, the Paplu is thrown.
    /// </summary>
    private static CardZelvik GetCheapestMaalCard(PlayerZelvik player) =>
        player.CardList.MinBy(card => card.Maaltype switch
        {
            MaalType.Joker => 0,
            MaalType.Jhiplu or MaalType.Paplu => 1,
            MaalType.Tiplu => 2,
            MaalType.Alter => 3,
            _ => 4,
        })!;
}
