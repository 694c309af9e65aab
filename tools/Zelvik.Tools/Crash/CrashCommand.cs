namespace Zelvik.Tools.Crash;

/// <summary>
/// Runs the game in a child process on a real folder, kills it at random moments, and after each kill checks cards, coins, gems
/// and experience against a ledger. The seed decides what is played; where a kill falls also depends on the machine.
/// </summary>
internal sealed class CrashCommand : ICommand
{
    public string Name => "crash";

    public string Usage => "[--kills N] [--seed S] [--jobs J]";

    public int Run(Arguments arguments)
    {
        var (wanted, seed, jobs) = (arguments.Number("--kills", 20), arguments.Number("--seed", 1), arguments.Jobs());
        var devices = Enumerable.Range(0, jobs).Select(job => new CrashDevice((seed * 1000) + job)).ToList();
        var runs = devices.Select((device, job) =>
            Task.Factory.StartNew(() => device.Endure((wanted + job) / jobs), TaskCreationOptions.LongRunning)).ToList();
        var findings = runs.Count(run => !run.Result);

        var kills = devices.SelectMany(device => device.Kills).ToList();
        var kinds = kills.SelectMany(kill => kill.Entries).CountBy(entry => entry.Kind).OrderByDescending(kind => kind.Value);
        Console.WriteLine($"In the ledgers: {string.Join(", ", kinds.Select(kind => $"{kind.Key} {kind.Value}"))}");
        Console.WriteLine(
            $"{kills.Count + findings} kills: {findings} failed; {kills.Count(kill => kill.InRound)} in a round, "
            + $"{kills.Count(kill => kill.WhileOwing)} with a reward or purchase on its way, "
            + $"{kills.Count(kill => kill.WhileWriting)} in mid-write; "
            + $"the disk was at most {kills.Select(kill => kill.Lag.TotalMilliseconds).DefaultIfEmpty().Max():0} ms behind");
        return findings == 0 ? 0 : 1;
    }
}
