/*
 * Makes spoiled variants of a text: first of the whole, then, if it parses as JSON, with one
 * member replaced at a time. Callers take the first few, so the whole-text harms must stay in
 * front and in this order. Members visits a tree in a fixed order, which lets ToMembers find the
 * same member again in a clone by its index.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvik.Tools.Damage;

/// <summary>One way of spoiling a text.</summary>
internal sealed record Harm(string Name, string Text)
{
    /// <summary>The text truncated, emptied and of other types; and where it is JSON, the same for each member in turn.</summary>
    public static IEnumerable<Harm> To(string text)
    {
        Harm[] whole =
        [
            new("truncated", text[..(text.Length / 2)]), new("emptied", ""), new("a word", "word"), new("a number", "-7.5"),
            new("null", "null"), new("a list", "[]"), new("a record", "{}"),
        ];
        // A harm that changes nothing is dropped, as "[]" is for an empty list. Of equal texts the
        // first name stays: one character cut in half is "truncated", not "emptied".
        return whole.Concat(ToMembers(text)).Where(harm => harm.Text != text).DistinctBy(harm => harm.Text);
    }

    private static IEnumerable<Harm> ToMembers(string text)
    {
        // Text that is not JSON and the JSON literal null both end here.
        if (Parse(text) is not { } root)
        {
            yield break;
        }

        foreach (var (index, member) in Members(root).Index())
        {
            foreach (var (name, replacement) in Replacements(member))
            {
                var copy = root.DeepClone();
                // ReplaceWith acts on the parent, which is there because Members leaves out the
                // root. A fresh clone for each replacement keeps the harms from adding up.
                Members(copy).ElementAt(index).ReplaceWith(replacement);
                yield return new($"{member.GetPath()} {name}", copy.ToJsonString());
            }
        }
    }

    /// <summary>
    /// A list of three is truncated to its first item, cloned because a node can have only one
    /// parent.
    /// </summary>
    private static IEnumerable<(string, JsonNode?)> Replacements(JsonNode member) => member switch
    {
        JsonArray items =>
        [
            ("null", null), ("emptied", new JsonArray()), ("a number", 7),
            ("truncated", new JsonArray([.. items.Take(1).Select(item => item?.DeepClone())])),
        ],
        JsonObject => [("null", null), ("emptied", new JsonObject())],
        _ when member.GetValueKind() == JsonValueKind.String => [("null", null), ("emptied", "")],
        _ when member.GetValueKind() == JsonValueKind.Number => [("emptied", 0), ("negative", -7)],
        _ => [("null", null)],
    };

    // The first item of a list stands for them all.
    private static IEnumerable<JsonNode> Members(JsonNode node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items.Take(1),
            _ => [],
        };
        // Null members are skipped, and a child comes before its own members. For
        // [{"a":1},{"a":2}] this gives the first record and its a.
        return children.OfType<JsonNode>().SelectMany(child => Members(child).Prepend(child));
    }

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
