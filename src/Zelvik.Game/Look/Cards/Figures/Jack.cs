/*
 * Paints the jack from back to front round an origin in the face: clothes, hair, face, fringe,
 * mouth and cap. The costume supplies skin, waistcoat and the cap's colours, while shirt, hair and
 * marigolds are the same for every suit. Moving a step would let a lower layer cover an upper one.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;

namespace Zelvik.Game.Look.Cards.Figures;

/// <summary>The jack: a young man in a woven dhaka cap, a waistcoat and a garland of marigolds.</summary>
internal static class Jack
{
    private const string Cap = "M-21-12-20-37Q-8-40 3-50Q13-45 20-33L21-12Q0-21-21-12Z";

    private static readonly Shade Shirt = new(0xFFFFF6E0, 0xFFE6D2A8);
    private static readonly SKColor Marigold = 0xFFF28A14;
    private static readonly SKColor PaleMarigold = 0xFFFFCE3D;

    public static void Paint(Brush brush, Costume costume)
    {
        Clothes(brush, costume);
        // This hair lies behind the face and shows only round it; the fringe two steps below lies
        // over the forehead.
        brush.Fill("M-20-18C-25-10-23 0-19 8H19C23 0 25-10 20-18Z", Inks.Hair);
        brush.Face(costume.Skin);
        brush.Fill("M-20-16H20L19 2 16.5-9Q12-10 9-14Q-2-9-13-12L-16.5-8-19 2Z", Inks.Hair);
        brush.Smile();
        brush.Fill("M-5 14.5Q0 15.8 5 14.5Q0 17.8-5 14.5Z", Inks.White);
        brush.Tika(-8);
        DhakaCap(brush, costume);
    }

    private static void Clothes(Brush brush, Costume costume)
    {
        brush.Outlined(Portrait.Shoulders, Shirt, Inks.DarkGold);
        brush.Neck(costume.Skin);
        brush.Outlined("M-10 25Q0 35 10 25L18 33V100H-18V33Z", Shirt, Inks.DarkGold, 0.5f);
        brush.Line("M-10 26Q0 36 10 26M5 31Q2 46-14 54", costume.Accent.Top, 1.6f);
        brush.BothSides(() =>
        {
            // Only the right half is described, and BothSides mirrors it. The halves meet at x 0
            // from y 74 down and leave the shirt open above.
            const string waistcoat = "M12 29Q22 35 37 39C33 56 38 76 41 100H0V74C10 60 15 44 12 29Z";
            brush.Brocade(waistcoat, costume.Robe);
            brush.Line(waistcoat, Inks.Gold, 1.2f);
        });

        const string garland = "M-18 34C-27 58-14 80 0 80C14 80 27 58 18 32";
        brush.Beads(garland, Inks.DarkGold, 9.4f, 7.3f);
        brush.Beads(garland, Marigold, 8.4f, 7.3f);
        // Twice the step of the row below it, so every second marigold turns pale. The wider dark
        // beads drawn first remain as a rim.
        brush.Beads(garland, PaleMarigold, 8.4f, 14.6f);
        brush.Beads(garland, Inks.Red.WithAlpha(110), 2.6f, 7.3f);
    }

    private static void DhakaCap(Brush brush, Costume costume)
    {
        brush.Fill(Cap, costume.Robe);
        brush.Inside(Cap, () =>
        {
            // The weave is tilted by 6 degrees and runs past the cap, where the clip trims it. The
            // outline and brim drawn after the clip cover the cut edge.
            brush.At(0, -30, 1, -6, () => brush.Tiled(3, 2, 10, 12, () =>
            {
                brush.Fill("M0-5 4.4 0 0 5-4.4 0Z", Inks.Cream);
                brush.Fill("M0-2.8 2.4 0 0 2.8-2.4 0Z", costume.Accent.Top);
                // Centred on (5, 6), half of the 10 by 12 step, so it sits between the larger
                // diamonds.
                brush.Fill("M5 3.5 7.2 6 5 8.5 2.8 6Z", Inks.Gold);
            }));
            brush.Fill("M3-50Q10-34 9-14H24V-50Z", Inks.Black.WithAlpha(45));
        });
        brush.Line(Cap, costume.Robe.Bottom, 1);
        brush.Line("M-21-13Q0-22 21-13", costume.Robe.Bottom, 2.6f);
    }
}
