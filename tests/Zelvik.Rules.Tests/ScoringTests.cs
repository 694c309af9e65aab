/*
 * Tests maal values and the points players pay one another. Seat marks the cards against 7d and
 * works out TotalMaal, which PointsCalculatorZelvik then combines with the winner, seen and dublee
 * flags. A random test finally checks that rounds balance to zero.
 */
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;
using Zelvik.Rules.Tests.Support;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// Single cards give 2 for 6d or 8d, 3 for 7d, and 5 for an alter or star. A run split between
    /// hand and table counts 10, as in hand; only one wholly shown gets 15.
    /// </summary>
    [Theory]
    [InlineData("7s 7c 2h", "", 0)]
    [InlineData("6d 7d", "", 5)]
    [InlineData("7d 7d 8d 8d", "", 13)]
    [InlineData("6d 7d 8d", "", 10)]
    [InlineData("6d", "7d 8d 9d", 10)]
    [InlineData("", "6d 7d 8d", 15)]
    [InlineData("6d 7d 8d 6d 7d 8d", "", 30)]
    [InlineData("6d 7d 8d", "6d 7d 8d", 35)]
    [InlineData("", "6d 7d 8d 6d 7d 8d", 45)]
    [InlineData("8d 8d 8d 7d 6d", "", 15)]
    [InlineData("6d 6d 6d 7d 7d 8d 8d", "", 32)]
    [InlineData("* * 7h", "", 20)]
    [InlineData("7h 7h", "7h *", 35)]
    public void MaalPoints(string hand, string shown, int expected) => Assert.Equal(expected, Seat(hand, shown).TotalMaal);

    /// <summary>
    /// Two tunnelas give 15, or nothing while the maal is unseen. The extra 5 needs the win as well
    /// as the seven shown dublees.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 15)]
    [InlineData(true, true, 20)]
    public void TunnelasCountOnceTheMaalIsSeenAndADubleeWinAddsFive(bool seen, bool winner, int expected)
    {
        var player = new PlayerZelvik { NoOfTripletsInitial = 2, SeenMaal = seen, IsWinner = winner, Displayed7Twins = true };
        MaalCalculatorZelvik.CalculatePlayerTotalMaal(player);
        Assert.Equal(expected, player.TotalMaal);
    }

    /// <summary>
    /// A player gets their maal times the seats, less everyone's maal. Losers then pay the winner
    /// 3, or 10 if unseen. In the first row the winner has 4 x 20 - 35 + 3 + 3 + 10 = 61.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.classic, "", new[] { 61, 2, -18, -45 })]
    [InlineData(EGameMode.classic, "7h", new[] { 56, -3, -23, -30 })]
    [InlineData(EGameMode.murder, "7h", new[] { 61, 2, -18, -45 })]
    [InlineData(EGameMode.kidnap, "7h", new[] { 76, -3, -23, -50 })]
    public void PointsOfARound(EGameMode mode, string unseenHand, int[] expected)
    {
        PlayerZelvik[] seats = [Seat("* * 7h"), Seat("6d 7d 8d"), Seat("*"), Seat(unseenHand)];
        (seats[0].IsWinner, seats[3].SeenMaal) = (true, false);
        var points = new PointsCalculatorZelvik(seats, mode);

        Assert.Equal(expected, seats.Select(points.GetPointsForPlayer));
        Assert.Equal(expected, seats.Select(points.GetPointsForPlayerWithGameMode));
    }

    /// <summary>
    /// No one has maal, so only game points move: the dublee player pays 0 and the other pays 3,
    /// which is all the winner gets.
    /// </summary>
    [Fact]
    public void ADubleePlayerWhoSawTheMaalPaysNoGamePoint()
    {
        PlayerZelvik[] seats = [Seat(""), Seat(""), Seat("")];
        (seats[0].IsWinner, seats[1].PlayDublee) = (true, true);
        Assert.Equal([3, 0, -3], seats.Select(new PointsCalculatorZelvik(seats, EGameMode.classic).GetPointsForPlayer));
    }

    [Fact]
    public void TheWinnerGetsWhatTheOthersPay()
    {
        var random = new Random(3);
        for (var round = 0; round < 600; round++)
        {
            // Two to five seats of 21 cards, with seat 0 winning. ToList matters, because reading
            // the lazy query again would build new players from new random values.
            var seats = RandomHands.ShoeWithMaal(random).Chunk(21).Take(random.Next(2, 6)).Select((hand, seat) =>
            {
                var player = new PlayerZelvik { IsWinner = seat == 0, SeenMaal = seat == 0 || random.Next(2) == 0 };
                player.CardList.AddRange(hand);
                PlayerFunctions.UpdateMaalVariables(player);
                return player;
            }).ToList();
            // The remainder runs through the three modes in turn, 200 rounds each.
            var points = new PointsCalculatorZelvik(seats, (EGameMode)(round % 3));

            // The ordering key works the winner's share out from the maal, not as the remainder.
            Assert.Equal(0, seats.Sum(points.GetPointsForPlayer));
            Assert.Equal(0, seats.Sum(points.GetPointsForPlayerWithGameMode));
        }
    }

    private static PlayerZelvik Seat(string hand, string shown = "")
    {
        // SeenMaal is set before the update, since the maal total depends on it. Tests that need
        // an unseen player clear it afterwards.
        var player = new PlayerZelvik { SeenMaal = true };
        player.CardList.AddRange(Hand(hand, maal: "7d"));
        player.DisplayedCardList.AddRange(Hand(shown, maal: "7d"));
        PlayerFunctions.UpdateMaalVariables(player);
        return player;
    }
}
