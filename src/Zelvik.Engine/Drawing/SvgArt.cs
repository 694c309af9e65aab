using System.Collections.Concurrent;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Zelvik.Engine.Drawing.Svg;

namespace Zelvik.Engine.Drawing;

/// <summary>An SVG file, named by its path under the assets folder or by an absolute one. It is read when first needed.</summary>
public sealed record SvgArt(string Path) : Art
{
    private static readonly ConcurrentDictionary<string, SKPicture> Pictures = new();

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => Pictures.GetOrAdd(Path, Read);

    /// <summary>Parses the file ahead of its first use. Safe on any thread.</summary>
    public void Preload() => _ = Picture;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(Picture);
    }

    private static SKPicture Read(string path)
    {
        try
        {
            return SvgReader.Read(Assets.PathOf(path));
        }
        catch (Exception flaw) when (flaw is InvalidDataException or XmlException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"{path} cannot be drawn. {flaw.Message}", flaw);
        }
    }
}
