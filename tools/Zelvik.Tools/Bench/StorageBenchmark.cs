/*
 * Times one small preference change and its commit on a store that already holds a hundred values
 * of 100 characters; writing runs in the background, so the figure is what the calling thread
 * waits for.
 */
using Zelvik.Engine.Storage;

namespace Zelvik.Tools.Bench;

/// <summary>What saving costs the frame thread, with a real folder behind it.</summary>
internal sealed class StorageBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(BenchOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("zelvik-bench-");
        using (var store = new Store(new FolderDisk(folder.FullName), Console.Error.WriteLine, writeInBackground: true))
        {
            for (var key = 0; key < 100; key++)
            {
                store.Prefs.SetString($"key {key}", new string('x', 100));
            }
            yield return Figure.MedianTime("storage.commit", runs: 500, () =>
            {
                // The count rises on every run, so each commit has a changed value to store.
                store.Prefs.SetInt("coins", store.Prefs.GetInt("coins") + 1);
                store.Commit();
            });
        }
        folder.Delete(recursive: true);
    }
}
