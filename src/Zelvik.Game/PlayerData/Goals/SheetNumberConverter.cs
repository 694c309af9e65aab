using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelvik.Game.PlayerData.Goals;

/// <summary>Reads a number that may be written as a text, as lists made from the sheet do. An empty text is 0.</summary>
public sealed class SheetNumberConverter : JsonConverter<long>
{
    public override long Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            return reader.GetInt64();
        }
        return reader.GetString() switch
        {
            "" => 0,
            var text when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            var text => throw new JsonException($"'{text}' is not a whole number."),
        };
    }

    public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
