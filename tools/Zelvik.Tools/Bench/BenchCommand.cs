/*
 * Works in two roles, told apart by how many runs the arguments leave. ChooseRuns pairs each
 * matching benchmark with its renderers. A single pair is measured in this process and its figures
 * are printed as they arrive. With several pairs, Run starts this program again for each, passing
 * the benchmark's type name and renderer so that the child is left with one pair and takes the
 * first role. That needs no benchmark's type name to be the start of another's, or the child would
 * split up again.
 */
using System.Diagnostics;
using Zelvik.Desktop;

namespace Zelvik.Tools.Bench;

/// <summary>
/// Prints one <c>name value unit</c> line for each figure, followed where it has an aim by the aim and <c>met</c> or
/// <c>MISS</c>. Each benchmark gets a fresh process, so that none finds code or art warmed up, or memory taken, by another.
/// </summary>
internal sealed class BenchCommand : ICommand
{
    private static readonly IReadOnlyList<string> Renderers = ["plain", "opengl"];

    public string Name => "bench";

    public string Usage => "[--only PREFIX] [--renderer plain|opengl] [--size WxH] [--clock wall|thread|process]";

    public int Run(Arguments arguments)
    {
        var (size, clock) = (arguments.Size(), arguments.Optional("--clock") ?? "wall");
        var runs = ChooseRuns(arguments);
        if (runs is [var (benchmark, renderer)])
        {
            // As the game does when it starts.
            NativeHeap.OfThisProcess?.KeepLargeBlocksApart();
            foreach (var figure in benchmark.Measure(new BenchOptions(size, renderer, ClockCalled(clock))))
            {
                Console.WriteLine(Aims.Judge(benchmark.OpensWindow ? figure with { Name = $"{renderer}.{figure.Name}" } : figure));
            }

            return 0;
        }

        string[] common = [Name, "--size", $"{size.Width}x{size.Height}", "--clock", clock];
        // Max starts the children one after another, since RunApart waits for each. It returns the
        // highest exit code, so a later success does not hide an earlier code above zero.
        return runs.Max(run => RunApart([.. common, "--only", run.Benchmark.GetType().Name, "--renderer", run.Renderer]));
    }

    private static List<(IBenchmark Benchmark, string Renderer)> ChooseRuns(Arguments arguments)
    {
        var prefix = arguments.Optional("--only") ?? "";
        // Without --renderer each name is compared with itself, so both stay. An unknown name
        // leaves none, which ends in the exception below.
        var renderers = Renderers.Where(name => name == (arguments.Optional("--renderer") ?? name));
        var runs = Discovery.All<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .SelectMany(benchmark => renderers.Where((_, i) => i == 0 || benchmark.OpensWindow).Select(name => (benchmark, name)))
            .ToList();
        var hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null;
        if (!hasDisplay && runs.Any(run => run.benchmark.OpensWindow))
        {
            throw new UsageException("These figures need a display. Try: xvfb-run -a -s '-screen 0 1920x1080x24' ...");
        }

        return runs.Count > 0 ? runs : throw new UsageException("There is no such benchmark or renderer.");
    }

    private static Func<TimeSpan> ClockCalled(string name) => name switch
    {
        "wall" => Clocks.Wall,
        "thread" when OperatingSystem.IsLinux() => Clocks.Thread,
        "process" when OperatingSystem.IsLinux() => Clocks.Process,
        _ => throw new UsageException("--clock is wall or, on Linux, thread or process."),
    };

    private static int RunApart(string[] arguments)
    {
        using var child = Process.Start(ThisProgram.With(arguments))!;
        child.WaitForExit();
        return child.ExitCode;
    }
}
