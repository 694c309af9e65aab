/*
 * Reuses nodes by hiding them in a queue instead of building new ones. The queue holds the idle
 * nodes only: taking one removes and shows it, and the caller must hand it back once, since a node
 * queued twice could be given to two users.
 */
namespace Zelvik.Game.Foundation.Lists;

/// <summary>A pool of hidden nodes in a queue that the caller keeps. New nodes appear where the creation transform is.</summary>
public static class ObjectPooling
{
    public static void InitializeObjectPooling(
        Queue<Node> queue, int poolSize, Func<Node> template, Node creationTransform, Node itemParent)
    {
        for (var i = 0; i < poolSize; i++)
        {
            ReturnItemItQueue(queue, Create(template, creationTransform, itemParent));
        }
    }

    public static Node GetItemFromObjectPool(Queue<Node> queue, Func<Node> template, Node creationTransform, Node itemParent)
    {
        // An empty queue builds another node, so poolSize is a starting stock and not a limit.
        var item = queue.TryDequeue(out var pooled) ? pooled : Create(template, creationTransform, itemParent);
        item.Active = true;
        return item;
    }

    public static void ReturnItemItQueue(Queue<Node> queue, Node item)
    {
        item.Active = false;
        queue.Enqueue(item);
    }

    private static Node Create(Func<Node> template, Node creationTransform, Node itemParent)
    {
        var item = itemParent.Add(template());
        // Only a new node is placed here; a reused one keeps the position it had when returned.
        item.CanvasPosition = creationTransform.CanvasPosition;
        return item;
    }
}
