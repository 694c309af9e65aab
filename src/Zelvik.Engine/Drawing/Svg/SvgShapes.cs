/*
 * Turns one SVG shape element into a Skia path carrying its own fill rule. Outline picks the route
 * by element name: polygons, polylines and lines are rewritten as path data and go through Parse,
 * while rectangles and ovals are built directly. An unknown name or unreadable data throws
 * InvalidDataException, which SvgArt rethrows with the path of the art.
 */
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Svg;

/// <summary>The outlines of SVG's shapes.</summary>
internal static class SvgShapes
{
    public static SKPath Outline(SvgElement shape)
    {
        var path = shape.Name switch
        {
            "path" => Parse(shape, shape["d"]),
            "polygon" => Parse(shape, $"M{shape["points"]}Z"),
            "polyline" => Parse(shape, $"M{shape["points"]}"),
            "line" => Parse(shape, $"M{shape["x1"] ?? "0"} {shape["y1"] ?? "0"}L{shape["x2"] ?? "0"} {shape["y2"] ?? "0"}"),
            "rect" => Rectangle(shape),
            "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
            "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
            _ => throw new InvalidDataException($"The element \"{shape.Name}\" cannot be drawn."),
        };
        path.FillType = shape.Inherited("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    private static SKPath Parse(SvgElement shape, string? data)
    {
        data ??= "";
        // The length is counted before Skia sees the data, so CountPath comes ahead of the parsing
        // work.
        shape.Bounds.CountPath(data.Length);
        return SKPath.ParseSvgPathData(data)
            ?? throw new InvalidDataException($"\"{data[..Math.Min(data.Length, 40)]}\" is not a path.");
    }

    private static SKPath Rectangle(SvgElement shape)
    {
        var rect = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
        // A radius that is missing takes the other's value: rx="4" alone rounds by 4 both ways.
        var (across, down) = (shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));
        using var builder = new SKPathBuilder();
        // Radii stop at half the side, so a width of 10 with rx 8 is rounded by 5.
        builder.AddRoundRect(rect, Math.Min(across, rect.Width / 2), Math.Min(down, rect.Height / 2));
        return builder.Detach();
    }

    private static SKPath Oval(SvgElement shape, float across, float down)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(SKRect.Create(shape.Number("cx") - across, shape.Number("cy") - down, 2 * across, 2 * down));
        return builder.Detach();
    }
}
