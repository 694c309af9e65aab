using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>A soft shadow, or with a bright colour and no drop, a glow.</summary>
public readonly record struct Shadow(SKColor Color, float Blur, float Drop = 0)
{
    internal float Reach => (Blur * 2.5f) + Math.Abs(Drop);

    internal void Paint(SKCanvas canvas, SKRoundRect shape)
    {
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = Color, MaskFilter = blur };
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Translate(0, Drop);
        canvas.DrawRoundRect(shape, paint);
    }
}
