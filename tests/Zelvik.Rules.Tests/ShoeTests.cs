/*
 * Checks how a shoe numbers, deals and reshuffles its cards. NewShoe builds a filled shoe from a
 * seed, so a test repeats exactly, and each test then asks it for one kind of deal or set.
 * ReferenceDeck keeps the full contents, which lets a test compare a deal with what went in.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Shoe;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class ShoeTests
{
    /// <summary>
    /// Three decks of 52 come first, then the jokers. Index 126 is 2 * 52 + 22, the tenth card of
    /// the second suit, while 158 lies past 156 and is a joker with deck index 0.
    /// </summary>
    [Theory]
    [InlineData(0, "As", 0)]
    [InlineData(53, "2s", 1)]
    [InlineData(126, "10h", 22)]
    [InlineData(155, "Kd", 51)]
    [InlineData(158, "*", 0)]
    public void AnIndexNamesItsCard(int index, string face, int deckIndex)
    {
        var card = new CardZelvik(index);
        Assert.Equal((face, deckIndex), (card.ToString(), card.DeckIndex));
    }

    [Theory]
    [InlineData(false, 156)]
    [InlineData(true, 159)]
    public void TheDealIsTheWholeShoeInAnotherOrder(bool jokers, int count)
    {
        var shoe = NewShoe(1, jokers);
        var order = shoe.GetZelvikDeck();

        Assert.Equal(count, order.Count);
        Assert.Empty(shoe.ZelvikDeck);
        Assert.NotEqual(shoe.ReferenceDeck, order);
        // Distinct makes sure that the three cards of a face are three separate copies and not one
        // card dealt repeatedly.
        Assert.All(order.GroupBy(card => card.Face), copies => Assert.Equal(3, copies.Distinct().Count()));
    }

    [Fact]
    public void TheTutorialDealsTheSameLessonWhateverTheShuffle()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var shoe = NewShoe(seed);
            var order = shoe.GetZelvikDeckForTutorial();

            // Fixing the lesson's positions must move cards, not duplicate or drop them.
            AssertSameCards(shoe.ReferenceDeck, order);
            Assert.Equal("Ks 9c * Ks Ac Kh", CardText.Write(order[..6]));
            Assert.Equal("Ad 5d 2d 4d 3h 7d 5s Js", CardText.Write(order[60..68]));
            Assert.Equal("3h 2h 2h 2h Ah 4h 5h 7d 7s 7h 7c", CardText.Write(order[^11..]));
        }
    }

    [Fact]
    public void TheTestingShoeDealsItsHandToTheLastSeat()
    {
        var order = NewShoe(3).GetZelvikDeckCustom(4);

        Assert.Equal(159, order.Distinct().Count());
        // With four seats the last one gets positions 3, 7, 11 and so on. The filter runs through
        // the whole shoe, hence a check on the start alone.
        Assert.StartsWith("5s 6s 7s 7d 8d 9d Kh", CardText.Write(order.Where((_, i) => i % 4 == 3)));
    }

    [Fact]
    public void AFinderFallsBackOnAnotherNumber()
    {
        var shoe = NewShoe(4);

        Assert.Equal("10d 10d 10d", CardText.Write(shoe.GetTunnela(10, Suite.Diamond)));
        // This result and the next are judged by shape, so whichever number the finder settles on
        // passes.
        Assert.True(UtilityZelvik.IsTwin(shoe.GetTwins(13, Suite.Spade)));
        Assert.True(Melds.SequenceCheckZelvik.IsPureSequenceAnyLength(shoe.GetSequence(12, Suite.Heart)));
    }

    /// <summary>
    /// The last card of the pile is its top and stays, so four thrown cards give a deck of three,
    /// and a lone card gives none.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("4h", 0, "4h")]
    [InlineData("2s 9d Kc 4h", 3, "4h")]
    public void TheReshuffleLeavesTheTopCardOnThePile(string thrown, int deckSize, string pileAfter)
    {
        var pile = Hand(thrown);
        List<CardZelvik> deck = [];
        UtilityZelvik.ShuffleThrownCardsIntoDeck(deck, pile, new(1));

        Assert.Equal((deckSize, pileAfter), (deck.Distinct().Count(), CardText.Write(pile)));
    }

    private static CardDeckZelvik NewShoe(int seed, bool jokers = true)
    {
        var shoe = new CardDeckZelvik(new(seed));
        shoe.CreateDeck(jokers);
        return shoe;
    }
}
