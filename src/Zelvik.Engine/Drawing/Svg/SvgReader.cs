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
    private readonly float _area;

    private SvgReader(SvgElement root, SKCanvas canvas, float area) => (_root, _canvas, _area) = (root, canvas, area);

    /// <summary>The picture, with the top left corner of its view box at the origin.</summary>
    public static SKPicture Read(string path)
    {
        var root = new SvgElement(SvgBounds.Load(path));
        if (root.Numbers("viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException("It has no viewBox.");
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Translate(-left, -top);
        new SvgReader(root, canvas, width * height).Draw(root);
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
            CountInk(_canvas.DeviceClipBounds);
            _canvas.SaveLayer(paint);
        }
    }

    /// <summary>Counts the share of the picture that painting there covers.</summary>
    private void CountInk(SKRect painted)
    {
        SKRect clip = _canvas.DeviceClipBounds;
        if (painted.IntersectsWith(clip))
        {
            var covered = SKRect.Intersect(painted, clip);
            _root.Bounds.CountInk(covered.Width * covered.Height / _area);
        }
    }
}
