/*
 * Paints a ribbon in three layers: the left tail, the same tail mirrored to the right, and the
 * gold band over both. The order matters, because the band hides the tails' inner ends. Save and
 * Restore keep the mirroring and the shift from reaching later drawing.
 */
using SkiaSharp;

namespace Zelvik.Game.Look.Panels;

/// <summary>The golden banner behind a panel's title, with swallow-tailed ends folded behind it.</summary>
internal sealed record RibbonArt : Art
{
    public const float TailWidth = 34;

    private const float Fold = 16;
    private const float Drop = 10;

    public override Vector2 Size => Vector2.Zero;

    public override float Bleed => Drop + 10;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        PaintTail(canvas, size.Y);
        canvas.Save();
        // Flipping about the middle sends x to size.X - x, so the left tail lands on the right
        // edge.
        canvas.Scale(-1, 1, size.X / 2, 0);
        PaintTail(canvas, size.Y);
        canvas.Restore();

        canvas.Save();
        canvas.Translate(TailWidth, 0);
        var band = Surfaces.Solid(Tone.Gold) with
        {
            Radius = 7,
            Shadow = Surfaces.Lifted,
            Border = Palette.GoldLight,
            BorderWidth = 1.5f,
        };
        // At a width of 200 the band runs from 34 to 166, while the left tail reaches 50, leaving
        // 16 tucked behind.
        band.Paint(canvas, size with { X = size.X - (2 * TailWidth) });
        canvas.Restore();
    }

    private static void PaintTail(SKCanvas canvas, float height)
    {
        var (inner, top, bottom) = (TailWidth + Fold, Drop + 4, height + Drop);
        // The last corner cuts the notch: at height 60 the tail spans y 14 to 70, with the notch
        // at (16, 42).
        Fill(canvas, Palette.GoldDark.Mix(Palette.Crimson, 0.18f),
            new(0, top), new(inner, top), new(inner, bottom), new(0, bottom), new(Fold, (top + bottom) / 2));
        Fill(canvas, Palette.WoodLight, new(TailWidth + 2, height - 2), new(inner, height - 2), new(inner, bottom));
    }

    private static void Fill(SKCanvas canvas, SKColor color, params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var shape = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(shape, paint);
    }
}
