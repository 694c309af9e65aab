/*
 * Flattens the node tree into entries carrying what each node inherits, such as transform and
 * clip. Build settles the layout first, because the transforms depend on it, then collects depth
 * first and sorts. The next Build overwrites the list returned.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;

namespace Zelvik.Engine.Scenes;

/// <summary>The active nodes from back to front. Drawing and hit testing both read it, so they always agree.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];

    public List<Entry> Build(Node root)
    {
        root.EnsureLayout();
        _entries.Clear();
        Collect(root, new Entry(root, Matrix3x2.Identity, SKRect.Create(Canvas.Width, Canvas.Height), 1, 0, 0, true));
        // List.Sort is unstable, so Index keeps tree order among equals. A child of order 3 under
        // a parent of order 5 is drawn behind it.
        _entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        return _entries;
    }

    private void Collect(Node node, in Entry parent)
    {
        var entry = new Entry(
            node,
            node.ToParent * parent.ToCanvas,
            parent.Clip,
            parent.Alpha * node.Alpha,
            node.Order ?? parent.Order,
            _entries.Count,
            parent.TakesInput && !node.IgnoresInput);
        _entries.Add(entry);
        if (node.Clips)
        {
            // Only the children get the narrower clip, as the node's own entry is already stored.
            entry = entry with { Clip = SKRect.Intersect(entry.Clip, entry.ToCanvas.ToSkia().MapRect(node.LocalBounds)) };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Collect(node.Children[i], entry);
            }
        }
    }

    public readonly record struct Entry(
        Node Node, Matrix3x2 ToCanvas, SKRect Clip, float Alpha, int Order, int Index, bool TakesInput)
    {
        /// <summary>
        /// A node scaled to zero has no inverse, so no point hits it.
        /// </summary>
        public bool IsAt(Vector2 point) =>
            TakesInput
            && Clip.Contains(point.X, point.Y)
            && Matrix3x2.Invert(ToCanvas, out var inverse)
            && Node.Covers(Vector2.Transform(point, inverse));
    }
}
