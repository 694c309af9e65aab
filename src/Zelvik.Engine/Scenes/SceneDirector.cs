using Zelvik.Engine.Signals;
using Zelvik.Engine.Ui;

namespace Zelvik.Engine.Scenes;

/// <summary>Holds the one open scene and the nodes that outlive it.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<Node>> _builders = [];
    private readonly Node _stage = new Node("Stage").Fill();
    private readonly Node _persistent = new Node("Persistent").Fill();
    private string? _pending;

    internal SceneDirector(App app)
    {
        Root = new Node("Root", _stage, _persistent).Sized(Canvas.Width, Canvas.Height);
        Root.BecomeRoot(app);
    }

    public Node Root { get; }

    /// <summary>The top node of the open scene. Whatever is added to it goes with the scene.</summary>
    public Node Current => _stage.Children.Count > 0 ? _stage.Children[0] : _stage;

    public string CurrentName { get; private set; } = "";

    public string PreviousName { get; private set; } = "";

    public IReadOnlyCollection<string> Names => _builders.Keys;

    /// <summary>Raised with the scene's name once its components have woken and been enabled.</summary>
    public Signal<string> Loaded { get; } = new();

    public void Register(string name, Func<Node> build) => _builders[name] = build;

    /// <summary>Replaces the open scene at the start of the next frame. The last request of a frame wins.</summary>
    public void Load(string name) =>
        _pending = _builders.ContainsKey(name)
            ? name
            : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Keeps a node for the rest of the run. At equal order it is drawn above the scene.</summary>
    public T Persist<T>(T node) where T : Node => _persistent.Add(node);

    internal void ApplyPendingChange()
    {
        if (_pending is not { } name)
        {
            return;
        }

        _pending = null;
        _stage.DestroyChildren();
        (PreviousName, CurrentName) = (CurrentName, name);
        _stage.Add(_builders[name]().Fill());
        Loaded.Raise(name);
    }
}
