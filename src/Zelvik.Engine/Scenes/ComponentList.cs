/*
 * Starts and updates components and finds them by type. A component is added on joining the app's
 * tree and queued when enabled; RunStarts empties that queue, and RunUpdates drops dead components
 * before it updates the rest. Until then dead ones stay listed, so Find tests IsAlive itself.
 */
namespace Zelvik.Engine.Scenes;

/// <summary>Every component in an app's tree, in the order in which they joined it.</summary>
internal sealed class ComponentList(App app)
{
    private readonly List<Component> _all = [];
    private readonly Queue<Component> _starting = new();
    private readonly Dictionary<Type, Component> _found = [];

    public void Add(Component component) => _all.Add(component);

    public void QueueStart(Component component) => _starting.Enqueue(component);

    public T? Find<T>(bool includeInactive) where T : class
    {
        if (_found.GetValueOrDefault(typeof(T)) is { IsAlive: true, Node.IsActiveInScene: true } known)
        {
            return known as T;
        }

        foreach (var component in _all)
        {
            if (component is T match && component.IsAlive && (includeInactive || component.Node.IsActiveInScene))
            {
                _found[typeof(T)] = component;
                return match;
            }
        }

        _found.Remove(typeof(T));
        return null;
    }

    public void RunStarts()
    {
        // Whatever an OnStart enables joins the queue and starts in this same pass.
        while (_starting.TryDequeue(out var component))
        {
            component.Start(app);
        }
    }

    public void RunUpdates()
    {
        _all.RemoveAll(static component => !component.IsAlive);
        // An OnUpdate may add components to the list; indexing tolerates that, where foreach would
        // throw.
        for (var i = 0; i < _all.Count; i++)
        {
            try
            {
                _all[i].Update();
            }
            catch (Exception exception)
            {
                app.Report(exception);
            }
        }
    }
}
