using System.Numerics;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Signals;

namespace Zelvik.Engine.Ui;

/// <summary>A number set by pressing or dragging along the control's width, inside its padding.</summary>
public class Slider(float min, float max, params IEnumerable<Node> children) : Control(children)
{
    public float Max { get; set; } = max;

    /// <summary>The user's values are whole multiples of this above the minimum; 0 allows any.</summary>
    public float Step { get; set; }

    /// <summary>Setting it changes the look without raising <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(field, min, Max);
        set
        {
            field = value;
            StateChanged.Raise();
        }
    }

    public float Fraction => Max > min ? (Value - min) / (Max - min) : 0;

    /// <summary>Raised when the user moves the slider.</summary>
    public Signal<float> Changed { get; } = new();

    protected internal override bool TakesDrags => true;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var track = Padding.Inside(LocalBounds);
        var along = (Max - min) * Math.Clamp((ToLocal(point).X - track.Left) / track.Width, 0, 1);
        var value = min + (Step > 0 ? MathF.Round(along / Step) * Step : along);
        if (value != Value)
        {
            Value = value;
            Changed.Raise(Value);
        }
    }
}
