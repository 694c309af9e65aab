using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>Cuts the painting of pixels in memory into horizontal bands, which several cores can paint at once.</summary>
internal static class Bands
{
    // Every band goes through all the drawing calls, so a few large ones are quicker than many small ones.
    private const int PixelsPerBand = 150_000;

    public static Action[] Split(SKImageInfo layout, nint address, int rowBytes, Action<SKCanvas> paint)
    {
        var count = Math.Clamp(layout.Width * layout.Height / PixelsPerBand, 1, Environment.ProcessorCount);
        var bands = new Action[count];
        for (var band = 0; band < count; band++)
        {
            var area = new SKRect(0, layout.Height * band / count, layout.Width, layout.Height * (band + 1) / count);
            bands[band] = () =>
            {
                using var surface = SKSurface.Create(layout, address, rowBytes);
                surface.Canvas.ClipRect(area);
                paint(surface.Canvas);
            };
        }

        return bands;
    }
}
