/*
 * Play derives the table, the kills and the user's habits from one seed, then lets a ScriptedUser
 * play while Interruptions may kill and relaunch the game. A finished round has its declaration
 * checked if its table is still current, then its payout collected, possibly with another kill,
 * and finally its books checked. An unfinished round skips these checks.
 */
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;

namespace Zelvik.TestHost.Tables;

/// <summary>
/// One whole round, from the options to the payout, with everything about it decided by its seed. With an odd seed the game is
/// also killed and relaunched on the way.
/// </summary>
/// <param name="Winner">Null when nobody had declared by the time the round was given up.</param>
public sealed record SoakRound(TableSetup Setup, PlayerZelvik? Winner, int UserTurns, double Seconds, int Kills)
{
    private const int MostKills = 8;
    private const int PayoutFrames = 300;

    /// <summary>
    /// 1.5 is listed twice and so is drawn half the time.
    /// </summary>
    private static readonly float[] Speeds = [1, 1.5f, 1.5f, 2.5f];

    public bool DeclaredByHand { get; private init; }

    /// <summary>Throws a <see cref="GameFault"/> at the first thing that goes wrong.</summary>
    public static SoakRound Play(int seed)
    {
        var random = new Random(seed);
        // Upper bounds are exclusive: 2 to 5 seats, a stake of 5 to 95, and a fee of 0 to 3, which
        // the 10 gems cover. The draws run in the order written.
        var setup = new TableSetup
        {
            Seed = seed,
            Seats = random.Next(2, 6),
            Mode = (EGameMode)random.Next(3),
            Stake = 5 * random.Next(1, 20),
            Jokers = random.Next(2) == 0,
            Alter = random.Next(2) == 0,
            Speed = Speeds[random.Next(Speeds.Length)],
            Gems = 10,
            GemFee = random.Next(4),
        };
        using var game = setup.Open();
        // An even seed multiplies to 0 kills, an odd positive one to between 1 and 8. The draw is
        // made either way.
        var interruptions = new Interruptions(game, setup, random, mostKills: seed % 2 * random.Next(1, MostKills + 1));
        var user = new ScriptedUser(game, seed) { Clumsiness = 0.25, Declares = random.Next(5) > 0 };
        var table = interruptions.Play(() => user.PlayRound());
        if (table.Game.GameFinished)
        {
            // Losers have negative points: at a stake of 50, 12 points add 600 coins and -12 take
            // 600 away.
            var due = setup.Coins + table.User.TotalPoints * setup.Stake;
            // After a kill that followed the declaration, this table is no longer the current one,
            // so there is nothing left to collect and only the books are checked.
            if (table == TableScene.Current)
            {
                CheckDeclaration(game);
                // If a kill is left, it comes 0 to 299 frames into the payout, unless collecting
                // ends sooner. The books must balance either way.
                interruptions.KillsDuring(random.Next(PayoutFrames), () => Collect(game, setup, due));
            }

            CheckBooks(game, setup, due);
        }

        // Adds the time of the launches that were killed to that of the last one.
        var seconds = interruptions.EarlierSeconds + game.App.Time.Real;
        return new(setup, table.Panels.EndOfRound.Score?.Winner, table.Game.UserTurnCount, seconds, interruptions.Kills)
        {
            DeclaredByHand = user.DeclaredByHand,
        };
    }

    private static void CheckDeclaration(TestGame game)
    {
        var seats = game.CheckCards().Table().Seats.ZelvikPlayerList;
        // Single throws unless exactly one player has won.
        var winner = seats.Single(player => player.IsWinner);
        var declared = winner.TempListOfListsForGame.Cards().Concat(winner.TempFaltooListForGame);
        // Sorting by index ignores how the cards were grouped, but a card missing, added or
        // declared twice still shows.
        game.Require(
            declared.Select(card => card.Index).Order().SequenceEqual(winner.CardList.Select(card => card.Index).Order()),
            "The declaration is not the winner's hand.");
        game.Require(seats.Sum(player => player.TotalPoints) == 0, "The points do not add up to 0.");
    }

    private static void Collect(TestGame game, TableSetup setup, long due)
    {
        game.Tap("Continue");
        // Collect is tapped only after a gain; with a loss or no change, Continue is the only tap.
        if (due > setup.Coins)
        {
            game.Tap("Collect");
        }

        game.WaitUntil(() => game.CanTap("New Game") && Balance() == due, 15, $"a balance of {due} and the summary");
    }

    private static void CheckBooks(TestGame game, TableSetup setup, long due)
    {
        // The extra second gives a second booking time to show in the balance.
        game.Wait(1).Require(Balance() == due, $"The balance is {Balance()} instead of {due}.");
        game.Require(Currency.GetCurrencyValue(ECurrency.gem, false) == setup.Gems - setup.GemFee, "The fee was not paid once.");
        game.Require(Profile.GetPlayerTotalStats(EPlayerStats.game_completed) == 1, "The game was not counted once.");
        game.Require(!ConstantsZelvik.IsLastGameSaved(), "The finished round is still saved.");
    }

    private static long Balance() => Currency.GetCurrencyValue(ECurrency.coin, false);
}
