/*
 * Checks a table against its rules and throws at the first breach, returning the game so that
 * checks can be chained between steps. CheckCards looks only at which list holds each card, so it
 * can run in the middle of a drag, while CheckPicture compares the lists with what is drawn and
 * needs a settled table. Both collect a seat's cards through Owned and report through Require.
 */
using Zelvik.Game.Round.Turns;
using Zelvik.Game.Table;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.TestHost.Tables;

/// <summary>What must be true of a table at any moment. Each check throws a <see cref="GameFault"/>.</summary>
public static class TableAudit
{
    /// <summary>Every card of the shoe lies in exactly one place, and every seat has its 21.</summary>
    public static TestGame CheckCards(this TestGame game)
    {
        var table = game.Table();
        var seats = table.Seats.ZelvikPlayerList;
        // OfType also drops a null, so a round with no MaalCard yet adds nothing to the count.
        var loose = table.Game.ShuffledDeck.Concat(table.Game.AllThrownCards).Append(table.Game.MaalCard).OfType<CardZelvik>();
        var counts = loose.Concat(seats.SelectMany(Owned)).CountBy(card => card).ToDictionary();
        // A count of 0 is a missing card and 2 a doubled one; both end up in this list.
        var wrong = table.Shoe.ReferenceDeck.FindAll(card => counts.GetValueOrDefault(card) != 1);
        game.Require(wrong.Count == 0, $"Missing or doubled: {CardText.Write(wrong)}.");
        // Until GameStarted is true the filter lets no seat through, so hands are not measured
        // during the deal.
        foreach (var player in seats.Where(_ => table.Game.GameStarted))
        {
            var giftStars = player.DisplayedGroupList.Count(group => group.Size == 1);
            // A displayed group of one card does not count towards the hand: 22 owned cards with
            // one such group give 22 - 1 - 21 = 0. A hand that is one short gives -1 and fails as
            // well.
            var extra = Owned(player).Count() - giftStars - CardDistributorZelvik.NoOfCardsPerPlayer;
            var mayHoldOneMore = player == table.Seats.GetCurrentPlayer();
            game.Require(extra == 0 || (extra == 1 && mayHoldOneMore), $"{player.PlayerName} has {extra} cards too many.");
        }

        return game;
    }

    /// <summary>On a settled table the user's hand lies face up in its order, and no card that is a secret can be seen.</summary>
    public static TestGame CheckPicture(this TestGame game)
    {
        var table = game.Table();
        var row = table.User.CardList.ConvertAll(table.ViewOf);
        var places = row.ConvertAll(view => view.DestinationPosition);
        game.Require(row.TrueForAll(view => view is { Active: true, FaceUp: true, Alpha: 1 }), "A hand card cannot be read.");
        game.Require(places.TrueForAll(place => place.Y == TableGeometry.HandY), "A hand card lies outside the row.");
        // Neighbours are compared pair by pair. Two cards at the same X fail; a hand of one card
        // or none passes.
        game.Require(places.Zip(places.Skip(1)).All(pair => pair.First.X < pair.Second.X), "The row is not in the hand's order.");
        game.Require(row.TrueForAll(view => view.IsMarked == (table.User.SeenMaal && view.Card.IsMaal)), "A tint is wrong.");

        var bots = table.Seats.ZelvikPlayerList.Where(player => !player.IsUser);
        // A card still in motion is left out, as it may be on its way to or from a bot.
        var strays = bots.SelectMany(Owned).Select(table.ViewOf).Where(view => view is { Active: true, IsMoving: false });
        game.Require(!strays.Any(), "A computer player's card lies on the table.");
        game.Require(table.Game.ShuffledDeck.TrueForAll(card => !table.ViewOf(card).FaceUp), "A card of the deck is face up.");
        return game;
    }

    public static void Require(this TestGame game, bool holds, string fault)
    {
        if (!holds)
        {
            throw new GameFault($"{fault} On screen: {string.Join(" | ", game.Texts()).ReplaceLineEndings(" ")}");
        }
    }

    public static IEnumerable<CardZelvik> Owned(PlayerZelvik player) =>
    [
        .. player.CardList, .. player.DisplayedCardList, .. player.TransitCardList, .. player.TransitCardListTwins,
        .. player.ManualDeclareList,
    ];
}
