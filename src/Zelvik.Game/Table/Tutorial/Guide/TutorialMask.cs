namespace Zelvik.Game.Table.Tutorial.Guide;

/// <summary>What the overlay leaves uncovered: a middle in world units, and a size in canvas units.</summary>
public sealed record TutorialMask(Vector2 Position, Vector2 Size)
{
    public static TutorialMask Over(Node node) => new(node.WorldPosition, node.Size);
}
