using System.Runtime.InteropServices;
using Zelvik.Engine;
using Zelvik.Engine.Timing;

namespace Zelvik.Desktop;

/// <summary>Hands what the last scene left behind back to the system, while the curtain hides the pause.</summary>
internal static class Housekeeping
{
    private const float SecondsToPaintScene = 0.1f;

    // The allocator's option for the size from which a block gets pages of its own.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    private static bool HasGlibc =>
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal);

    public static void TidyBetweenScenes(App app)
    {
        KeepLargeBlocksApart();
        app.Scenes.Loaded.Subscribe(app, _ =>
        {
            if (app.Time.Frame > 1)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                app.After(SecondsToPaintScene, TrimNativeHeap, Clock.Real);
            }
        });
    }

    // Left to itself, Linux's usual allocator soon puts even megabytes of art in the pools of the threads that paint it, and
    // those pools stay in pieces: the memory held then grows from game to game though the game uses no more. A fixed threshold
    // gives each large block pages of its own, returned whole when the art is dropped.
    private static void KeepLargeBlocksApart()
    {
        if (HasGlibc)
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
    }

    // Linux's usual allocator keeps the memory of dropped pictures until it is asked.
    private static void TrimNativeHeap()
    {
        if (HasGlibc)
        {
            _ = Trim(keep: 0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
