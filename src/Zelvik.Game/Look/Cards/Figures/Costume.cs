/*
 * Holds the colours that the figures and several face sets share, so that a suit's court looks
 * related in each of them.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards.Figures;

/// <summary>The colours of one suit's royal house.</summary>
internal sealed record Costume(Suite Suite, Shade Robe, Shade Accent, Shade Skin, SKColor Backdrop)
{
    /// <summary>
    /// Every suit not named here, the star included, gets the last set of colours. A face set can
    /// replace one part with a with-expression, as FourColourFaces does for the robe.
    /// </summary>
    public static Costume Of(Suite suite) => suite switch
    {
        Suite.Spade => new(
            suite, new(0xFF3F56A8, 0xFF1F2A60), new(0xFFD8394A, 0xFF9C1A2E), new(0xFFEFBE92, 0xFFDDA172), 0xFFD5E2F7),
        Suite.Heart => new(
            suite, new(0xFFDC3A4A, 0xFF98172C), new(0xFF1F9A7E, 0xFF0E5F52), new(0xFFF7CFA6, 0xFFE9B184), 0xFFFFDDD2),
        Suite.Club => new(
            suite, new(0xFF1D8A6C, 0xFF0B4A42), new(0xFF7A44B8, 0xFF48237E), new(0xFFE2A978, 0xFFC98A58), 0xFFD3EEDA),
        _ => new(
            suite, new(0xFFF2802A, 0xFFC2451A), new(0xFFA02456, 0xFF64123C), new(0xFFF2C398, 0xFFE0A676), 0xFFFFEBB8),
    };
}
