/*
 * Maps a picture number to a small drawing for use in running text. Create picks the picture and
 * wraps its drawing in a callback, through CardArt.Card for cards and through Sign for loose
 * signs; Sign moves the origin to the middle of a canvas 100 high. IndexOf goes the other way and
 * gives the number of a suit's sign.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Figures;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards;

/// <summary>The small pictures that rich text shows by number, simplified to read at the height of a line.</summary>
internal static class InlineSprites
{
    /// <summary>
    /// One above the highest number: 89 gives rank 89 - 76 = 13 in red. Within the range, 52 and 53
    /// give null.
    /// </summary>
    public const int Count = 90;

    private const float SignSize = 100;

    /// <summary>The picture with this number, or null for a number that has none.</summary>
    public static Art? Create(int index) => index switch
    {
        >= 0 and < 52 => CardArt.Card(brush => Face(brush, index % 13 + 1, (Suite)(index / 13 + 1))),
        54 => Sign(SignSize, brush => Arrow(brush, 180, new Shade(0xFF1E9A5E, 0xFF3CC482))),
        55 => Sign(SignSize, brush => Arrow(brush, 0, new Shade(0xFFFF7A5C, 0xFFD8394A))),
        56 => CardArt.Card(StarJoker),
        57 => CardArt.Card(CardBacks.Lotus),
        58 => Sign(90, brush => brush.At(0, 21, 1.02f, () => Jester.Head(brush))),
        59 => Sign(SignSize, brush => brush.Star(0, 0, 96)),
        >= 60 and < 64 => Suit((Suite)(index - 59)),
        >= 64 and < 77 => Rank(index - 63, Inks.Black),
        >= 77 and < Count => Rank(index - 76, Inks.Red),
        _ => null,
    };

    /// <summary>
    /// Undoes the index - 59 in Create, and so relies on the four plain suits having the values 1
    /// to 4.
    /// </summary>
    public static int IndexOf(Suite suite) => suite == Suite.Star ? 59 : 59 + (int)suite;

    private static Art Suit(Suite suite) => Sign(SignSize, brush => brush.Suit(suite, 0, 0, 84, Inks.Of(suite)));

    private static Art Rank(int number, SKColor colour) =>
        Sign(number == 10 ? 100 : 70, brush => brush.Rank(number, 0, 0, 63, number == 10 ? 92 : 64, colour));

    private static void Face(Brush brush, int number, Suite suite) => SmallCard(brush, () =>
    {
        brush.Rank(number, CardStock.MiddleX, 50, 68, 104, Inks.Of(suite));
        brush.Suit(suite, CardStock.MiddleX, 135, 72, Inks.Of(suite));
    });

    private static void StarJoker(Brush brush) => SmallCard(brush, () =>
    {
        brush.At(CardStock.MiddleX, 128, 1.5f, () => Jester.Head(brush));
        brush.Star(CardStock.MiddleX + 6, 34, 56);
    });

    // A card's fine edge would vanish at this size, and with it the card on a paper panel.
    private static void SmallCard(Brush brush, Action draw) => brush.Print(Inks.PlainPaper, () =>
    {
        draw();
        // Drawn after the picture and inside Print's clip, which cuts off the outer part; about 4
        // of the 5 units stay visible.
        brush.Line(CardStock.Inset(2), CardStock.Edge, 5);
    });

    /// <summary>
    /// The path points up, and 180 degrees turns it down. The shade turns with it, so its Top
    /// colour is at the tip either way.
    /// </summary>
    private static void Arrow(Brush brush, float degrees, Shade shade) =>
        brush.At(0, 0, 1, degrees, () => brush.Fill("M0-44 40 2H16V42H-16V2H-40Z", shade));

    private static Art Sign(float width, Action<Brush> paint) => new PaintedArt(new Vector2(width, SignSize), canvas =>
    {
        canvas.Translate(width / 2, SignSize / 2);
        paint(new Brush(canvas));
    });
}
