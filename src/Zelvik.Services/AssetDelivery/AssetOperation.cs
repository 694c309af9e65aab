namespace Zelvik.Services.AssetDelivery;

/// <summary>A request to the asset-delivery service, to be polled until it is done.</summary>
public sealed class AssetOperation
{
    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public string? Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>The bytes that were not on the device when the operation began.</summary>
    public long DownloadSize { get; set; }

    public IReadOnlyList<DeliveredAsset> Assets { get; private set; } = [];

    public bool IsReleased { get; private set; }

    public void Succeed(params IReadOnlyList<DeliveredAsset> assets) => (Assets, Progress, IsDone) = (assets, 1, true);

    public void Fail(string error) => (Error, IsDone) = (error, true);

    /// <summary>Lets go of the loaded assets.</summary>
    public void Release() => (Assets, IsReleased) = ([], true);
}
