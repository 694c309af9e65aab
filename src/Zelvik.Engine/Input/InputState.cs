using System.Numerics;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Ui;

namespace Zelvik.Engine.Input;

/// <summary>
/// The pointer and the keyboard. The host queues events; each frame hands them to the controls first, and components then
/// read what happened.
/// </summary>
public sealed class InputState
{
    private readonly App _app;
    private readonly Queue<Action> _events = new();
    private readonly HashSet<Key> _keysHeld = [];
    private readonly HashSet<Key> _keysPressed = [];
    private readonly DrawList _list = new();
    private readonly PointerRouter _router;
    private bool _moved;

    internal InputState(App app)
    {
        _app = app;
        _router = new PointerRouter(this);
    }

    /// <summary>In canvas units. It can lie outside the canvas.</summary>
    public Vector2 Pointer { get; private set; } = -Vector2.One;

    public Vector2 WorldPointer => Canvas.ToWorld(Pointer);

    /// <summary>Whether the pointer went down in this frame.</summary>
    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    public bool Held { get; private set; }

    /// <summary>The usable control under the pointer.</summary>
    public Control? Hovered => _router.Hovered;

    /// <summary>The field that has the keyboard. While there is one, components hear no keys.</summary>
    public TextField? Focused { get; private set; }

    public bool KeyPressed(Key key) => _keysPressed.Contains(key);

    public bool KeyHeld(Key key) => _keysHeld.Contains(key);

    /// <summary>The nearest node at a canvas point that blocks input.</summary>
    public Node? BlockerAt(Vector2 point) =>
        _list.Build(_app.Scenes.Root).FindLast(entry => entry.Node.BlocksInput && entry.IsAt(point)).Node;

    /// <summary>The pickable nodes at a canvas point, nearest first, down to the first node that blocks input.</summary>
    public List<Node> Pick(Vector2 point) =>
    [
        .. Enumerable.Reverse(_list.Build(_app.Scenes.Root))
            .Where(entry => (entry.Node.Pickable || entry.Node.BlocksInput) && entry.IsAt(point))
            .Select(entry => entry.Node)
            .TakeWhile(node => node.Pickable),
    ];

    public void QueueMove(Vector2 point) => _events.Enqueue(() => (Pointer, _moved) = (point, true));

    public void QueuePress() => _events.Enqueue(Press);

    public void QueueRelease() => _events.Enqueue(Release);

    /// <summary>Notches are positive towards the end of a list.</summary>
    public void QueueWheel(float notches) => _events.Enqueue(() => _router.Wheel(Pointer, notches));

    public void QueueKeyDown(Key key) => _events.Enqueue(() => KeyDown(key));

    public void QueueKeyUp(Key key) => _events.Enqueue(() => _keysHeld.Remove(key));

    public void QueueText(string text) => _events.Enqueue(() => Focused?.Type(text));

    internal void Focus(TextField? field)
    {
        if (Focused != field)
        {
            var previous = Focused;
            Focused = field;
            previous?.SetFocused(false);
            field?.SetFocused(true);
        }
    }

    /// <summary>Lets go of the pointer and the keys, without a click: a hidden window may never hear their release.</summary>
    internal void LetGo()
    {
        _events.Clear();
        _keysHeld.Clear();
        Held = false;
        _router.LetGo(Pointer);
    }

    internal void BeginFrame()
    {
        (Pressed, Released, _moved) = (false, false, false);
        _keysPressed.Clear();
        if (Focused is { IsUsable: false })
        {
            Focus(null);
        }

        // A press and its release never share a frame, however quick the click; nor does a key with what follows it.
        while (!Pressed && !Released && _keysPressed.Count == 0 && _events.TryDequeue(out var happen))
        {
            _app.Attempt(happen);
        }

        _app.Attempt(FollowPointer);
    }

    private void FollowPointer()
    {
        // What lies under a resting pointer can change too, but need not be looked at in every frame.
        var sceneMoved = _app.SceneMoved && _app.Time.Frame % 8 == 0;
        _app.SceneMoved &= !sceneMoved;
        _router.Follow(Pointer, lookAgain: _moved || Released || sceneMoved);
    }

    private void Press()
    {
        if (Held)
        {
            return;
        }

        (Pressed, Held) = (true, true);
        if (Focused?.Contains(Pointer) == false)
        {
            Focus(null);
        }

        _router.Press(Pointer);
    }

    private void Release()
    {
        if (Held)
        {
            (Released, Held) = (true, false);
            _router.Release(Pointer);
        }
    }

    private void KeyDown(Key key)
    {
        if (Focused is not null)
        {
            Focused.Press(key);
        }
        else if (_keysHeld.Add(key))
        {
            _keysPressed.Add(key);
        }
    }
}
