using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>
/// Keeps the pixels of art at each size it is drawn in, dropping the longest unused when over its budget. New images are handed
/// out blank, and <see cref="PaintNewImages"/> paints all those of a picture side by side.
/// </summary>
internal sealed class ArtCache : IDisposable
{
    // In pictures of the whole canvas, so that the budget grows with the window.
    private const int BudgetInScreens = 5;

    // No key holds a size or matrix of Skia's: hashing one loads the system's cryptography, which takes 5 MB and slows the start.
    private readonly Dictionary<(Art Art, Vector2 Size, int Width, int Height), Baked> _baked = [];
    private readonly Dictionary<(Art Art, Vector2 Size), SKSizeI> _latest = [];
    private readonly List<Action> _unpainted = [];
    private long _bytes;
    private long _picture;

    public StampCache Stamps { get; } = new();

    /// <summary>The size in pixels at which the art was last painted, if that is still kept.</summary>
    public SKSizeI? LatestOf(Art art, Vector2 size) => _latest.TryGetValue((art, size), out var pixels) ? pixels : null;

    public Baked Get(Art art, Vector2 size, SKSizeI pixels, GRContext? graphics)
    {
        var key = (art, size, pixels.Width, pixels.Height);
        if (!_baked.TryGetValue(key, out var baked))
        {
            _baked[key] = baked = Reserve(art, size, pixels);
            _latest[(art, size)] = pixels;
            _bytes += baked.Bytes;
        }
        else if (graphics is not null && baked.LastUsed < _picture && !baked.Image.IsTextureBacked
            && baked.Image.ToTextureImage(graphics) is { } texture)
        {
            // The graphics card has its own copy by now.
            baked.Image.Dispose();
            _baked[key] = baked = baked with { Image = texture };
        }

        baked.LastUsed = _picture;
        return baked;
    }

    /// <summary>Returns the failures. Art that fails stays blank.</summary>
    public IEnumerable<Exception> PaintNewImages()
    {
        if (_unpainted.Count == 0)
        {
            return [];
        }

        ConcurrentQueue<Exception> failures = [];
        Parallel.ForEach(Partitioner.Create(_unpainted, loadBalance: true), paint =>
        {
            try
            {
                paint();
            }
            catch (Exception failure)
            {
                failures.Enqueue(failure);
            }
        });
        _unpainted.Clear();
        return failures;
    }

    public void EndPicture(float density)
    {
        var budget = (long)(BudgetInScreens * Scenes.Canvas.Width * Scenes.Canvas.Height * density * density * sizeof(uint));
        if (_bytes > budget)
        {
            var unused = _baked.Where(pair => pair.Value.LastUsed < _picture).OrderBy(pair => pair.Value.LastUsed).ToList();
            foreach (var (key, baked) in unused)
            {
                _baked.Remove(key);
                _latest.Remove((key.Art, key.Size));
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
        _latest.Clear();
        Stamps.Dispose();
    }

    private Baked Reserve(Art art, Vector2 size, SKSizeI pixels)
    {
        var scale = new Vector2(pixels.Width, pixels.Height) / size;
        var margin = (int)MathF.Ceiling(art.Bleed * Math.Max(scale.X, scale.Y));
        var layout = new SKImageInfo(pixels.Width + (2 * margin), pixels.Height + (2 * margin))
            .WithAlphaType(art.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var memory = SKData.Create(layout.BytesSize);
        _unpainted.AddRange(Bands.Split(layout, memory.Data, layout.RowBytes, canvas =>
        {
            canvas.Clear(art.IsOpaque ? SKColors.Black : SKColors.Transparent);
            canvas.Translate(margin, margin);
            canvas.Scale(scale.X, scale.Y);
            art.Paint(canvas, size);
        }));
        return new Baked(SKImage.FromPixels(layout, memory), margin, layout.BytesSize);
    }

    /// <summary>The pixels, with a margin of so many on each side for the art's bleed.</summary>
    public sealed record Baked(SKImage Image, int Margin, int Bytes)
    {
        public long LastUsed { get; set; }
    }
}
