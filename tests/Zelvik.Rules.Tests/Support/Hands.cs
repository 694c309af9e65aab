using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Rules.Tests.Support;

/// <summary>Cards and players made from text, and melds written back as text.</summary>
internal static class Hands
{
    public static List<CardZelvik> Hand(string text, string? maal = null)
    {
        var cards = CardText.Parse(text);
        MaalFunctionsZelvik.SetMaalTypeForCardList(cards, maal is null ? null : CardText.Parse(maal)[0], alterEnabled: true);
        return cards;
    }

    /// <summary>A computer player who has drawn before, has grouped its hand, and has seen the maal if one is given.</summary>
    public static PlayerZelvik Player(string hand, string? maal = null)
    {
        var seen = maal is not null;
        var player = new PlayerZelvik { InitialState = false, SeenMaal = seen, ReadyToDeclareGame = seen };
        player.CardList.AddRange(Hand(hand, maal));
        HandGrouping.CheckForSequencesInHand(player);
        HandGrouping.ArrangeCardsForGame(player);
        return player;
    }

    /// <summary>A computer player whose dealt hand has had its first grouping.</summary>
    public static PlayerZelvik Dealt(string hand, int seats = 4)
    {
        var player = new PlayerZelvik();
        player.CardList.AddRange(Hand(hand));
        HandGrouping.CheckForSequencesInHand(player);
        HandGrouping.CheckForTwinsInPlayer(player, seats);
        return player;
    }

    public static string Text(IEnumerable<List<CardZelvik>> melds) => string.Join(" | ", melds.Select(CardText.Write));

    public static string Text(IEnumerable<CardGroupZelvik> groups) => string.Join(" | ", groups);

    public static void AssertSameCards(IEnumerable<CardZelvik> expected, IEnumerable<CardZelvik> actual) =>
        Assert.Equal(expected.Select(card => card.Index).Order(), actual.Select(card => card.Index).Order());
}
