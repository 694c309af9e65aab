using System.Text.Json.Serialization;
using Zelvik.Engine.Tests.Storage;

namespace Zelvik.Engine.Tests;

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(JsonTests.Player))]
[JsonSerializable(typeof(StoreTests.Purse))]
internal sealed partial class StoredFormats : JsonSerializerContext;
