/*
 * Adds up the insets per axis and shrinks rectangles by them; insets larger than the rectangle
 * yield a negative width or height.
 */
using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Ui;

/// <summary>Room kept free inside each edge.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public SKRect Inside(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
