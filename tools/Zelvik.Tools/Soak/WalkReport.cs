/*
 * Launches a game from the seed, lets a Walk roam through it, and keeps what the summary needs.
 * SoakCommand calls Take on several threads, then passes all the reports to Summarise.
 */
using Zelvik.TestHost.Roaming;

namespace Zelvik.Tools.Soak;

/// <summary>How one walk through the whole game went.</summary>
internal sealed record WalkReport(bool Failed, int Steps, int Rounds, IReadOnlyList<string> Buttons)
{
    /// <summary>Takes the walk of this seed, and prints what went wrong on it.</summary>
    public static WalkReport Take(int seed)
    {
        using var game = AnyPlayer.Launch(seed);
        var (walk, failed) = (new Walk(game, seed), false);
        try
        {
            walk.Take();
        }
        catch (Exception fault)
        {
            failed = true;
            Console.WriteLine($"walk {seed} FAILED: {(fault is GameFault ? fault.Message : fault)}\n  after: {walk.Trail}");
        }

        // A failed walk still reports the steps and buttons it reached. The buttons are copied
        // into a list of the report's own.
        return new(failed, walk.Steps, walk.RoundsDeclared, [.. walk.ButtonsTapped]);
    }

    /// <summary>
    /// A button tapped on several walks counts once.
    /// </summary>
    public static string Summarise(IReadOnlyList<WalkReport> walks) =>
        $"{walks.Count} walks: {walks.Count(walk => walk.Failed)} failed, {walks.Sum(walk => walk.Steps)} random steps on "
        + $"{walks.SelectMany(walk => walk.Buttons).Distinct().Count()} different buttons, "
        + $"{walks.Sum(walk => walk.Rounds)} rounds on the way";
}
