/*
 * Paints a rounded rectangle in layers from back to front: shadow, gradient, sheen, border. Paint
 * shares one rounded shape between the shadow, the fill and the border, and the border shrinks
 * that shape in place, so it has to come last. Painter bypasses Paint for a flat box and takes
 * only the corner radius from RadiusIn, so a change to how corners or fills look has to hold on
 * both paths.
 */
using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>A rounded rectangle for backgrounds: a colour or a top-to-bottom gradient, with optional trimmings.</summary>
public sealed record Box(SKColor Top, SKColor Bottom) : Art
{
    /// <summary>A radius that makes any box a pill or a circle.</summary>
    public const float Round = 10_000;

    public Box(SKColor color) : this(color, color)
    {
    }

    public float Radius { get; init; }

    public SKColor Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The opacity of a sheen on the upper half.</summary>
    public float Gloss { get; init; }

    public Shadow Shadow { get; init; }

    public override Vector2 Size => Vector2.Zero;

    /// <summary>
    /// Painter widens the rectangle by this before it skips art outside the clip, so a shadow that
    /// reaches into view is still drawn.
    /// </summary>
    public override float Bleed => Shadow.Reach;

    /// <summary>One flat colour, which is quicker to draw afresh than to keep.</summary>
    internal bool IsFlat => Top == Bottom && BorderWidth == 0 && Gloss == 0 && Shadow == default;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var rect = SKRect.Create(size.X, size.Y);
        using var shape = new SKRoundRect(rect, RadiusIn(rect));
        PaintShadow(canvas, shape);
        PaintGradient(canvas, shape, Top, Bottom);
        if (Gloss > 0)
        {
            // The gradient ends where this clip does, at 52% of the height, so the sheen has faded
            // out by the edge where it is cut off.
            var upper = new SKRect(3, 2, size.X - 3, size.Y * 0.52f);
            using var sheen = new SKRoundRect(rect, RadiusIn(rect));
            sheen.Deflate(3, 2);
            using var restore = new SKAutoCanvasRestore(canvas, true);
            canvas.ClipRect(upper);
            PaintGradient(canvas, sheen, SKColors.White.Faded(Gloss), SKColors.White.Faded(0), upper.Bottom);
        }

        if (BorderWidth > 0)
        {
            using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = BorderWidth, Color = Border };
            // A stroke straddles its outline, so moving it inwards by half its width keeps the
            // border within the rectangle.
            shape.Deflate(BorderWidth / 2, BorderWidth / 2);
            canvas.DrawRoundRect(shape, stroke);
        }
    }

    /// <summary>
    /// Caps the radius at half the shorter side: in a rectangle of 200 by 40, Round comes out as
    /// 20.
    /// </summary>
    internal float RadiusIn(SKRect rect) => Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);

    private static void PaintGradient(SKCanvas canvas, SKRoundRect shape, SKColor top, SKColor bottom, float? end = null)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, shape.Rect.Top), new(0, end ?? shape.Rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawRoundRect(shape, paint);
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect shape)
    {
        if (Shadow == default)
        {
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas, true);
        // Under a see-through top colour the shadow would darken the fill, so the shape is cut out
        // of it first.
        if (Top.Alpha < byte.MaxValue)
        {
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }

        Shadow.Paint(canvas, shape);
    }
}
