/*
 * Fits art into the padded room of a node and paints it over an optional background. Draw and
 * OpaqueArea work out the same rectangle separately, so a change to the fitting in one must be
 * made in the other. A partial FillAmount clips the art but leaves the background whole.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Drawing;

/// <summary>A node that shows art, as large as fits with its proportions kept.</summary>
public class Sprite(Art? art = null) : Node
{
    public Art? Art
    {
        get;
        set
        {
            // The sizes are compared before Show replaces the old art. With both sides set, the
            // art has no say in the node's size.
            var sizesItself = Width == default || Height == default;
            if (sizesItself && field?.Size != value?.Size)
            {
                InvalidateLayout();
            }

            Show(ref field, value);
        }
    } = art;

    /// <summary>Art of the same proportions to be shown soon. It is painted now, so that many can change at once.</summary>
    public Art? Upcoming { get; set; }

    /// <summary>Paints the art at the node's size whatever its proportions.</summary>
    public bool Stretches { get; set => Show(ref field, value); }

    /// <summary>How much of the art is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Show(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMode FillMode { get; set => Show(ref field, value); }

    protected internal override void Draw(Painter painter)
    {
        if (Background is not null)
        {
            painter.DrawArt(Background, LocalBounds, SKColors.White);
        }

        if (Art is null || FillAmount <= 0)
        {
            return;
        }

        var room = Padding.Inside(LocalBounds);
        // Art of zero size has no proportions to keep, so it gets the whole room.
        var rect = Stretches || Art.Size == Vector2.Zero ? room : room.AspectFit(new SKSize(Art.Size.X, Art.Size.Y));
        if (Upcoming is not null)
        {
            painter.Prepare(Upcoming, new Vector2(rect.Width, rect.Height));
        }

        if (FillAmount >= 1)
        {
            painter.DrawArt(Art, rect, Color);
            return;
        }

        using var restore = new SKAutoCanvasRestore(painter.Canvas, true);
        ClipToFill(painter.Canvas, rect);
        painter.DrawArt(Art, rect, Color);
    }

    protected internal override SKRect InkBounds
    {
        get
        {
            // The union keeps the ink bounds right even where the padded room reaches outside the
            // node.
            var reach = Math.Max(Art?.Bleed ?? 0, Background?.Bleed ?? 0);
            return SKRect.Inflate(SKRect.Union(LocalBounds, Padding.Inside(LocalBounds)), reach, reach);
        }
    }

    protected internal override SKRect OpaqueArea
    {
        get
        {
            if (Background is { IsOpaque: true })
            {
                return LocalBounds;
            }

            var room = Padding.Inside(LocalBounds);
            // Tinting with a translucent colour or a partial fill lets what lies behind show
            // through, so nothing is promised then.
            return Art is not { IsOpaque: true } || FillAmount < 1 || Color.Alpha < byte.MaxValue ? SKRect.Empty
                : Stretches || Art.Size == Vector2.Zero ? room : room.AspectFit(new SKSize(Art.Size.X, Art.Size.Y));
        }
    }

    /// <summary>
    /// A fixed width decides before a fixed height: at width 200 with 20 of padding, art of 100 by
    /// 50 measures 180 by 90. With neither fixed, art shrinks to the available width but is not
    /// enlarged.
    /// </summary>
    protected override Vector2 MeasureContent(float available) => (Art?.Size ?? Vector2.Zero) switch
    {
        { X: 0 } or { Y: 0 } => base.MeasureContent(available),
        var size when Width.Fixed is { } width => size * (width - Padding.Size.X) / size.X,
        var size when Height.Fixed is { } height => size * (height - Padding.Size.Y) / size.Y,
        var size => size * Math.Min(1, available / size.X),
    };

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (FillMode != FillMode.Radial)
        {
            canvas.ClipRect(rect with { Right = float.Lerp(rect.Left, rect.Right, FillAmount) });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        // The wedge starts at the top and turns clockwise, so 0.25 shows the top right quarter.
        // The oval is three times the size of the rectangle, which keeps its arc clear of the
        // corners.
        builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
