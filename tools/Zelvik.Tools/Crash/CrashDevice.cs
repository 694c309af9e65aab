/*
 * Puts one data folder through a series of launches, each ended by a kill. OpenAccount creates the
 * player, the ledger and a first bookmark; LaunchAndKill then takes the last bookmark, runs a
 * child from there, kills it, and audits what the disk holds. Folder and ledger both carry over
 * from kill to kill, so they must stay in step: only entries whose frame reached the disk may be
 * added.
 */
using Zelvik.Engine.Storage;
using Zelvik.Game.Foundation.Remote;

namespace Zelvik.Tools.Crash;

/// <summary>One player's data folder and ledger, over many launches that each end in a kill.</summary>
internal sealed class CrashDevice(int seed)
{
    /// <summary>
    /// Added to the game's clock between launches. Repeats act as weights: three in seven launches
    /// follow at once, two in seven a day later.
    /// </summary>
    private static readonly IReadOnlyList<double> HoursAway = [0, 0, 0, 0.3, 2.5, 24, 24];

    private readonly Random _random = new(seed);
    private readonly string _folder = Directory.CreateTempSubdirectory("zelvik-crash-").FullName;

    /// <summary>
    /// Holds only kills that passed the audit, which is why a failure is reported as Count + 1.
    /// </summary>
    public List<Kill> Kills { get; } = [];

    /// <summary>Stops at the first finding, which it prints, and then leaves the folder as the kill left it.</summary>
    public bool Endure(int kills)
    {
        try
        {
            var (ledger, bookmark) = OpenAccount();
            while (Kills.Count < kills)
            {
                bookmark = LaunchAndKill(ledger, bookmark);
            }

            Directory.Delete(_folder, recursive: true);
            return true;
        }
        catch (GameFault fault)
        {
            Console.WriteLine($"FAILED at kill {Kills.Count + 1} in {_folder}: {fault.Message}");
            return false;
        }
    }

    private (Ledger, Bookmark) OpenAccount()
    {
        var setup = new TestSetup { Host = options => options with { Disk = new FolderDisk(_folder) } };
        using var game = TestGame.InLobby(coins: 100_000, gems: 20, level: _random.Next(2) == 0 ? 1 : 9, setup);
        game.App.Prefs.SetString(RemoteConfigController.RemoteCacheKeyPrefix + "spin_wheel_data", RewardErrands.FixedWheel);
        // Frame 0 stands for the account itself; the first child's bookkeeper counts from 1.
        var bookmark = new Bookmark(0, game.App.Now, TimeProvider.System.GetUtcNow());
        bookmark.WriteTo(game.App.Files);
        return (new Ledger(Holdings.InGame()), bookmark);
    }

    private Bookmark LaunchAndKill(Ledger ledger, Bookmark before)
    {
        var time = before.Time.AddHours(HoursAway[_random.Next(HoursAway.Count)]);
        using var child = new ChildProcess(new(_folder, _random.Next(), before.Frame, time, ledger.Round));
        var launchedAt = TimeProvider.System.GetUtcNow();
        AwaitTheMoment(child);
        var killedAt = TimeProvider.System.GetUtcNow();
        var printed = child.Kill();

        var audit = new Audit(new FolderDisk(_folder));
        var after = audit.Bookmark;
        // A kill may lose recent frames, but not those an earlier audit already found on disk. An
        // equal frame is fine: the child died before storing one.
        if (after.Frame < before.Frame)
        {
            throw new GameFault($"The folder went back from frame {before.Frame} to frame {after.Frame}.");
        }

        // The frames that were still on their way to the disk have not happened, neither their causes nor their effects.
        var stored = printed.FindAll(entry => entry.Frame <= after.Frame);
        // With the folder at frame 120, an entry of frame 118 is added and one of 121 dropped.
        // This has to precede Check, which compares against the ledger.
        stored.ForEach(ledger.Add);
        audit.Check(ledger);
        // A bookmark older than the launch means that this child stored nothing, and its age would
        // say nothing about the disk.
        var lag = after.WrittenAt > launchedAt ? killedAt - after.WrittenAt : TimeSpan.Zero;
        Kills.Add(new(stored, ledger.Round is not null, audit.WasOwing, audit.WasWriting, lag));
        return after;
    }

    private void AwaitTheMoment(ChildProcess child)
    {
        // One kill in ten falls within the first second, perhaps before any frame; three in ten
        // follow 1 to 39 entries of any kind; six in ten follow 1 to 5 entries that carry worth,
        // to catch a reward on its way.
        switch (_random.Next(10))
        {
            case 0:
                Thread.Sleep(_random.Next(1000));
                break;
            case 1 or 2 or 3:
                child.Await(_random.Next(1, 40), _ => true);
                Thread.Sleep(_random.Next(50));
                break;
            default:
                child.Await(_random.Next(1, 6), entry => entry.Worth != default);
                Thread.Sleep(_random.Next(_random.Next(2) == 0 ? 40 : 300));
                break;
        }
    }
}
