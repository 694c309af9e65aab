using HarfBuzzSharp;
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Text;

/// <summary>
/// Sets Nepal's own script, which the main typeface lacks and whose letters join and change places. It comes in one weight, and
/// nothing is loaded until a text needs it.
/// </summary>
internal static class Devanagari
{
    /// <summary>The script's letters and the two joiners that steer them, as a regular expression's character class.</summary>
    public const string Letters = @"\u0900-\u097F\u200C\u200D";

    private const int UnitsPerEm = 1000;

    private static readonly Lazy<(SKTypeface Typeface, Font Shaper)> Loaded = new(Load);

    public static bool Has(int letter) => letter is (>= 0x0900 and <= 0x097F) or 0x200C or 0x200D;

    public static float Measure(string text, float size) => Shape(text, size).Width;

    public static void Draw(SKCanvas canvas, string text, SKPoint start, float size, SKPaint paint)
    {
        var (glyphs, places, _) = Shape(text, size);
        using var font = Fonts.Unhinted(Loaded.Value.Typeface, size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, places);
        using var blob = builder.Build();
        if (blob is not null)
        {
            canvas.DrawText(blob, start.X, start.Y, paint);
        }
    }

    private static (ushort[] Glyphs, SKPoint[] Places, float Width) Shape(string text, float size)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        Loaded.Value.Shaper.Shape(buffer);

        var (scale, width) = (size / UnitsPerEm, 0f);
        var places = new List<SKPoint>();
        foreach (var glyph in buffer.GlyphPositions)
        {
            places.Add(new(width + (glyph.XOffset * scale), -glyph.YOffset * scale));
            width += glyph.XAdvance * scale;
        }

        return ([.. buffer.GlyphInfos.Select(glyph => (ushort)glyph.Codepoint)], [.. places], width);
    }

    private static (SKTypeface, Font) Load()
    {
        using var data = SKData.Create(Assets.PathOf("fonts/NotoSansDevanagari-Bold.ttf"));
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        var shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        return (SKTypeface.FromData(data), shaper);
    }
}
