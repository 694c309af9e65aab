/*
 * Paints five backs that share one frame. Framed lays the paper and the ground, then clips to the
 * framed area and moves the origin to the middle of the card before it runs the design's pattern.
 * Coordinates in a pattern therefore count from the middle, and its shapes may run past the edge.
 * Later strokes cover earlier ones, so the order within a pattern is part of the picture. Lotus
 * and Peacock also share Rosette.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;

namespace Zelvik.Game.Look.Cards;

/// <summary>The designs for the back of the cards, each drawn round the middle of the card.</summary>
internal static class CardBacks
{
    private const float Margin = 6;

    public static void Lotus(Brush brush) => Framed(brush, new Shade(0xFFC62838, 0xFF8A1428), () =>
    {
        brush.At(0, 0, 1, 45, () => brush.Tiled(8, 8, 12, 12, () =>
        {
            // Draws only two sides of the 12 by 12 cell, as the neighbours supply the others.
            // Drawing all four would lay the translucent gold down twice.
            brush.Line("M-6 6H6V-6", Inks.Gold.WithAlpha(85), 0.6f);
            brush.At(0, 0, 2.6f, 45, () => brush.Fill(Shapes.Glint, Inks.Gold.WithAlpha(170)));
        }));
        foreach (var y in new[] { -79, 79 })
        {
            // BothSides mirrors the rosette, so the two heights give four, near the corners, where
            // the clip of Framed cuts them off.
            brush.BothSides(() => brush.At(56, y, 0.5f, () => Rosette(brush, 0xFF6E0F22)));
        }

        Rosette(brush, 0xFF6E0F22);
    });

    public static void MoonlitPeaks(Brush brush) => Framed(brush, new Shade(0xFF141A4A, 0xFF8A4C9C), () =>
    {
        for (var i = 0; i < 34; i++)
        {
            // Remainders scatter the stars the same way at every painting, with x from -54 to 54
            // and y from -76 to 6. Star 1 lands at (-7, -47) with size 2; the sizes repeat as 1.2,
            // 2, 2.8.
            brush.At(i * 47 % 109 - 54, i * 29 % 83 - 76, 1.2f + i % 3 * 0.8f, () => brush.Fill(Shapes.Glint, Inks.Cream));
        }

        brush.Disc(0, -26, 33, Inks.Gold.WithAlpha(35));
        brush.Fill(Shapes.Circle(0, -26, 25), Inks.Gilt);
        brush.Fill("M-62 22-40-6-26 10 0-30 24 6 38-10 62 20V90H-62Z", new Shade(0xFF6C78C4, 0xFF2A2F6E));
        brush.Fill("M0-30-17-4-8-9-3 2 3-9 15-7ZM-40-6-50 7-42 3-38 8-33 2ZM38-10 30-1 37-2 41 4 47 1Z", Inks.Cream);
        brush.Fill("M0-30 3-9-3 2 10 44 46 40 24 6Z", Inks.Black.WithAlpha(55));
        brush.Fill("M-62 44Q-30 24 0 46T62 36V90H-62Z", 0xFF1D2252);
        brush.Fill("M-62 76Q0 56 62 76V90H-62Z", 0xFF10142E);
        brush.Fill("M-6 30H6V42H9V55H12V70H-12V55H-9V42H-6Z", 0xFF8A1428);
        brush.Fill("M0 12 2.5 25H-2.5Z", Inks.Gilt);
        // The roofs go over the walls painted above and widen downwards: 54 units across at scale
        // 1, but 32.4 at 0.6.
        foreach (var (y, scale) in new[] { (25, 0.6f), (38, 0.8f), (51, 1) })
        {
            brush.At(0, y, scale, () =>
            {
                brush.Fill("M-9 0H9Q16 6 27 4L23 9H-23L-27 4Q-16 6-9 0Z", Inks.Gilt);
                brush.Fill("M-2.5 18V13Q0 9 2.5 13V18Z", Inks.Gold);
            });
        }
    });

    public static void Dhaka(Brush brush) => Framed(brush, new(0xFF12604F, 0xFF0A3B34), () => brush.Tiled(2, 2, 37, 40, () =>
    {
        const string stepped = "M-3-18H3V-13H8V-8H13V-3H17V3H13V8H8V13H3V18H-3V13H-8V8H-13V3H-17V-3H-13V-8H-8V-13H-3Z";
        brush.Fill(stepped, Inks.Cream);
        brush.At(0, 0, 0.72f, () => brush.Fill(stepped, Inks.Red));
        brush.Fill("M0-6 5.5 0 0 6-5.5 0Z", Inks.Gold);
        // Half of the 37 by 40 step, which puts the small motif midway between four large ones.
        // Change it along with the step.
        brush.At(18.5f, 20, 0.56f, () => brush.Fill(stepped, 0xFFF2922A));
        brush.At(18.5f, 20, 0.24f, () => brush.Fill(stepped, Inks.Black));
    }));

    public static void Peacock(Brush brush) => Framed(brush, new Shade(0xFF14508C, 0xFF0E2C5E), () =>
    {
        // Goes from the outer ring inwards, so that the tips of each ring cover the lower ends of
        // the one before: the middle ring reaches out to about 78, while the outer feathers begin
        // at 59.
        foreach (var (count, distance, scale) in new[] { (18, 82, 1.15f), (14, 60, 1.05f), (10, 38, 0.95f) })
        {
            brush.Around(count, () => brush.At(0, -distance, scale, () =>
            {
                brush.Outlined(Shapes.Petal(-20, 17, 12), new Shade(0xFF2CC0A8, 0xFF0E6468), Inks.Gold);
                brush.Fill(Shapes.Petal(-8, 9, 6), Inks.Gilt);
                brush.Disc(0, 1.5f, 3.6f, 0xFF1B2F8C);
            }));
        }

        brush.At(0, 0, 0.52f, () => Rosette(brush, 0xFF0E2C5E));
    });

    public static void Marigold(Brush brush) => Framed(brush, new Shade(0xFF5A2678, 0xFF2E1450), () =>
    {
        void Bloom(float x, float y, float scale) => brush.At(x, y, scale, () =>
        {
            // The leaves come first and reach 23, while the outermost florets end at 15.2, so only
            // the leaf tips show.
            brush.At(0, 0, 1, 45, () => brush.Around(4, () => brush.Fill(Shapes.Petal(8, 23, 4), Inks.Emerald)));
            brush.Around(12, () => brush.Disc(0, -11, 4.2f, 0xFFE8700F));
            brush.Around(9, () => brush.Disc(0, -7, 4, 0xFFFBA21E));
            brush.Around(6, () => brush.Disc(0, -3.2f, 3, 0xFFFFD552));
            brush.Disc(0, 0, 1.8f, Inks.DarkGold);
        });

        brush.Tiled(1, 1, 56, 54, () =>
        {
            Bloom(0, 0, 1.1f);
            // Half of the 56 by 54 step, so the small blooms fill the gaps between the large ones.
            Bloom(28, 27, 0.55f);
        });
    });

    private static void Framed(Brush brush, Shade ground, Action pattern) => brush.Print(Inks.Paper, () =>
    {
        brush.Fill(CardStock.Inset(Margin), ground);
        // The clip lies 4 units inside the ground, which leaves a plain band round the pattern.
        // The gold line drawn afterwards follows the same outline and hides the cut edge.
        brush.Inside(CardStock.Inset(Margin + 4), () => brush.At(CardStock.MiddleX, CardStock.MiddleY, 1, pattern));
        brush.Line(CardStock.Inset(Margin + 4), Inks.Gold, 1.2f);
    });

    private static void Rosette(Brush brush, SKColor ground)
    {
        // Giving the same colour twice makes a flat shade. The disc of radius 32 drawn below hides
        // the inner ends of these petals, which start at 24.
        brush.Around(16, () => brush.Outlined(Shapes.Petal(24, 46, 7), new Shade(ground, ground), Inks.Gold, 1));
        brush.Around(16, () => brush.Disc(0, -38, 1.5f, Inks.Cream));
        brush.Outlined(Shapes.Circle(0, 0, 32), new Shade(ground, ground), Inks.Gold, 1.6f);
        // With 8 petals the step is 45 degrees, so a turn of 22.5 sets the cream ones between the
        // gilt ones.
        brush.At(0, 0, 1, 22.5f, () => brush.Around(8, () => brush.Fill(Shapes.Petal(14, 28, 3.4f), Inks.Cream)));
        brush.Around(8, () => brush.Outlined(Shapes.Petal(6, 29, 6), Inks.Gilt, ground, 1));
        brush.Outlined(Shapes.Circle(0, 0, 7), Inks.Gilt, ground, 1.4f);
    }
}
