using Zelvik.Game.Look.Cards.Figures;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Faces;

/// <summary>A colour for each suit, with the index in white on a hanging pennant.</summary>
internal static class FourColourFaces
{
    private const string Pennant = "M0 0H51V88L25.5 102 0 88Z";

    public static void Paint(Brush brush, int number, Suite suite) => brush.Print(Inks.PlainPaper, () =>
    {
        var cloth = ColourOf(suite);
        brush.Fill("M0 180V168L134 96V180Z", cloth.Top.WithAlpha(36));
        if (number > 10)
        {
            brush.At(91, 94, 0.92f, () => brush.Court(number, Costume.Of(suite) with { Robe = cloth }));
        }
        else
        {
            brush.Suit(suite, 90, 132, 66, cloth.Bottom);
            brush.Rank(number, 92, 52, 44, 58, cloth.Top.WithAlpha(70));
        }

        brush.Fill(Pennant, cloth);
        brush.Line("M1 83 25.5 96.5 50 83", Inks.White.WithAlpha(170), 1.2f);
        brush.Rank(number, 26, 25, 30, 40, Inks.White);
        brush.Suit(suite, 26, 65, 31, Inks.White);
    });

    // Diamonds are orange, not the usual blue: under the yellow maal tint blue would turn as green as the clubs.
    private static Shade ColourOf(Suite suite) => suite switch
    {
        Suite.Spade => new(0xFF2B3A78, 0xFF1B2350),
        Suite.Heart => new(0xFFD42A48, 0xFFB81A3A),
        Suite.Club => new(0xFF17945A, 0xFF0E7846),
        _ => new(0xFFEE8208, 0xFFE06E00),
    };
}
