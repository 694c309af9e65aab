using System.Text.Json.Serialization;
using Zelvik.Tools.Crash;

namespace Zelvik.Tools;

/// <summary>What a crashing child and its parent hand each other, and what the child leaves behind.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Entry))]
[JsonSerializable(typeof(Handover))]
[JsonSerializable(typeof(Bookmark))]
internal sealed partial class StoredFormats : JsonSerializerContext;
