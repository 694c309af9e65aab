using Zelvik.Desktop.Launch;
using Zelvik.Desktop.Screens;
using Zelvik.Engine;
using Zelvik.Engine.Storage;
using Zelvik.Game.Shell;

namespace Zelvik.Desktop;

/// <summary>Gives the game a data folder, a window and speakers, and runs it until it is closed.</summary>
internal static class DesktopGame
{
    // Room for an exception with all of its stack, while a flood of text in one line cannot push the earlier lines out.
    private const int LogLineLimit = 16 << 10;

    public static void Play(CommandLine commandLine)
    {
        if (commandLine.OutlineFile is { } outlineFile)
        {
            ScreenOutline.Begin(outlineFile);
        }

        using var folder = new DataFolder(commandLine.DataFolder);
        var logFile = new BoundedLogFile(folder.PathOf("zelvik.log"), lineLimit: LogLineLimit);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log($"Exception: {crash.ExceptionObject}");

        WarmUp.Start();
        InputEvents.HearEachClickOnce();
        using var window = new GameWindow(commandLine.Renderer, Log);
        using var app = Launch(commandLine, folder, Log);

        // Once the window is up: set before it, the blocks of pages of their own made while it opens delay it by some 10 ms.
        NativeHeap.OfThisProcess?.KeepLargeBlocksApart();
        using var audio = new AudioDevice(app.Audio);
        Housekeeping.TidyBetweenScenes(app);
        app.Scenes.Loaded.Subscribe(app, scene => Log($"Opened the scene {scene}."));
        if (commandLine.OutlineFile is { } outline)
        {
            ScreenOutline.Keep(app, outline);
        }

        new FrameLoop(app, window, audio).Run();

        app.Dispose();
        if (app.IsStorageFailing)
        {
            throw new LaunchException($"the latest progress could not be saved in {folder.Location}.");
        }

        void Log(string line) => logFile.Append($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {line}");
    }

    private static App Launch(CommandLine commandLine, DataFolder folder, Action<string> log)
    {
        var options = new AppOptions
        {
            Disk = new FolderDisk(folder.Location),
            WriteInBackground = true,
            Seed = commandLine.Seed ?? Random.Shared.Next(),
            DevMode = commandLine.IsDeveloper,
            Log = log,
        };
        log($"Starting with seed {options.Seed}.");
        try
        {
            var app = ZelvikApp.Launch(new LaunchOptions(options) { DataFolder = folder.Location, Shell = new SystemShell() });
            if (commandLine.Scene is { } scene)
            {
                app.Scenes.Load(scene);
            }
            return app;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot read the game's data: {failure.Message}");
        }
    }
}
