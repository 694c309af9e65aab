using System.Text.Json.Serialization;
using Zelvik.Services.AssetDelivery;
using Zelvik.Services.Purchasing;
using Zelvik.Services.Settings;

namespace Zelvik.Services;

/// <summary>Every record that the services store, fetch or read from the data folder as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(AssetManifest))]
[JsonSerializable(typeof(List<StoreProduct>))]
[JsonSerializable(typeof(Payment?[]))]
[JsonSerializable(typeof(Payment[]))]
internal sealed partial class StoredFormats : JsonSerializerContext;
