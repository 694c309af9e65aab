using Zelvik.Engine.Storage;

namespace Zelvik.Engine;

/// <summary>What an app is given by its host. The defaults touch nothing outside the process.</summary>
public sealed record AppOptions
{
    public IDisk Disk { get; init; } = new MemoryDisk();

    public bool WriteInBackground { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Switches on cheats and test tools.</summary>
    public bool DevMode { get; init; }

    /// <summary>Receives log lines, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Hears of each exception that a frame survived, after it has been logged.</summary>
    public Action<Exception> OnException { get; init; } = _ => { };

    /// <summary>Runs last in each frame, before what the frame stored is committed.</summary>
    public Action OnFrameEnd { get; init; } = () => { };
}
