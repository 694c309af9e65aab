/*
 * Wraps an XML element together with the route by which drawing reached it. Children and Follow
 * both go through Below, which makes the current element the parent, so attributes are inherited
 * along that route and not along the file's tree. The elements of one picture share an index of
 * ids and one SvgBounds, and constructing an element counts it there, which can throw.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Svg;

/// <summary>An element where it is being drawn. One that is reached through <c>use</c> inherits from the user.</summary>
internal sealed class SvgElement
{
    private readonly XElement _xml;
    private readonly SvgElement? _parent;
    private readonly Dictionary<string, XElement> _byId;

    /// <summary>The root of a picture, whose elements are then counted against the bounds.</summary>
    public SvgElement(XElement root)
        : this(root, null, Index(root), new SvgBounds())
    {
    }

    private SvgElement(XElement xml, SvgElement? parent, Dictionary<string, XElement> byId, SvgBounds bounds)
    {
        (_xml, _parent, _byId, Bounds) = (xml, parent, byId, bounds);
        Depth = parent is null ? 0 : parent.Depth + 1;
        // Following a reference adds to the depth just as a child does, so a use that leads back
        // to itself is refused by depth 33 at the latest instead of recursing without end.
        bounds.CountElement(Depth);
    }

    public SvgBounds Bounds { get; }

    public string Name => _xml.Name.LocalName;

    public int Depth { get; }

    /// <summary>
    /// Evaluated lazily: enumerating it again makes new elements and counts them again.
    /// </summary>
    public IEnumerable<SvgElement> Children => _xml.Elements().Select(Below);

    /// <summary>
    /// Compares local names only, so "href" also finds an attribute written with a namespace
    /// prefix. Null means that it is absent.
    /// </summary>
    public string? this[string attribute]
    {
        get
        {
            var found = _xml.FirstAttribute;
            while (found is not null && found.Name.LocalName != attribute)
            {
                found = found.NextAttribute;
            }

            return found?.Value;
        }
    }

    public static float[] ParseNumbers(string? text) =>
        Array.ConvertAll(text?.Split([' ', ',', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries) ?? [], ParseNumber);

    /// <summary>
    /// The nearest value wins, starting with the element itself.
    /// </summary>
    public string? Inherited(string attribute)
    {
        for (var element = this; element is not null; element = element._parent)
        {
            if (element[attribute] is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public float Number(string attribute, float otherwise = 0) => this[attribute] is { } text ? ParseNumber(text) : otherwise;

    public float InheritedNumber(string attribute, float otherwise) =>
        Inherited(attribute) is { } text ? ParseNumber(text) : otherwise;

    public float[] Numbers(string attribute) => ParseNumbers(this[attribute]);

    /// <summary>The element that "#id" or "url(#id)" stands for.</summary>
    public SvgElement Follow(string? reference) =>
        _byId.TryGetValue(reference?.Split('#')[^1].TrimEnd(')') ?? "", out var target)
            ? Below(target)
            : throw new InvalidDataException($"Nothing is called \"{reference}\".");

    public SKMatrix Transform(string attribute)
    {
        var matrix = SKMatrix.Identity;
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        foreach (var step in this[attribute]?.Split(')', Tidy) ?? [])
        {
            // The split at ")" leaves steps such as "translate(10 0", so the name is before the
            // bracket and the numbers after it. A comma between two steps ends up in front of the
            // name and is trimmed off.
            var parts = step.Split('(');
            // Each step goes in front of those already read, so the last one written acts on a
            // point first: "translate(10 0) scale(2)" takes x = 3 to 6 and then to 16.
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

    /// <summary>
    /// A percentage becomes a fraction, so "50%" gives 0.5. The invariant culture keeps the decimal
    /// point independent of the machine's settings.
    /// </summary>
    private static float ParseNumber(string text) => text.EndsWith('%')
        ? float.Parse(text.AsSpan(0, text.Length - 1), CultureInfo.InvariantCulture) / 100
        : float.Parse(text, CultureInfo.InvariantCulture);

    private SvgElement Below(XElement xml) => new(xml, this, _byId, Bounds);

    private static Dictionary<string, XElement> Index(XElement root)
    {
        Dictionary<string, XElement> byId = [];
        foreach (var id in root.Descendants().Attributes("id"))
        {
            // Where an id occurs twice, the first in the file is kept.
            byId.TryAdd(id.Value, id.Parent!);
        }

        return byId;
    }
}
