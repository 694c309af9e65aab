/*
 * Tests how cards are classified against the maal, how the maal is picked from the deck, and which
 * cards are wild for a player. Classification marks the cards themselves, and the wildness check
 * reads those marks together with the player's state.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Players;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class MaalTests
{
    /// <summary>
    /// Neighbours in the maal's suit wrap around the ace: for As they are Ks and 2s. With alter
    /// switched off, 7h is a plain Joker. Without a maal only the star is marked.
    /// </summary>
    [Theory]
    [InlineData("7d", true, "7d 6d 8d 7h 7s 7c 9d 6h *", "Tiplu Jhiplu Paplu Alter Joker Joker None None Star")]
    [InlineData("7d", false, "7h", "Joker")]
    [InlineData("As", true, "Ks 2s Ac Ah", "Jhiplu Paplu Alter Joker")]
    [InlineData("Kh", true, "Qh Ah Kd", "Jhiplu Paplu Alter")]
    [InlineData(null, true, "7d *", "None Star")]
    public void CardsAreClassifiedAgainstTheMaal(string? maal, bool alter, string text, string expected)
    {
        var cards = Hand(text);
        MaalFunctionsZelvik.SetMaalTypeForCardList(cards, maal is null ? null : Hand(maal)[0], alter);
        Assert.Equal(expected, string.Join(' ', cards.Select(card => card.Maaltype)));
    }

    [Fact]
    public void AStarThatComesUpGoesToTheChooser()
    {
        var (deck, chooser) = (Hand("* 4h"), new PlayerZelvik());
        var choice = MaalFunctionsZelvik.SelectMaal(deck, chooser, new(1), CardFace.Star);

        // The star goes to the chooser and a second card becomes the maal, so both leave the deck.
        Assert.Equal(("4h", "*"), (choice.MaalCard.ToString(), CardText.Write(chooser.DisplayedCardList)));
        Assert.Equal(chooser.DisplayedCardList, choice.StarsReceived);
        Assert.Empty(deck);
    }

    /// <summary>
    /// 7d wins although 7s lies earlier in the deck; 7s is taken only when 7d is missing.
    /// </summary>
    [Theory]
    [InlineData("7s 2c 7d", "7d")]
    [InlineData("2c 7s 9d", "7s")]
    public void AWantedMaalIsTakenByFaceThenByNumber(string deck, string expected) =>
        Assert.Equal(expected, $"{MaalFunctionsZelvik.SelectMaal(Hand(deck), new(), new(1), new(7, Suite.Diamond)).MaalCard}");

    [Fact]
    public void ADeckWithNoRegularCardIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => MaalFunctionsZelvik.SelectMaal(Hand("* *"), new(), new(1)));

    /// <summary>
    /// For a dublee player it is the paired 2c cards that pass, and neither the star nor the maal.
    /// </summary>
    [Theory]
    [InlineData(false, false, "*")]
    [InlineData(true, false, "* 7d")]
    [InlineData(true, true, "2c 2c")]
    public void WhatIsWildDependsOnThePlayer(bool seen, bool dublee, string wild)
    {
        var player = new PlayerZelvik { SeenMaal = seen, PlayDublee = dublee };
        player.CardList.AddRange(Hand("* 7d 2c 2c 9s", maal: "7d"));
        Assert.Equal(wild, CardText.Write(player.CardList.Where(card => MaalFunctionsZelvik.TestCardForMaalJoker(card, player))));
    }
}
