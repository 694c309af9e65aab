using Zelvik.Game.PlayerData.Balances;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;

namespace Zelvik.TestHost.Tables;

/// <summary>One whole round, from the options to the payout, with everything about it decided by its seed.</summary>
/// <param name="Winner">Null when nobody had declared by the time the round was given up.</param>
public sealed record SoakRound(TableSetup Setup, PlayerZelvik? Winner, int UserTurns, double Seconds)
{
    private static readonly float[] Speeds = [1, 1.5f, 1.5f, 2.5f];

    /// <summary>Throws a <see cref="GameFault"/> at the first thing that goes wrong.</summary>
    public static SoakRound Play(int seed)
    {
        var random = new Random(seed);
        var setup = new TableSetup
        {
            Seed = seed,
            Seats = random.Next(2, 6),
            Mode = (EGameMode)random.Next(3),
            Stake = 5 * random.Next(1, 20),
            Jokers = random.Next(2) == 0,
            Alter = random.Next(2) == 0,
            Speed = Speeds[random.Next(Speeds.Length)],
        };
        using var game = setup.Open().Tap("Start");
        var user = new ScriptedUser(game, seed) { Clumsiness = 0.25, Declares = random.Next(5) > 0 };
        if (user.PlayRound())
        {
            CheckEnding(game, setup);
        }

        var table = game.Table();
        return new(setup, table.Panels.EndOfRound.Score?.Winner, table.Game.UserTurnCount, game.App.Time.Real);
    }

    private static void CheckEnding(TestGame game, TableSetup setup)
    {
        var seats = game.CheckCards().Table().Seats.ZelvikPlayerList;
        var winner = seats.Single(player => player.IsWinner);
        var declared = winner.TempListOfListsForGame.Cards().Concat(winner.TempFaltooListForGame);
        game.Require(
            declared.Select(card => card.Index).Order().SequenceEqual(winner.CardList.Select(card => card.Index).Order()),
            "The declaration is not the winner's hand.");
        game.Require(seats.Sum(player => player.TotalPoints) == 0, "The points do not add up to 0.");

        var due = setup.Coins + game.User().TotalPoints * setup.Stake;
        game.Tap("Continue");
        if (due > setup.Coins)
        {
            game.Tap("Collect");
        }

        game.WaitUntil(() => game.CanTap("New Game") && Balance() == due, 15, $"a balance of {due} and the summary").Wait(1);
        game.Require(Balance() == due, $"The balance is {Balance()} instead of {due}.");
    }

    private static long Balance() => Currency.GetCurrencyValue(ECurrency.coin, false);
}
