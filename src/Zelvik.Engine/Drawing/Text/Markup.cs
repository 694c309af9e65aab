namespace Zelvik.Engine.Drawing.Text;

/// <summary>
/// Rich text. The tags are size, color, mark, b, u, s, br, uppercase, smallcaps, sprite and lt (a literal less-than sign).
/// Anything else in angle brackets is shown as it stands.
/// </summary>
public static class Markup
{
    /// <summary>Makes outside text, such as a player's name, safe to put into mark-up.</summary>
    public static string Literal(string text) => text.Replace("<", "<lt>");

    /// <summary>The words that a reader sees, without tags and pictures.</summary>
    public static string ToPlain(string markup) =>
        string.Concat(new MarkupParser(new TextStyle(1, default, default)).Parse(markup).Select(span => span.Text));
}
