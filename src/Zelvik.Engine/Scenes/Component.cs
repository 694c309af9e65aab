using Zelvik.Engine.Signals;
using Zelvik.Engine.Timing;

namespace Zelvik.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. When a tree first becomes active all its components wake, then all are enabled, and later in
/// the same frame all start.
/// </summary>
public abstract class Component : IOwner
{
    private Node? _node;
    private Lifetime? _activation;
    private bool _awake;
    private bool _started;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool IsAlive { get; private set; } = true;

    public bool IsEnabled { get; private set; }

    protected static App App => App.Current;

    /// <summary>An owner that ends when the component is next disabled.</summary>
    protected IOwner WhileEnabled => _activation ??= new Lifetime(this);

    /// <summary>
    /// Starts a routine that ends when the component is disabled. <c>Node.Run</c> starts one that outlives that.
    /// </summary>
    public Lifetime Run(Func<Task> routine) => WhileEnabled.Run(routine);

    /// <summary>Makes a call later, also if the component has been disabled by then.</summary>
    public Lifetime After(float seconds, Action action, Clock clock = Clock.Game) =>
        OwnerTiming.After(this, seconds, action, clock);

    internal void AttachTo(Node node) => _node = node;

    internal void Wake(App app)
    {
        if (!_awake && IsAlive && Node.IsActiveInScene)
        {
            _awake = true;
            app.Attempt(OnWake);
        }
    }

    internal void Enable(App app)
    {
        if (_awake && !IsEnabled && IsAlive && Node.IsActiveInScene)
        {
            IsEnabled = true;
            app.Components.QueueStart(this);
            app.Attempt(OnEnable);
        }
    }

    internal void Start(App app)
    {
        if (IsEnabled && !_started)
        {
            _started = true;
            app.Attempt(OnStart);
        }
    }

    internal void Update()
    {
        if (IsEnabled && _started)
        {
            OnUpdate();
        }
    }

    internal void Disable(App app)
    {
        if (IsEnabled && !Node.IsActiveInScene)
        {
            IsEnabled = false;
            _activation?.Stop();
            _activation = null;
            app.Attempt(OnDisable);
        }
    }

    internal void Destroy(App? app)
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        if (_awake)
        {
            app?.Attempt(OnDestroy);
        }
    }

    /// <summary>Subscribes until the component is destroyed.</summary>
    protected Lifetime Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        signal.Subscribe(this, handler);

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
