/*
 * Checks when a hand may be declared won and which melds it is declared with. Fixed hands pin
 * exact results, while random near-wins are compared with ExhaustiveSearch, which shares no code
 * with the solver. A check leaves its melds and its loose card in the player's Temp lists, so a
 * test reads those after the call. Player and Ready build grouped hands from text, while Holding
 * wraps cards that already carry their maal types.
 */
using Xunit.Abstractions;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;
using Zelvik.Rules.Tests.Support;
using Zelvik.Rules.Winning;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class WinTests(ITestOutputHelper output)
{
    /// <summary>
    /// At most one card may stay loose, even a joker. Some rows punish the obvious first choice:
    /// taking 2h 3h 4h 5h would strand 5s 5c, so the run has to give up its five.
    /// </summary>
    [Theory]
    [InlineData("2s 3s 4s 9c 9d 9s Kc", "2s 3s 4s | 9s 9c 9d", "Kc")]
    [InlineData("2s 3s 4s Qc Kd * *", "2s 3s 4s | Qc * *", "Kd")]
    [InlineData("2h 3h 4h 5h 5s 5c", "2h 3h 4h | 5s 5c 5h", "")]
    [InlineData("9s 9h 9c 9d 10s Kc *", "9h 9c 9d | 10s 9s *", "Kc")]
    [InlineData("2s 2s 2s 9c 9d 9s *", "2s 2s 2s | 9s 9c 9d *", "")]
    [InlineData("2s 2s 2s 9c 9c 9c *", "2s 2s 2s | 9c 9c 9c", "*")]
    [InlineData("2s 3s 4s 2h 2c 3h 3c 4h 4d Kd", "2s 2h 2c | 3s 3h 3c | 4s 4h 4d", "Kd")]
    public void WinningHands(string hand, string melds, string loose)
    {
        var player = Player(hand, maal: "7h");

        Assert.True(GameCheckZelvik.CheckGameCompletionSequence(player));
        Assert.Equal((melds, loose), (Text(player.TempListOfListsForGame), CardText.Write(player.TempFaltooListForGame)));
    }

    /// <summary>
    /// Two loose cards lose. In the last row a joker cannot join three identical cards, so it is
    /// left over together with Kd.
    /// </summary>
    [Theory]
    [InlineData("2s 3s 4s 9c Kd")]
    [InlineData("2s 3s 4s 9c Kd 5h Jh *")]
    [InlineData("As As Js Qs Ks 4d")]
    [InlineData("2d 3d 5d 6d 7d 8d Kc Js 7s")]
    [InlineData("2s 2s 2s 9c 9c 9c * Kd")]
    public void LosingHands(string hand) => Assert.False(GameCheckZelvik.CheckGameCompletionSequence(Player(hand, maal: "7h")));

    [Fact]
    public void TheLastAttemptGivesSpareJokersToItsFirstMeld()
    {
        var player = Player("Ks Kc Kh 3c * * *", maal: "7h");

        Assert.True(GameCheckZelvik.CheckGameWithFCFS(player));
        // The kings need no joker and 3c needs two, so the third joker is spare and goes to the
        // kings.
        Assert.Equal("Ks Kh Kc * | 3c * *", Text(player.TempListOfListsForGame));
    }

    [Fact]
    public void WhateverIsDeclaredReallyWins()
    {
        var random = new Random(7);
        var declared = 0;
        for (var i = 0; i < 30_000; i++)
        {
            var player = Holding(RandomHands.NearWin(random));
            if (!GameCheckZelvik.CheckGameCompletionSequence(player))
            {
                continue;
            }

            declared++;
            var melds = player.TempListOfListsForGame;
            // The melds and the loose card together must be exactly the hand, with nothing lost or
            // used twice.
            AssertSameCards(player.CardList, melds.Cards().Concat(player.TempFaltooListForGame));
            Assert.True(
                player.TempFaltooListForGame.Count <= 1 && melds.TrueForAll(meld => ExhaustiveSearch.IsMeld(meld.CardGroup)),
                $"Hand {i} was declared as {Text(melds)}");
        }

        // Hands that are not declared skip the checks above, so without a lower bound a solver
        // that declares nothing would pass. The upper bound makes sure that many hands are turned
        // down too.
        Assert.InRange(declared, 10_000, 25_000);
    }

    [Fact]
    public void TheSolverFindsMostWinsAndNoFalseOnes()
    {
        var random = new Random(8);
        // The list is built once because every pass over the query would draw new hands from the
        // shared random source, and the two counts would then speak of different hands.
        var verdicts = Enumerable.Range(0, 400).Select(_ => RandomHands.NearWin(random))
            .Select(Holding)
            .Select(player => (Wins: ExhaustiveSearch.Wins(player.CardList), Found: Solves(player)))
            .ToList();
        var (wins, found) = (verdicts.Count(hand => hand.Wins), verdicts.Count(hand => hand.Found));
        output.WriteLine($"Found {found} of {wins} wins.");

        // This pair is a hand that the solver declares but the exhaustive search calls lost.
        Assert.DoesNotContain((false, true), verdicts);
        // The solver may miss up to a tenth of the wins: with 200 winnable hands it must find at
        // least 180.
        Assert.InRange(found, wins * 9 / 10, wins);
    }

    [Fact]
    public void APlayerMustHaveShownAndSeenTheMaal()
    {
        bool Declares(Action<PlayerZelvik> change)
        {
            var player = Ready("2s 3s 4s Kc");
            // No user turns and a tutorial would hold a computer player back, as the next test
            // shows, so a win here also shows that neither holds back the user.
            player.IsUser = true;
            change(player);
            return GameCheckZelvik.CheckGameCompletion(player, userTurnCount: 0, isTutorial: true, new(1));
        }

        Assert.True(Declares(_ => { }));
        Assert.False(Declares(player => player.SeenMaal = false));
        Assert.False(Declares(player => player.ReadyToDeclareGame = false));
        Assert.False(Declares(player => player.DisplayedCardList.RemoveAt(0)));
        // The ten added cards form melds of their own, so this hand is refused although all but Kc
        // could be melded.
        Assert.False(Declares(player => player.CardList.AddRange(Hand("2d 3d 4d 2c 3c 4c 9d 10d Jd Qd"))));
    }

    /// <summary>
    /// The same winning hand is tried 100 times with one random source: after two user turns it
    /// does not win, after three it wins sometimes, after five every time, and in a tutorial not at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0, 0)]
    [InlineData(3, false, 15, 50)]
    [InlineData(5, false, 100, 100)]
    [InlineData(9, true, 0, 0)]
    public void AComputerPlayerLetsTheUserPlayFirst(int userTurns, bool tutorial, int fewest, int most)
    {
        var (player, random) = (Ready("2s 3s 4s Kc"), new Random(1));
        var wins = Enumerable.Range(0, 100).Count(_ => GameCheckZelvik.CheckGameCompletion(player, userTurns, tutorial, random));
        Assert.InRange(wins, fewest, most);
    }

    [Fact]
    public void AnEighthDubleeWins()
    {
        var player = Ready("4s 9h Qd 9h");
        player.Displayed7Twins = true;

        Assert.True(GameCheckZelvik.CheckGameCompletion(player, 5, isTutorial: false, new(1)));
        // After seven shown pairs one more is enough, so two loose cards do not matter here.
        Assert.Equal(("9h 9h", "4s Qd"), (Text(player.TempListOfListsForGame), CardText.Write(player.TempFaltooListForGame)));

        // Without one of the nines no pair is left, and the dublee check has to fail.
        player.CardList.RemoveAt(1);
        Assert.False(GameCheckZelvik.CheckGameCompletionDublee(player, isTutorial: false));
    }

    private static bool Solves(PlayerZelvik player) => GameCheckZelvik.CheckGameCompletionSequence(player);

    private static PlayerZelvik Ready(string hand)
    {
        var player = Player(hand, maal: "7h");
        // Nine shown cards in three runs are added after the grouping, so they take no part in it.
        player.DisplayedCardList.AddRange(Hand("Ah 2h 3h Ac 2c 3c Ad 2d 3d"));
        return player;
    }

    private static PlayerZelvik Holding(List<CardZelvik> hand)
    {
        // Skips Hand and Player because those would set the maal types anew and group the cards,
        // while the solver should meet the hand as drawn.
        var player = new PlayerZelvik { SeenMaal = true, ReadyToDeclareGame = true };
        player.CardList.AddRange(hand);
        return player;
    }
}
