namespace Zelvik.Engine.Scenes;

/// <summary>The half of a <see cref="Node"/> that lives: its place in the tree, its components and its activation.</summary>
public abstract class TreeNode : IOwner
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;
    private bool _destroying;

    private protected TreeNode(string name) => Name = name;

    /// <summary>For finding the node in tests and while debugging.</summary>
    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public bool IsAlive { get; private set; } = true;

    /// <summary>An inactive node and all below it are not drawn, take no room and have their components disabled.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                RefreshActivation();
            }
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(Self) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(Self);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), Self);
                parent.InvalidateLayout();
            }
        }
    }

    /// <summary>The app whose tree the node has joined.</summary>
    private protected App? Host { get; private set; }

    private Node Self => (Node)this;

    /// <summary>Adds a child in front of the others, taking it from its old parent. Its local position is kept.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.LeaveParent();
        child.Parent = Self;
        _children.Add(child);
        Self.InvalidateLayout();
        if (Host is not null)
        {
            child.Join(Host);
        }

        child.RefreshActivation();
        if (!IsAlive)
        {
            child.Destroy();
        }

        return child;
    }

    public void AddRange(IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(Self);
        _components.Add(component);
        if (Host is not null)
        {
            Host.Components.Add(component);
            component.Wake(Host);
            component.Enable(Host);
        }

        return component;
    }

    /// <summary>The first component of this type on the node itself.</summary>
    public T? Get<T>() where T : class => _components.OfType<T>().FirstOrDefault();

    /// <summary>The components of this type on the node and below it, active or not.</summary>
    public IEnumerable<T> GetAll<T>() where T : class => Subtree().SelectMany(node => node._components).OfType<T>();

    /// <summary>The node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(Self);

    /// <summary>Those of the node and all below it that are active and have not been faded away.</summary>
    public IEnumerable<Node> Visible() =>
        Self is { Active: true, Alpha: > 0 } ? _children.SelectMany(child => child.Visible()).Prepend(Self) : [];

    /// <summary>The node, its parent and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = Self; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Disables and destroys the node and all below it, at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (_destroying || !IsAlive)
        {
            return;
        }

        _destroying = true;
        RefreshActivation();
        var doomed = Subtree().ToList();
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
        {
            component.Destroy(Host);
        }

        doomed.ForEach(node => node.IsAlive = false);
        LeaveParent();
    }

    public void DestroyChildren() => _children.ToList().ForEach(child => child.Destroy());

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void BecomeRoot(App app)
    {
        _isRoot = true;
        Join(app);
        RefreshActivation();
    }

    /// <summary>Called when <see cref="IsActiveInScene"/> has changed, before any component hears of it.</summary>
    protected virtual void OnActivationChanged()
    {
    }

    private void Join(App app)
    {
        if (Host is null)
        {
            Host = app;
            _components.ForEach(app.Components.Add);
            _children.ForEach(child => child.Join(app));
        }
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(Self);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshActivation()
    {
        if (Host is not { } app)
        {
            return;
        }

        var changed = new List<Component>();
        Propagate(_isRoot || Parent is { IsActiveInScene: true }, changed);
        changed.ForEach(component => component.Disable(app));
        changed.ForEach(component => component.Wake(app));
        changed.ForEach(component => component.Enable(app));
    }

    private void Propagate(bool parentIsActive, List<Component> changed)
    {
        var active = parentIsActive && Active && !_destroying;
        if (active != IsActiveInScene)
        {
            IsActiveInScene = active;
            OnActivationChanged();
            changed.AddRange(_components);
            _children.ForEach(child => child.Propagate(active, changed));
        }
    }
}
