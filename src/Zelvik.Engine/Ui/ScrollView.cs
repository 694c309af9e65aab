using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Signals;
using Zelvik.Engine.Timing;

namespace Zelvik.Engine.Ui;

/// <summary>
/// A window onto longer content, moved by dragging (with inertia) or by the wheel. Give it a size along its axis.
/// </summary>
public class ScrollView : Control
{
    private const float FrictionPerFrame = 0.94f;
    private const float RestingSpeed = 8;
    private const float SpeedPerNotch = 330;
    private const float BarWidth = 4;

    private readonly Vector2 _direction;
    private float _offset;
    private float _lastAlong;
    private Lifetime? _coasting;

    public ScrollView(Axis axis, Node content)
    {
        Axis = axis;
        _direction = axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
        Content = Add(content);
        Clips = true;
    }

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>The colour of the thin bar that shows the position; none by default.</summary>
    public SKColor BarColor { get; set => Show(ref field, value); }

    /// <summary>How far the content has been moved from its start, between 0 and <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Math.Min(_offset, MaxOffset);
        set
        {
            _offset = Math.Clamp(value, 0, MaxOffset);
            Content.Position = -_direction * _offset;
            if (BarColor.Alpha > 0)
            {
                Redraw();
            }

            Scrolled.Raise();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size + Padding.Size - Size));

    /// <summary>The change of <see cref="Offset"/> per real second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public Signal Scrolled { get; } = new();

    /// <summary>Raised with the pointer's place on the canvas.</summary>
    public Signal<Vector2> DragStarted { get; } = new();

    protected internal override bool TakesDrags => true;

    /// <summary>Shows the end of the content, as it will be when it is next laid out.</summary>
    public void ScrollToEnd()
    {
        (_offset, Velocity) = (float.MaxValue, 0);
        InvalidateLayout();
    }

    /// <summary>Brings a node of the content as near to the middle as it can come.</summary>
    public void CentreOn(Node node) => Offset += Along(ToLocal(node.CanvasPosition));

    protected internal override void OnGrab() => Velocity = 0;

    protected internal override void OnDragStart(Vector2 point)
    {
        (IsDragging, Velocity, _lastAlong) = (true, 0, Along(ToLocal(point)));
        DragStarted.Raise(point);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var along = Along(ToLocal(point));
        Velocity = float.Lerp(Velocity, (_lastAlong - along) / FrameTime.Step, 0.4f);
        Offset += _lastAlong - along;
        _lastAlong = along;
    }

    protected internal override void OnDragEnd(Vector2 point)
    {
        IsDragging = false;
        Coast();
    }

    protected internal override bool OnWheel(float notches)
    {
        Velocity = (Velocity * notches > 0 ? Velocity : 0) + (notches * SpeedPerNotch);
        Coast();
        return MaxOffset > 0;
    }

    protected internal override SKRect InkBounds => SKRect.Union(base.InkBounds, LocalBounds);

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (BarColor.Alpha == 0 || MaxOffset <= 0)
        {
            return;
        }

        var (bounds, window) = (LocalBounds, Along(Size));
        var length = Math.Max(BarWidth * 6, window * window / (window + MaxOffset));
        var start = (window - length) * Offset / MaxOffset;
        var bar = Axis == Axis.Vertical
            ? SKRect.Create(bounds.Right - BarWidth, bounds.Top + start, BarWidth, length)
            : SKRect.Create(bounds.Left + start, bounds.Bottom - BarWidth, length, BarWidth);
        painter.Canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, painter.Brush(BarColor));
    }

    protected override Vector2 MeasureContent(float available) =>
        Content.Measure(Axis == Axis.Vertical ? available : float.PositiveInfinity);

    protected override void ArrangeContent(SKRect room)
    {
        var length = Along(MeasureContent(room.Width));
        Content.PlaceIn(Axis == Axis.Vertical
            ? room with { Bottom = room.Top + length }
            : room with { Right = room.Left + Math.Max(length, room.Width) });
        _offset = Math.Min(_offset, Math.Max(0, length - Along(new(room.Width, room.Height))));
        Content.Position = -_direction * _offset;
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, _direction);

    private void Coast()
    {
        _coasting?.Stop();
        _coasting = this.Run(async () =>
        {
            while (!IsDragging && Velocity != 0)
            {
                var before = Offset;
                Offset += Velocity * FrameTime.Step;
                Velocity = Offset == before || Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * FrictionPerFrame;
                await Wait.Frame;
            }
        });
    }
}
