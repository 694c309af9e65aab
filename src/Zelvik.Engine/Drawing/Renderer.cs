using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Drawing;

/// <summary>Draws an app's tree onto a surface.</summary>
public sealed class Renderer : IDisposable
{
    private const int FramesToSettle = 3;
    private const int MostFramesHeld = 12;

    // Past this share of the pixels, drawing them all costs about as much as drawing the parts that changed.
    private const float MostOfTheSurface = 0.7f;

    // A change of at most this share of the pixels is drawn by one core.
    private const float SmallChange = 0.02f;

    // Pixels that a node's edge may smear into, by smoothing and by rounding its place.
    private const int Fringe = 2;

    // What a frame may spend waiting for new art before it is held back.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private readonly DrawList _list = new();
    private readonly ArtCache _cache = new();
    private readonly SKPaint _paint = new();
    private readonly Damage _damage = new();
    private SKPicture? _lastPicture;
    private int _held;

    /// <summary>
    /// Lets a frame whose new art is not yet painted keep the last picture on the screen, for a few frames at most, rather than
    /// keep the game waiting. A frame is held back only where the last picture is still there to be seen, at the same size: a
    /// new or resized surface is always drawn at once, and so is the whole picture when it is asked for.
    /// </summary>
    public bool PaintsAhead { get; init; }

    // What the last picture drawn by the processor showed, at which size.
    private (App App, SKSizeI Size)? _shown;

    // What the last picture kept for the graphics card showed, at which size.
    private (App App, Viewport Viewport)? _kept;

    /// <summary>Draws with the graphics card, the whole picture.</summary>
    public void Draw(App app, GRContext graphics, SKCanvas canvas, Viewport viewport)
    {
        _shown = null;
        var picture = Record(app, viewport, graphics, damage: null, mayHold: _lastPicture is not null && _kept == (app, viewport));
        if (picture is not null)
        {
            _lastPicture?.Dispose();
            (_lastPicture, _kept) = (picture, (app, viewport));
        }

        // The card does not keep the last picture, so it is drawn again.
        if (_lastPicture is not null)
        {
            canvas.DrawPicture(_lastPicture);
        }
    }

    /// <summary>
    /// Draws with the processor. Pixels that still hold the last picture that this renderer drew are drawn again only where
    /// the picture has changed, and otherwise kept.
    /// </summary>
    /// <returns>The rectangles that have been drawn, none when nothing has changed.</returns>
    public IReadOnlyList<SKRectI> Draw(App app, SKPixmap pixels, bool holdsLastPicture = false)
    {
        var size = pixels.Info.Size;
        var showsLast = holdsLastPicture && _shown == (app, size);

        // The frame after one that was held back is drawn whole.
        var isKept = showsLast && !app.RedrawsEverything && _held == 0;
        if (!isKept)
        {
            _damage.Forget();
        }

        // Pixels that do not show the last picture, such as those of a new or resized surface, are never left undrawn; nor is a
        // screen for which the whole picture is asked, as when the window has been uncovered.
        var mayHold = showsLast && !app.RedrawsEverything;
        using var picture = Record(app, new Viewport(size.Width, size.Height), graphics: null, _damage, mayHold);
        if (picture is null)
        {
            // The last picture stays in the pixels while new art is painted; the one that follows it is drawn whole.
            _damage.Forget();
            return [];
        }

        var whole = SKRectI.Create(size);
        var changed = _damage.End(whole, MostOfTheSurface);
        _shown = (app, size);
        if (!isKept || changed is null)
        {
            Parallel.Invoke(Bands.Split(pixels.Info, pixels.GetPixels(), pixels.RowBytes, canvas => canvas.DrawPicture(picture)));
            return [whole];
        }

        // One rectangle at a time: under a clip of any other shape, smoothed edges come out a little differently.
        void DrawChanged(SKCanvas canvas)
        {
            foreach (var rect in changed)
            {
                canvas.Save();
                canvas.ClipRect(rect);
                if (!canvas.IsClipEmpty)
                {
                    canvas.DrawPicture(picture);
                }

                canvas.Restore();
            }
        }

        // Waking the other cores costs more than a small change takes to draw.
        if (changed.Sum(rect => (long)rect.Width * rect.Height) < SmallChange * whole.Width * whole.Height)
        {
            using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            DrawChanged(surface.Canvas);
        }
        else
        {
            Parallel.Invoke(Bands.Split(pixels.Info, pixels.GetPixels(), pixels.RowBytes, DrawChanged));
        }

        return changed;
    }

    /// <summary>A picture of the app as it is now, with everything at its sharpest.</summary>
    public SKImage Snapshot(App app, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        var everything = app.RedrawsEverything;
        using var picture = Record(app, viewport, graphics: null, damage: null, mayHold: false, still: true)!;
        app.RedrawsEverything = everything;
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _lastPicture?.Dispose();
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

    private static SKRectI InPixels(Matrix3x2 place, SKRect local, SKRectI clip) => local.IsEmpty
        ? SKRectI.Empty
        : SKRectI.Intersect(clip, SKRectI.Inflate(SKRectI.Ceiling(place.ToSkia().MapRect(local), outwards: true), Fringe, Fringe));

    // The pixels that the nearest backdrop covers with certainty, however its edges are smoothed or rounded.
    private static SKRectI Covered(Matrix3x2 place, SKRect local, SKRect clip)
    {
        var rect = SKRect.Intersect(clip, place.ToSkia().MapRect(local));
        return place.M12 != 0 || place.M21 != 0 || rect.IsEmpty ? SKRectI.Empty : new(
            (int)MathF.Ceiling(rect.Left) + 1, (int)MathF.Ceiling(rect.Top) + 1,
            (int)MathF.Floor(rect.Right) - 1, (int)MathF.Floor(rect.Bottom) - 1);
    }

    /// <param name="mayHold">Whether the last picture is still in sight, so that it may stand in for this one.</param>
    /// <returns>The picture, or null to show the last one again while its art is painted.</returns>
    private SKPicture? Record(App app, Viewport viewport, GRContext? graphics, Damage? damage, bool mayHold, bool still = false)
    {
        app.MakeCurrent();
        using var recorder = new SKPictureRecorder();

        // Kept in a tree of bounds, the picture plays back only what falls within a band or a changed part.
        var canvas = recorder.BeginRecording(SKRect.Create(viewport.Width, viewport.Height), useRTree: true);
        DrawNodes(app, new Painter(canvas, _cache, _paint, viewport.Density, graphics), viewport, still, damage);
        mayHold = mayHold && PaintsAhead && !still && _held < MostFramesHeld;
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
            return picture;
        }

        picture.Dispose();
        app.ShowChange();
        return null;
    }

    private void DrawNodes(App app, Painter painter, Viewport viewport, bool still, Damage? damage)
    {
        var (canvas, entries) = (painter.Canvas, _list.Build(app.Scenes.Root));
        var toPixels = Matrix3x2.CreateScale(viewport.Density) * Matrix3x2.CreateTranslation(viewport.Origin);
        var surface = SKRectI.Create(viewport.Width, viewport.Height);
        var (backdrop, covered) = FindBackdrop(entries, toPixels, surface);
        ClearAround(canvas, covered, surface);
        damage?.Begin();
        var (depth, unsteady) = (canvas.Save(), false);
        SKRect? clip = null;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Alpha <= 0 || entry.Clip.IsEmpty || entry.ToCanvas.GetDeterminant() == 0)
            {
                continue;
            }

            var place = entry.ToCanvas * toPixels;
            var pixelClip = SKRectI.Intersect(surface, SKRectI.Ceiling(toPixels.ToSkia().MapRect(entry.Clip), outwards: true));
            var ink = InPixels(place, entry.Node.InkBounds, pixelClip);
            if (i < backdrop && covered.Contains(ink))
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
            unsteady |= !painter.IsSteady;
            if (!ink.IsEmpty)
            {
                damage?.Add(entry.Node, new(place, pixelClip, entry.Alpha, entry.Node.Look, painter.IsSteady, ink));
            }

            canvas.SetMatrix(place.ToSkia());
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
        app.ShowChange(unsteady);
        app.RedrawsEverything = false;
    }

    // The last node that covers most of the surface with opaque paint hides all that lies wholly behind it.
    private static (int Index, SKRectI Covered) FindBackdrop(List<DrawList.Entry> entries, Matrix3x2 toPixels, SKRectI surface)
    {
        var found = (Index: -1, Covered: SKRectI.Empty);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Alpha >= 1 && !entry.Clip.IsEmpty && entry.Node.OpaqueArea is { IsEmpty: false } area)
            {
                var covered = Covered(entry.ToCanvas * toPixels, area, toPixels.ToSkia().MapRect(entry.Clip));
                if ((long)covered.Width * covered.Height * 2 > (long)surface.Width * surface.Height)
                {
                    found = (i, covered);
                }
            }
        }

        return found;
    }

    // What a backdrop covers needs no clearing.
    private static void ClearAround(SKCanvas canvas, SKRectI covered, SKRectI surface)
    {
        if (covered.Contains(surface))
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(covered, SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
        canvas.Restore();
    }
}
