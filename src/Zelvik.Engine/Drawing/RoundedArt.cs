/*
 * Paints the inner art centred and scaled until it covers the whole target, then cut to rounded
 * corners.
 */
using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>Other art, cropped to fill a rounded rectangle.</summary>
internal sealed record RoundedArt(Art Inner, float Radius) : Art
{
    public override Vector2 Size => Inner.Size;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The larger ratio wins: art of 100 by 50 in a square of 100 is painted 200 by 100, losing
        // 50 on either side.
        var covering = Size * Math.Max(size.X / Size.X, size.Y / Size.Y);
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        using var shape = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.SaveLayer();
        canvas.Translate((size - covering) / 2);
        Inner.Paint(canvas, covering);
    }
}
