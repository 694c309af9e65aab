using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>What a node draws with. The canvas is set up with the node's middle at the origin.</summary>
public sealed class Painter
{
    private readonly ArtCache _cache;
    private readonly SKPaint _paint;
    private readonly float _density;
    private readonly GRContext? _graphics;

    internal Painter(SKCanvas canvas, ArtCache cache, SKPaint paint, float density, GRContext? graphics) =>
        (Canvas, _cache, _paint, _density, _graphics) = (canvas, cache, paint, density, graphics);

    public SKCanvas Canvas { get; }

    /// <summary>The opacity of the node being drawn, with that of its ancestors.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Whether the scale has come to rest. Until then art is stretched, not painted anew for each size.</summary>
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

        DrawBaked(art, rect, tint.WithAlpha(byte.MaxValue), Brush(SKColors.White.WithAlpha(tint.Alpha)));
    }

    /// <summary>Has art painted at its plain size, without drawing it.</summary>
    internal void Prepare(Art art, Vector2 size) => _cache.Get(art, size, InPixels(size * _density), _graphics, isDrawn: false);

    private static SKSizeI InPixels(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    private static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));

    private void DrawBaked(Art art, SKRect rect, SKColor tint, SKPaint paint)
    {
        var matrix = Canvas.TotalMatrix;
        var size = new Vector2(rect.Width, rect.Height);
        var scale = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var wanted = IsSteady ? size * scale : StandIn(art, size, Math.Max(scale.X, scale.Y));
        var pixels = InPixels(wanted);
        var baked = _cache.Get(art, size, pixels, _graphics);
        var (image, margin) = (baked.Image, baked.Margin);

        var outer = SKRect.Inflate(rect, margin * size.X / pixels.Width, margin * size.Y / pixels.Height);
        var corner = matrix.MapPoint(outer.Location);
        var isExact = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } && Vector2.Distance(wanted, size * scale) < 0.5f;
        var turn = isExact
            ? SKMatrix.Identity
            : (matrix with { TransX = 0, TransY = 0 })
                .PreConcat(SKMatrix.CreateScale(size.X / pixels.Width, size.Y / pixels.Height));
        var pose = new StampCache.Pose(image, turn, tint);

        // A pose is stamped when it is seen again, and not from pixels still being painted. Whether they are done by its first
        // sighting does not matter, so that the same frames give the same picture however quickly the other cores paint.
        var mayStamp = _graphics is null;

        // Art in motion is copied from a stamp at the nearest of a few scales, made once for all the motions that pass there.
        if (mayStamp && !IsSteady && !isExact && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            var stretch = new Vector2(matrix.ScaleX * size.X / pixels.Width, matrix.ScaleY * size.Y / pixels.Height);
            if (_cache.Stamps.GetScaled(image, stretch, tint, baked.IsPainted) is { } scaled)
            {
                var drawn = matrix.MapRect(outer);
                Copy(scaled, new SKPoint(drawn.MidX - (scaled.Width / 2f), drawn.MidY - (scaled.Height / 2f)), paint);
                return;
            }
        }

        if (mayStamp && (!isExact || tint != SKColors.White) && _cache.Stamps.Get(pose, baked.IsPainted) is { } stamp)
        {
            Copy(stamp, corner + pose.Bounds.Location, paint);
            return;
        }

        // Stretching is several times quicker without a tint, and the tint often stays while the scale changes.
        var upright = pose with { Turn = SKMatrix.Identity };
        if (mayStamp && !isExact && tint != SKColors.White && _cache.Stamps.Get(upright, baked.IsPainted) is { } tinted)
        {
            (image, tint) = (tinted, SKColors.White);
        }

        using var filter = tint.AsFilter();
        paint.ColorFilter = filter;
        if (isExact)
        {
            Copy(image, corner, paint);
        }
        else
        {
            // A clear margin smooths the edges by itself.
            paint.IsAntialias = margin == 0;
            Canvas.DrawImage(image, outer, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    // While the scale changes, pixels that are already there will do unless they are much too few or too many.
    private Vector2 StandIn(Art art, Vector2 size, float scale) =>
        _cache.LatestOf(art, size) is { } kept && kept.Width / (size.X * scale) is > 0.75f and < 1.5f
        && kept.Height / (size.Y * scale) is > 0.75f and < 1.5f
            ? new Vector2(kept.Width, kept.Height)
            : size * _density;

    // Pixel for pixel: the sharpest way, and by far the quickest without a graphics card.
    private void Copy(SKImage image, SKPoint corner, SKPaint paint)
    {
        var matrix = Canvas.TotalMatrix;
        Canvas.ResetMatrix();
        paint.IsAntialias = false;
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        Canvas.SetMatrix(matrix);
    }
}
