using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Drawing;

/// <summary>Draws an app's tree onto a surface.</summary>
public sealed class Renderer : IDisposable
{
    private const int FramesToSettle = 3;
    private const int MostFramesHeld = 12;

    // What a frame may spend waiting for new art before it is held back.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private readonly DrawList _list = new();
    private readonly ArtCache _cache = new();
    private readonly SKPaint _paint = new();
    private SKPicture? _shown;
    private int _held;
    private bool _hasShown;

    /// <summary>
    /// Lets a frame whose new art is not yet painted keep the last picture on the screen, for a few frames at most, rather than
    /// keep the game waiting. Only for a screen that keeps what it was last shown.
    /// </summary>
    public bool PaintsAhead { get; init; }

    /// <summary>Draws with the graphics card.</summary>
    public void Draw(App app, GRContext graphics, SKCanvas canvas, Viewport viewport)
    {
        var picture = Record(app, viewport, graphics, still: false);
        if (picture is not null)
        {
            _shown?.Dispose();
            _shown = picture;
        }

        // The card does not keep the last picture, so it is drawn again.
        if (_shown is not null)
        {
            canvas.DrawPicture(_shown);
        }
    }

    /// <summary>Draws with the processor.</summary>
    public void Draw(App app, SKPixmap pixels)
    {
        using var picture = Record(app, new Viewport(pixels.Width, pixels.Height), graphics: null, still: false);
        if (picture is not null)
        {
            Parallel.Invoke(Bands.Split(pixels.Info, pixels.GetPixels(), pixels.RowBytes, canvas => canvas.DrawPicture(picture)));
        }
    }

    /// <summary>A picture of the app as it is now, with everything at its sharpest.</summary>
    public SKImage Snapshot(App app, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var picture = Record(app, viewport, graphics: null, still: true)!;
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _shown?.Dispose();
        _cache.Dispose();
        _paint.Dispose();
    }

    private static bool HasSettled(in DrawList.Entry entry, long frame)
    {
        var m = entry.ToCanvas;
        var scale = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        if (Vector2.DistanceSquared(scale, entry.Node.Drawn.Scale) > 1e-9f)
        {
            entry.Node.Drawn = (scale, frame);
        }

        return Vector2.DistanceSquared(scale, Vector2.One) < 1e-9f || frame - entry.Node.Drawn.Since >= FramesToSettle;
    }

    /// <returns>The picture, or null to show the last one again while its art is painted.</returns>
    private SKPicture? Record(App app, Viewport viewport, GRContext? graphics, bool still)
    {
        app.MakeCurrent();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(viewport.Width, viewport.Height));
        DrawNodes(app, new Painter(canvas, _cache, _paint, viewport.Density, graphics), viewport, still);
        var mayHold = PaintsAhead && _hasShown && !still && _held < MostFramesHeld;
        var isPainted = _cache.AwaitPainting(mayHold ? Patience : Timeout.InfiniteTimeSpan, graphics, out var failures);
        foreach (var failure in failures)
        {
            app.Report(failure);
        }

        _cache.EndPicture(viewport.Density, isStill: !app.NeedsRedraw);
        var picture = recorder.EndRecording();
        _held = isPainted ? 0 : _held + 1;
        if (isPainted)
        {
            _hasShown = true;
            return picture;
        }

        picture.Dispose();
        app.NeedsRedraw = true;
        return null;
    }

    private void DrawNodes(App app, Painter painter, Viewport viewport, bool still)
    {
        var (canvas, entries) = (painter.Canvas, _list.Build(app.Scenes.Root));
        app.NeedsRedraw = false;
        var toPixels = Matrix3x2.CreateScale(viewport.Density) * Matrix3x2.CreateTranslation(viewport.Origin);
        canvas.Clear(SKColors.Black);
        var depth = canvas.Save();
        SKRect? clip = null;
        foreach (var entry in entries)
        {
            if (entry.Alpha <= 0 || entry.Clip.IsEmpty || entry.ToCanvas.GetDeterminant() == 0)
            {
                continue;
            }

            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.ClipRect(toPixels.ToSkia().MapRect(entry.Clip));
            }

            painter.Alpha = entry.Alpha;
            painter.IsSteady = still || HasSettled(entry, app.Time.Frame);
            app.NeedsRedraw |= !painter.IsSteady;
            canvas.SetMatrix((entry.ToCanvas * toPixels).ToSkia());
            try
            {
                entry.Node.Draw(painter);
            }
            catch (Exception exception)
            {
                app.Report(exception);
            }
        }

        canvas.RestoreToCount(depth);
    }
}
