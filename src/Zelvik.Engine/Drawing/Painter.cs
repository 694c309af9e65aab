using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>What a node draws with. The canvas is set up with the node's middle at the origin.</summary>
public sealed class Painter
{
    private readonly ArtCache _cache;
    private readonly SKPaint _paint;
    private readonly float _density;

    internal Painter(SKCanvas canvas, ArtCache cache, SKPaint paint, float density) =>
        (Canvas, _cache, _paint, _density) = (canvas, cache, paint, density);

    public SKCanvas Canvas { get; }

    /// <summary>The opacity of the node being drawn, with that of its ancestors.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Whether the scale has come to rest. Until then art is stretched from its plain size, not painted anew.</summary>
    internal bool IsSteady { get; set; }

    /// <summary>A paint of this colour at the node's opacity, good until the next call.</summary>
    public SKPaint Brush(SKColor color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.Faded(Alpha);
        return _paint;
    }

    public void DrawArt(Art art, SKRect rect, SKColor tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || Canvas.QuickReject(SKRect.Inflate(rect, art.Bleed, art.Bleed)))
        {
            return;
        }

        if (art is Box { IsFlat: true } box)
        {
            var radius = box.RadiusIn(rect);
            var brush = Brush(Multiply(box.Top, tint));
            brush.IsAntialias = radius > 0;
            Canvas.DrawRoundRect(rect, radius, radius, brush);
            return;
        }

        var paint = Brush(SKColors.White.WithAlpha(tint.Alpha));
        var solid = tint.WithAlpha(byte.MaxValue);
        using var filter = solid == SKColors.White ? null : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        DrawBaked(art, rect, paint);
    }

    private static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    private void DrawBaked(Art art, SKRect rect, SKPaint paint)
    {
        var matrix = Canvas.TotalMatrix;
        var size = new Vector2(rect.Width, rect.Height);
        var scale = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var wanted = size * (IsSteady ? scale : new Vector2(_density));
        var pixels = new SKSizeI(Math.Max(1, (int)MathF.Round(wanted.X)), Math.Max(1, (int)MathF.Round(wanted.Y)));
        var (image, margin, _) = _cache.Get(art, size, pixels);

        var upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (upright && Vector2.Distance(wanted, size * scale) < 0.5f)
        {
            // Pixel for pixel: the sharpest way, and by far the quickest without a graphics card.
            var corner = matrix.MapPoint(rect.Left, rect.Top);
            Canvas.ResetMatrix();
            paint.IsAntialias = false;
            Canvas.DrawImage(image, MathF.Round(corner.X) - margin, MathF.Round(corner.Y) - margin, SKSamplingOptions.Default, paint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            var outer = SKRect.Inflate(rect, margin * size.X / pixels.Width, margin * size.Y / pixels.Height);
            Canvas.DrawImage(image, outer, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }
}
