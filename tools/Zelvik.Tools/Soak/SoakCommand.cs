/*
 * Runs the rounds first and the walks after them, each batch spread over the given number of jobs,
 * and prints one summary of both. A round that throws becomes null in TryPlay, and a walk that
 * throws becomes a failed WalkReport, so the batch carries on. The exit code is 0 only if neither
 * kind failed.
 */
using System.Diagnostics;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Soak;

/// <summary>
/// Plays whole rounds with a clumsy scripted user, and then walks through the whole game with random input. Round n and walk n
/// have the seed S + n, so one that fails can be played alone.
/// </summary>
internal sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "[--rounds N] [--walks N] [--seed S] [--jobs J]";

    public int Run(Arguments arguments)
    {
        var started = Stopwatch.GetTimestamp();
        var (seed, jobs) = (arguments.Number("--seed", 1), arguments.Jobs());
        var seeds = Enumerable.Range(seed, arguments.Number("--rounds", 100)).ToList();
        // OfType drops the nulls of failed rounds, so the gap between the two counts is the number
        // of failures.
        var rounds = SideBySide.Run(seeds, jobs, TryPlay).OfType<SoakRound>().ToList();
        // Measured before the walks start, so their time is left out. Rounds lasting 6,000 seconds
        // in all, played in 60, give 100.
        var speed = rounds.Sum(round => round.Seconds) / Stopwatch.GetElapsedTime(started).TotalSeconds;
        var failed = seeds.Count - rounds.Count;
        // By default a quarter as many walks as rounds, rounded down: 100 rounds give 25, and 3
        // give none.
        var walks = SideBySide.Run(Enumerable.Range(seed, arguments.Number("--walks", seeds.Count / 4)), jobs, WalkReport.Take);
        Console.WriteLine(
            $"{seeds.Count} rounds: {failed} failed, {rounds.Count(round => round.Winner is null)} never declared, "
            + $"{rounds.Count(round => round.Winner is { IsUser: true })} declared by the user "
            + $"({rounds.Count(round => round.DeclaredByHand)} by hand), "
            + $"{rounds.Count(round => round.Winner is { Displayed7Twins: true })} won with dublees "
            + $"({rounds.Count(round => round.Winner is { Displayed7Twins: true, IsUser: false })} by a computer player); "
            + $"{rounds.Sum(round => round.Kills)} kills; "
            + $"{rounds.Select(round => round.UserTurns).DefaultIfEmpty().Average():0.0} user turns a round; "
            + $"{speed:0} times real speed. "
            + WalkReport.Summarise(walks));
        // A round that nobody declared is printed but does not count as a failure.
        return failed == 0 && !walks.Exists(walk => walk.Failed) ? 0 : 1;
    }

    private static SoakRound? TryPlay(int seed)
    {
        try
        {
            var round = SoakRound.Play(seed);
            if (round.Winner is null)
            {
                Console.WriteLine($"seed {seed}: nobody of {round.Setup.Seats} had declared after {round.UserTurns} turns each");
            }

            return round;
        }
        catch (Exception fault)
        {
            // A GameFault is told by its message alone, anything else with its stack trace.
            Console.WriteLine($"seed {seed} FAILED: {(fault is GameFault ? fault.Message : fault)}");
            return null;
        }
    }
}
