using Zelvik.Engine;
using Zelvik.Engine.Storage;
using Zelvik.Game.Shell;
using Zelvik.Services.Settings;

namespace Zelvik.TestHost;

/// <summary>The device a test game runs on. A relaunch uses the same one.</summary>
public sealed record TestSetup
{
    /// <summary>None opens the game as a player would.</summary>
    public string? Scene { get; init; } = ZelvikApp.BlankScene;

    public int Seed { get; init; } = 1;

    public bool DevMode { get; init; }

    public MemoryDisk Disk { get; init; } = new();

    public ManualClock Clock { get; init; } = new();

    public ServiceSettings Settings { get; init; } = new();

    /// <summary>Where the services keep their files. None: they keep nothing.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Changes what each launch gives the app: a real folder in place of <see cref="Disk"/>, say.</summary>
    public Func<AppOptions, AppOptions> Host { get; init; } = options => options;

    /// <summary>Runs before the first frame of the first launch: the place to store values or replace a service.</summary>
    public Action<App>? Prepare { get; init; }
}
