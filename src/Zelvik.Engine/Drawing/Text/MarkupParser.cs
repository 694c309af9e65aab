/*
 * Reads mark-up from left to right and yields spans that each carry their complete format. Parse
 * sends the text between tags to AddText and the tags to Open or Close, which keep the list of
 * open tags; the format of new text is worked out from that list. A tag that neither accepts is
 * added as ordinary text. Spans and open tags stay in the instance, so each text needs a new
 * parser.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Text;

/// <summary>Turns one text with mark-up into spans.</summary>
internal sealed partial class MarkupParser(TextStyle style)
{
    private const float SmallCapsScale = 0.8f;
    private const float LargestSize = 400;

    private readonly List<TextSpan> _spans = [];
    /// <summary>
    /// A list and not a stack, because tags may overlap: after &lt;b&gt;&lt;u&gt;&lt;/b&gt; the
    /// underline is still open.
    /// </summary>
    private readonly List<(string Name, float Size, SKColor Color)> _open = [];

    private TextFormat Format => new(
        Innermost("size")?.Size ?? style.Size,
        Innermost("color")?.Color,
        Innermost("mark")?.Color,
        IsOpen("b"),
        IsOpen("u"),
        IsOpen("s"));

    public List<TextSpan> Parse(string markup)
    {
        var position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            AddText(markup[position..tag.Index]);
            position = tag.Index + tag.Length;
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            // Quotes are dropped first, so color="#fff" and color=#fff read alike.
            var understood = tag.Groups["close"].Success ? Close(name) : Open(name, tag.Groups["rest"].Value.Replace("\"", ""));
            if (!understood)
            {
                AddText(tag.Value);
            }
        }

        AddText(markup[position..]);
        return _spans;
    }

    /// <summary>
    /// Needs a leading #. With four or eight digits the channels are moved along by one: #11223344
    /// is parsed as alpha 11, red 22, green 33, blue 44 and comes out as red 11, green 22, blue 33,
    /// alpha 44.
    /// </summary>
    private static bool TryColor(string text, out SKColor color)
    {
        if (!text.StartsWith('#') || !SKColor.TryParse(text, out color))
        {
            color = default;
            return false;
        }

        // Mark-up puts the opacity last, where the parser expects it first.
        color = text.Length is 5 or 9 ? new SKColor(color.Alpha, color.Red, color.Green, color.Blue) : color;
        return true;
    }

    [GeneratedRegex("<(?<close>/)?(?<name>[a-zA-Z]+)(?<rest>[ =][^<>]*)?>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"^(?: index)?=(?<index>[0-9]{1,4})(?: color=(?<color>\S+))?$")]
    private static partial Regex SpriteArguments();

    private bool Open(string name, string rest)
    {
        switch (name)
        {
            case "br" or "lt" when rest == "":
                AddText(name == "br" ? "\n" : "<");
                return true;
            case "b" or "u" or "s" or "uppercase" or "smallcaps" when rest == "":
                _open.Add((name, 0, default));
                return true;
            case "color" or "mark" when rest.StartsWith('=') && TryColor(rest[1..], out var color):
                _open.Add((name, 0, color));
                return true;
            // Text that is no number reads as 0, which fails this range, so the tag is shown as
            // typed.
            case "size" when rest.StartsWith('=') && ReadSize(rest[1..]) is > 0 and <= LargestSize and var size:
                _open.Add((name, size, default));
                return true;
            case "sprite" when SpriteArguments().Match(rest) is { Success: true } sprite:
                var tint = TryColor(sprite.Groups["color"].Value, out var asked) ? asked : SKColors.White;
                var picture = style.Sprites?.Invoke(int.Parse(sprite.Groups["index"].Value, CultureInfo.InvariantCulture));
                // The span has no text, so an index without a picture takes up no room in the
                // layout.
                _spans.Add(new TextSpan("", Format with { Color = tint }, picture));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Removes the innermost open tag of that name. A closing tag with nothing to close is still
    /// understood and vanishes, whereas &lt;/br&gt; or an unknown name is shown.
    /// </summary>
    private bool Close(string name)
    {
        var index = _open.FindLastIndex(tag => tag.Name == name);
        if (index >= 0)
        {
            _open.RemoveAt(index);
        }

        return name is "b" or "u" or "s" or "uppercase" or "smallcaps" or "color" or "mark" or "size";
    }

    /// <summary>
    /// A percentage is of the style's size, not of the enclosing size tag: at style size 40, 50%
    /// gives 20 even inside &lt;size=80&gt;.
    /// </summary>
    private float ReadSize(string text)
    {
        float.TryParse(text.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        return text.EndsWith('%') ? style.Size * number / 100 : number;
    }

    private void AddText(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        var format = Format;
        if (!IsOpen("smallcaps"))
        {
            _spans.Add(new TextSpan(IsOpen("uppercase") ? text.ToUpperInvariant() : text, format));
            return;
        }

        // Each letter becomes a span of its own: at size 40, "Ab" gives A at 40 and B at 32. The
        // layout joins neighbours of equal format again.
        var small = format with { Size = format.Size * SmallCapsScale };
        _spans.AddRange(text.EnumerateRunes().Select(letter =>
            new TextSpan(letter.ToString().ToUpperInvariant(), System.Text.Rune.IsLower(letter) ? small : format)));
    }

    private bool IsOpen(string name) => Innermost(name) is not null;

    private (string Name, float Size, SKColor Color)? Innermost(string name) =>
        _open.FindLastIndex(tag => tag.Name == name) is >= 0 and var index ? _open[index] : null;
}
