namespace Zelvik.Game.PlayerData.Belongings;

/// <summary>The shipped inventory items.</summary>
public sealed class InventoryDataList
{
    public List<InventoryData> InventoryList { get; set; } = [];
}
