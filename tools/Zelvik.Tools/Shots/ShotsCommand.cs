namespace Zelvik.Tools.Shots;

/// <summary>Renders every screen and panel to a PNG file, without a window.</summary>
internal sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Usage => "--out DIR [--only PREFIX] [--size WxH]";

    public int Run(Arguments arguments)
    {
        var size = ParseSize(arguments.Optional("--size") ?? "1280x720");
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

    private static bool Take(Shot shot, string path, (int Width, int Height) size)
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

    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray() is [> 0 and var w, > 0 and var h]
            ? (w, h)
            : throw new UsageException("--size needs a width and a height, as in 1920x1080.");
}
