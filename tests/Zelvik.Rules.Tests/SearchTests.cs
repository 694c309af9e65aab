/*
 * Runs the sequence and trial searches on hands written as text and checks the melds they collect
 * and the cards they leave. The table tests go through AssertSearch, which hands the search a card
 * list to shrink and a meld list to fill, then reads both back. The comparison is on text, so the
 * order of the melds and of the cards within them is part of the expectation. A seeded random test
 * adds thousands of one-suit hands, judged by card count and by ExhaustiveSearch instead of by
 * exact text.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Searches;
using Zelvik.Rules.Tests.Support;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class SearchTests
{
    /// <summary>
    /// An ace may sit beside a two or a king. With two aces, one ends 2c 3c 4c Ac and the other
    /// joins Qc Kc, which leaves 5c over.
    /// </summary>
    [Theory]
    [InlineData("* * *", "* * *", "")]
    [InlineData("7s 7s 7s 8s 9s", "7s 7s 7s", "8s 9s")]
    [InlineData("4h 5h 6h 7h 7h 8h 9h", "4h 5h 6h | 7h 8h 9h", "7h")]
    [InlineData("Ac 2c 3c 4c Qc Kc", "2c 3c 4c | Ac Qc Kc", "")]
    [InlineData("3d 4d 5d 6d 7d", "3d 4d 5d 6d 7d", "")]
    [InlineData("3d 4d 5d 6d 7d 8d", "3d 4d 5d | 6d 7d 8d", "")]
    [InlineData("As 9s 10s Js Qs Ks", "9s 10s Js | Qs Ks As", "")]
    [InlineData("Ac Ac 2c 3c 4c 5c Qc Kc", "2c 3c 4c Ac | Ac Qc Kc", "5c")]
    public void PureSequences(string hand, string found, string left) =>
        AssertSearch(hand, found, left, SequenceFinder.SeparatePureSequences);

    /// <summary>
    /// One joker fills one gap: it stands for the six in 5d 7d 8d, but 5d 8d lacks two cards and
    /// yields nothing. The joker sits in a list of its own, so an unused one does not show among
    /// the cards left.
    /// </summary>
    [Theory]
    [InlineData("5d 7d 8d", "5d 7d * 8d", "")]
    [InlineData("5d 8d", "", "5d 8d")]
    [InlineData("2s 3s 5s 6s 7s", "2s 3s * 5s 6s", "7s")]
    [InlineData("As Qs 4h 5h", "As Qs *", "4h 5h")]
    public void SequencesWithOneJoker(string hand, string found, string left) =>
        AssertSearch(hand, found, left, (cards, melds) => SequenceFinder.SeparateImpureSequence(cards, melds, Hand("*")));

    /// <summary>
    /// The flag lets a trial take all four suits; without it the fourth card stays behind. A second
    /// 5s is left over in either case, since suits may not repeat.
    /// </summary>
    [Theory]
    [InlineData("5s 5s 5h", true, "", "5s 5s 5h")]
    [InlineData("5s 5h 5c 5d", false, "5s 5h 5c", "5d")]
    [InlineData("5s 5h 5c 5d", true, "5s 5h 5c 5d", "")]
    [InlineData("5s 5h 5c 5s", true, "5s 5h 5c", "5s")]
    public void PureTrials(string hand, bool chaurels, string found, string left) =>
        AssertSearch(hand, found, left, (cards, melds) => TrialFinder.SeparatePureTrials(cards, melds, chaurels));

    [Fact]
    public void EachJokerMakesOneTrial() =>
        AssertSearch("2c 9s 9h 9c 9d Ks Kh", "9s 9h * | 9c 9d *", "2c Ks Kh",
            (cards, melds) => TrialFinder.SeparateImpureTrials(cards, melds, Hand("* *")));

    /// <summary>
    /// The flag decides who gets shared cards: the three sevens become a triplet, or one of them
    /// goes to 7s 8s 9s and two are left.
    /// </summary>
    [Theory]
    [InlineData("7s 7s 7s 8s 9s", true, "7s 7s 7s", "8s 9s")]
    [InlineData("7s 7s 7s 8s 9s", false, "7s 8s 9s", "7s 7s")]
    [InlineData("Kh Ah Qh", true, "Ah Qh Kh", "")]
    [InlineData("Ac 2c 3c 4c Qc Kc", true, "2c 3c 4c | Qc Kc Ac", "")]
    [InlineData("Ac 2c 3c 4c 5c Qc Kc", true, "2c 3c 4c 5c | Qc Kc Ac", "")]
    [InlineData("3c 4c 5c 5c 6c 7c", true, "3c 4c 5c | 5c 6c 7c", "")]
    [InlineData("As 10s Js Qs Ks Ks", true, "As Qs Ks Js 10s", "Ks")]
    [InlineData("9s 10s Js Qs Ks Js", true, "9s 10s Js | Js Qs Ks", "")]
    [InlineData("2s 3s 4s 5s 6s 7s 8s", true, "2s 3s 4s | 5s 6s 7s 8s", "")]
    public void SplittingAHand(string hand, bool tripletsFirst, string found, string left) =>
        AssertSearch(hand, found, left, (cards, melds) => melds.AddRange(SequenceFinder.GetSeqLists(cards, tripletsFirst)));

    [Fact]
    public void NoSearchLosesACardOrMakesAFalseMeld()
    {
        Action<List<CardZelvik>, List<List<CardZelvik>>>[] searches =
        [
            SequenceFinder.SeparatePureSequences,
            (cards, melds) => melds.AddRange(SequenceFinder.GetSeqLists(cards, tripletsFirst: true)),
            (cards, melds) => melds.AddRange(SequenceFinder.GetSeqLists(cards, tripletsFirst: false)),
        ];
        var random = new Random(1);
        for (var i = 0; i < 15_000; i++)
        {
            var hand = RandomHands.OneSuit(random);
            // The search removes cards from its list, so it works on a copy and the dealt hand
            // stays whole for the comparison.
            List<CardZelvik> left = [.. hand];
            List<List<CardZelvik>> found = [];
            // Taking the searches in turn gives each of the three 5,000 hands.
            searches[i % searches.Length](left, found);

            AssertSameCards(hand, found.SelectMany(meld => meld).Concat(left));
            Assert.True(found.TrueForAll(ExhaustiveSearch.IsMeld), $"{CardText.Write(hand)} gave {Text(found)}");
        }
    }

    [Fact]
    public void ASetIsFoundForACard()
    {
        var cards = Hand("8s 8h 9s 8d 10s");
        var set = SequenceFinder.GetSetFromCardListAndCard(cards.TakeFirst(), cards)!;

        // The given card comes first and the run is out of order, so the check below must accept
        // unsorted cards.
        Assert.Equal("8s 10s 9s", CardText.Write(set));
        Assert.True(SequenceCheckZelvik.IsPureSequenceAnyLength(set));
    }

    private static void AssertSearch(
        string hand, string found, string left, Action<List<CardZelvik>, List<List<CardZelvik>>> search)
    {
        var cards = Hand(hand);
        List<List<CardZelvik>> melds = [];
        search(cards, melds);
        Assert.Equal((found, left), (Text(melds), CardText.Write(cards)));
    }
}
