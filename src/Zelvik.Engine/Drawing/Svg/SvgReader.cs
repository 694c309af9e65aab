using System.Xml.Linq;
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Svg;

/// <summary>
/// Turns plain SVG into a picture: shapes, groups, <c>use</c>, gradients and clip paths, styled by attributes. Anything else,
/// such as text, filters or style sheets, is refused by name.
/// </summary>
internal sealed class SvgReader
{
    private const int DeepestNesting = 32;

    private static readonly IReadOnlyList<string> RefusedAttributes = ["style", "class", "filter", "mask"];

    private readonly SvgElement _root;
    private readonly SKCanvas _canvas;

    private SvgReader(SvgElement root, SKCanvas canvas) => (_root, _canvas) = (root, canvas);

    /// <summary>The picture, with the top left corner of its view box at the origin.</summary>
    public static SKPicture Read(string text)
    {
        var root = new SvgElement(XElement.Parse(text));
        if (root.Numbers("viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException("It has no viewBox.");
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Translate(-left, -top);
        new SvgReader(root, canvas).Draw(root);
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
            case "use" when element.Depth < DeepestNesting:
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
        using var stroke = SvgPaints.Stroke(element, path.TightBounds);
        if (fill is not null && stroke is not null)
        {
            // The stroke overlaps the fill, so they must fade as one.
            Fade(opacity);
            opacity = 1;
        }

        foreach (var paint in new[] { fill, stroke }.OfType<SKPaint>())
        {
            paint.Color = paint.Color.Faded(opacity);
            _canvas.DrawPath(path, paint);
        }
    }

    private void Fade(float opacity)
    {
        if (opacity < 1)
        {
            using var paint = new SKPaint { Color = SKColors.White.Faded(opacity) };
            _canvas.SaveLayer(paint);
        }
    }
}
