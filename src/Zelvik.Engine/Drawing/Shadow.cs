using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>A soft shadow, or with a bright colour and no drop, a glow.</summary>
public readonly record struct Shadow(SKColor Color, float Blur, float Drop = 0)
{
    internal float Reach => (Blur * 2.5f) + Math.Abs(Drop);
}
