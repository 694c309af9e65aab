using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>Draws a picture into pixels in memory on several cores, each taking a horizontal band at a time.</summary>
internal static class Bands
{
    // Every band goes through the whole picture, so a few high ones are quicker than many low ones.
    private static readonly int Count = Math.Min(Environment.ProcessorCount, 4);

    public static void Draw(SKPicture picture, SKPixmap pixels)
    {
        var (whole, address, rowBytes) = (pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, Count, band =>
        {
            using var surface = SKSurface.Create(whole, address, rowBytes);
            surface.Canvas.ClipRect(new SKRect(0, whole.Height * band / Count, whole.Width, whole.Height * (band + 1) / Count));
            surface.Canvas.DrawPicture(picture);
        });
    }
}
