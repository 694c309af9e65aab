using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>Keeps the pixels of art at each size it is drawn in, dropping the longest unused when over its budget.</summary>
internal sealed class ArtCache : IDisposable
{
    // In pictures of the whole canvas, so that the budget grows with the window.
    private const int BudgetInScreens = 10;

    private readonly Dictionary<(Art Art, Vector2 Size, SKSizeI Pixels), Baked> _baked = [];
    private long _bytes;
    private long _picture;

    public StampCache Stamps { get; } = new();

    public Baked Get(Art art, Vector2 size, SKSizeI pixels)
    {
        if (!_baked.TryGetValue((art, size, pixels), out var baked))
        {
            _baked[(art, size, pixels)] = baked = Bake(art, size, pixels);
            _bytes += baked.Bytes;
        }

        baked.LastUsed = _picture;
        return baked;
    }

    public void EndPicture(float density)
    {
        var budget = (long)(BudgetInScreens * Scenes.Canvas.Width * Scenes.Canvas.Height * density * density * sizeof(uint));
        if (_bytes > budget)
        {
            foreach (var (key, baked) in _baked.Where(pair => pair.Value.LastUsed < _picture).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                _baked.Remove(key);
                _bytes -= baked.Bytes;
                baked.Image.Dispose();
                if (_bytes < budget * 0.8)
                {
                    break;
                }
            }
        }

        Stamps.EndPicture();
        _picture++;
    }

    public void Dispose()
    {
        foreach (var baked in _baked.Values)
        {
            baked.Image.Dispose();
        }

        _baked.Clear();
        Stamps.Dispose();
    }

    private static Baked Bake(Art art, Vector2 size, SKSizeI pixels)
    {
        var scale = new Vector2(pixels.Width, pixels.Height) / size;
        var margin = (int)MathF.Ceiling(art.Bleed * Math.Max(scale.X, scale.Y));
        using var bitmap = new SKBitmap(
            pixels.Width + (2 * margin),
            pixels.Height + (2 * margin),
            SKImageInfo.PlatformColorType,
            art.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(art.IsOpaque ? SKColors.Black : SKColors.Transparent);
            canvas.Translate(margin, margin);
            canvas.Scale(scale.X, scale.Y);
            art.Paint(canvas, size);
        }

        bitmap.SetImmutable();
        return new Baked(SKImage.FromBitmap(bitmap), margin, bitmap.ByteCount);
    }

    /// <summary>The pixels, with a margin of so many on each side for the art's bleed.</summary>
    public sealed record Baked(SKImage Image, int Margin, int Bytes)
    {
        public long LastUsed { get; set; }
    }
}
