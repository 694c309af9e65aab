namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>The category of a shop tab or an inventory item.</summary>
public sealed class CategoryData
{
    public string identifier { get; set; } = "";
    public string title { get; set; } = "";
    public string detail { get; set; } = "";
    public ImageData image { get; set; } = new();
}
