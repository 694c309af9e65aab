/*
 * Destroys the children after the first minChildrenToKeep, listing them first so removals cannot
 * upset the enumeration.
 */
namespace Zelvik.Game.Foundation.Scenes;

/// <summary>Trims a node's children.</summary>
public static class Helper
{
    public static void DestroyChildren(Node parent, int minChildrenToKeep) =>
        parent.Children.Skip(minChildrenToKeep).ToList().ForEach(child => child.Destroy());
}
