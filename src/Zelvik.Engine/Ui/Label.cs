/*
 * Lays out marked-up text and draws it, scaled down where needed, in the middle of its padded
 * height. Measuring goes through LayoutFor, which keeps one unwrapped and one wrapped layout;
 * drawing goes through Fit, which also remembers the scale for the last room. These caches depend
 * on Text, Style and Wraps, so the setters of those three go through Reset, which empties them.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Drawing.Text;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Ui;

/// <summary>A rich text. When it does not fit it wraps if allowed to, and otherwise shrinks; it is never cut.</summary>
public sealed class Label : Node
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestWrappedScale = 0.4f;

    private TextLayout? _unwrapped;
    private (float Width, TextLayout Layout)? _wrapped;
    private (Vector2 Room, TextLayout Layout, float Scale)? _fitted;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    /// <summary>The mark-up. Pass outside text through <see cref="Markup.Literal"/>.</summary>
    public string Text { get; set => Reset(ref field, value); }

    /// <summary>Setting a style also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Reset(ref field, value);
            // Runs even when the style is unchanged, so assigning the same style again replaces a
            // colour set separately.
            Color = value.Color;
        }
    }

    /// <summary>
    /// Needs no Reset, as alignment is applied only when drawing and no cached layout depends on
    /// it.
    /// </summary>
    public TextAlign Align { get; set => Show(ref field, value); }

    public bool Wraps { get; set => Reset(ref field, value); }

    public string PlainText => Markup.ToPlain(Text);

    // Letters may reach a little outside the lines they are set in, and shadows and outlines further.
    protected internal override SKRect InkBounds => SKRect.Union(base.InkBounds, SKRect.Inflate(LocalBounds, Style.Size, Style.Size));

    protected internal override void Draw(Painter painter)
    {
        if (Background is not null)
        {
            painter.DrawArt(Background, LocalBounds, SKColors.White);
        }

        var room = Padding.Inside(LocalBounds);
        if (Text.Length == 0 || room.Width <= 0 || room.Height <= 0 || painter.Canvas.QuickReject(room))
        {
            return;
        }

        var (_, layout, scale) = Fit(new Vector2(room.Width, room.Height));
        var size = layout.Size * scale;
        var left =
            Align switch { TextAlign.Left => room.Left, TextAlign.Right => room.Right - size.X, _ => room.MidX - (size.X / 2) };
        // Moves before scaling, so that the offset stays in the label's own units.
        painter.Canvas.Translate(left, room.MidY - (size.Y / 2));
        painter.Canvas.Scale(scale);
        layout.Draw(painter, Color, Align);
    }

    protected override Vector2 MeasureContent(float available) => LayoutFor(available).Size;

    private TextLayout LayoutFor(float width)
    {
        _unwrapped ??= new TextLayout(Text, Style, float.PositiveInfinity);
        if (!Wraps || _unwrapped.Size.X <= width + 0.01f)
        {
            return _unwrapped;
        }

        // The last wrapping still holds for any width between its widest line and the width it was
        // made for: wrapped at 200 with a widest line of 180, it serves 179 to 200.
        if (_wrapped is not var (wrappedAt, layout) || width > wrappedAt || width < layout.Size.X - 1)
        {
            _wrapped = (width, new TextLayout(Text, Style, Math.Max(width, Style.Size)));
        }

        return _wrapped.Value.Layout;
    }

    private (Vector2 Room, TextLayout Layout, float Scale) Fit(Vector2 room)
    {
        if (_fitted is { } fitted && fitted.Room == room)
        {
            return fitted;
        }

        var scale = 1f;
        var layout = LayoutFor(room.X);
        // Smaller letters leave room for longer lines, so each step wraps anew at a greater width:
        // a room of 100 at scale 0.92 wraps at about 108.7. At most 11 steps run, as 0.92 to the
        // 11th is just under 0.4.
        while (Wraps && layout.Size.Y * scale > room.Y + 1 && scale > SmallestWrappedScale)
        {
            scale *= ShrinkStep;
            layout = LayoutFor(room.X / scale);
        }

        // Shrinks whatever is still too large, and is the only shrinking for text that does not
        // wrap: 300 wide in a room of 149 gives 150 / 300 = 0.5. The scale never exceeds 1, and
        // the lower limit on the size avoids dividing by zero.
        var fits = (room + Vector2.One) / Vector2.Max(layout.Size, Vector2.One);
        _fitted = (room, layout, Math.Min(scale, Math.Min(fits.X, fits.Y)));
        return _fitted.Value;
    }

    private void Reset<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            (_unwrapped, _wrapped, _fitted) = (null, null, null);
            Lay(ref storage, value);
        }
    }
}
