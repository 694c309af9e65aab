namespace Zelvik.Game.PlayerData.Belongings;

/// <summary>The heading over one category in a list of the inventory.</summary>
public sealed class InventoryHeaderData : Data
{
    public string identifier { get; set; } = "";

    public string title { get; set; } = "";
}
