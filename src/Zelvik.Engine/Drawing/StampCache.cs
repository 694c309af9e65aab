using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>
/// Without a graphics card, drawing an image turned, stretched or tinted costs some thirty times as much as copying it. So an
/// image that is drawn the same way in two pictures running is kept ready turned and tinted, for as long as it stays that way;
/// and art in motion is kept ready at the few scales that motions pass through, within a budget, for the next to pass there.
/// </summary>
internal sealed class StampCache : IDisposable
{
    /// <summary>Scales are rounded to so many steps from one pixel of the image to the next.</summary>
    public const int StepsPerScale = 64;

    private const int MostSightings = 4096;
    private const int PicturesToMakeWay = 60;

    // In pictures of the whole canvas. A stamp goes when it has not been used for a second, and all go whenever nothing moves.
    private const float ScaledBudgetInScreens = 0.25f;

    // Art the size of a card. A panel that pops open passes each scale once, and is quicker stretched there and then; an icon
    // is cheap to stretch, and stamps of many small ones would only crowd the memory.
    private const int SmallestScaled = 100 * 100;
    private const int LargestScaled = 160 * 200;

    private readonly Dictionary<Scaled, Kept> _scaled = [];
    private readonly HashSet<Scaled> _sighted = [];
    private Dictionary<Pose, SKImage?> _current = [];
    private Dictionary<Pose, SKImage?> _previous = [];
    private long _scaledBytes;
    private long _scaledBudget = Budget(1);
    private long _picture;

    /// <summary>How many stamps have been made, to show that they are reused.</summary>
    public int Made { get; private set; }

    /// <summary>The pixels held by the stamps of art in motion.</summary>
    public long ScaledBytes => _scaledBytes;

    /// <summary>
    /// The image in this pose, to be copied to <see cref="Pose.Bounds"/>; null while the pose is new, and while the image is
    /// still being painted.
    /// </summary>
    public SKImage? Get(Pose pose, bool isPainted = true)
    {
        if (!_current.TryGetValue(pose, out var stamp))
        {
            _current[pose] = stamp = _previous.Remove(pose, out var kept) ? kept ?? (isPainted ? Make(pose) : null) : null;
        }

        return stamp;
    }

    /// <summary>
    /// The image stretched by about so much in each direction and tinted, to be copied pixel for pixel; null the first time
    /// that such a scale is asked for, as a scale that is passed only once is cheaper to stretch there and then.
    /// </summary>
    public SKImage? GetScaled(SKImage image, Vector2 stretch, SKColor tint, bool isPainted = true)
    {
        if (image.Width * image.Height is < SmallestScaled or > LargestScaled)
        {
            return null;
        }

        var key = new Scaled(image, Step(stretch.X), Step(stretch.Y), tint);
        if (!_scaled.TryGetValue(key, out var kept))
        {
            if (_sighted.Count >= MostSightings)
            {
                _sighted.Clear();
            }

            if (_sighted.Add(key) || !isPainted)
            {
                return null;
            }

            var size = new SKSizeI(
                Math.Max(1, (int)MathF.Round(image.Width * key.X / (float)StepsPerScale)),
                Math.Max(1, (int)MathF.Round(image.Height * key.Y / (float)StepsPerScale)));
            if (!MakeRoom((long)size.Width * size.Height * sizeof(uint)))
            {
                return null;
            }

            _scaled[key] = kept = new Kept(MakeScaled(image, size, tint));
            _scaledBytes += kept.Bytes;
        }

        kept.LastUsed = _picture;
        return kept.Image;
    }

    /// <param name="isStill">Whether nothing was in motion, so that the stamps of art in motion can go.</param>
    public void EndPicture(float density, bool isStill = false)
    {
        foreach (var unused in _previous.Values)
        {
            unused?.Dispose();
        }

        _previous.Clear();
        (_previous, _current) = (_current, _previous);

        _scaledBudget = Budget(density);
        if (isStill || _picture % PicturesToMakeWay == 0)
        {
            var unused = _scaled.Where(pair => isStill || pair.Value.LastUsed < _picture - PicturesToMakeWay).ToList();
            foreach (var (key, kept) in unused)
            {
                _scaled.Remove(key);
                _scaledBytes -= kept.Bytes;
                kept.Image.Dispose();
            }
        }

        _picture++;
    }

    public void Dispose()
    {
        EndPicture(1, isStill: true);
        EndPicture(1, isStill: true);
    }

    private static long Budget(float density) =>
        (long)(ScaledBudgetInScreens * Scenes.Canvas.Width * Scenes.Canvas.Height * density * density * sizeof(uint));

    private static int Step(float stretch) => Math.Max(1, (int)MathF.Round(stretch * StepsPerScale));

    // Only stamps unused for a second make way: when motions pass more scales than the budget holds, those already kept are worth
    // more than new ones that would push them out before their next use.
    private bool MakeRoom(long bytes)
    {
        if (_scaledBytes + bytes <= _scaledBudget)
        {
            return true;
        }

        var unused = _scaled.Where(pair => pair.Value.LastUsed < _picture - PicturesToMakeWay);
        foreach (var (key, kept) in unused.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            _scaled.Remove(key);
            _scaledBytes -= kept.Bytes;
            kept.Image.Dispose();
            if (_scaledBytes + bytes <= _scaledBudget * 0.8)
            {
                break;
            }
        }

        return _scaledBytes + bytes <= _scaledBudget;
    }

    private SKImage Make(Pose pose)
    {
        Made++;
        var bounds = pose.Bounds;
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        using var filter = pose.Tint.AsFilter();
        using var paint = new SKPaint { IsAntialias = true, ColorFilter = filter };
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.Concat(pose.Turn);
        surface.Canvas.DrawImage(pose.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return surface.Snapshot();
    }

    private SKImage MakeScaled(SKImage image, SKSizeI size, SKColor tint)
    {
        Made++;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var filter = tint.AsFilter();
        using var paint = new SKPaint { ColorFilter = filter };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        surface.Canvas.DrawImage(image, SKRect.Create(size.Width, size.Height), sampling, paint);
        return surface.Snapshot();
    }

    /// <summary>An image, how it is turned and stretched about its top left corner, and its tint.</summary>
    public readonly record struct Pose(SKImage Image, SKMatrix Turn, SKColor Tint)
    {
        public SKRectI Bounds => SKRectI.Ceiling(Turn.MapRect(SKRect.Create(Image.Width, Image.Height)), outwards: true);

        public override int GetHashCode() => HashCode.Combine(Image, Turn.ScaleX, Turn.SkewX, Tint);
    }

    /// <summary>An image stretched by so many steps in each direction, and tinted.</summary>
    private readonly record struct Scaled(SKImage Image, int X, int Y, SKColor Tint);

    private sealed class Kept(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = (long)image.Width * image.Height * sizeof(uint);

        public long LastUsed { get; set; }
    }
}
