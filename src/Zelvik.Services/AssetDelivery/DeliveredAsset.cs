namespace Zelvik.Services.AssetDelivery;

/// <summary>An asset that is on the device.</summary>
/// <param name="Key">Its key in the manifest.</param>
/// <param name="File">The full path of the asset itself.</param>
/// <param name="Dependencies">The full path of each file that it needs, by its name in the manifest.</param>
public sealed record DeliveredAsset(string Key, string File, IReadOnlyDictionary<string, string> Dependencies);
