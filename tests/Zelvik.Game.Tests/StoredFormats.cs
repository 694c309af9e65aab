using System.Text.Json.Serialization;
using Zelvik.Game.Look.Dialogs.Messages;
using Zelvik.Game.Tests.Foundation;
using Zelvik.Game.Tests.Shopping;

namespace Zelvik.Game.Tests;

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(StorageTests.Item[]))]
[JsonSerializable(typeof(JsonHelper.Wrapper<StorageTests.Item>))]
[JsonSerializable(typeof(StorageTests.Refusal))]
[JsonSerializable(typeof(APIServerErrorDto))]
[JsonSerializable(typeof(DayOfWeek[]))]
[JsonSerializable(typeof(ShopGames.CatalogueEntry))]
internal sealed partial class StoredFormats : JsonSerializerContext;
