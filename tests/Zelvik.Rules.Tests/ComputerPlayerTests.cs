/*
 * Tests the computer player's decisions: which thrown cards to take, where a drawn card goes, what
 * to throw, and whether to collect dublees. Hands come from the shared helpers, where passing a
 * maal lets same-rank sets and jokers count.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class ComputerPlayerTests
{
    /// <summary>
    /// Without a maal only runs and tunnelas count, so 9s is refused beside 9h 9c. A finished run
    /// is not extended, and K-A-2 is no run.
    /// </summary>
    [Theory]
    [InlineData("8s 8s", null, "8s", true)]
    [InlineData("7s 9s", null, "8s", true)]
    [InlineData("Qc Kc", null, "Ac", true)]
    [InlineData("Kc 2c", null, "Ac", false)]
    [InlineData("5s 6s 7s Kd", null, "8s", false)]
    [InlineData("9h 9c", null, "9s", false)]
    [InlineData("9h 9c", "2d", "9s", true)]
    [InlineData("9h", "2d", "2s", true)]
    [InlineData("9h", null, "*", true)]
    public void TakesAThrownCardThatCompletesAMeld(string hand, string? maal, string thrown, bool takes) =>
        Assert.Equal(takes, PlayerFunctions.TestForThrownCardNew(Player(hand, maal), Hand(thrown, maal)));

    /// <summary>
    /// 8s would complete a run and the star is wild, yet both are refused.
    /// </summary>
    [Fact]
    public void WithSevenDubleesShownTakesOnlyATwin()
    {
        var player = Player("7s 9s", maal: "2d");
        player.Displayed7Twins = true;
        Assert.Equal("9s", CardText.Write(Hand("8s * 9s").Where(card => PlayerFunctions.TestCardForMatchInHand(card, player))));
    }

    /// <summary>
    /// 7h and Qh land in the same place, before the last heart, so suit decides and not rank. With
    /// no card of its suit, the drawn one goes to the end.
    /// </summary>
    [Theory]
    [InlineData("7h", "3h 5h 7h 9h Kc")]
    [InlineData("Qh", "3h 5h Qh 9h Kc")]
    [InlineData("2d", "3h 5h 9h Kc 2d")]
    public void PutsADrawnCardWithItsSuit(string drawn, string expected)
    {
        var player = Player("3h 5h 9h Kc");
        PlayerFunctions.InsertPickedCardIntoHand(Hand(drawn)[0], player);
        Assert.Equal(expected, CardText.Write(player.CardList));
    }

    /// <summary>
    /// Pairs that could become a meld are kept until nothing looser is left, and runs longer still.
    /// With only jokers and maal cards, 2s goes because it earns no points.
    /// </summary>
    [Theory]
    [InlineData("3s 4s 9h Kd *", null, false, "9h Kd")]
    [InlineData("As Qs Ah Jh", null, false, "Ah Jh")]
    [InlineData("9h 9c 4s", null, false, "4s 9c 9h")]
    [InlineData("9h 9c 5s 2s", "2d", false, "5s")]
    [InlineData("3s 4s 7h 8h 9h", null, false, "3s 4s")]
    [InlineData("3s 4s 5s 2c", "2d", false, "3s")]
    [InlineData("2h 2d 3d 2s", "2d", false, "2s")]
    [InlineData("9h 9h Kd Kd Kd", null, true, "9h")]
    [InlineData("* 2h 2d 3d", "2d", true, "3d")]
    [InlineData("Kd Kd Kd", null, true, "Kd")]
    public void ThrowsWhatItHasLeastUseFor(string hand, string? maal, bool dublee, string expected)
    {
        var (player, random) = (Player(hand, maal), new Random(1));
        player.PlayDublee = dublee;
        // Choices can be random, so 40 draws gather the whole set of candidates.
        var thrown = Enumerable.Range(0, 40).Select(_ => FaltooCheckZelvik.GetFaltooCardToThrow(player, random).ToString());
        Assert.Equal(expected, string.Join(' ', thrown.Distinct().Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// Five pairs suffice at four seats, but not at three, nor with a second run in hand.
    /// </summary>
    [Theory]
    [InlineData("2s 2s 5s 5s 8s 8s Js Js 2h 2h 4d 5d 6d", 4, true)]
    [InlineData("2s 2s 5s 5s 8s 8s Js Js 2h 2h 4d 5d 6d 4c 5c 6c", 4, false)]
    [InlineData("2s 2s 5s 5s 8s 8s Js Js 2h 2h 4d 5d 6d", 3, false)]
    public void PlaysForDubleesWhenTheyAreAsNearAsSequences(string hand, int seats, bool expected) =>
        Assert.Equal(expected, Dealt(hand, seats).PlayDublee);
}
