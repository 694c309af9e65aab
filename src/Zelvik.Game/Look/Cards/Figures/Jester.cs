/*
 * Paints the star joker's figure in colours of its own, without a Costume. Paint lays the
 * two-coloured clothes, the collar and the star, then calls Head, which must come last because it
 * covers the top of the collar. Head can also be painted alone, round the same origin.
 */
using Zelvik.Game.Look.Cards.Painting;

namespace Zelvik.Game.Look.Cards.Figures;

/// <summary>The laughing figure of the star joker.</summary>
internal static class Jester
{
    private static readonly Shade Violet = new(0xFF8A5AE0, 0xFF4A239E);
    private static readonly Shade Crimson = new(0xFFF04B58, 0xFFB01C30);
    private static readonly Shade Teal = new(0xFF2CC0A8, 0xFF0E7468);
    private static readonly Shade Skin = new(0xFFFBD8B2, 0xFFEDB88A);

    public static void Paint(Brush brush)
    {
        brush.Brocade(Portrait.Shoulders, Violet);
        // The clip keeps x from 0 up, so crimson replaces violet on the right half only.
        brush.Inside("M0 0H60V100H0Z", () => brush.Brocade(Portrait.Shoulders, Crimson));
        // Steps of 31 degrees, ending straight down at 180. There the mirrored point falls on
        // itself, so the collar has five points, not six.
        foreach (var (degrees, cloth) in new[] { (118, Teal), (149, Inks.Gilt), (180, Teal) })
        {
            brush.BothSides(() => brush.At(0, 20, 1, degrees, () =>
            {
                brush.Outlined(Shapes.Petal(0, 36, 9), cloth, Inks.Cream);
                brush.Jewel(0, -37, 2, Inks.Red);
            }));
        }

        brush.Star(0, 77, 28);
        Head(brush);
    }

    public static void Head(Brush brush)
    {
        brush.Face(Skin);
        brush.Fill("M-9.5 12Q0 14.5 9.5 12C6 23-6 23-9.5 12Z", Crimson.Bottom);
        brush.Fill("M-8 12.8Q0 15 8 12.8L6.6 15.6Q0 17.6-6.6 15.6Z", Inks.White);
        brush.Disc(0, 6.4f, 3.4f, Crimson.Top);
        brush.Fill("M-12-18C-14-38-6-52 6-60C4-46 14-36 12-18Z", Teal);
        // The side horns are mirror images written out separately because their colours differ.
        // The gilt band drawn after them hides where all three horns begin.
        brush.Fill("M-20-12C-20-24-26-30-35-22C-36-48-6-48 1-18Z", Violet);
        brush.Fill("M20-12C20-24 26-30 35-22C36-48 6-48-1-18Z", Crimson);
        brush.Outlined("M-21-9Q0-18 21-9V-16Q0-25-21-16Z", Inks.Gilt, Inks.DarkGold);
        brush.Beads("M-17-14Q0-20 17.5-14", Inks.Violet, 2.6f, 5.75f);
        brush.BothSides(() => brush.Outlined(Shapes.Circle(35, -19, 4), Inks.Gilt, Inks.DarkGold));
        brush.Star(6, -61, 15);
    }
}
