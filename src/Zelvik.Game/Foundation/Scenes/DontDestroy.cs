namespace Zelvik.Game.Foundation.Scenes;

/// <summary>Keeps its node across scene changes. When a later scene brings a node of the same name, that copy goes.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake()
    {
        var kept = App.Get<Kept>();
        if (kept.GetValueOrDefault(Node.Name) is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        kept[Node.Name] = Node;
        App.Scenes.Persist(Node);
    }

    private sealed class Kept : Dictionary<string, Node>;
}
