using SkiaSharp;

namespace Zelvik.Game.Look.Cards.Painting;

/// <summary>The blank card: rounded paper with a fine edge, so that overlapping cards stay apart.</summary>
internal static class CardStock
{
    public const float Width = 133.2f;
    public const float Height = 180;
    public const float MiddleX = Width / 2;
    public const float MiddleY = Height / 2;
    public const float CornerRadius = 10;

    private const float EdgeWidth = 1.2f;

    public static readonly SKColor Edge = 0xFF8F8672;

    public static void Print(this Brush brush, Shade paper, Action draw)
    {
        var outline = Inset(EdgeWidth / 2);
        brush.Fill(outline, paper);
        brush.Inside(outline, draw);
        brush.Line(outline, Edge, EdgeWidth);
    }

    /// <summary>The card's outline, drawn in from the edge by a margin.</summary>
    public static string Inset(float margin) =>
        Shapes.Box(margin, margin, Width - 2 * margin, Height - 2 * margin, Math.Max(3, CornerRadius - margin * 0.7f));

    /// <summary>Draws once as given and once more for a player who holds the card the other way up.</summary>
    public static void BothWaysUp(this Brush brush, Action draw)
    {
        draw();
        brush.At(Width, Height, 1, 180, draw);
    }
}
