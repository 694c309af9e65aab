using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Zelvik.Engine.Drawing;

/// <summary>An SVG file, named by its path under the assets folder or by an absolute one. It is read when first needed.</summary>
public sealed partial record SvgArt(string Path) : Art
{
    private static readonly ConcurrentDictionary<string, Vector2> Sizes = new();
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Documents = new();

    // Read straight from the text, so that laying a screen out does not wait for the SVG library to warm up.
    public override Vector2 Size => Sizes.GetOrAdd(Path, ReadViewBox);

    private SKPicture Picture =>
        Documents.GetOrAdd(Path, path => new(() => SKSvg.CreateFromFile(Assets.PathOf(path)))).Value.Picture
        ?? throw new InvalidDataException($"{Path} is not a picture.");

    /// <summary>Parses the file ahead of its first use. Safe on any thread.</summary>
    public void Preload() => _ = Picture;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = Picture;
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static Vector2 ReadViewBox(string path)
    {
        var box = ViewBox().Match(Assets.ReadText(path));
        return box.Success ? new(Number(1), Number(2)) : throw new InvalidDataException($"{path} has no viewBox.");

        float Number(int group) => float.Parse(box.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
