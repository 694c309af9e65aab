/*
 * Times the win test on 13 cards and the regrouping on 22, each over random hands dealt
 * beforehand. Median deals the players into a queue, and every timed call takes the next one, so
 * no call meets a hand that an earlier call has worked on.
 */
using Zelvik.Rules;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Players;
using Zelvik.Rules.Shoe;
using Zelvik.Rules.Winning;

namespace Zelvik.Tools.Bench;

/// <summary>The two searches that follow every draw. Random hands seldom win, so the solver runs all its passes.</summary>
internal sealed class RulesBenchmark : IBenchmark
{
    private const int Hands = 20_000;

    public IEnumerable<Figure> Measure(BenchOptions options)
    {
        yield return Median("rules.win-test", 13, player => GameCheckZelvik.CheckGameCompletionSequence(player));
        yield return Median("rules.regrouping", 22, player =>
        {
            HandGrouping.CheckForTwinsInPlayer(player, numberOfPlayers: 4);
            HandGrouping.CheckForSequencesInHand(player);
            HandGrouping.ArrangeCardsForGame(player);
        });
    }

    private static Figure Median(string name, int handSize, Action<PlayerZelvik> work)
    {
        // The fixed seed deals the same hands on each run, so that figures can be compared.
        var random = new Random(1);
        // Twice as many as are timed, because the warm-up takes 20,000 and the timed runs the
        // other 20,000. The queue is filled here, which keeps dealing out of the times.
        var players = new Queue<PlayerZelvik>(Enumerable.Range(0, 2 * Hands).Select(_ => Deal(handSize, random)));
        var time = Figure.MedianTime(name, Hands, () => work(players.Dequeue()));
        // From milliseconds to microseconds: 0.012 ms becomes 12.
        return time with { Value = time.Value * 1000, Unit = "µs" };
    }

    private static PlayerZelvik Deal(int handSize, Random random)
    {
        var shoe = UtilityZelvik.ShuffleList(CardDeckZelvik.NewShoe(withJokers: true), random);
        var maal = MaalFunctionsZelvik.SelectMaal(shoe, new(), random).MaalCard;
        var player = new PlayerZelvik { InitialState = false, SeenMaal = true, ReadyToDeclareGame = true };
        player.CardList.AddRange(shoe[..handSize]);
        MaalFunctionsZelvik.SetMaalTypeForCardList(player.CardList, maal, alterEnabled: true);
        return player;
    }
}
