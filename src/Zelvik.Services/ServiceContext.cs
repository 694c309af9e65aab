using Zelvik.Engine;
using Zelvik.Engine.Storage;
using Zelvik.Services.Device;

namespace Zelvik.Services;

/// <summary>What the stand-ins share: where files are, where errors go, and the way back to the frame thread.</summary>
public sealed class ServiceContext
{
    public Mailbox Mailbox { get; } = new();

    public required Preferences Prefs { get; init; }

    public required Func<DateTime> UtcNow { get; init; }

    /// <summary>Where the player's data lives. None: the services keep nothing on disk.</summary>
    public string? DataFolder { get; init; }

    public string AssetsFolder { get; init; } = Assets.PathOf("");

    public ISystemShell? Shell { get; init; }

    public required Action<string> LogError { get; init; }

    public static ServiceContext Of(App app, string? dataFolder, ISystemShell? shell) =>
        new() { Prefs = app.Prefs, UtcNow = () => app.UtcNow, LogError = app.Log, DataFolder = dataFolder, Shell = shell };

    /// <summary>The full path of a shipped file, or null when there is none or the path leads out of the assets.</summary>
    public string? FindAsset(string relativePath)
    {
        var root = Path.GetFullPath(AssetsFolder + Path.DirectorySeparatorChar);
        var path = Path.Combine(root, relativePath);
        return File.Exists(path) && Path.GetFullPath(path) is var full && full.StartsWith(root, StringComparison.Ordinal)
            ? full : null;
    }
}
