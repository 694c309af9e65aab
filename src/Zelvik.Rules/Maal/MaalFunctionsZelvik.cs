using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Rules.Maal;

/// <summary>Chooses the maal card and tells what every other card is against it.</summary>
public static class MaalFunctionsZelvik
{
    /// <summary>
    /// Takes a random regular card out of the deck. A star joker that comes up first goes to the chooser's shown cards.
    /// </summary>
    /// <param name="wanted">Takes this face instead, or else this number, when the deck holds it.</param>
    public static MaalChoice SelectMaal(List<CardZelvik> deck, PlayerZelvik chooser, Random random, CardFace? wanted = null)
    {
        if (deck.TrueForAll(card => card.IsStarJoker))
        {
            throw new InvalidOperationException("The deck holds no card that can be the maal.");
        }

        var card = wanted is { } face ? deck.Find(face) ?? deck.Find(other => other.CardNum == face.Number) : null;
        card ??= deck.PickRandom(random);
        List<CardZelvik> stars = [];
        while (card.IsStarJoker)
        {
            AddSelectedStarMaalToDisplayedList(deck, card, chooser);
            stars.Add(card);
            card = deck.PickRandom(random);
        }

        deck.Remove(card);
        return new(card, stars);
    }

    public static void AddSelectedStarMaalToDisplayedList(List<CardZelvik> deck, CardZelvik star, PlayerZelvik player)
    {
        deck.Remove(star);
        player.DisplayedCardList.Add(star);
        player.DisplayedGroupList.Add(new CardGroupZelvik([star]));
    }

    /// <summary>Hides the maal somewhere in the deck, so that the user can choose another.</summary>
    public static void PutBackMaalCard(List<CardZelvik> deck, CardZelvik maalCard, PlayerZelvik user, Random random)
    {
        user.SeenMaal = false;
        deck.Insert(random.Next(deck.Count), maalCard);
    }

    public static MaalType GetMaalType(CardZelvik card, CardZelvik? maalCard, bool alterEnabled)
    {
        if (card.IsStarJoker)
        {
            return MaalType.Star;
        }

        if (maalCard is null)
        {
            return MaalType.None;
        }

        var faces = new MaalFaces(maalCard.Face);
        return card.Face switch
        {
            var face when face == faces.Tiplu => MaalType.Tiplu,
            var face when face == faces.Jhiplu => MaalType.Jhiplu,
            var face when face == faces.Paplu => MaalType.Paplu,
            var face when face == faces.Alter && alterEnabled => MaalType.Alter,
            var face when face.Number == maalCard.CardNum => MaalType.Joker,
            _ => MaalType.None,
        };
    }

    public static void SetMaalTypeForCardList(IEnumerable<CardZelvik> cardList, CardZelvik? maalCard, bool alterEnabled)
    {
        foreach (var card in cardList)
        {
            card.Maaltype = GetMaalType(card, maalCard, alterEnabled);
        }
    }

    /// <summary>Whether the card is wild for the player. In dublee play, once the maal is seen, only a twin is.</summary>
    public static bool TestCardForMaalJoker(CardZelvik card, PlayerZelvik player) =>
        player.PlayDublee && player.SeenMaal
            ? UtilityZelvik.TestCardForTwinsInList(card, player.CardList)
            : card.IsStarJoker || (player.SeenMaal && card.IsMaal);
}
