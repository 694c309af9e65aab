using SkiaSharp;
using Zelvik.Engine;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Timing;
using Zelvik.Game.Shell;

namespace Zelvik.TestHost;

/// <summary>
/// The real game with no window, on a manual clock. Any exception in a frame is thrown from the call that ran it.
/// </summary>
public sealed class TestGame : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FrameTime.FramesPerSecond);

    private readonly Queue<Exception> _exceptions = new();
    private readonly Renderer _renderer = new();
    private App? _app;
    private int _launches;

    public TestGame(TestSetup? setup = null)
    {
        Setup = setup ?? new TestSetup();
        Launch(Setup.Scene, Setup.Prepare);
    }

    public TestSetup Setup { get; private set; }

    /// <summary>The running app. Asking for it makes it the current one.</summary>
    public App App
    {
        get
        {
            var app = _app ?? throw new GameFault("The game is not running.");
            app.MakeCurrent();
            return app;
        }
    }

    public string Scene => App.Scenes.CurrentName;

    public Action? BeforeFrame { get; set; }

    /// <summary>Called between frames, whichever step runs them.</summary>
    public Action? AfterFrame { get; set; }

    public List<string> Log { get; } = [];

    /// <summary>Adds a node to the open scene and lets its components start.</summary>
    public T Show<T>(T node) where T : Node
    {
        App.Scenes.Current.Add(node);
        Step();
        return node;
    }

    public T Find<T>() where T : class =>
        App.Find<T>(includeInactive: true) ?? throw new GameFault($"There is no {typeof(T).Name}.");

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Setup.Clock.Now += FrameLength;
            BeforeFrame?.Invoke();
            App.Step();
            ThrowWhatWasReported();
            AfterFrame?.Invoke();
        }

        return this;
    }

    /// <summary>Runs frames for so many real seconds.</summary>
    public TestGame Wait(float seconds) => Step((int)MathF.Round(seconds * FrameTime.FramesPerSecond));

    public TestGame WaitUntil(Func<bool> condition, float atMostSeconds = 30, string what = "the condition")
    {
        App.MakeCurrent();
        for (var frames = atMostSeconds * FrameTime.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new GameFault($"Waited {atMostSeconds} s for {what}. On screen: {string.Join(" | ", this.Texts())}");
            }

            Step();
        }

        return this;
    }

    public TestGame WaitForScene(string scene) => WaitUntil(() => Scene == scene, what: $"the scene {scene}");

    /// <summary>Moves the device's date and time, whether or not the game is running.</summary>
    public TestGame ShiftClock(TimeSpan by)
    {
        Setup.Clock.Now += by;
        return this;
    }

    public TestGame Minimise(TimeSpan away)
    {
        App.EnterBackground();
        ShiftClock(away).App.LeaveBackground(away);
        return Step();
    }

    /// <summary>Ends the process outright: nothing after the last whole frame reaches the disk.</summary>
    public TestGame Kill()
    {
        Setup = Setup with { Disk = Setup.Disk.Copy() };
        _app = null;
        return this;
    }

    /// <summary>Closes the window in good order.</summary>
    public TestGame Quit()
    {
        _app?.Dispose();
        _app = null;
        ThrowWhatWasReported();
        return this;
    }

    /// <summary>Starts again on the same data, in the same scene as the first time. A running game is quit first.</summary>
    public TestGame Relaunch() => RelaunchIn(Setup.Scene);

    public TestGame RelaunchIn(string? scene) => Quit().Launch(scene, null);

    public SKImage Picture(int width = 1280, int height = 720)
    {
        var picture = _renderer.Snapshot(App, new Viewport(width, height));
        ThrowWhatWasReported();
        return picture;
    }

    public TestGame SavePicture(string path, int width = 1280, int height = 720)
    {
        using var picture = Picture(width, height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Quit();
    }

    private TestGame Launch(string? scene, Action<App>? prepare)
    {
        var options = new AppOptions
        {
            Disk = Setup.Disk,
            WallClock = Setup.Clock,
            Seed = Setup.Seed + (7919 * _launches++),
            DevMode = Setup.DevMode,
            Log = Log.Add,
            OnException = _exceptions.Enqueue,
        };
        _app = ZelvikApp.Launch(
            new LaunchOptions(Setup.Host(options)) { Scene = scene, Settings = Setup.Settings, DataFolder = Setup.DataFolder });
        prepare?.Invoke(_app);
        return Step();
    }

    private void ThrowWhatWasReported()
    {
        if (_exceptions.TryDequeue(out var exception))
        {
            _exceptions.Clear();
            throw new GameFault($"A frame threw: {exception}", exception);
        }
    }
}
