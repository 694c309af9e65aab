namespace Zelvik.Game.Foundation.Scenes;

/// <summary>
/// Keeps its node across scene changes, the first of its name: when a later scene brings a node of the same name, that copy
/// goes.
/// </summary>
public sealed class DontDestroy : Component
{
    private bool _kept;

    /// <summary>Keeps the node from now on, before it is in any scene: the way to keep what must outlive the first one.</summary>
    public static T Keep<T>(T node) where T : Node
    {
        App.Current.Scenes.Persist(node).Attach(new DontDestroy())._kept = true;
        return node;
    }

    protected override void OnWake()
    {
        var kept = App.Get<Kept>();
        if (kept.GetValueOrDefault(Node.Name) is { IsAlive: true } first && first != Node)
        {
            Node.Destroy();
            return;
        }

        kept[Node.Name] = Node;
        if (!_kept)
        {
            _kept = true;
            App.Scenes.Persist(Node);
        }
    }

    private sealed class Kept : Dictionary<string, Node>;
}
