/*
 * Checks how a finished round is presented: score rows, the lines that explain a player's maal,
 * the final hand in two rows, and the advert offer. Seat builds players whose cards are already
 * marked against a 7d maal. Maal totals are not worked out there, so a test that reads TotalMaal
 * directly first calls PlayerFunctions.UpdateMaalVariables.
 */
using Zelvik.Game.Table.Results.Overview;
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Tests.Table;

public sealed class RoundScoreTests
{
    /// <summary>
    /// Seat one holds an unseen alter worth 5. Classic keeps it (20 10 5 5), murder drops it, and
    /// kidnap hands it to the winner (20 + 5 = 25). The winner sits last but comes out in the first
    /// row, so rows do not follow seating.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.classic, "20 10 5 5", "56 -3 -23 -30")]
    [InlineData(EGameMode.murder, "20 10 5 0", "61 2 -18 -45")]
    [InlineData(EGameMode.kidnap, "25 10 5 0", "76 -3 -23 -50")]
    public void TheModeDecidesWhatBecomesOfUnseenMaal(EGameMode mode, string maal, string points)
    {
        PlayerZelvik[] seats = [Seat("7h", seen: false), Seat("6d 6d"), Seat("6d 7d 8d"), Seat("* * 7h")];
        seats[3].IsWinner = true;

        var score = RoundScore.Count(seats, mode, stake: 10);

        Assert.Equal(maal, string.Join(' ', score.Rows.Select(row => row.MaalValue)));
        Assert.Equal(points, string.Join(' ', score.Rows.Select(row => row.Player.TotalPoints)));
        Assert.All(score.Rows, row => Assert.Equal(row.Player.TotalPoints * 10, row.Coins));
        // The last row is the player who has not seen the maal; the single line there is the 7h.
        Assert.Equal(mode != EGameMode.classic, score.Rows[^1].Lines.Single().IsStruckThrough);
    }

    /// <summary>
    /// Shown runs are worth 15 and runs in hand 10, and a second one adds a "2x" line. In the
    /// second row the spare 6d still earns 2, giving 15 + 10 + 10 + 2 = 37.
    /// </summary>
    [Theory]
    [InlineData("", "6d 7d 8d 6d 7d 8d", "Seq Zelvik 15, Seq Zelvik 15, 2x Zelvik 15")]
    [InlineData("6d 7d 8d 6d", "6d 7d 8d", "Seq Zelvik 15, Zelvik 10, 2x Zelvik 10, Jhiplu(s) 2")]
    [InlineData("7d 7d 7h * *", "", "Alter(s) 5, Tiplu(s) 8, Star(s) 15")]
    [InlineData("8d 8d 8d 7d 6d 7s", "", "Tiplu(s) 3, Jhiplu(s) 2, Paplu(s) 10")]
    public void TheMaalLinesAddUpToTheMaal(string hand, string shown, string expected)
    {
        var player = Seat(hand, shown);
        PlayerFunctions.UpdateMaalVariables(player);

        var lines = MaalLines.Of(player, EGameMode.classic);

        Assert.Equal(expected, string.Join(", ", lines.Select(line => $"{line.Name} {line.Points}")));
        Assert.Equal(player.TotalMaal, lines.Sum(line => line.Points));
    }

    [Fact]
    public void TunnelasAreStruckThroughUntilTheMaalIsSeenEvenInClassic()
    {
        var player = Seat("", "2s 2s 2s 9c 9c 9c", seen: false);
        // TripletCards takes one card per tunnela, here the first of each shown three. The two
        // make 5 + 5, and a further 5 for having a pair of them.
        player.TripletCards.AddRange([player.DisplayedCardList[0], player.DisplayedCardList[3]]);

        Assert.Equal(
            ["<s>Tunnela\n5 pts</s>", "<s>Tunnela\n5 pts</s>", "<s>5 pts</s>"],
            MaalLines.Of(player, EGameMode.classic).Select(line => line.Value));
    }

    [Fact]
    public void AFinalHandPutsMeldsFirstAndSpillsIntoTheSecondLine()
    {
        // The top row takes 11 cards: the grouped spades, then eight others in hand order. The
        // remaining three spill over.
        var player = Seat("2c 4c 6c 8c 10c Qc 2h 4h 6h 8h 10h Js Qs Ks", seen: false);
        player.GroupListNew.Add(new CardGroupZelvik(player.CardList[^3..]));

        var hand = FinalHand.Of(player);

        Assert.Equal("Js Qs Ks 2c 4c 6c 8c 10c Qc 2h 4h", CardText.Write(hand.Top));
        Assert.Equal("6h 8h 10h", CardText.Write(hand.Bottom));
    }

    /// <summary>
    /// A win is offered back multiplied. Without a win the multiplier is 1 and the amount varies: 0
    /// gives 400, -150 gives 250, but -400 gives 400 again.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 4)]
    [InlineData(500, 500, 2)]
    [InlineData(0, 400, 1)]
    [InlineData(-150, 250, 1)]
    [InlineData(-400, 400, 1)]
    public void TheAdvertOfferFollowsTheResult(long coins, long amount, long multiplier) =>
        Assert.Equal(new MultiplierOffer(amount, multiplier), MultiplierOffer.For(coins, stake: 10));

    private static PlayerZelvik Seat(string hand, string shown = "", bool seen = true)
    {
        var player = new PlayerZelvik { SeenMaal = seen };
        player.CardList.AddRange(CardText.Parse(hand));
        player.DisplayedCardList.AddRange(CardText.Parse(shown));
        // Marking runs over both lists together, after they are filled, so shown cards score as
        // well.
        MaalFunctionsZelvik.SetMaalTypeForCardList([.. player.CardList, .. player.DisplayedCardList],
            CardText.Parse("7d")[0], true);
        return player;
    }
}
