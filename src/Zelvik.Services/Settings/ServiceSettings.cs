using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Zelvik.Engine.Storage;
using Zelvik.Services.Adverts;
using Zelvik.Services.AssetDelivery;
using Zelvik.Services.Consent;
using Zelvik.Services.Device;
using Zelvik.Services.Purchasing;
using Zelvik.Services.RemoteConfig;
using Zelvik.Services.Web;

namespace Zelvik.Services.Settings;

/// <summary>
/// The contents of the optional services.json in the data folder. With the defaults nothing leaves the machine.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The most bytes that the file may hold. It holds a few dozen settings, so anything larger is a mistake.</summary>
    public const int SizeLimit = 64 << 10;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter<StoreStartFailure>(allowIntegerValues: false),
            new JsonStringEnumConverter<PurchaseFailure>(allowIntegerValues: false),
            new JsonStringEnumConverter<AdvertFormat>(allowIntegerValues: false),
        },
        TypeInfoResolver = Json.Records,
    };

    private static JsonTypeInfo<ServiceSettings> TypeInfo =>
        (JsonTypeInfo<ServiceSettings>)Format.GetTypeInfo(typeof(ServiceSettings));

    public DeviceSettings Device { get; init; } = new();

    public PageSettings Pages { get; init; } = new();

    public WebSettings Web { get; init; } = new();

    public RemoteConfigSettings RemoteConfig { get; init; } = new();

    public AssetDeliverySettings AssetDelivery { get; init; } = new();

    public StoreSettings Store { get; init; } = new();

    public AdvertSettings Adverts { get; init; } = new();

    public ConsentSettings Consent { get; init; } = new();

    /// <summary>
    /// Reads the folder's settings file. A missing file gives the defaults; a bad one, and each number out of its range, also
    /// logs an error.
    /// </summary>
    public static ServiceSettings Load(string? dataFolder, Action<string> logError) =>
        Read(dataFolder, logError).WithinRange(logError);

    private static ServiceSettings Read(string? dataFolder, Action<string> logError)
    {
        if (dataFolder is null || !Names(Path.Combine(dataFolder, FileName)))
        {
            return new ServiceSettings();
        }

        // Read as any other file that the settings may name: from within the folder, an ordinary file, and small.
        var (text, refusal) = DataFolderFile.Read(dataFolder, FileName, SizeLimit);
        try
        {
            return JsonSerializer.Deserialize(text ?? throw new IOException(refusal), TypeInfo)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            logError($"{FileName} could not be read, so the defaults are used: {error.Message}");
            return new ServiceSettings();
        }
    }

    /// <summary>Whether anything at all has the name, be it a folder, a pipe or a link that leads nowhere.</summary>
    private static bool Names(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
