using Zelvik.Game.Look.Cards.Figures;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Faces;

/// <summary>The largest index that fits a fanned hand, for cards drawn small and for tired eyes.</summary>
internal static class JumboFaces
{
    public static void Paint(Brush brush, int number, Suite suite) => brush.Print(Inks.PlainPaper, () =>
    {
        var ink = Inks.Of(suite);
        if (number > 10)
        {
            brush.At(90, 112, 1, () => brush.Court(number, Costume.Of(suite)));
        }
        else
        {
            brush.Suit(suite, 90, 134, 72, ink);
        }

        brush.Rank(number, 27.5f, 35, 51, 43, ink);
        brush.Suit(suite, 27.5f, 94, 42, ink);
    });
}
