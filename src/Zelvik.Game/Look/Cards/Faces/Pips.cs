using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Faces;

/// <summary>The traditional arrangement of two to ten suit signs.</summary>
internal static class Pips
{
    /// <param name="area">The rectangle through the middles of the outermost signs.</param>
    /// <param name="turnLowerHalf">Whether the signs below the middle stand on their heads.</param>
    public static void Paint(Brush brush, int number, Suite suite, SKRect area, float size, SKColor colour, bool turnLowerHalf)
    {
        foreach (var (x, y) in Places(number))
        {
            var degrees = turnLowerHalf && y > 0 ? 180 : 0;
            brush.Suit(suite, area.MidX + x * area.Width / 2, area.MidY + y * area.Height / 2, size, colour, degrees);
        }
    }

    private static (float X, float Y)[] Places(int number) => number switch
    {
        2 => [(0, -0.8f), (0, 0.8f)],
        3 => [(0, -1), (0, 0), (0, 1)],
        4 => Pairs(-0.8f, 0.8f),
        5 => [.. Pairs(-0.9f, 0.9f), (0, 0)],
        6 => Pairs(-1, 0, 1),
        7 => [.. Places(6), (0, -0.5f)],
        8 => [.. Places(7), (0, 0.5f)],
        9 => [.. Pairs(-1, -1 / 3f, 1 / 3f, 1), (0, 0)],
        _ => [.. Pairs(-1, -1 / 3f, 1 / 3f, 1), (0, -2 / 3f), (0, 2 / 3f)],
    };

    private static (float X, float Y)[] Pairs(params float[] rows) => [.. rows.SelectMany(y => new[] { (-1f, y), (1f, y) })];
}
