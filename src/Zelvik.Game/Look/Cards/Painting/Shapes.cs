/*
 * Builds path strings for Brush from numbers. Invariant formatting keeps the decimal point
 * whatever the user's culture, because a decimal comma would read as a separator in path data.
 */
using static System.FormattableString;

namespace Zelvik.Game.Look.Cards.Painting;

/// <summary>Path data for plain shapes.</summary>
internal static class Shapes
{
    /// <summary>A four-pointed glint of radius 1.</summary>
    public const string Glint = "M0-1Q.16-.16 1 0Q.16.16 0 1Q-.16.16-1 0Q-.16-.16 0-1Z";

    /// <summary>
    /// Runs clockwise from the top left. The radius may be at most half the shorter side; at
    /// exactly half of both sides the straight parts shrink to nothing, which is how Circle works.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float radius)
    {
        var corner = Invariant($"A{radius} {radius} 0 0 1");
        var (right, bottom) = (x + width, y + height);
        return Invariant($"M{x + radius} {y}H{right - radius}{corner} {right} {y + radius}")
            + Invariant($"V{bottom - radius}{corner} {right - radius} {bottom}H{x + radius}{corner} {x} {bottom - radius}")
            + Invariant($"V{y + radius}{corner} {x + radius} {y}Z");
    }

    public static string Circle(float x, float y, float radius) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    /// <summary>A lotus petal pointing up from the origin, between two distances from it.</summary>
    public static string Petal(float from, float to, float halfWidth)
    {
        // Petal(5, 13, 2.6f) puts the control points at y = -6.6 and -10.76. With 1.6 times
        // halfWidth on the lower pair, the petal bulges to about halfWidth.
        var (low, high) = (-from - (to - from) * 0.2f, -from - (to - from) * 0.72f);
        return Invariant($"M0 {-from}C{-1.6f * halfWidth} {low} {-halfWidth} {high} 0 {-to}")
            + Invariant($"C{halfWidth} {high} {1.6f * halfWidth} {low} 0 {-from}Z");
    }
}
