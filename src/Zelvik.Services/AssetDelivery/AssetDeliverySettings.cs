namespace Zelvik.Services.AssetDelivery;

/// <summary>The "assetDelivery" section of the service settings.</summary>
public sealed record AssetDeliverySettings
{
    /// <summary>
    /// The https or loopback address of a manifest whose assets replace the shipped ones. Empty: nothing is downloaded.
    /// </summary>
    public string Manifest { get; init; } = "";
}
