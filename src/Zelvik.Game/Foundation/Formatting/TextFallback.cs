namespace Zelvik.Game.Foundation.Formatting;

/// <summary>For texts that may have been left out.</summary>
public static class TextFallback
{
    public static string Or(this string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
