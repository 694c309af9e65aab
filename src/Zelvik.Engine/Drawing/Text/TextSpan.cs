namespace Zelvik.Engine.Drawing.Text;

/// <summary>A stretch of text in one format, or one inline picture.</summary>
internal readonly record struct TextSpan(string Text, TextFormat Format, Art? Picture = null);
