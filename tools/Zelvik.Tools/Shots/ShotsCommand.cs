/*
 * Gathers the shots of every discovered IShotList, keeps those whose names start with the prefix,
 * and stages them in parallel. Each shot has its own game, disposed once its picture is saved. The
 * exit code is 1 if any shot failed.
 */
using SkiaSharp;

namespace Zelvik.Tools.Shots;

/// <summary>Renders every screen and panel to a PNG file, without a window.</summary>
internal sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Usage => "--out DIR [--only PREFIX] [--size WxH]";

    public int Run(Arguments arguments)
    {
        var size = arguments.Size();
        // An empty prefix matches every name, so leaving out --only renders all.
        var prefix = arguments.Optional("--only") ?? "";
        var shots = Discovery.All<IShotList>()
            .SelectMany(list => list.Shots)
            .Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            throw new UsageException($"No shot's name starts with '{prefix}'.");
        }

        var folder = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        var failures = shots.AsParallel().Count(shot => !Take(shot, Path.Combine(folder, shot.Name + ".png"), size));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Catches whatever goes wrong and reports it as false, so one broken shot does not stop the
    /// rest.
    /// </summary>
    private static bool Take(Shot shot, string path, SKSizeI size)
    {
        try
        {
            using var game = shot.Stage();
            game.SavePicture(path, size.Width, size.Height);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
    }
}
