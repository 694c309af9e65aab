namespace Zelvik.Services.AssetDelivery;

/// <summary>Where a file belongs on the device, and, unless it is shipped, where it comes from.</summary>
internal sealed record AssetFile(string Place, Uri? Source = null, long Size = 0)
{
    public bool IsMissing => Source is not null && !File.Exists(Place);
}
