using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Zelvik.Engine.Drawing.Text;

namespace Zelvik.Engine.Drawing;

/// <summary>The shipped typeface in its weights.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> Faces = new();
    private static readonly ConcurrentDictionary<(FontWeight, float), SKFont> Sized = new();

    public static SKTypeface Get(FontWeight weight) => Faces.GetOrAdd(weight, static weight =>
        SKTypeface.FromFile(Assets.PathOf($"fonts/OpenSans-{weight}.ttf"))
            ?? throw new FileNotFoundException("A font is missing."));

    internal static SKFont Get(FontWeight weight, float size) =>
        Sized.GetOrAdd((weight, size), static key => Unhinted(Get(key.Item1), key.Item2));

    // Unhinted, so that a text is equally wide at every window size.
    internal static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Whether the letter would be drawn as itself, and not as an empty box.</summary>
    internal static bool CanShow(Rune letter) =>
        !Rune.IsControl(letter) && (Devanagari.Has(letter.Value) || Get(FontWeight.Regular, 1).ContainsGlyph(letter.Value));
}
