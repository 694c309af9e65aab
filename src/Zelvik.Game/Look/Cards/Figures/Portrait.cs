/*
 * Holds the parts that court figures share, as extension methods on Brush, and Court, which picks
 * the figure to paint. The methods draw at the brush's current origin and keep no state, so the
 * order is up to the figure: Neck has to come before Face, whose chin covers its upper end, and
 * Smile and Tika after it. Face draws no mouth, which leaves a figure free to add its own.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;

namespace Zelvik.Game.Look.Cards.Figures;

/// <summary>
/// What all the figures share. A figure is drawn round the middle of its face, which is about 38 wide; headdresses reach
/// up to -72 and shoulders down to 100.
/// </summary>
internal static class Portrait
{
    public const string Shoulders = "M-9 27C-18 35-38 35-45 48C-51 60-53 80-54 100H54C53 80 51 60 45 48C38 35 18 35 9 27Z";

    private const string BroadFace = "M-19-10C-19-30 19-30 19-10V3C19 16 9 25 0 25C-9 25-19 16-19 3Z";
    private const string SlenderFace = "M-18-10C-18-30 18-30 18-10V0C18 13 7 24 0 24C-7 24-18 13-18 0Z";
    private const string Eye = "M3.8 0C6-3.8 11-4 14.4-1.2C12 2 7 2.2 3.8 0Z";

    private static readonly SKColor SkinLine = 0xFFA9643C;
    private static readonly SKColor Blush = 0x30E8453C;
    private static readonly SKColor Lips = 0xFFB5483F;

    public static void Court(this Brush brush, int number, Costume costume)
    {
        switch (number)
        {
            case 11:
                Jack.Paint(brush, costume);
                break;
            case 12:
                Queen.Paint(brush, costume);
                break;
            // Any number but 11 and 12 gives the king, 13 included.
            default:
                King.Paint(brush, costume);
                break;
        }
    }

    public static void Neck(this Brush brush, Shade skin)
    {
        brush.Fill("M-8 14V27Q-9 31-15 33Q0 56 15 33Q9 31 8 27V14Z", skin.Bottom);
        // A shadow under the chin: it reaches y = 28.5 in the middle, and the face drawn later
        // leaves only the part below 24 or 25 in view.
        brush.Fill("M-8 14V24Q0 33 8 24V14Z", SkinLine.WithAlpha(90));
    }

    public static void Face(this Brush brush, Shade skin, bool slender = false)
    {
        brush.BothSides(() => brush.Outlined("M17-3C24-7 24 7 17 9Z", skin, SkinLine, 0.5f));
        brush.Outlined(slender ? SlenderFace : BroadFace, skin, SkinLine, 0.5f);
        brush.BothSides(() =>
        {
            brush.Disc(11, 8, 4.4f, Blush);
            brush.Fill(Eye, Inks.White);
            brush.Inside(Eye, () => brush.Disc(8.8f, -1.1f, 2.6f, Inks.Hair));
            brush.Line("M3.8 0C6-3.8 11-4 14.4-1.2" + (slender ? "L16-2.4" : ""), Inks.Hair, 1.1f);
            brush.Fill(slender ? "M3.5-6.5Q10-11 16-6.5Q10-9 3.5-5.6Z" : "M3-7.8Q10-11.5 16.5-6.2Q10-8.2 3-5.6Z", Inks.Hair);
        });
        // The glints stand outside BothSides because both lie 0.8 to the right of their pupils at
        // -8.8 and 8.8; mirroring would turn one to the other side.
        brush.Disc(-8, -1.9f, 0.7f, Inks.White);
        brush.Disc(9.6f, -1.9f, 0.7f, Inks.White);
        brush.Line("M-1.6 0Q-1.8 4-3 7Q0 10 3 7.4", SkinLine, 0.9f);
    }

    public static void Smile(this Brush brush) => brush.Fill("M-6.5 14Q0 16 6.5 14Q0 21-6.5 14Z", Lips);

    public static void Tika(this Brush brush, float y) => brush.Disc(0, y, 1.8f, Inks.Red);

    public static void Jewel(this Brush brush, float x, float y, float radius, SKColor colour)
    {
        brush.Outlined(Shapes.Circle(x, y, radius * 1.45f), Inks.Gilt, Inks.DarkGold, 0.5f);
        brush.Disc(x, y, radius, colour);
        brush.Disc(x - radius * 0.3f, y - radius * 0.35f, radius * 0.28f, Inks.White.WithAlpha(190));
    }

    /// <summary>Fills a garment and sprinkles it with gold thread.</summary>
    public static void Brocade(this Brush brush, string garment, Shade cloth)
    {
        brush.Fill(garment, cloth);
        // A grid of 15 by 15 glints, 9 apart, is turned by 45 degrees about (0, 40) into a diamond
        // pattern. Each glint turns another 45, 90 in all, and so stands upright again.
        brush.Inside(garment, () => brush.At(0, 40, 1, 45, () => brush.Tiled(7, 7, 9, 9,
            () => brush.At(0, 0, 2, 45, () => brush.Fill(Shapes.Glint, Inks.Gold.WithAlpha(190))))));
    }
}
