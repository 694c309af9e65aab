using System.Collections.Concurrent;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>The shipped typeface in its weights.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> Faces = new();
    private static readonly ConcurrentDictionary<(FontWeight, float), SKFont> Sized = new();

    public static SKTypeface Get(FontWeight weight) => Faces.GetOrAdd(weight, static weight =>
        SKTypeface.FromFile(Assets.PathOf($"fonts/OpenSans-{weight}.ttf")) ?? throw new FileNotFoundException("A font is missing."));

    // Unhinted, so that a text is equally wide at every window size.
    internal static SKFont Get(FontWeight weight, float size) => Sized.GetOrAdd((weight, size), static key =>
        new SKFont(Get(key.Item1), key.Item2) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });
}
