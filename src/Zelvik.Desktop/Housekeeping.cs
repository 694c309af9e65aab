using System.Runtime.InteropServices;
using Zelvik.Engine;
using Zelvik.Engine.Timing;

namespace Zelvik.Desktop;

/// <summary>Hands what the last scene left behind back to the system, while the curtain hides the pause.</summary>
internal static class Housekeeping
{
    private const float SecondsToPaintScene = 0.1f;

    public static void TidyBetweenScenes(App app) => app.Scenes.Loaded.Subscribe(app, _ =>
    {
        if (app.Time.Frame > 1)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            app.After(SecondsToPaintScene, TrimNativeHeap, Clock.Real);
        }
    });

    // Linux's usual allocator keeps the memory of dropped pictures until it is asked.
    private static void TrimNativeHeap()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
        {
            _ = Trim(keep: 0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
