using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>Small sums on colours, rectangles and matrices.</summary>
public static class SkiaMath
{
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));

        byte Channel(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, amount)), 0, 255);
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static Vector2 Centre(this SKRect rect) => new(rect.MidX, rect.MidY);

    /// <summary>A filter that multiplies by the colour, or none for white.</summary>
    internal static SKColorFilter? AsFilter(this SKColor tint) =>
        tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
