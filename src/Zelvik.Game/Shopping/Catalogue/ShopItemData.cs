using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shopping.Catalogue;

/// <summary>One entry of the shop's catalogue.</summary>
public sealed class ShopItemData : ShopBaseItemData
{
    /// <summary>The store's name for the product.</summary>
    public string identifier { get; set; } = "";

    public int active { get; set; }

    public string title { get; set; } = "";

    public string detail { get; set; } = "";

    /// <summary>"Consumable", "NonConsumable" or "Subscription", in any case. Anything else counts as consumable.</summary>
    public string type { get; set; } = "";

    public string validity { get; set; } = "";

    public string store { get; set; } = "";

    public ImageData? image { get; set; }

    public CategoryData? category { get; set; }

    /// <summary>What one purchase grants, already scaled to the player's level.</summary>
    public List<RewardData> rewards { get; set; } = [];

    public decimal price { get; set; }

    public string? localizedPriceString { get; set; }

    /// <summary>Set once the store has reported the product, whether or not it offers it.</summary>
    public bool availableForPurchase { get; set; }
}
