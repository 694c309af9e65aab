using Zelvik.Services.Device;
using Zelvik.Services.Settings;

namespace Zelvik.Game.Shell;

/// <summary>What the desktop, or a test, tells the game when it starts it.</summary>
public sealed record LaunchOptions(AppOptions App)
{
    /// <summary>Where the services keep their files and look for their settings.</summary>
    public string? DataFolder { get; init; }

    public ISystemShell? Shell { get; init; }

    /// <summary>Used in place of the data folder's settings file.</summary>
    public ServiceSettings? Settings { get; init; }

    /// <summary>A scene to open in place of the start-up screen.</summary>
    public string? Scene { get; init; }
}
