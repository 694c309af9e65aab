/*
 * Paints the inner art over its shadow by one of two routes: art with a known corner radius gets a
 * rounded rectangle drawn beneath it, other art a drop shadow filter over a layer.
 */
using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>Other art over a shadow of its own outline.</summary>
internal sealed record ShadowedArt(Art Inner, Shadow Shadow) : Art
{
    public override Vector2 Size => Inner.Size;

    public override float Bleed => Inner.Bleed + Shadow.Reach;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Inner.CornerRadius is { } radius)
        {
            // The radius scales with the painted width: 8 on art 100 wide becomes 16 at 200.
            using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), radius * size.X / Size.X);
            Shadow.Paint(canvas, outline);
            Inner.Paint(canvas, size);
            return;
        }

        using var filter = SKImageFilter.CreateDropShadow(0, Shadow.Drop, Shadow.Blur, Shadow.Blur, Shadow.Color);
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(paint);
        Inner.Paint(canvas, size);
        canvas.Restore();
    }
}
