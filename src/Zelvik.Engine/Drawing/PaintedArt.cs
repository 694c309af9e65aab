using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>Art painted by code in a rectangle of its own size. Make each one once and keep it.</summary>
public sealed record PaintedArt : Art
{
    private readonly Action<SKCanvas> _paint;

    public PaintedArt(Vector2 size, Action<SKCanvas> paint) => (Size, _paint) = (size, paint);

    public override Vector2 Size { get; }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        _paint(canvas);
    }
}
