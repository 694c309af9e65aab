namespace Zelvik.Tools.Bench;

/// <summary>Prints one <c>name value unit</c> line for each figure. The prefix picks benchmarks by class name.</summary>
internal sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--only PREFIX]";

    public int Run(Arguments arguments)
    {
        var prefix = arguments.Optional("--only") ?? "";
        var figures = Discovery.All<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .SelectMany(benchmark => benchmark.Measure());
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
        }
        return 0;
    }
}
