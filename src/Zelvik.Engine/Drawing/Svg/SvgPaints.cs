/*
 * Builds the paints for a shape from its inherited attributes. Fill and Stroke both end in Create,
 * which gives null for "none" and otherwise a paint that the caller must dispose, coloured plainly
 * or through Gradient. Stroke then adds width, caps, joins and dashes, counting the dashes against
 * the picture's bounds.
 */
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Svg;

/// <summary>What a shape is filled and stroked with: a hexadecimal colour, a gradient or nothing.</summary>
internal static class SvgPaints
{
    private const string Black = "#000";

    public static SKPaint? Fill(SvgElement shape, SKRect bounds) =>
        Create(shape, shape.Inherited("fill") ?? Black, shape.InheritedNumber("fill-opacity", 1), bounds);

    public static SKPaint? Stroke(SvgElement shape, SKPath path)
    {
        var width = shape.InheritedNumber("stroke-width", 1);
        // A width of zero is treated as no stroke.
        var source = width > 0 ? shape.Inherited("stroke") : null;
        if (Create(shape, source ?? "none", shape.InheritedNumber("stroke-opacity", 1), path.TightBounds) is not { } pen)
        {
            return null;
        }

        (pen.IsStroke, pen.StrokeWidth) = (true, width);
        pen.StrokeCap = Enum.Parse<SKStrokeCap>(shape.Inherited("stroke-linecap") ?? "butt", ignoreCase: true);
        pen.StrokeJoin = Enum.Parse<SKStrokeJoin>(shape.Inherited("stroke-linejoin") ?? "miter", ignoreCase: true);
        if (shape.Inherited("stroke-dasharray") is { } pattern and not "none")
        {
            // Twice over, because a pattern of odd length swaps dashes and gaps the second time round.
            var lengths = SvgElement.ParseNumbers($"{pattern} {pattern}");
            if (lengths.Sum() is > 0 and var period)
            {
                // A pattern of "4 2" becomes 4 2 4 2 with a period of 12, so a path of 120 has 10
                // periods of two dashes, which makes 20.
                shape.Bounds.CountDashes(Length(path) / period * lengths.Length / 2);
            }

            using var dashes = SKPathEffect.CreateDash(lengths, 0);
            pen.PathEffect = dashes;
        }

        return pen;
    }

    private static float Length(SKPath path)
    {
        using var measure = new SKPathMeasure(path);
        var length = 0f;
        // The measure covers one contour at a time, so the lengths of the separate parts of the
        // path are added up.
        do
        {
            length += measure.Length;
        }
        while (measure.NextContour());

        return length;
    }

    private static SKPaint? Create(SvgElement shape, string source, float opacity, SKRect bounds)
    {
        if (source == "none")
        {
            return null;
        }

        using var shader = source.StartsWith("url(", StringComparison.Ordinal) ? Gradient(shape.Follow(source), bounds) : null;
        // Under a gradient only the alpha of this colour matters: it carries the opacity to the
        // shader.
        var color = shader is null ? ParseColor(source) : SKColors.Black;
        return new SKPaint { IsAntialias = true, Shader = shader, Color = color.Faded(opacity) };
    }

    private static SKShader Gradient(SvgElement gradient, SKRect bounds)
    {
        // Copied to an array because each enumeration of Children would count the stops again.
        SvgElement[] stops = [.. gradient.Children];
        var (colors, offsets) = (new SKColor[stops.Length], new float[stops.Length]);
        for (var i = 0; i < stops.Length; i++)
        {
            colors[i] = ParseColor(stops[i]["stop-color"] ?? Black).Faded(stops[i].Number("stop-opacity", 1));
            offsets[i] = stops[i].Number("offset");
        }

        // Unless it uses the units of the drawing, a gradient is given in fractions of the shape's
        // bounds: for bounds of 100 by 50 at (10, 20), the point (0.5, 0.5) lands on (60, 45).
        var space = gradient["gradientUnits"] == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        // The gradient's own transform acts first, while the points are still in the gradient's
        // units.
        space = space.PreConcat(gradient.Transform("gradientTransform"));
        return gradient.Name == "radialGradient"
            ? SKShader.CreateRadialGradient(
                Point("cx", "cy", 0.5f, 0.5f), gradient.Number("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, space)
            : SKShader.CreateLinearGradient(
                Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0), colors, offsets, SKShaderTileMode.Clamp, space);

        SKPoint Point(string x, string y, float usualX, float usualY) =>
            new(gradient.Number(x, usualX), gradient.Number(y, usualY));
    }

    /// <summary>
    /// The length is checked first because TryParse also accepts forms with alpha, such as four
    /// digits after the "#".
    /// </summary>
    private static SKColor ParseColor(string text) =>
        text is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(text, out var color)
            ? color
            : throw new InvalidDataException($"The colour \"{text}\" is not of the form #rgb or #rrggbb.");
}
