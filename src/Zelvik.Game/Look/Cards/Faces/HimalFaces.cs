/*
 * Layers each face from back to front: paper, mountains, then the portrait or signs, and last the
 * index at the upper left. Paint serves the suited cards, while PaintStarJoker has its own colours
 * and spells a word in place of the rank. Both use Mountains and Halo. Nothing is turned for the
 * lower half, so these faces have one right way up.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Figures;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Faces;

/// <summary>The default set: a bold index, large portraits, and snow peaks that run along a fanned hand.</summary>
internal static class HimalFaces
{
    private const string Peaks = "M0 160 10 149 15 153 29 132 41 149 46 145 56 160"
        + "L72 142 80 150 99 124 116 148 122 143 134 156V180H0Z";

    /// <summary>
    /// Each cap starts from a summit in Peaks, at (29, 132), (99, 124) and (72, 142), so the two
    /// paths must be changed together.
    /// </summary>
    private const string Snow = "M29 132 20 145.5 26 142 28 148 32 141 37 143.3Z"
        + "M99 124 87 140.4 95 136 98 144 103 135 110 139.5ZM72 142 66 148.8 71 147 73 150 76 146Z";

    private const string Foothills = "M0 170Q14 160 28 167T56 170Q80 158 100 166T134 164V180H0Z";

    public static void Paint(Brush brush, int number, Suite suite) => brush.Print(Inks.Paper, () =>
    {
        var ink = Inks.Of(suite);
        var costume = Costume.Of(suite);
        // The haze follows the ink: warm for the red suits, blue for the others.
        Mountains(brush, ink == Inks.Red ? 0xFFE8836A : 0xFF6A82C0);
        if (number > 10)
        {
            Halo(brush, 89, 80, costume.Backdrop);
            brush.At(89, 86, 1, () => brush.Court(number, costume));
        }
        else if (number == 1)
        {
            Halo(brush, 89, 92, costume.Backdrop);
            brush.OrnateSuit(suite, 89, 91, 54, ink);
        }
        else
        {
            // The panel keeps the sign of the index from being counted with the others.
            brush.Outlined(Shapes.Box(55, 8, 70, 164, 6), new Shade(Inks.Cream, Inks.White.WithAlpha(140)), Inks.Gold, 0.9f);
            // Nine and ten need smaller signs: their middle ones lie only 20.7 units above or
            // below the nearest row, against 31 for seven and eight.
            Pips.Paint(brush, number, suite, new SKRect(72, 28, 108, 152), number > 8 ? 23 : 26, ink, turnLowerHalf: false);
        }

        brush.Rank(number, 27, 25, 31, 42, ink);
        brush.Suit(suite, 27, 65, 33, ink);
    });

    public static void PaintStarJoker(Brush brush) => brush.Print(Inks.Paper, () =>
    {
        Mountains(brush, 0xFF9A72D8);
        Halo(brush, 89, 80, 0xFFEADDFF);
        brush.At(89, 88, 0.96f, () => Jester.Paint(brush));
        brush.Disc(27, 27, 22, Inks.Violet);
        brush.Star(27, 26, 38);
        const string word = "JOKER";
        for (var i = 0; i < word.Length; i++)
        {
            // Letters stand one below another in steps of 19, from y 63 for the J to 139 for the
            // R.
            brush.Letter(word[i..(i + 1)], 26, 63 + 19 * i, 15, 20, Inks.Violet);
        }
    });

    private static void Mountains(Brush brush, SKColor haze)
    {
        brush.Fill(Peaks, new Shade(haze.WithAlpha(95), haze.WithAlpha(25)));
        brush.Fill(Snow, Inks.White.WithAlpha(220));
        brush.Fill(Foothills, haze.WithAlpha(55));
    }

    private static void Halo(Brush brush, float x, float y, SKColor colour) => brush.At(x, y, 1, () =>
    {
        // The petals reach from 30 to 42, and the disc of radius 35 covers their inner ends, so 7
        // units show as rays.
        brush.Around(24, () => brush.Fill(Shapes.Petal(30, 42, 4), Inks.Gold.WithAlpha(170)));
        brush.Disc(0, 0, 35, colour);
        brush.Ring(0, 0, 35, Inks.Gold, 1.2f);
    });
}
