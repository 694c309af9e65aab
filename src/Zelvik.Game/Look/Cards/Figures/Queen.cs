/*
 * Paints the queen from back to front: shawl and back hair, then the sari with the neck, then
 * face, front hair, jewellery, tiara and flower. Later strokes cover the ends of earlier ones, so
 * moving a call changes what shows. Paired pieces go through BothSides; the small ring beside the
 * nose and the flower stand outside it and appear on one side only. The suit decides the flower's
 * colour, the Costume the cloth and skin.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Figures;

/// <summary>The queen, in a gold-edged shawl, with a lotus tiara and green glass beads.</summary>
internal static class Queen
{
    private const string Shawl = "M0-37C-22-37-29-18-30 2C-31 22-40 34-46 50C-51 64-53 82-54 100H54"
        + "C53 82 51 64 46 50C40 34 31 22 30 2C29-18 22-37 0-37Z";

    private static readonly SKColor GlassBeads = 0xFF35C27A;
    private static readonly SKColor HairShine = 0xFF5A4656;

    public static void Paint(Brush brush, Costume costume)
    {
        brush.Brocade(Shawl, costume.Robe);
        brush.Fill("M0-31C-20-31-25-14-25 4C-25 22-29 32-31 46H31C29 32 25 22 25 4C25-14 20-31 0-31Z", Inks.Hair);
        Sari(brush, costume);
        brush.Face(costume.Skin, slender: true);
        // These lips take the place of Smile, since Face leaves the mouth out.
        brush.Fill("M-5.6 14.4Q-2 12 0 13.2Q2 12 5.6 14.4Q0 21-5.6 14.4Z", Inks.Red);
        brush.Line("M-5.6 14.4Q0 16.4 5.6 14.4", Inks.Hair.WithAlpha(130), 0.5f);
        brush.BothSides(() =>
        {
            brush.Fill("M0-28C14-30 24-18 20 2C18-10 8-12 0-21Z", Inks.Hair);
            brush.Line("M5-23Q16-20 19-11", HairShine, 0.8f);
            brush.Beads("M0-21C8-13 17-12 20-2", Inks.Gold, 1.7f);
            brush.Jewel(20, 8, 1.8f, Inks.Red);
            brush.Outlined("M15.5 19C15.5 10 24.5 10 24.5 19Z", Inks.Gilt, Inks.DarkGold, 0.5f);
            // The line is 7.6 long, so with a spacing of 2.4 it holds four beads, at x = 16.4,
            // 18.8, 21.2 and 23.6.
            brush.Beads("M16.4 20.4H24", Inks.Cream, 1.8f, 2.4f);
        });
        brush.Ring(4.4f, 8.8f, 1.9f, Inks.DarkGold, 0.8f);
        brush.Tika(-8.5f);
        brush.Jewel(0, -17, 1.9f, Inks.Emerald);
        Tiara(brush, costume);
        Flower(brush, costume.Suite is Suite.Heart or Suite.Diamond ? Inks.Cream : 0xFFFF7F98);
    }

    private static void Sari(Brush brush, Costume costume)
    {
        brush.Fill("M-12 32-31 40-35 100H35L31 40 12 32Z", costume.Accent);
        brush.Neck(costume.Skin);
        brush.Line("M-15 33Q0 56 15 33", Inks.Gold, 2);
        brush.Brocade("M31 44C20 66-8 82-35 88V100H35Z", costume.Robe);
        brush.Line("M31 44C20 66-8 82-35 88", Inks.Gold, 4);
        brush.BothSides(() =>
        {
            const string hem = "M0-32C20-32 26-14 26 4C26 24 34 40 35 100";
            brush.Line(hem, Inks.Gold, 4);
            brush.Beads(hem, costume.Robe.Bottom, 1.6f, 4);
            brush.Line("M9 30C16 42 14 58 5 63", GlassBeads, 4.2f);
            brush.Beads("M9 30C16 42 14 58 5 63", Inks.Hair.WithAlpha(70), 1.2f, 2.2f);
        });
        brush.Beads("M-8 29Q0 39 8.5 28.5", Inks.Gold, 2.6f);
        // The plate covers the ends of the two bead strings at (5, 63) and (-5, 63), so it has to
        // come after them.
        brush.Outlined(Shapes.Box(-8, 60, 16, 6.5f, 3), Inks.Gilt, Inks.DarkGold);
        brush.Line("M-4 60V66.5M0 60V66.5M4 60V66.5", Inks.DarkGold, 0.6f);
    }

    private static void Tiara(Brush brush, Costume costume)
    {
        // Degrees and tip distance for each petal, outermost first, so that the tall middle one at
        // 0 degrees lies on top. Its mirrored copy falls exactly on the first.
        foreach (var (degrees, tip) in new[] { (38, 46), (20, 52), (0, 61) })
        {
            brush.BothSides(() => brush.At(0, 0, 1, degrees, () =>
            {
                brush.Outlined(Shapes.Petal(27, tip, 7), Inks.Gilt, Inks.DarkGold);
                brush.Fill(Shapes.Petal(34, tip - 7, 2.6f), costume.Accent);
                brush.Outlined(Shapes.Circle(0, -tip - 1, 1.9f), Inks.Paper, Inks.DarkGold, 0.5f);
            }));
        }

        // The band hides the petals' feet, which start 27 from the origin.
        brush.Outlined("M-20-19Q0-34 20-19L23-24Q0-42-23-24Z", Inks.Gilt, Inks.DarkGold);
        brush.Beads("M-18-23.8Q0-35.5 18.5-23.8", Inks.Red, 2.4f, 4.8f);
    }

    private static void Flower(Brush brush, SKColor colour) => brush.At(-24, -11, 1, () =>
    {
        brush.Around(5, () => brush.Outlined(Shapes.Petal(0, 8, 3.4f), new Shade(colour, colour), Inks.Red, 0.4f));
        brush.Disc(0, 0, 1.9f, Inks.Gold);
    });
}
