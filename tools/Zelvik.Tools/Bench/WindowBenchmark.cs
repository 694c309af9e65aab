/*
 * Builds the desktop program from the source tree, then launches it five times for the median time
 * to its first frame and once more for the processor share it uses when left alone. Launch does
 * the shared work: it gives each run a fresh data folder, polls the log until a frame is reported,
 * hands the process to a measuring function, and then kills it and removes the folder.
 */
using System.Diagnostics;

namespace Zelvik.Tools.Bench;

/// <summary>Builds and starts the real program: how soon it shows its first frame, and what a still screen costs.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public IEnumerable<Figure> Measure()
    {
        // Without a display on Linux the benchmark explains itself and yields no figures, so a run
        // of other benchmarks can go on.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("The window's figures need a display; xvfb-run provides one.");
            return [];
        }

        var program = Build();
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(program, (_, started) => started.TotalSeconds)).ToList();
        return
        [
            new("window.first-frame", Figure.Percentile(launches, 50), "s"),
            new("window.still", Launch(program, (game, _) => ShareOfCore(game)), "%core"),
        ];
    }

    private static string Build()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the running program's folder towards the root; Parent is null at the top,
        // which means there is no source tree to build.
        while (!File.Exists(Path.Combine(root.FullName, "Zelvik.slnx")))
        {
            root = root.Parent ?? throw new UsageException("The window's figures need the source tree.");
        }

        var project = Path.Combine(root.FullName, "src", "Zelvik.Desktop");
        var command = new ProcessStartInfo("dotnet", ["build", "-c", "Release", project]) { RedirectStandardOutput = true };
        using var build = Process.Start(command)!;
        // Read to the end before waiting: a build that filled the pipe while nobody read it would
        // never exit. The text also serves as the error message.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return build.ExitCode == 0
            ? Path.Combine(project, "bin", "Release", "net10.0", "Zelvik")
            : throw new InvalidOperationException(output);
    }

    private static double Launch(string program, Func<Process, TimeSpan, double> measure)
    {
        var data = Directory.CreateTempSubdirectory("zelvik-bench-");
        var clock = Stopwatch.StartNew();
        var command = new ProcessStartInfo(program, ["--data", data.FullName]) { RedirectStandardError = true };
        using var game = Process.Start(command)!;
        try
        {
            while (!HasDrawn(Path.Combine(data.FullName, "zelvik.log")))
            {
                // Doubles as the pause between looks at the log, so the measured time can
                // overshoot by about 5 ms plus the reading.
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException("The game showed no frame.");
                }
            }
            return measure(game, clock.Elapsed);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool HasDrawn(string logPath)
    {
        if (!File.Exists(logPath))
        {
            return false;
        }
        // The game may still have its log open for writing, so the share mode has to allow a
        // writer.
        using var log = new StreamReader(File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains("First frame", StringComparison.Ordinal);
    }

    private static double ShareOfCore(Process game)
    {
        // The first ten seconds let start-up work die down; only the second ten are measured. Half
        // a second of processor time in them gives 5, and several busy threads can pass 100.
        var span = TimeSpan.FromSeconds(10);
        Thread.Sleep(span);
        var before = game.TotalProcessorTime;
        Thread.Sleep(span);
        // Process can answer from cached values until refreshed, which would make the difference
        // zero.
        game.Refresh();
        return 100 * (game.TotalProcessorTime - before) / span;
    }
}
