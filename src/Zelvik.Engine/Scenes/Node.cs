using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Ui;

namespace Zelvik.Engine.Scenes;

/// <summary>
/// A rectangle in the scene. It is as large as its content unless given a size, lays its children over one another, each at
/// its anchor, and scales and turns about its middle, which is also the origin of its local coordinates.
/// </summary>
public class Node : TreeNode
{
    private Vector2 _size;
    private Vector2 _slot;
    private Vector2 _measured;
    private float _measuredFor = float.NaN;
    private bool _arranged;

    public Node(params IEnumerable<Node> children) : this("", children)
    {
    }

    public Node(string name, params IEnumerable<Node> children) : base(name) => AddRange(children);

    /// <summary>The offset from where the parent's layout puts the node.</summary>
    public Vector2 Position { get; set => Show(ref field, value); }

    public Vector2 Scale { get; set => Show(ref field, value); } = Vector2.One;

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation { get; set => Show(ref field, value); }

    /// <summary>Makes <see cref="Position"/> count in world units with y up, and <see cref="Rotation"/> anticlockwise.</summary>
    public bool InWorld { get; set => Show(ref field, value); }

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set => Show(ref field, value); } = 1;

    /// <summary>Tints the node's own picture and background; for a label, the colour of the text.</summary>
    public SKColor Color { get; set => Show(ref field, value); } = SKColors.White;

    /// <summary>The place in the one sorting order; higher is nearer. Without one, the node sorts with its parent.</summary>
    public int? Order { get; set => Show(ref field, value); }

    /// <summary>Painted behind the content, at the node's size.</summary>
    public Art? Background { get; set => Show(ref field, value); }

    /// <summary>Hides whatever the children draw outside the node, and keeps the pointer from it.</summary>
    public bool Clips { get; set => Show(ref field, value); }

    public Length Width { get; set => Lay(ref field, value); }

    public Length Height { get; set => Lay(ref field, value); }

    public float MinWidth { get; set => Lay(ref field, value); }

    public float MaxWidth { get; set => Lay(ref field, value); } = float.PositiveInfinity;

    /// <summary>Limits a height that follows the content.</summary>
    public float MaxHeight { get; set => Lay(ref field, value); } = float.PositiveInfinity;

    public Insets Padding { get; set => Lay(ref field, value); }

    /// <summary>Where the node sits in the room its parent gives it: (0, 0) is top left and (1, 1) bottom right.</summary>
    public Vector2 Anchor { get; set => Lay(ref field, value); } = Anchors.Centre;

    /// <summary>A floating node takes no room. It is anchored to its parent's outer edges, also in a row or grid.</summary>
    public bool Floating { get; set => Lay(ref field, value); }

    /// <summary>Keeps the pointer from whatever lies behind the node.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer pass through the node and all below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>When false, controls at and below the node still stop the pointer but do not answer it.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Whether <c>Input.Pick</c> finds the node.</summary>
    public bool Pickable { get; set; }

    /// <summary>The size that layout has given the node, in canvas units before scaling.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return _size;
        }
    }

    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set
        {
            EnsureLayout();
            var offset = (Parent?.ToLocal(value) ?? value) - _slot;
            Position = InWorld ? offset / Canvas.WorldAxes : offset;
        }
    }

    public Vector2 WorldPosition
    {
        get => Canvas.ToWorld(CanvasPosition);
        set => CanvasPosition = Canvas.FromWorld(value);
    }

    /// <summary>The upright rectangle on the canvas that holds the node.</summary>
    public SKRect CanvasBounds => ToCanvas.ToSkia().MapRect(LocalBounds);

    internal Matrix3x2 ToParent
    {
        get
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(InWorld ? -Rotation : Rotation));
            var matrix = Matrix3x2.CreateScale(Scale) * turn;
            matrix.Translation = _slot + (InWorld ? Position * Canvas.WorldAxes : Position);
            return matrix;
        }
    }

    /// <summary>The scale at which the node was last drawn, and the frame since which it has been that.</summary>
    internal (Vector2 Scale, long Since) Drawn { get; set; }

    /// <summary>Counts the changes to what the node draws, for the renderer to see which to draw again.</summary>
    internal long Look { get; private set; }

    protected internal SKRect LocalBounds => new(-_size.X / 2, -_size.Y / 2, _size.X / 2, _size.Y / 2);

    /// <summary>
    /// Where <see cref="Draw"/> may paint, in local coordinates: a node that changes is drawn again there and wherever it
    /// was. A subclass that draws more than its background says where.
    /// </summary>
    protected internal virtual SKRect InkBounds =>
        Background is { } art ? SKRect.Inflate(LocalBounds, art.Bleed, art.Bleed) : SKRect.Empty;

    /// <summary>What <see cref="Draw"/> covers with opaque paint, in local coordinates, so that nothing behind needs drawing.</summary>
    protected internal virtual SKRect OpaqueArea =>
        Background is { IsOpaque: true } && Color.Alpha == byte.MaxValue ? LocalBounds : SKRect.Empty;

    /// <summary>The children that take room.</summary>
    protected IEnumerable<Node> Flow => Children.Where(child => child.Active && !child.Floating);

    private Matrix3x2 ToCanvas
    {
        get
        {
            EnsureLayout();
            var matrix = ToParent;
            for (var node = Parent; node is not null; node = node.Parent)
            {
                matrix *= node.ToParent;
            }

            return matrix;
        }
    }

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) && Covers(Vector2.Transform(canvasPoint, inverse));

    /// <summary>Moves the node under another parent without moving it on the canvas.</summary>
    public void Reparent(Node parent)
    {
        var place = CanvasPosition;
        parent.Add(this);
        CanvasPosition = place;
    }

    /// <summary>The size the node would like, given at most this much width.</summary>
    public Vector2 Measure(float available)
    {
        if (_measuredFor != available)
        {
            var room = Math.Min(Width.Fixed ?? available, MaxWidth);
            var content = Width.Fixed is null || Height.Fixed is null
                ? MeasureContent(Math.Max(0, room - Padding.Size.X)) + Padding.Size
                : default;
            var width = Math.Max(MinWidth, Math.Min(Width.Fixed ?? content.X, room));
            _measured = new(width, Height.Fixed ?? Math.Min(content.Y, MaxHeight));
            _measuredFor = available;
        }

        return _measured;
    }

    /// <summary>For layouts: sizes the node and anchors it within a part of its parent.</summary>
    public void PlaceIn(SKRect room)
    {
        var wanted = Measure(room.Width);
        var size = new Vector2(Width.Fills ? Math.Min(room.Width, MaxWidth) : wanted.X, Height.Fills ? room.Height : wanted.Y);
        _slot = new Vector2(room.Left, room.Top) + ((new Vector2(room.Width, room.Height) - size) * Anchor) + (size / 2);
        if (_arranged && size == _size)
        {
            return;
        }

        _size = size;
        _arranged = true;
        ArrangeContent(Padding.Inside(LocalBounds));
        foreach (var child in Children.Where(child => child.Active && child.Floating))
        {
            child.PlaceFloating(LocalBounds);
        }
    }

    /// <summary>Has the node drawn again. Every property that changes the picture calls this itself.</summary>
    public void Redraw()
    {
        Look++;
        if (IsActiveInScene)
        {
            Host?.ShowChange();
        }
    }

    public void InvalidateLayout()
    {
        Redraw();
        for (var node = this; node is not null; node = node.Active ? node.Parent : null)
        {
            // Laid out again, a node may draw differently at the same size: a text field's caret follows its text.
            node.Look++;
            node._measuredFor = float.NaN;
            node._arranged = false;
        }
    }

    internal void EnsureLayout()
    {
        Parent?.EnsureLayout();
        if (Parent is null && !_arranged)
        {
            PlaceIn(SKRect.Create(Canvas.Width, Canvas.Height));
        }
        else if (Parent is not null && !Active)
        {
            // Layout passes hidden nodes by, but their place is still asked for, as the target of a move for example.
            PlaceIn(Parent.LocalBounds);
        }
    }

    /// <summary>Draws the node itself, without its children, around the origin.</summary>
    protected internal virtual void Draw(Painter painter)
    {
        if (Background is not null)
        {
            painter.DrawArt(Background, LocalBounds, Color);
        }
    }

    /// <summary>Whether a point in local coordinates touches the node.</summary>
    protected internal virtual bool Covers(Vector2 point) => LocalBounds.Contains(point.X, point.Y);

    protected virtual Vector2 MeasureContent(float available) =>
        Flow.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(available)));

    protected virtual void ArrangeContent(SKRect room)
    {
        foreach (var child in Flow)
        {
            child.PlaceIn(room);
        }
    }

    /// <summary>Sets a property that changes the picture.</summary>
    protected void Show<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Redraw();
        }
    }

    /// <summary>Sets a property that changes the layout.</summary>
    protected void Lay<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            InvalidateLayout();
        }
    }

    // A floating node may be wider than its parent: a caption under a small icon, say.
    private void PlaceFloating(SKRect edges)
    {
        var spare = Width.Fills ? 0 : Math.Max(0, Measure(Canvas.Width).X - edges.Width);
        PlaceIn(new SKRect(edges.Left - (spare * Anchor.X), edges.Top, edges.Right + (spare * (1 - Anchor.X)), edges.Bottom));
    }
}
