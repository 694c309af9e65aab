using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>
/// Without a graphics card, drawing an image turned or tinted costs some thirty times as much as copying it. So an image that
/// is drawn the same way in two pictures running is kept ready turned and tinted, for as long as it stays that way.
/// </summary>
internal sealed class StampCache : IDisposable
{
    private Dictionary<Pose, SKImage?> _current = [];
    private Dictionary<Pose, SKImage?> _previous = [];

    /// <summary>The image in this pose, to be copied to <see cref="Pose.Bounds"/>; null while the pose is new.</summary>
    public SKImage? Get(Pose pose)
    {
        if (!_current.TryGetValue(pose, out var stamp))
        {
            _current[pose] = stamp = _previous.Remove(pose, out var kept) ? kept ?? Make(pose) : null;
        }

        return stamp;
    }

    public void EndPicture()
    {
        foreach (var unused in _previous.Values)
        {
            unused?.Dispose();
        }

        _previous.Clear();
        (_previous, _current) = (_current, _previous);
    }

    public void Dispose()
    {
        EndPicture();
        EndPicture();
    }

    private static SKImage Make(Pose pose)
    {
        var bounds = pose.Bounds;
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        using var filter = pose.Tint.AsFilter();
        using var paint = new SKPaint { IsAntialias = true, ColorFilter = filter };
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.Concat(pose.Turn);
        surface.Canvas.DrawImage(pose.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return surface.Snapshot();
    }

    /// <summary>An image, how it is turned and stretched about its top left corner, and its tint.</summary>
    public readonly record struct Pose(SKImage Image, SKMatrix Turn, SKColor Tint)
    {
        public SKRectI Bounds => SKRectI.Ceiling(Turn.MapRect(SKRect.Create(Image.Width, Image.Height)), outwards: true);

        public override int GetHashCode() => HashCode.Combine(Image, Turn.ScaleX, Turn.SkewX, Tint);
    }
}
