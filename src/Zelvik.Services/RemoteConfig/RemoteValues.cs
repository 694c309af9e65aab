using System.Text.Json;

namespace Zelvik.Services.RemoteConfig;

/// <summary>Reads a JSON object of remote values. A structured value may be written as real JSON, or as a string of it.</summary>
public static class RemoteValues
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("Remote values must be a JSON object.");
        }

        var values = new Dictionary<string, string>();
        try
        {
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = TextOf(member.Value);
            }
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("Remote values hold a text that is not valid Unicode.", error);
        }

        return values;
    }

    private static string TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Null => "",
        _ => value.GetRawText(),
    };
}
