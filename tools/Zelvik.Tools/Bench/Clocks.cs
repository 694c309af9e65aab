using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelvik.Tools.Bench;

/// <summary>The clocks by which work can be timed.</summary>
internal static class Clocks
{
    private const int ProcessClockOfLinux = 2;
    private const int ThreadClockOfLinux = 3;

    public static TimeSpan Wall() => Stopwatch.GetElapsedTime(0);

    /// <summary>Runs only while this thread does, so a busy machine disturbs it less. It misses what other threads do.</summary>
    public static TimeSpan Thread() => Read(ThreadClockOfLinux);

    /// <summary>
    /// Runs while any of the program's threads does: the work of a frame on all cores, added up. A busy machine disturbs it
    /// less than the wall clock, but it counts what other threads do meanwhile.
    /// </summary>
    public static TimeSpan Process() => Read(ProcessClockOfLinux);

    private static TimeSpan Read(int clock)
    {
        _ = ReadClock(clock, out var time);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
