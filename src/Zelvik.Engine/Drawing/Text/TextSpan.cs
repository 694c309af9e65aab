namespace Zelvik.Engine.Drawing.Text;

/// <summary>A stretch of text in one format, or one inline picture.</summary>
internal readonly record struct TextSpan(string Text, TextFormat Format, Art? Picture = null)
{
    /// <summary>Meant for a span that has been split into words, each of which is in one script.</summary>
    public bool IsDevanagari => Text.Length > 0 && Devanagari.Has(Text[0]);

    /// <summary>Whether the two can be drawn as one.</summary>
    public bool RunsOnInto(TextSpan next) =>
        Picture is null && next.Picture is null && Format == next.Format && IsDevanagari == next.IsDevanagari;
}
