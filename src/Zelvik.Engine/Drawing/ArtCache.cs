using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>
/// Keeps the pixels of art at each size it is drawn in, dropping the longest unused when over its budget. New images are handed
/// out blank and painted on the other cores at once; <see cref="AwaitPainting"/> tells whether a picture's images are done.
/// </summary>
internal sealed class ArtCache : IDisposable
{
    // In pictures of the whole canvas, so that the budget grows with the window.
    private const int BudgetInScreens = 5;

    // What a frame may send to the graphics card, which only the frame's own thread can do.
    private const int BytesSentPerFrame = 4 << 20;

    // No key holds a size or matrix of Skia's: hashing one loads the system's cryptography, which takes 5 MB and slows the start.
    private readonly Dictionary<(Art Art, Vector2 Size, int Width, int Height), Baked> _baked = [];
    private readonly Dictionary<(Art Art, Vector2 Size), SKSizeI> _latest = [];
    private readonly List<Task> _unfinished = [];
    private readonly List<(Art Art, Vector2 Size, int Width, int Height)> _unsent = [];
    private readonly ConcurrentQueue<Exception> _failures = [];
    private long _bytes;
    private long _picture;

    public StampCache Stamps { get; } = new();

    /// <summary>The size in pixels at which the art was last painted, if that is still kept.</summary>
    public SKSizeI? LatestOf(Art art, Vector2 size) => _latest.TryGetValue((art, size), out var pixels) ? pixels : null;

    /// <param name="isDrawn">Whether the picture being recorded shows it, and so cannot be shown before it is painted.</param>
    public Baked Get(Art art, Vector2 size, SKSizeI pixels, GRContext? graphics, bool isDrawn = true)
    {
        var key = (art, size, pixels.Width, pixels.Height);
        if (!_baked.TryGetValue(key, out var baked))
        {
            _baked[key] = baked = Reserve(art, size, pixels);
            _latest[(art, size)] = pixels;
            _bytes += baked.Bytes;
        }

        if (isDrawn && !baked.IsPainted)
        {
            _unfinished.Add(baked.Painting);
        }

        if (isDrawn && graphics is not null && !baked.Image.IsTextureBacked)
        {
            _unsent.Add(key);
        }

        baked.LastUsed = _picture;
        return baked;
    }

    /// <summary>
    /// Waits at most so long for the images that the picture draws, and has at most so many of them sent to the graphics card
    /// unless it may wait for ever, and tells whether they are all ready. Art that fails stays blank, and its failure is handed
    /// out once.
    /// </summary>
    public bool AwaitPainting(TimeSpan patience, GRContext? graphics, out List<Exception> failures)
    {
        var isDone = _unfinished.Count == 0 || Task.WaitAll([.. _unfinished], patience);
        _unfinished.Clear();
        failures = [];
        while (_failures.TryDequeue(out var failure))
        {
            failures.Add(failure);
        }

        var sent = 0L;
        foreach (var key in _unsent)
        {
            if (_baked.TryGetValue(key, out var baked) && baked.IsPainted && !baked.Image.IsTextureBacked)
            {
                if (sent >= BytesSentPerFrame && patience != Timeout.InfiniteTimeSpan)
                {
                    isDone = false;
                }
                else if (baked.Image.ToTextureImage(graphics!) is { } texture)
                {
                    sent += baked.Bytes;
                    baked.Image.Dispose();
                    _baked[key] = baked with { Image = texture };
                }
            }
        }

        _unsent.Clear();
        return isDone;
    }

    /// <param name="isStill">Whether nothing was in motion.</param>
    public void EndPicture(float density, bool isStill)
    {
        var budget = (long)(BudgetInScreens * Scenes.Canvas.Width * Scenes.Canvas.Height * density * density * sizeof(uint));
        if (_bytes > budget)
        {
            // Pixels still being painted are kept, however old: their painter writes into them.
            var unused = _baked.Where(pair => pair.Value.LastUsed < _picture && pair.Value.IsPainted)
                .OrderBy(pair => pair.Value.LastUsed).ToList();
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

        Stamps.EndPicture(density, isStill);
        _picture++;
    }

    public void Dispose()
    {
        Task.WaitAll([.. _baked.Values.Select(baked => baked.Painting)]);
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
        var bands = Bands.Split(layout, memory.Data, layout.RowBytes, canvas =>
        {
            canvas.Clear(art.IsOpaque ? SKColors.Black : SKColors.Transparent);
            canvas.Translate(margin, margin);
            canvas.Scale(scale.X, scale.Y);
            art.Paint(canvas, size);
        });
        var image = SKImage.FromPixels(layout, memory);
        return new Baked(image, margin, layout.BytesSize, Task.WhenAll(bands.Select(band => Task.Run(() => Paint(band)))));
    }

    private void Paint(Action band)
    {
        try
        {
            band();
        }
        catch (Exception failure)
        {
            _failures.Enqueue(failure);
        }
    }

    /// <summary>The pixels, with a margin of so many on each side for the art's bleed, and the work that paints them.</summary>
    public sealed record Baked(SKImage Image, int Margin, int Bytes, Task Painting)
    {
        public long LastUsed { get; set; }

        public bool IsPainted => Painting.IsCompleted;
    }
}
