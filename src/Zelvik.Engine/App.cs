using Zelvik.Engine.Audio;
using Zelvik.Engine.Input;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Signals;
using Zelvik.Engine.Storage;
using Zelvik.Engine.Timing;

namespace Zelvik.Engine;

/// <summary>One run of the program. Everything that lives as long as the process hangs off this object.</summary>
public sealed class App : IOwner, IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private readonly AppOptions _options;
    private readonly Dictionary<Type, object> _state = [];
    private readonly Store _store;
    private bool _needsRedraw = true;

    public App(AppOptions options)
    {
        _options = options;
        MakeCurrent();
        _store = new Store(options.Disk, options.Log, options.WriteInBackground);
        Random = new Random(options.Seed);
        EffectsRandom = new Random(~options.Seed);
        Scheduler = new Scheduler(this);
        Components = new ComponentList(this);
        Scenes = new SceneDirector(this);
        Input = new InputState(this);
    }

    /// <summary>The app whose frames run on this thread.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    public bool IsAlive { get; private set; } = true;

    public bool DevMode => _options.DevMode;

    public FrameTime Time { get; } = new();

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => _options.WallClock.GetLocalNow().DateTime;

    public DateTime UtcNow => _options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The source of every chance that decides something.</summary>
    public Random Random { get; }

    /// <summary>Chance for decoration, kept apart so that an added sparkle does not change the next deal.</summary>
    public Random EffectsRandom { get; }

    public Preferences Prefs => _store.Prefs;

    public TextFiles Files => _store.Files;

    /// <summary>Whether the disk refused the latest write. What it held is kept and tried again.</summary>
    public bool IsStorageFailing => _store.IsFailing;

    public Mixer Audio { get; } = new();

    public SceneDirector Scenes { get; }

    public InputState Input { get; }

    /// <summary>Raised with false on going to the background and with true on coming back.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>Raised for each exception that a frame survived.</summary>
    public Signal<Exception> ExceptionReported { get; } = new();

    /// <summary>
    /// Whether anything visible has changed since the last picture. Setting it has the whole picture drawn again; a node that
    /// changes has only its own place drawn again.
    /// </summary>
    public bool NeedsRedraw
    {
        get => _needsRedraw;
        set
        {
            ShowChange(value);
            RedrawsEverything = value;
        }
    }

    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }

    internal ComponentList Components { get; }

    /// <summary>Whether anything visible has changed since input last looked at what lies under the pointer.</summary>
    internal bool SceneMoved { get; set; }

    /// <summary>Whether the next picture is to be drawn whole, whatever the nodes say has changed.</summary>
    internal bool RedrawsEverything { get; set; } = true;

    private bool IsReporting { get; set; }

    /// <summary>The app's one <typeparamref name="T"/>, made on first use. Static facades keep their state here.</summary>
    public T Get<T>() where T : class, new() => _state.TryGetValue(typeof(T), out var found) ? (T)found : Provide(new T());

    /// <summary>Hands the app an object that has to be built from outside, for <see cref="Require{T}"/>.</summary>
    public T Provide<T>(T instance) where T : class
    {
        _state[typeof(T)] = instance;
        return instance;
    }

    public T Require<T>() where T : class =>
        _state.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>The first component of this type in the open scene or on a persistent node.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => Components.Find<T>(includeInactive);

    /// <summary>Runs an action on the frame thread in a later frame. Safe to call from any thread.</summary>
    public void Post(Action action) => Scheduler.Post(action);

    public void Log(string line) => _options.Log(line);

    /// <summary>
    /// Logs a line once what this frame stores has reached the disk, for a line that says that something is stored. A crash
    /// before then leaves no line; while the disk refuses the frame, the line waits with it.
    /// </summary>
    public void LogOnceStored(string line) => _store.ReportOnceStored(line);

    /// <summary>Runs an action; an exception in it is reported and goes no further.</summary>
    public void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception)
    {
        Log($"Exception: {exception}");
        _options.OnException(exception);
        if (!IsReporting)
        {
            IsReporting = true;
            ExceptionReported.Raise(exception);
            IsReporting = false;
        }
    }

    /// <summary>Marks the next picture as needed, or after drawing one, as needed or not, without having it drawn whole.</summary>
    internal void ShowChange(bool needed = true)
    {
        _needsRedraw = needed;
        SceneMoved |= needed;
    }

    /// <summary>For hosts that drive more than one app from a thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame. Whatever it stores reaches the disk together or not at all.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        Attempt(Scenes.ApplyPendingChange);
        Components.RunStarts();
        Input.BeginFrame();
        Components.RunUpdates();
        Scheduler.Tick();
        Components.RunStarts();
        _options.OnFrameEnd();
        _store.Commit();
    }

    /// <summary>Tells the app that frames are about to stop.</summary>
    public void EnterBackground()
    {
        MakeCurrent();
        Attempt(Input.LetGo);
        FocusChanged.Raise(false);
        _store.Commit();
    }

    /// <summary>Tells the app that frames are about to run again. Real time includes the time away; game time does not.</summary>
    public void LeaveBackground(TimeSpan away)
    {
        MakeCurrent();
        Time.Skip(away);
        NeedsRedraw = true;
        FocusChanged.Raise(true);
    }

    /// <summary>
    /// How soon a timer, a delayed tween or a call posted from another thread needs a frame, in real seconds. What components
    /// look at in each frame is not counted: a host that lets a still screen sleep longer runs it late.
    /// </summary>
    public double SecondsToNextWork() => Scheduler.SecondsToWork(Time);

    /// <summary>Asks the host to close the program after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Destroys every node and waits for the disk.</summary>
    public void Dispose()
    {
        if (!IsAlive)
        {
            return;
        }

        MakeCurrent();
        Scenes.Root.Destroy();
        IsAlive = false;
        _store.Dispose();
        foreach (var disposable in _state.Values.OfType<IDisposable>())
        {
            disposable.Dispose();
        }
    }
}
