/*
 * Paints a face in three ways: one ornate sign for the ace, an arrangement from Pips for two to
 * ten, and two half portraits for the court. The index comes last, in two opposite corners, so the
 * card reads the same after a half turn.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Figures;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Faces;

/// <summary>A traditional pack that reads either way up, with double-headed court cards.</summary>
internal static class ClassicFaces
{
    /// <summary>
    /// Unchanged by a half turn about (66.6, 90): the corner (36, 9) becomes (97.2, 171). The two
    /// notches leave room for the indices.
    /// </summary>
    private const string Frame = "M36 9H124V116H97.2V171H9.2V64H36Z";
    private const string UpperHalf = "M0 0H133.2V80L0 100Z";
    private const string Sash = "M0 100 133.2 80";

    public static void Paint(Brush brush, int number, Suite suite) => brush.Print(Inks.PlainPaper, () =>
    {
        var ink = Inks.Of(suite);
        if (number > 10)
        {
            DoubleHeaded(brush, number, Costume.Of(suite));
        }
        else if (number == 1)
        {
            brush.OrnateSuit(suite, CardStock.MiddleX, CardStock.MiddleY, 66, ink);
        }
        else
        {
            Pips.Paint(brush, number, suite, new SKRect(49, 32, 84.2f, 148), 23, ink, turnLowerHalf: true);
        }

        brush.BothWaysUp(() =>
        {
            brush.Rank(number, 19, 20, 24, 28, ink);
            brush.Suit(suite, 19, 49, 22, ink);
        });
    });

    private static void DoubleHeaded(Brush brush, int number, Costume costume)
    {
        brush.Fill(Frame, costume.Backdrop);
        brush.Inside(Frame, () =>
        {
            // The slanting edge of UpperHalf passes through the middle of the card, so the turned
            // copy meets the first without gap or overlap. The sash then covers the seam.
            brush.BothWaysUp(() => brush.Inside(UpperHalf, () => brush.At(77, 56, 0.65f, () => brush.Court(number, costume))));
            brush.Line(Sash, Inks.Gold, 4);
            brush.Beads(Sash, costume.Robe.Bottom, 1.8f, 4);
        });
        brush.Line(Frame, costume.Robe.Bottom, 1);
    }
}
