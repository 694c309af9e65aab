/*
 * Launches two programs as a user would and watches them from outside, through xdotool, the log
 * file and /proc. Measure alternates between them, collects a Sample per launch and reports
 * medians, then makes one more launch on a saved game for the lobby's memory. Launch does the work
 * for all of these: it makes a temporary folder, lets the caller prepare it, starts the program,
 * waits for its signs of life, reads its memory, and then kills it and deletes the folder. It
 * needs Linux, a display and xdotool.
 */
using System.Diagnostics;
using Zelvik.Engine.Storage;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants.SceneNames;

namespace Zelvik.Tools.Bench;

/// <summary>
/// The published program beside a card game of the desktop's own, launched in turns on fresh data: how soon each shows its
/// window, and the memory each holds on its first screen; then the published program's memory in the lobby. Publish first,
/// into out/Zelvik or the folder that ZELVIK_PUBLISHED names.
/// </summary>
internal sealed class PeerBenchmark : IBenchmark
{
    private const string Peer = "/usr/games/sol";
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Long enough for what is loaded after the first frame, such as the music.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    public bool OpensWindow => true;

    public IEnumerable<Figure> Measure(BenchOptions options)
    {
        // OpensWindow brings one run for each renderer. The comparison is made in the plain one,
        // and the other ends without figures.
        if (options.Renderer != "plain")
        {
            yield break;
        }

        var program = Published();
        if (!File.Exists(Peer))
        {
            throw new UsageException($"{Peer} is missing: apt-get install aisleriot.");
        }

        var (ours, theirs) = (new List<Sample>(), new List<Sample>());
        // Taking turns lets a slow change in the machine's load fall on both lists alike.
        for (var launch = 0; launch < Launches; launch++)
        {
            ours.Add(Launch(program, data => (["--data", data], Ours(options.Renderer))));
            theirs.Add(Launch(Peer, data => ([], Fresh(data))));
        }

        yield return new("peer.window.zelvik", Median(ours, sample => sample.Window.TotalSeconds), "s");
        yield return new("peer.window.aisleriot", Median(theirs, sample => sample.Window.TotalSeconds), "s");
        // A ratio of the two medians, not a median of ratios: 0.6 s against 0.4 s gives 1.5, and
        // above 1 the published program is the slower.
        yield return new("peer.window.ratio", Median(ours, sample => sample.Window.TotalSeconds)
            / Median(theirs, sample => sample.Window.TotalSeconds), "x");
        yield return new("peer.first-frame.zelvik", Median(ours, sample => sample.FirstFrame?.TotalSeconds ?? double.NaN), "s");
        yield return Figure.Megabytes("peer.pss.zelvik", (long)Median(ours, sample => sample.Pss));
        yield return Figure.Megabytes("peer.pss.aisleriot", (long)Median(theirs, sample => sample.Pss));
        yield return Figure.Megabytes("peer.rss.zelvik", (long)Median(ours, sample => sample.Rss));
        yield return Figure.Megabytes("peer.rss.aisleriot", (long)Median(theirs, sample => sample.Rss));

        var lobby = Launch(program, data =>
        {
            // Leaves a saved game in the folder. The test game is disposed before the program
            // starts, so the two do not use the folder at once.
            SavedGames.Veteran(new TestSetup { Host = host => host with { Disk = new FolderDisk(data) } }).Dispose();
            return (["--data", data], Ours(options.Renderer));
        }, awaitLog: $"Opened the scene {MAIN_SCENE}");
        yield return Figure.Megabytes("peer.pss.zelvik-lobby", lobby.Pss);
        yield return Figure.Megabytes("peer.rss.zelvik-lobby", lobby.Rss);
    }

    /// <summary>
    /// A relative folder is taken from the current directory: run in /work without the variable,
    /// this looks for /work/out/Zelvik/Zelvik.
    /// </summary>
    private static string Published()
    {
        var folder = Environment.GetEnvironmentVariable("ZELVIK_PUBLISHED") ?? Path.Combine("out", "Zelvik");
        var program = Path.GetFullPath(Path.Combine(folder, "Zelvik"));
        return File.Exists(program)
            ? program
            : throw new UsageException($"{program} is missing: dotnet publish src/Zelvik.Desktop --self-contained -o {folder}");
    }

    private static Dictionary<string, string> Ours(string renderer) =>
        new() { ["ZELVIK_RENDERER"] = renderer, ["SDL_AUDIO_DRIVER"] = RunningProgram.SilentAudioDriver };

    // A home of its own, so that no settings or saved game of an earlier launch are found.
    private static Dictionary<string, string> Fresh(string home) => new()
    {
        ["HOME"] = home,
        ["XDG_CONFIG_HOME"] = Path.Combine(home, "config"),
        ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
        ["XDG_CACHE_HOME"] = Path.Combine(home, "cache"),
        ["GSETTINGS_BACKEND"] = "memory",
    };

    /// <summary>
    /// With five launches this is the third smallest value, so one or two odd launches do not move
    /// it far.
    /// </summary>
    private static double Median(List<Sample> samples, Func<Sample, double> value) =>
        Figure.Percentile([.. samples.Select(value)], 50);

    private static Sample Launch(
        string program, Func<string, (string[] Arguments, Dictionary<string, string> Environment)> prepare, string? awaitLog = null)
    {
        var data = Directory.CreateTempSubdirectory("zelvik-peer-");
        try
        {
            // Runs before the clock starts, so the time taken to write a saved game is not counted
            // as launch time.
            var (arguments, environment) = prepare(data.FullName);
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var (name, value) in environment)
            {
                start.Environment[name] = value;
            }

            var age = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            // The output is read and dropped. Were it left unread, a program that writes a lot
            // would fill the pipe and stall.
            process.ErrorDataReceived += (_, _) => { };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            try
            {
                // The waits follow one another on the same clock, so a first frame logged before
                // the window was found is still given a time no earlier than the window's.
                var window = Await(() => HasVisibleWindow(process.Id), process, age, "a window");
                TimeSpan? firstFrame = null;
                // The peer writes no such log, so its FirstFrame stays null.
                if (program != Peer)
                {
                    firstFrame = Await(() => Logged(data.FullName, "First frame"), process, age, "its first frame");
                }
                if (awaitLog is not null)
                {
                    Await(() => Logged(data.FullName, awaitLog), process, age, awaitLog);
                }

                Thread.Sleep(Settling);
                var (rss, pss) = Memory(process.Id);
                return new(window, firstFrame, rss, pss);
            }
            finally
            {
                // Runs after a failed wait too, so no program is left behind. Waiting for the exit
                // comes before the folder is deleted, as the program may still be writing there.
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static TimeSpan Await(Func<bool> condition, Process process, Stopwatch age, string what)
    {
        while (!condition())
        {
            // WaitForExit is both the pause between two looks and the test for a program that
            // ended early. The age counts from the launch, so all the waits of one launch share
            // the thirty seconds.
            if (process.WaitForExit(milliseconds: 5) || age.Elapsed > Patience)
            {
                throw new GameFault($"{process.StartInfo.FileName} showed no {what}.");
            }
        }

        return age.Elapsed;
    }

    private static bool HasVisibleWindow(int processId)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{processId}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        // xdotool exits with 0 only if it found a window; the ids it prints are not used.
        return search.ExitCode == 0;
    }

    private static bool Logged(string data, string words)
    {
        // The log may not exist yet in the first moments, which counts as not logged rather than
        // as a failure.
        var path = Path.Combine(data, "zelvik.log");
        if (!File.Exists(path))
        {
            return false;
        }

        // Sharing for writing lets this open the file while the program holds it open to write.
        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(words, StringComparison.Ordinal);
    }

    // Resident memory, and the share of it that counts pages shared with other processes only in part.
    private static (long Rss, long Pss) Memory(int processId)
    {
        var lines = File.ReadAllLines($"/proc/{processId}/smaps_rollup");
        // A line such as "Pss: 1234 kB" splits into three parts, of which the second is the
        // number: 1234 * 1024 gives 1,263,616 bytes. The colon keeps Pss from matching longer
        // names such as Pss_Anon.
        long Kilobytes(string name) =>
            long.Parse(lines.First(line => line.StartsWith(name + ":", StringComparison.Ordinal)).Split(' ',
                StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) * 1024;
        return (Kilobytes("Rss"), Kilobytes("Pss"));
    }

    private sealed record Sample(TimeSpan Window, TimeSpan? FirstFrame, long Rss, long Pss);
}
