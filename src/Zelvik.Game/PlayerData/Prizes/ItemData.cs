namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>What a reward's item is, and which catalogue picture shows it.</summary>
public sealed class ItemData
{
    public string title { get; set; } = "";
    public string identifier { get; set; } = "";
    public string detail { get; set; } = "";
    public int is_currency { get; set; } = 1;
    public ImageData? image { get; set; }
    public string assetBundleIdentifier { get; set; } = "";
}
