/*
 * Paints the king as a stack of strokes, each laid over those before it. Paint works from back to
 * front: robes, hair, neck and collar, face, whiskers and last the crown, which covers the top of
 * the forehead. Paired shapes are given for the right half and mirrored by BothSides, so x = 0 has
 * to stay the middle of the face. The suit in the Costume chooses the hair colour and the beard as
 * well as the emblem.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Figures;

/// <summary>The king, in a jewelled crown with a sweeping plume.</summary>
internal static class King
{
    private static readonly SKColor GreyHair = 0xFFE9E6E2;
    private static readonly SKColor GreyLine = 0xFF9A9298;
    private static readonly Shade Plume = new(0xFFFFFDF2, 0xFFF3CE7C);

    public static void Paint(Brush brush, Costume costume)
    {
        // The suits give three looks: Spade has grey hair and a beard, Club dark hair and a beard,
        // the others dark hair and only a moustache.
        var hair = costume.Suite == Suite.Spade ? GreyHair : Inks.Hair;
        Robes(brush, costume);
        brush.Outlined("M-21-16C-26 0-25 14-20 21H20C25 14 26 0 21-16Z", new Shade(hair, hair), GreyLine, 0.4f);
        brush.Neck(costume.Skin);
        brush.Outlined("M-11 26Q0 35 11 26L17 33Q0 58-17 33Z", Inks.Gilt, Inks.DarkGold);
        brush.Beads("M-12 33Q0 48 12.5 32.5", costume.Accent.Bottom, 2.2f, 4.1f);
        brush.Face(costume.Skin);
        Whiskers(brush, hair, bearded: costume.Suite is Suite.Spade or Suite.Club);
        brush.BothSides(() => brush.Jewel(21, 10, 1.7f, Inks.Cream));
        brush.Tika(-10);
        Crown(brush, costume);
    }

    private static void Robes(Brush brush, Costume costume)
    {
        brush.Fill(Portrait.Shoulders, costume.Accent);
        brush.BothSides(() =>
        {
            brush.Brocade("M10 27C20 34 40 33 47 47C53 60 54 80 55 100H20C23 70 22 46 10 27Z", costume.Robe);
            brush.Outlined("M9 27 17 30C29 48 30 72 28 100H19C22 70 20 46 9 27Z", Inks.Gilt, Inks.DarkGold);
            brush.Beads("M17 36C25 52 26 74 23.5 100", costume.Robe.Bottom, 2.4f, 6);
        });
        brush.Beads("M-15 40Q0 66 15 40", Inks.Cream, 2.8f);
        brush.Beads("M-17 46Q0 76 17 46", Inks.Gold, 2.8f);
        brush.At(0, 72, 1, () =>
        {
            // The disc of radius 8 hides the petals' inner ends, which begin at 5, and leaves the
            // tips out to 13 showing.
            brush.Around(12, () => brush.Fill(Shapes.Petal(5, 13, 2.6f), Inks.Gold));
            brush.Disc(0, 0, 8, Inks.Cream);
            brush.Suit(costume.Suite, 0, 0, 10.5f, Inks.Of(costume.Suite));
        });
    }

    private static void Whiskers(Brush brush, SKColor hair, bool bearded)
    {
        var shade = new Shade(hair, hair);
        if (bearded)
        {
            // The beard's upper edge dips to y = 19.5 in the middle and the smile reaches down to
            // 17.5, so the mouth stays clear of the beard.
            const string beard = "M-19 2C-21 22-9 34 0 38C9 34 21 22 19 2C16 13 11 14 8 15Q0 24-8 15C-11 14-16 13-19 2Z";
            brush.Outlined(beard, shade, GreyLine, 0.4f);
            brush.BothSides(() => brush.Line("M0 25V33M6 23Q6 28 4 31M12 19Q12 23 10 26", GreyLine.WithAlpha(150), 0.5f));
        }

        brush.Smile();
        brush.BothSides(() => brush.Outlined("M0 10.5C5 8 8 13 12 12Q15 11 15.5 8C17 16 6 17 0 13Z", shade, GreyLine, 0.3f));
    }

    private static void Crown(Brush brush, Costume costume)
    {
        // The plume is not mirrored, so it sweeps to one side. It comes first so that the crown
        // covers its foot at y = -46.
        const string feathers = "M-2-46C-6-70 18-78 31-64C39-55 39-40 35-27C34-36 32-41 30-44L29-35C26-52 12-64 3-46Z";
        brush.Outlined(feathers, Plume, Inks.DarkGold);
        brush.Line("M0-50C2-70 28-72 34-42M3-54C12-66 24-58 28-46", Inks.DarkGold.WithAlpha(150), 0.5f);
        brush.Outlined("M-22-20C-27-40-12-48 0-49C12-48 27-40 22-20Z", costume.Robe, Inks.DarkGold);
        brush.BothSides(() =>
        {
            brush.Beads("M1-47C12-46 23-40 22-26", Inks.Cream, 2.4f);
            brush.At(18, -19, 1, 20, () => brush.Outlined(Shapes.Petal(0, 19, 5), Inks.Gilt, Inks.DarkGold));
            brush.At(10, -21, 1, 9, () => brush.Outlined(Shapes.Petal(0, 20, 5), Inks.Gilt, Inks.DarkGold));
            brush.Disc(11.5f, -31, 1.7f, Inks.Emerald);
        });
        brush.Outlined(Shapes.Petal(21, 54, 7.5f), Inks.Gilt, Inks.DarkGold);
        brush.Jewel(0, -35, 3.3f, Inks.Red);
        // The band goes over the gilt petals to hide their lower ends, at y = -19 to -21.
        brush.Outlined("M-22-12Q0-20 22-12L23-20Q0-29-23-20Z", Inks.Gilt, Inks.DarkGold);
        brush.Beads("M-19-17Q0-24 19.5-17", Inks.Red, 3, 6.48f);
        brush.Beads("M-21-11.5Q0-19 21.5-11.5", Inks.Emerald, 2, 3.06f);
    }
}
