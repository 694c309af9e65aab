using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelvik.Tools.Bench;

/// <summary>The clocks by which work can be timed.</summary>
internal static class Clocks
{
    private const int ThreadClockOfLinux = 3;

    public static TimeSpan Wall() => Stopwatch.GetElapsedTime(0);

    /// <summary>Runs only while this thread does, so a busy machine disturbs it less. It misses what other threads do.</summary>
    public static TimeSpan Thread()
    {
        _ = ReadClock(ThreadClockOfLinux, out var time);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
