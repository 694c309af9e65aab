using System.Xml;
using System.Xml.Linq;

namespace Zelvik.Engine.Drawing.Svg;

/// <summary>
/// What one picture may cost, so that a file made to hurt is refused well within a second: its size, its nesting, the
/// elements that it draws once every <c>use</c> is followed, the path data and dashes that these hold and how often they cover
/// the picture. Nothing is read recursively deeper than the nesting allowed. Our richest art takes less than a third of each.
/// </summary>
internal sealed class SvgBounds
{
    public const int LargestFile = 2 << 20;

    /// <summary>Counts both the nesting in the file and each <c>use</c> on the way down.</summary>
    public const int DeepestNesting = 32;

    public const int MostElements = 10_000;

    /// <summary>The characters of path data in the whole picture, counted again each time a <c>use</c> draws it.</summary>
    public const int MostPathText = 100_000;

    /// <summary>How many times over the shapes and layers may cover the picture.</summary>
    public const int MostInk = 100;

    public const int MostDashes = 100_000;

    private const int MostAttributes = 64;
    private const int LongestAttribute = 1_000;

    private static XmlReaderSettings Plain => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = LargestFile,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    private int _elements;
    private int _pathText;
    private float _ink;
    private float _dashes;

    /// <summary>
    /// The file's elements, after a first reading has shown them to be within bounds: building the tree takes time that grows
    /// with the square of its depth. Document types, and so entities, are refused.
    /// </summary>
    public static XElement Load(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > LargestFile)
        {
            throw new InvalidDataException($"It is larger than {LargestFile >> 20} MB.");
        }

        var content = new byte[file.Length];
        file.ReadExactly(content);
        Check(content);
        using var reader = XmlReader.Create(new MemoryStream(content), Plain);
        return XElement.Load(reader);
    }

    /// <summary>Counts an element that is about to be drawn, or followed for its clip path or gradient.</summary>
    public void CountElement(int depth)
    {
        if (depth > DeepestNesting)
        {
            throw new InvalidDataException($"It nests more than {DeepestNesting} deep, counting each use.");
        }

        if (++_elements > MostElements)
        {
            throw new InvalidDataException($"It draws more than {MostElements} elements, counting each use.");
        }
    }

    public void CountPath(int length)
    {
        _pathText += length;
        if (_pathText > MostPathText)
        {
            throw new InvalidDataException($"Its paths hold more than {MostPathText} characters, counting each use.");
        }
    }

    public void CountInk(float share)
    {
        _ink += share;
        if (_ink > MostInk)
        {
            throw new InvalidDataException($"Its shapes cover it more than {MostInk} times over.");
        }
    }

    public void CountDashes(float dashes)
    {
        _dashes += dashes;
        if (_dashes > MostDashes)
        {
            throw new InvalidDataException($"Its strokes have more than {MostDashes} dashes.");
        }
    }

    private static void Check(byte[] content)
    {
        using var reader = XmlReader.Create(new MemoryStream(content), Plain);
        var elements = 0;
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element)
            {
                continue;
            }

            if (reader.Depth > DeepestNesting)
            {
                throw new InvalidDataException($"It nests more than {DeepestNesting} deep.");
            }

            if (++elements > MostElements)
            {
                throw new InvalidDataException($"It has more than {MostElements} elements.");
            }

            if (reader.AttributeCount > MostAttributes)
            {
                throw new InvalidDataException($"A \"{reader.LocalName}\" has more than {MostAttributes} attributes.");
            }

            while (reader.MoveToNextAttribute())
            {
                var longest = reader.LocalName is "d" or "points" ? MostPathText : LongestAttribute;
                if (reader.Value.Length > longest)
                {
                    throw new InvalidDataException($"The attribute \"{reader.LocalName}\" is longer than {longest} characters.");
                }
            }
        }
    }
}
