namespace Zelvik.Services.AssetDelivery;

/// <summary>Delivers groups of data and pictures by key or label. Every operation ends on a later frame.</summary>
public interface IAssetDelivery
{
    /// <summary>Finds how much is still to be downloaded: see <see cref="AssetOperation.DownloadSize"/>.</summary>
    AssetOperation GetDownloadSize(string keyOrLabel);

    /// <summary>Brings the files onto the device without loading anything.</summary>
    AssetOperation DownloadDependencies(string keyOrLabel);

    /// <summary>
    /// Loads the asset with this key, or all with this label, downloading what is missing. An unknown name fails.
    /// </summary>
    AssetOperation Load(string keyOrLabel);
}
