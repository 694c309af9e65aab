/*
 * Draws suit signs, stars and rank letters centred on a point. The signs are path data about 100
 * high round the origin, so a size divided by 100 is the scale given to At. Rank chooses the
 * wording and proportions and hands each letter to Letter, which draws J from its own path and
 * other letters from a font through Brush.Text.
 */
using System.Globalization;
using SkiaSharp;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Painting;

/// <summary>Suit signs, the star and rank letters, each centred on a point.</summary>
internal static class Signs
{
    private const string Spade = "M0-50C12-30 45-14 45 11C45 35 15 40 5 22Q6 41 18 50H-18Q-6 41-5 22"
        + "C-15 40-45 35-45 11C-45-14-12-30 0-50Z";

    private const string Heart = "M0 48C-12 26-47 6-47-21C-47-50-9-55 0-25C9-55 47-50 47-21C47 6 12 26 0 48Z";

    private const string Club = "M-11-6A23 23 0 1 1 11-6L7-1A23 23 0 1 1 4 19Q6 41 18 50H-18Q-6 41-4 19A23 23 0 1 1-7-1Z";
    private const string Diamond = "M0-52Q18-23 41 0Q18 23 0 52Q-18 23-41 0Q-18-23 0-52Z";
    private const string StarShape = "M0-46 14.7-16.2 47.6-11.5 23.8 11.7 29.4 44.5 0 29"
        + "L-29.4 44.5-23.8 11.7-47.6-11.5-14.7-16.2Z";

    // The typeface's J hangs below the line, where it would run into the suit sign.
    private const string LetterJ = "M5-50H32V15Q32 52-6 52Q-24 52-34 45V22Q-22 29-11 29Q5 29 5 13Z";

    /// <summary>
    /// Height of a capital as a part of the font size, as Letter uses it: a height of 63 needs a
    /// size of about 88.2.
    /// </summary>
    private const float CapitalHeight = 0.714f;

    public static void Suit(this Brush brush, Suite suite, float x, float y, float size, SKColor colour, float degrees = 0) =>
        brush.At(x, y, size / 100, degrees, () => brush.Fill(ShapeOf(suite), colour));

    /// <summary>A large suit sign with a gold lotus engraved in it.</summary>
    public static void OrnateSuit(this Brush brush, Suite suite, float x, float y, float size, SKColor colour)
    {
        brush.Suit(suite, x, y, size, colour);
        brush.At(x, y, size / 100, () =>
        {
            // Only the red suits get an inner outline, the same path at 0.82 of the size.
            if (suite is Suite.Heart or Suite.Diamond)
            {
                brush.At(0, 0, 0.82f, () => brush.Line(ShapeOf(suite), Inks.Gold, 2));
            }

            brush.Around(8, () => brush.Fill(Shapes.Petal(5, 17, 3.6f), Inks.Gold));
            brush.Disc(0, 0, 3, Inks.Cream);
        });
    }

    public static void Star(this Brush brush, float x, float y, float size) => brush.At(x, y, size / 100, () =>
    {
        brush.Outlined(StarShape, Inks.Gilt, Inks.DarkGold, 4);
        // Each triangle darkens one half of a star point. Its tip (0, -50) and notch (14.7,
        // -20.2), moved down by 4, land on the star's (0, -46) and (14.7, -16.2).
        brush.At(0, 4, 1, () => brush.Around(5, () => brush.Fill("M0 0V-50L14.7-20.2Z", Inks.DarkGold.WithAlpha(80))));
    });

    public static void Rank(this Brush brush, int number, float x, float y, float height, float maxWidth, SKColor colour)
    {
        switch (number)
        {
            case 10:
                // Set apart, the two digits can stand closer and stay bolder than a condensed "10".
                var width = Math.Min(maxWidth, height * 1.4f);
                // With height 63 and maxWidth 92 the width is 88.2: the 1 is centred 29.1 left of
                // x and may be 31.8 wide, the 0 is 19.4 to the right and may be 50.3 wide.
                brush.Letter("1", x - width * 0.33f, y, height, width * 0.36f, colour);
                brush.Letter("0", x + width * 0.22f, y, height, width * 0.57f, colour);
                break;
            case 12:
                // Smaller and raised, to make room for its tail.
                brush.Letter("Q", x, y - height * 0.05f, height * 0.88f, maxWidth, colour);
                break;
            default:
                brush.Letter(NameOf(number), x, y, height, maxWidth, colour);
                break;
        }
    }

    public static void Letter(this Brush brush, string letter, float x, float y, float height, float maxWidth, SKColor colour)
    {
        if (letter == "J")
        {
            // maxWidth plays no part here; the J is about two thirds as wide as it is high.
            brush.At(x, y, height / 100, () => brush.Fill(LetterJ, colour));
            return;
        }

        using var font = new SKFont(Fonts.Get(FontWeight.ExtraBold), height / CapitalHeight);
        // The baseline is half the height below y, which centres a capital on y.
        brush.Text(letter, font, x, y + height / 2, maxWidth, colour);
    }

    /// <summary>
    /// Rank deals with 10 and 12 itself, so there is no letter for 12 here.
    /// </summary>
    private static string NameOf(int number) => number switch
    {
        1 => "A",
        11 => "J",
        13 => "K",
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    private static string ShapeOf(Suite suite) => suite switch
    {
        Suite.Spade => Spade,
        Suite.Heart => Heart,
        Suite.Club => Club,
        Suite.Diamond => Diamond,
        _ => StarShape,
    };
}
