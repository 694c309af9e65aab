using SkiaSharp;

namespace Zelvik.Engine.Tests.Drawing;

/// <summary>An engine test that looks at the pixels.</summary>
public abstract class PictureTest : EngineTest
{
    private readonly Renderer _renderer = new();

    /// <summary>Draws a frame as the window would.</summary>
    protected SKBitmap Draw(int width = 1280, int height = 720)
    {
        var bitmap = new SKBitmap(width, height);
        using var pixels = bitmap.PeekPixels();
        _renderer.Draw(App, pixels);
        return bitmap;
    }

    /// <summary>The smallest rectangle around all that is not black, or around all of one colour.</summary>
    protected SKRectI Ink(SKColor? only = null)
    {
        using var bitmap = Draw();
        var (pixels, width) = (bitmap.Pixels, bitmap.Width);
        var ink = SKRectI.Empty;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (only is null ? pixels[i] != SKColors.Black : pixels[i] == only)
            {
                var dot = SKRectI.Create(i % width, i / width, 1, 1);
                ink = ink.IsEmpty ? dot : SKRectI.Union(ink, dot);
            }
        }
        return ink;
    }
}
