namespace Zelvik.Game.Shell.Startup;

/// <summary>Parses the SVG art on another thread while the start-up screen shows, so that no later screen stalls on it.</summary>
internal sealed class ArtWarmUp : Component
{
    private static readonly string[] FoldersInOrderOfUse =
        ["backdrops", "icons", "portraits", "cities", "heaps", "badges", "emojis"];

    protected override void OnWake() => App.Run(async () => await Task.Run(ParseAll));

    private static void ParseAll()
    {
        foreach (var folder in FoldersInOrderOfUse)
        {
            foreach (var file in Directory.EnumerateFiles(Assets.PathOf($"art/{folder}"), "*.svg"))
            {
                new SvgArt($"art/{folder}/{Path.GetFileName(file)}").Preload();
            }
        }
    }
}
