/*
 * Turns path strings into strokes on a canvas that the caller owns. The drawing methods parse the
 * path, make a paint, draw, and dispose of both at once. At, BothSides, Around, Tiled and Inside
 * change the transform or the clip, run a callback and restore the canvas, so they can be nested,
 * and coordinates in a callback count from the origin set for it. Path data has to be valid, and y
 * grows downwards.
 */
using SkiaSharp;

namespace Zelvik.Game.Look.Cards.Painting;

/// <summary>Short drawing strokes for card art. Shapes are written as path data, the notation of a drawing program.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    public void Fill(string shape, SKColor colour)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Solid(colour);
        canvas.DrawPath(path, paint);
    }

    public void Fill(string shape, Shade shade)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // The tight bounds leave out control points: a curve from y = -10 with its control points
        // at -30 peaks at -25, and the shade starts there.
        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [shade.Top, shade.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public void Line(string shape, SKColor colour, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    public void Outlined(string shape, Shade fill, SKColor edge, float width = 0.7f)
    {
        Fill(shape, fill);
        Line(shape, edge, width);
    }

    /// <summary>Strings round beads along a line, touching one another unless a spacing is given.</summary>
    public void Beads(string shape, SKColor colour, float size, float? spacing = null)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // A dash of length 0 with the round cap from Stroke leaves a dot as wide as the stroke.
        // The gap is therefore the distance between bead centres: size 3 with spacing 6.48 leaves
        // 3.48 free.
        using var dots = SKPathEffect.CreateDash([0, spacing ?? size], 0);
        using var paint = Stroke(colour, size);
        paint.PathEffect = dots;
        canvas.DrawPath(path, paint);
    }

    public void Disc(float x, float y, float radius, SKColor colour)
    {
        using var paint = Solid(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Ring(float x, float y, float radius, SKColor colour, float width)
    {
        using var paint = Stroke(colour, width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Writes a text centred on x, condensed where it would be wider than <paramref name="maxWidth"/>.</summary>
    public void Text(string text, SKFont font, float x, float baseline, float maxWidth, SKColor colour)
    {
        using var path = font.GetTextPath(text, SKPoint.Empty);
        using var paint = Solid(colour);
        var bounds = path.TightBounds;
        canvas.Save();
        // The transforms act on the path from last to first: centre its ink on 0, squeeze it, move
        // it to x. Ink 80 wide with a maxWidth of 64 is scaled by 0.8; narrower ink is not
        // widened.
        canvas.Translate(x, baseline);
        canvas.Scale(Math.Min(1, maxWidth / bounds.Width), 1);
        canvas.Translate(-bounds.MidX, 0);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public void At(float x, float y, float scale, Action draw) => At(x, y, scale, 0, draw);

    public void At(float x, float y, float scale, float degrees, Action draw)
    {
        // The drawing is scaled first, then turned clockwise about its own origin, then moved, so
        // x and y count in the outer units.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once as given and once mirrored left to right.</summary>
    public void BothSides(Action draw)
    {
        draw();
        canvas.Save();
        // The mirror is the line x = 0 of the current coordinates, and the second copy lies over
        // the first where they meet.
        canvas.Scale(-1, 1);
        draw();
        canvas.Restore();
    }

    /// <summary>Repeats a drawing evenly round the origin.</summary>
    public void Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            At(0, 0, 1, 360f * i / count, draw);
        }
    }

    /// <summary>Repeats a drawing on a grid centred on the origin, so many steps each way.</summary>
    public void Tiled(int across, int down, float stepX, float stepY, Action draw)
    {
        // Counts run from minus to plus, so 7 steps each way make 15 places.
        for (var row = -down; row <= down; row++)
        {
            for (var column = -across; column <= across; column++)
            {
                At(column * stepX, row * stepY, 1, draw);
            }
        }
    }

    public void Inside(string shape, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    private static SKPaint Solid(SKColor colour) => new() { IsAntialias = true, Color = colour };

    private static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
