using Zelvik.Engine;
using Zelvik.Engine.Timing;

namespace Zelvik.Desktop;

/// <summary>Hands what the last scene left behind back to the system, while the curtain hides the pause.</summary>
internal static class Housekeeping
{
    private const float SecondsToPaintScene = 0.1f;

    public static void TidyBetweenScenes(App app)
    {
        app.Scenes.Loaded.Subscribe(app, _ =>
        {
            if (app.Time.Frame > 1)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                app.After(SecondsToPaintScene, TrimNativeHeap, Clock.Real);
            }
        });
    }

    private static void TrimNativeHeap() => NativeHeap.OfThisProcess?.Trim();
}
