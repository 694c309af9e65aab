using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Drawing.Text;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Ui;

/// <summary>The words for declaring a screen as one nested expression. Import it with <c>using static</c>.</summary>
public static class Declare
{
    public static Row Row(float gap, params IEnumerable<Node> children) => new(gap, children);

    public static Column Column(float gap, params IEnumerable<Node> children) => new(gap, children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Node> children) => new(columns, gap, children);

    /// <summary>Children on top of one another, the last in front.</summary>
    public static Node Stack(params IEnumerable<Node> children) => new(children);

    /// <summary>Takes up the spare width of a row.</summary>
    public static Node Spacer() => new Node().FillWidth();

    public static T Named<T>(this T node, string name) where T : Node => node.Set(n => n.Name = name);

    public static T Sized<T>(this T node, Length width, Length height) where T : Node => node.Wide(width).High(height);

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Wide<T>(this T node, Length width) where T : Node => node.Set(n => n.Width = width);

    public static T High<T>(this T node, Length height) where T : Node => node.Set(n => n.Height = height);

    public static T AtLeast<T>(this T node, float width) where T : Node => node.Set(n => n.MinWidth = width);

    public static T AtMost<T>(this T node, float width) where T : Node => node.Set(n => n.MaxWidth = width);

    public static T Fill<T>(this T node) where T : Node => node.Sized(Length.Fill, Length.Fill);

    public static T FillWidth<T>(this T node) where T : Node => node.Wide(Length.Fill);

    public static T FillHeight<T>(this T node) where T : Node => node.High(Length.Fill);

    public static T Padded<T>(this T node, float all) where T : Node => node.Padded(all, all);

    public static T Padded<T>(this T node, float x, float y) where T : Node => node.Padded(x, y, x, y);

    public static T Padded<T>(this T node, float left, float top, float right, float bottom) where T : Node =>
        node.Set(n => n.Padding = new Insets(left, top, right, bottom));

    /// <summary>Anchors the node and offsets it: x to the right and y down, whichever the anchor.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.Set(n => (n.Anchor, n.Position) = (anchor, new Vector2(x, y)));

    /// <summary>Like <see cref="At{T}"/>, for a node that takes no room, such as a badge on a corner.</summary>
    public static T Pinned<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.At(anchor, x, y).Set(n => n.Floating = true);

    /// <summary>Puts the node's middle so many world units from its parent's, and keeps its position in those units.</summary>
    public static T AtWorld<T>(this T node, float x, float y) where T : Node =>
        node.Pinned(Anchors.Centre, x, y).Set(n => n.InWorld = true);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(n => n.Scale = new Vector2(scale));

    public static T Turned<T>(this T node, float degrees) where T : Node => node.Set(n => n.Rotation = degrees);

    public static T Tinted<T>(this T node, SKColor color) where T : Node => node.Set(n => n.Color = color);

    public static T Faded<T>(this T node, float alpha) where T : Node => node.Set(n => n.Alpha = alpha);

    public static T Backed<T>(this T node, Art background) where T : Node => node.Set(n => n.Background = background);

    public static T Sorted<T>(this T node, int order) where T : Node => node.Set(n => n.Order = order);

    public static T Hidden<T>(this T node) where T : Node => node.Set(n => n.Active = false);

    public static T Clipped<T>(this T node) where T : Node => node.Set(n => n.Clips = true);

    public static T Blocking<T>(this T node) where T : Node => node.Set(n => n.BlocksInput = true);

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node =>
        node.Set(n => n.AddRange(children));

    public static T With<T>(this T node, params IEnumerable<Component> components) where T : Node
    {
        foreach (var component in components)
        {
            node.Attach(component);
        }

        return node;
    }

    public static Label Wrapped(this Label label) => label.Set(l => l.Wraps = true);

    /// <summary>Sets the lines to the left, and the label to the left of its room.</summary>
    public static Label AlignedLeft(this Label label) => label.Set(l => (l.Align, l.Anchor) = (TextAlign.Left, Anchors.Left));

    public static Label AlignedRight(this Label label) => label.Set(l => (l.Align, l.Anchor) = (TextAlign.Right, Anchors.Right));

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }
}
