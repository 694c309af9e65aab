using SkiaSharp;

namespace Zelvik.Engine.Drawing.Svg;

/// <summary>
/// Turns plain SVG into a picture: shapes, groups, <c>use</c>, gradients and clip paths, styled by attributes. Anything else,
/// such as text, filters or style sheets, is refused by name, and so is a file beyond the bounds of <see cref="SvgBounds"/>.
/// </summary>
internal sealed class SvgReader
{
    private static readonly IReadOnlyList<string> RefusedAttributes = ["style", "class", "filter", "mask"];

    private readonly SvgElement _root;
    private readonly SKCanvas _canvas;
    private readonly double _area;

    /// <summary>
    /// The bounds of the clip, in the same units as the view box. The canvas knows them only in whole units, which are too
    /// coarse for a small view box and, beyond the range of whole numbers, stop growing with a large one.
    /// </summary>
    private SKRect _clip;

    private SvgReader(SvgElement root, SKCanvas canvas, SKRect whole) =>
        (_root, _canvas, _clip, _area) = (root, canvas, whole, (double)whole.Width * whole.Height);

    /// <summary>The picture, with the top left corner of its view box at the origin.</summary>
    public static SKPicture Read(string path)
    {
        var root = new SvgElement(SvgBounds.Load(path));
        if (root.Numbers("viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException("It has no viewBox.");
        }

        // Its area must be a number as well: painting it scales it across and down by amounts whose product is a number
        // only then, and otherwise nothing is drawn.
        if (!float.IsFinite(left + width) || !float.IsFinite(top + height) || !float.IsFinite(width * height))
        {
            throw new InvalidDataException($"Its viewBox \"{root["viewBox"]}\" lies beyond the numbers that can be drawn.");
        }

        using var recorder = new SKPictureRecorder();
        var whole = SKRect.Create(width, height);
        var canvas = recorder.BeginRecording(whole);
        canvas.ClipRect(whole);
        canvas.Translate(-left, -top);
        new SvgReader(root, canvas, whole).Draw(root);
        return recorder.EndRecording();
    }

    private void Draw(SvgElement element)
    {
        if (element.Name is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc" or "metadata")
        {
            return;
        }

        if (RefusedAttributes.FirstOrDefault(name => element[name] is not null) is { } refused)
        {
            throw new InvalidDataException($"The attribute \"{refused}\" is not supported.");
        }

        using var restore = new SKAutoCanvasRestore(_canvas, true);
        var clip = _clip;
        _canvas.Concat(element.Transform("transform"));
        Clip(element);
        var opacity = element.Number("opacity", 1);
        switch (element.Name)
        {
            case "svg" or "g":
                DrawTogether(element.Children, opacity);
                break;
            case "use":
                _canvas.Translate(element.Number("x"), element.Number("y"));
                DrawTogether([element.Follow(element["href"])], opacity);
                break;
            default:
                DrawShape(element, opacity);
                break;
        }

        _clip = clip;
    }

    private void Clip(SvgElement element)
    {
        if (element["clip-path"] is not { } reference)
        {
            return;
        }

        using var outline = new SKPathBuilder();
        foreach (var child in _root.Follow(reference).Children)
        {
            using var shape = SvgShapes.Outline(child);
            outline.AddPath(shape, child.Transform("transform"));
        }

        using var path = outline.Detach();
        _canvas.ClipPath(path, antialias: true);
        _clip = SKRect.Intersect(_clip, _canvas.TotalMatrix.MapRect(path.TightBounds));
    }

    private void DrawTogether(IEnumerable<SvgElement> elements, float opacity)
    {
        Fade(opacity);
        foreach (var element in elements)
        {
            Draw(element);
        }
    }

    private void DrawShape(SvgElement element, float opacity)
    {
        using var path = SvgShapes.Outline(element);
        using var fill = SvgPaints.Fill(element, path.TightBounds);
        using var stroke = SvgPaints.Stroke(element, path);
        if (fill is not null && stroke is not null)
        {
            // The stroke overlaps the fill, so they must fade as one.
            Fade(opacity);
            opacity = 1;
        }

        foreach (var paint in new[] { fill, stroke }.OfType<SKPaint>())
        {
            // A miter reaches out at most twice the width of the stroke.
            var reach = paint.IsStroke ? 2 * paint.StrokeWidth : 0;
            CountInk(_canvas.TotalMatrix.MapRect(SKRect.Inflate(path.TightBounds, reach, reach)));
            paint.Color = paint.Color.Faded(opacity);
            _canvas.DrawPath(path, paint);
        }
    }

    private void Fade(float opacity)
    {
        if (opacity < 1)
        {
            using var paint = new SKPaint { Color = SKColors.White.Faded(opacity) };
            CountInk(_clip);
            _canvas.SaveLayer(paint);
        }
    }

    /// <summary>Counts the share of the picture that painting there covers.</summary>
    private void CountInk(SKRect painted)
    {
        if (painted.IntersectsWith(_clip))
        {
            var covered = SKRect.Intersect(painted, _clip);
            _root.Bounds.CountInk((float)((double)covered.Width * covered.Height / _area));
        }
    }
}
