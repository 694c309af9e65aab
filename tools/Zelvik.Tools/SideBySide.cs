using System.Collections.Concurrent;

namespace Zelvik.Tools;

/// <summary>Runs games on several threads. They differ much in length, so each thread takes one at a time.</summary>
internal static class SideBySide
{
    public static List<TResult> Run<T, TResult>(IEnumerable<T> items, int jobs, Func<T, TResult> work) =>
        [.. Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().WithDegreeOfParallelism(jobs).Select(work)];
}
