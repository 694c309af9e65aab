/*
 * Tests how a hand is split into groups and how melds are shown. Hands built with Dealt go through
 * the deal, where tunnelas are recorded separately; those built with Player are grouped without
 * that. The MeldShowing methods then move melds out of the hand, returning null when showing is
 * refused, and later regrouping must respect what was already shown.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class GroupingTests
{
    /// <summary>
    /// Cards of one suit lie three ranks apart, so these pairs offer no run.
    /// </summary>
    private const string SevenPairs = "2s 2s 5s 5s 8s 8s Js Js 2h 2h 5h 5h 8h 8h";

    [Fact]
    public void ATunnelaFoundOnlyAfterAnotherWasShownEarnsNothing()
    {
        // At the deal the sevens are broken up, because that makes three sequences.
        var player = Dealt("2s 2s 2s 5s 6s 7s 7s 7s 8s 9s");
        MeldShowing.RevealTriplets(player);

        HandGrouping.CheckForSequencesInHand(player);

        // The sevens now form a plain sequence, and the count stays at the one tunnela from the
        // deal.
        Assert.Equal((1, "7s 7s 7s"), (player.NoOfTripletsInitial, Text(player.SequenceGroupList)));
    }

    [Fact]
    public void AGroupKeptByIndexComesBackAsTheSameCards()
    {
        var player = Player("4h 5h 6h 7h 9c");
        var kept = new CardIndexGroup(player.SequenceGroupList[0]);
        var other = new CardIndexGroup();

        other.AddListToGroup(kept.GetGroup());
        other.Remove(player.CardList.Find(4, Suite.Heart)!.Index);
        other.AddCardToList(player.CardList.Find(9, Suite.Club)!.Index);

        // Checked after 4h was removed from the other group: the two must not share one index
        // list.
        Assert.Equal(player.SequenceGroupList[0].GetGroup(), kept.GetCardGroup(player).GetGroup());
        Assert.Equal("5h 6h 7h 9c", other.GetCardGroup(player).ToString());
    }

    [Fact]
    public void ADealtHandAlternatesColours()
    {
        var player = Dealt("* 2h Kc 9d 3c As");
        HandGrouping.MakeInitialGroup(player);
        // Suits alternate black and red, ranks rise within a suit, and the star goes last.
        Assert.Equal("As 9d 3c Kc 2h *", CardText.Write(player.CardList));
    }

    [Fact]
    public void OnlyADealtTunnelaCountsAsOneAndOnlyOnce()
    {
        var dealt = Dealt("4s 5s 6s 9h 9h 9h");
        // The hand was already grouped at the deal. Grouping it again must not raise the count to
        // 2.
        HandGrouping.CheckForSequencesInHand(dealt);

        Assert.Equal(("4s 5s 6s", "9h 9h 9h"), (Text(dealt.SequenceGroupList), Text(dealt.InitialTripletsList)));
        Assert.Equal((1, true), (dealt.NoOfTripletsInitial, dealt.ReadyToShowTriplets));
        Assert.Equal("4s 5s 6s | 9h 9h 9h", Text(Player("4s 5s 6s 9h 9h 9h").SequenceGroupList));
    }

    /// <summary>
    /// Keeping the three fives would leave 3 4 4 6 6 7, which holds no run at all.
    /// </summary>
    [Fact]
    public void ATunnelaIsBrokenUpForThreeRuns() =>
        Assert.Equal(
            "3s 4s 5s | 4s 5s 6s | 5s 6s 7s", Text(Player("3s 4s 4s 5s 5s 5s 6s 6s 7s").SequenceGroupList));

    [Fact]
    public void ACardServesOneGroupOnly()
    {
        // 6s fits both 4s 5s 6s and the three sixes. It goes to the sixes, and 4s 5s turn up in
        // neither leftover list.
        var player = Player("4s 5s 6s 6h 6c Kd 2c", maal: "2d");

        Assert.Equal("6c 6h 6s", string.Join(' ', player.GroupListNew.Single().CardGroup.Select(card => $"{card}").Order()));
        Assert.Equal(("Kd", "2c"), (CardText.Write(player.UnGroupedCardList), CardText.Write(player.JokerList)));
    }

    [Fact]
    public void RunsAreTrimmedAndShownShortestFirst()
    {
        var player = Dealt("Kh Kh Kh 2s 3s 4s 5s 6s 2d 3d 4d 7c 8c 9c 10c");
        MeldShowing.RevealTriplets(player);

        // The shown tunnela counts as one of the three sequences, so only two more are laid down.
        // The spade run gives up its lowest three cards, leaving 5s 6s.
        Assert.Equal("2s 3s 4s | 2d 3d 4d", Text(MeldShowing.RevealSequences(player)!));
        Assert.Equal("5s 6s 7c 8c 9c 10c", CardText.Write(player.CardList));
        Assert.Null(MeldShowing.RevealSequences(player));
    }

    [Fact]
    public void ThreeTunnelasAreThreeSequences()
    {
        var player = Dealt("Kh Kh Kh 2s 2s 2s 9d 9d 9d 4c");
        MeldShowing.RevealTriplets(player);

        // Empty, not null: the showing succeeds although no further cards are needed.
        Assert.Empty(MeldShowing.RevealSequences(player)!);
        Assert.True(player.Displayed3Sequences);
    }

    [Fact]
    public void APlayerWhoShowedDubleesStaysOnThem()
    {
        var player = Dealt($"{SevenPairs} 2c 3c 4c 6d 7d 8d Kd");
        Assert.Equal(7, MeldShowing.RevealDublees(player)!.Count);

        // Counting twins again after the showing must not switch the player back to sequences.
        HandGrouping.CheckForTwinsInPlayer(player, 4);
        Assert.True(player.PlayDublee);
        Assert.Null(MeldShowing.RevealSequences(player));
    }

    [Fact]
    public void APlayerWhoCouldShowEitherShowsOnce()
    {
        var player = Dealt("2s 2s 3s 3s 4s 4s 7h 7h 8h 8h 9h 9h Kd Kd");

        Assert.Equal(3, MeldShowing.RevealSequences(player)!.Count);
        Assert.Null(MeldShowing.RevealDublees(player));
    }
}
