using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelvik.Engine.Storage;

/// <summary>The preferences file: a JSON object whose values name their type, as in <c>"volume": "Float:0.5"</c>.</summary>
internal static class PreferencesFormat
{
    private const NumberStyles Whole = NumberStyles.Integer;
    private const NumberStyles Fraction = NumberStyles.Float | NumberStyles.AllowThousands;

    public static PreferenceType TypeOf(object? value) => value switch
    {
        int => PreferenceType.Int,
        long => PreferenceType.Long,
        float => PreferenceType.Float,
        string => PreferenceType.String,
        _ => PreferenceType.None,
    };

    public static string Write(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WriteString(key, string.Create(CultureInfo.InvariantCulture, $"{TypeOf(value)}:{value}"));
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>
    /// The stored values, or null if the text is not a preferences file. A value that cannot be read as its type says is an
    /// <see cref="UnreadableValue"/>.
    /// </summary>
    public static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = ParseValue(entry.Value.GetString());
            }
            return values;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            return null;
        }
    }

    private static object ParseValue(string? typed) =>
        typed is null ? throw new FormatException() : ReadTyped(typed) ?? new UnreadableValue(typed);

    private static object? ReadTyped(string typed) => typed.Split(':', 2) switch
    {
        [nameof(PreferenceType.Int), var value] when int.TryParse(value, Whole, CultureInfo.InvariantCulture, out var number) =>
            number,
        [nameof(PreferenceType.Long), var value] when long.TryParse(value, Whole, CultureInfo.InvariantCulture, out var number) =>
            number,
        [nameof(PreferenceType.Float), var value]
            when float.TryParse(value, Fraction, CultureInfo.InvariantCulture, out var number) => number,
        [nameof(PreferenceType.String), var value] => value,
        _ => null,
    };
}

/// <summary>A stored value that is not of its type, or out of its type's range, exactly as it was found.</summary>
internal sealed record UnreadableValue(string Text);
