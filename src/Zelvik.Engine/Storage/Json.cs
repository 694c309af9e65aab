using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelvik.Engine.Storage;

/// <summary>
/// Records as JSON: public fields and properties under their exact names, in declaration order, without computed properties;
/// enumerations as numbers. Unknown keys are ignored, and a key that is missing or null leaves the member at its default.
/// Each project names the records it stores in a <see cref="JsonSerializerContext"/> of its own, which is handed to
/// <see cref="Learn"/> as the project is loaded, with the members of each record as they are declared.
/// </summary>
public static class Json
{
    // What the projects taught: the same for every game in the process, as the types are.
    private static readonly ConcurrentQueue<IJsonTypeInfoResolver> Formats = new();
    private static readonly ConcurrentDictionary<string, DeclaredMember[]> Declared = new();
    private static readonly ConcurrentDictionary<Type, Func<JsonSerializerOptions, JsonTypeInfo>> Made = new();

    /// <summary>The records that the projects taught, as they are declared, for reading JSON of another format.</summary>
    public static IJsonTypeInfoResolver Records { get; } = new Learned();

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = Records.WithAddedModifier(KeepStoredMembersInOrder),
    };

    private static readonly JsonSerializerOptions Indented =
        new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    /// <summary>Makes the records of a context readable and writable, with the members of each as declared.</summary>
    /// <param name="declared">For each record by its full name, its fields and the properties that keep a value of their own.</param>
    /// <param name="made">The records that are made empty and then filled, in place of the context's way.</param>
    public static void Learn(IJsonTypeInfoResolver formats, IReadOnlyDictionary<string, DeclaredMember[]> declared,
        IReadOnlyDictionary<Type, Func<JsonSerializerOptions, JsonTypeInfo>> made)
    {
        foreach (var (type, make) in made)
        {
            Made.TryAdd(type, make);
        }
        foreach (var (type, members) in declared)
        {
            Declared.TryAdd(type, members);
        }
        if (!Formats.Contains(formats))
        {
            Formats.Enqueue(formats);
        }
    }

    /// <exception cref="NotSupportedException">No context names the value's type.</exception>
    public static string Write<T>(T value, bool indented = false) =>
        value is null ? "null" : JsonSerializer.Serialize(value, (indented ? Indented : Compact).GetTypeInfo(value.GetType()));

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    /// <exception cref="NotSupportedException">No context names <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize(WithoutNullMembers(text), (JsonTypeInfo<T>)Compact.GetTypeInfo(typeof(T)))
        ?? throw new JsonException("The JSON holds no value.");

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

    // Base members first, then in the order of declaration; a property that keeps no value of its own is left out.
    private static void KeepStoredMembersInOrder(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var places = new Dictionary<JsonPropertyInfo, int>();
        foreach (var member in type.Properties)
        {
            var declared = Declared.GetValueOrDefault(NameOf(member.DeclaringType)) ?? [];
            var place = Array.FindIndex(declared, candidate => candidate.Name == member.Name);
            places[member] = place < 0 ? int.MaxValue : place;
            if (member is { Set: null, Get: not null } && place >= 0 && declared[place].SetBehind is { } set)
            {
                member.Set = set;
            }
        }
        var stored = type.Properties
            .Where(member => member.Set is not null || member.AssociatedParameter is not null)
            .OrderBy(member => InheritanceDepth(member.DeclaringType))
            .ThenBy(member => places[member])
            .ToList();
        type.Properties.Clear();
        stored.ForEach(type.Properties.Add);
    }

    private static string NameOf(Type type) => (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName ?? "";

    private static int InheritanceDepth(Type type) => type.BaseType is { } parent ? InheritanceDepth(parent) + 1 : 0;

    private sealed class Learned : IJsonTypeInfoResolver
    {
        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            if (Made.TryGetValue(type, out var make))
            {
                return make(options);
            }
            foreach (var formats in Formats)
            {
                if (formats.GetTypeInfo(type, options) is { } info)
                {
                    return info;
                }
            }
            return null;
        }
    }
}

/// <summary>A field or a property that keeps a value of its own, under its stored name.</summary>
/// <param name="SetBehind">For a property without a public setter, sets the value it keeps.</param>
public sealed record DeclaredMember(string Name, Action<object, object?>? SetBehind = null);
