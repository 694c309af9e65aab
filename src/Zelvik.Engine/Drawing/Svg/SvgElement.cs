using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Svg;

/// <summary>An element where it is being drawn. One that is reached through <c>use</c> inherits from the user.</summary>
internal sealed class SvgElement(XElement xml, SvgElement? parent = null)
{
    private readonly Dictionary<string, XElement> _byId = parent?._byId ?? Index(xml);

    public string Name => xml.Name.LocalName;

    public int Depth => parent is null ? 0 : parent.Depth + 1;

    public IEnumerable<SvgElement> Children => xml.Elements().Select(child => new SvgElement(child, this));

    public string? this[string attribute]
    {
        get
        {
            var found = xml.FirstAttribute;
            while (found is not null && found.Name.LocalName != attribute)
            {
                found = found.NextAttribute;
            }

            return found?.Value;
        }
    }

    public static float[] ParseNumbers(string? text) =>
        Array.ConvertAll(text?.Split([' ', ',', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries) ?? [], ParseNumber);

    public string? Inherited(string attribute) => this[attribute] ?? parent?.Inherited(attribute);

    public float Number(string attribute, float otherwise = 0) => this[attribute] is { } text ? ParseNumber(text) : otherwise;

    public float InheritedNumber(string attribute, float otherwise) =>
        Inherited(attribute) is { } text ? ParseNumber(text) : otherwise;

    public float[] Numbers(string attribute) => ParseNumbers(this[attribute]);

    /// <summary>The element that "#id" or "url(#id)" stands for.</summary>
    public SvgElement Follow(string? reference) =>
        _byId.TryGetValue(reference?.Split('#')[^1].TrimEnd(')') ?? "", out var target)
            ? new SvgElement(target, this)
            : throw new InvalidDataException($"Nothing is called \"{reference}\".");

    public SKMatrix Transform(string attribute)
    {
        var matrix = SKMatrix.Identity;
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        foreach (var step in this[attribute]?.Split(')', Tidy) ?? [])
        {
            var parts = step.Split('(');
            matrix = matrix.PreConcat((parts[0].Trim(' ', ','), ParseNumbers(parts[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
                _ => throw new InvalidDataException($"The transform \"{step})\" is not supported."),
            });
        }

        return matrix;
    }

    private static float ParseNumber(string text) =>
        text.EndsWith('%') ? ParseNumber(text[..^1]) / 100 : float.Parse(text, CultureInfo.InvariantCulture);

    private static Dictionary<string, XElement> Index(XElement root)
    {
        Dictionary<string, XElement> byId = [];
        foreach (var id in root.Descendants().Attributes("id"))
        {
            byId.TryAdd(id.Value, id.Parent!);
        }

        return byId;
    }
}
