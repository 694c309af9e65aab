using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zelvik.Game.Foundation.Storage;

/// <summary>Arrays as JSON, either bare or in the stored form <c>{"Items":[...]}</c>.</summary>
public static class JsonHelper
{
    /// <summary>The wrapped form.</summary>
    public static string ToJson<T>(IEnumerable<T> array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = [.. array] }, prettyPrint);

    /// <summary>The bare form.</summary>
    public static string ToJsonForNonClassArray<T>(IEnumerable<T> singleArray) => Json.Write(singleArray.ToArray());

    /// <summary>Reads the bare form.</summary>
    /// <exception cref="JsonException">The text is no such array.</exception>
    public static T[] FromJson<T>(string json) => WithoutNulls(Json.Read<T[]>(json));

    /// <summary>Reads the bare form from a text that may be missing or damaged.</summary>
    public static bool TryFromJson<T>(string? json, [NotNullWhen(true)] out T[]? items)
    {
        items = Json.TryRead<T[]>(json, out var read) ? WithoutNulls(read) : null;
        return items is not null;
    }

    /// <summary>Reads the wrapped form. An object without items gives an empty array.</summary>
    /// <exception cref="JsonException">The text is no such object.</exception>
    public static T[] FromJsonWithObject<T>(string json) => Json.Read<Wrapper<T>>(json).Items;

    private static T[] WithoutNulls<T>(T[] items) => Array.FindAll(items, item => item is not null);

    public sealed class Wrapper<T>
    {
        public T[] Items { get; set => field = WithoutNulls(value); } = [];
    }
}
