using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelvik.Engine.Storage;

/// <summary>
/// Records as JSON: public fields and properties under their exact names, in declaration order, without computed properties;
/// enumerations as numbers. Unknown keys are ignored, and a key that is missing or null leaves the member at its default.
/// </summary>
public static class Json
{
    private const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembersInOrder } },
    };

    private static readonly JsonSerializerOptions Indented =
        new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize<object?>(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(WithoutNullMembers(text), Compact) ?? throw new JsonException("The JSON holds no value.");

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    private static string WithoutNullMembers(string text)
    {
        if (!text.Contains("null", StringComparison.Ordinal))
        {
            return text;
        }
        try
        {
            var root = JsonNode.Parse(text);
            RemoveNullMembers(root);
            return root?.ToJsonString() ?? text;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            throw new JsonException(failure.Message, failure);
        }
    }

    private static void RemoveNullMembers(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            foreach (var item in items)
            {
                RemoveNullMembers(item);
            }
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToArray())
            {
                RemoveNullMembers(value);
                if (value is null)
                {
                    members.Remove(name);
                }
            }
        }
    }

    private static void KeepStoredMembersInOrder(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in type.Properties)
        {
            if (member is { Set: null, Get: not null } && FieldBehind(member) is { } field)
            {
                member.Set = field.SetValue;
            }
        }
        var stored = type.Properties
            .Where(member => member.Set is not null || member.AssociatedParameter is not null)
            .OrderBy(member => InheritanceDepth(member.DeclaringType))
            .ThenBy(member => FieldBehind(member)?.MetadataToken ?? int.MaxValue)
            .ToList();
        type.Properties.Clear();
        stored.ForEach(type.Properties.Add);
    }

    // Reflection lists properties and fields apart, but the fields behind properties keep their place among the others.
    private static FieldInfo? FieldBehind(JsonPropertyInfo member) => member.AttributeProvider switch
    {
        PropertyInfo property => member.DeclaringType.GetField($"<{property.Name}>k__BackingField", OwnMembers),
        var other => other as FieldInfo,
    };

    private static int InheritanceDepth(Type type) => type.BaseType is { } parent ? InheritanceDepth(parent) + 1 : 0;
}
