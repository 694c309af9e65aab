/*
 * Fixed colours for the card drawings, written as 0xAARRGGBB numbers that convert to SKColor; the
 * Shade values run from a top to a bottom colour.
 */
using SkiaSharp;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Painting;

/// <summary>The colours that the cards are printed in.</summary>
internal static class Inks
{
    public static readonly SKColor Black = 0xFF1B1F33;
    public static readonly SKColor Red = 0xFFC62838;
    public static readonly SKColor White = 0xFFFFFFFF;
    public static readonly SKColor Cream = 0xFFFFF8EA;
    public static readonly SKColor Gold = 0xFFF5BE48;
    public static readonly SKColor DarkGold = 0xFFB0741A;
    public static readonly SKColor Emerald = 0xFF1E9A5E;
    public static readonly SKColor Violet = 0xFF5B2DA8;
    public static readonly SKColor Hair = 0xFF261A22;

    public static readonly Shade Gilt = new(0xFFFFE28C, 0xFFE89A1C);
    public static readonly Shade Paper = new(0xFFFFFFFF, 0xFFFFF5E0);
    public static readonly Shade PlainPaper = new(0xFFFFFFFF, 0xFFF6F7FA);

    /// <summary>
    /// A suit other than Heart or Diamond, Suite.Star included, comes out black.
    /// </summary>
    public static SKColor Of(Suite suite) => suite is Suite.Heart or Suite.Diamond ? Red : Black;
}
