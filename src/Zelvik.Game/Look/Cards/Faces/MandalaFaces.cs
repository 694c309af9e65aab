/*
 * Paints court cards through InWindow and the others through Mandala, on a shared ground with a
 * thin border. Mandala draws round its own origin, which Paint places at (79, 123), clear of the
 * index. The index and the lower left flower are common to both kinds, but only number cards get
 * the upper right flower.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Figures;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Faces;

/// <summary>Handmade paper, on which the signs stand in a ring and the court looks out of a temple window.</summary>
internal static class MandalaFaces
{
    private const string Window = "M52 168V62C52 40 76 38 87 20C98 38 122 40 122 62V168Z";

    private static readonly Shade Lokta = new(0xFFFBF0D6, 0xFFEFD9AC);
    private static readonly SKColor Maroon = 0xFFAE1C28;
    private static readonly SKColor Soot = 0xFF2A1E1C;

    public static void Paint(Brush brush, int number, Suite suite) => brush.Print(Lokta, () =>
    {
        // Reduces the suit's ink to two darker tones of this set, so suits of the same tone differ
        // by their sign alone.
        var ink = Inks.Of(suite) == Inks.Red ? Maroon : Soot;
        brush.Line(CardStock.Inset(4), Inks.DarkGold, 1);
        if (number > 10)
        {
            InWindow(brush, number, Costume.Of(suite));
        }
        else
        {
            brush.At(79, 123, 1, () => Mandala(brush, number, suite, ink));
            brush.At(122, 11, 1, 225, () => CornerFlower(brush));
        }

        brush.At(11, 169, 1, 45, () => CornerFlower(brush));
        brush.Rank(number, 28, 26, 28, 37, ink);
        brush.Suit(suite, 28, 63, 29, ink);
    });

    private static void Mandala(Brush brush, int number, Suite suite, SKColor ink)
    {
        brush.Around(28, () => brush.Fill(Shapes.Petal(38, 48, 3.6f), Inks.DarkGold.WithAlpha(150)));
        brush.Disc(0, 0, 41, Inks.Cream);
        brush.Ring(0, 0, 41, Inks.DarkGold, 1);
        if (number == 1)
        {
            // The ace's single sign fills the disc, so it leaves out the ring of signs, the gold
            // petals and the centre dot.
            brush.OrnateSuit(suite, 0, -1, 58, ink);
            return;
        }

        // Signs shrink as they grow in number: 27 for two and three, 26 for four, 17 for ten.
        var size = Math.Min(27, 32 - 1.5f * number);
        // The distance plus half the size is 38 for every number, which keeps the signs inside the
        // disc of 41. For ten that is 29.5 + 8.5.
        brush.Around(number, () => brush.Suit(suite, 0, size / 2 - 38, size, ink));
        brush.Around(8, () => brush.Fill(Shapes.Petal(3, 34 - size, 2.6f), Inks.Gold));
        brush.Disc(0, 0, 2.4f, ink);
    }

    private static void InWindow(Brush brush, int number, Costume costume)
    {
        brush.Fill(Window, new Shade(0xFF43295E, 0xFFE8875A));
        // The clip cuts the portrait off at the window, and the thick line and beads drawn next
        // cover the cut.
        brush.Inside(Window, () => brush.At(87, 96, 0.8f, () => brush.Court(number, costume)));
        brush.Line(Window, 0xFF63301A, 5);
        brush.Beads(Window, Inks.Gold, 2, 4.5f);
    }

    private static void CornerFlower(Brush brush)
    {
        // Three petals at -36, 0 and 36 degrees, the middle one longer. The caller's turn points
        // them towards the inside of the card.
        for (var degrees = -36; degrees <= 36; degrees += 36)
        {
            var petal = Shapes.Petal(3, degrees == 0 ? 24 : 20, 3.6f);
            brush.At(0, 0, 1, degrees, () => brush.Fill(petal, Inks.DarkGold.WithAlpha(150)));
        }
    }
}
