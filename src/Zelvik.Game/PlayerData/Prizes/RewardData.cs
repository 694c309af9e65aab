using System.Text.Json.Serialization;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>How much of which item a shop pack, daily reward or achievement gives.</summary>
public sealed class RewardData
{
    public long amount { get; set; }

    /// <summary>"coin", "gem" or "xp".</summary>
    public string itemIdentifier { get; set; } = "";

    /// <summary>May be missing in stored and remote data: see <see cref="FillItem"/>.</summary>
    public ItemData? item { get; set; }

    /// <summary>What to pay. Some data names it only inside the item.</summary>
    [JsonIgnore]
    public string Kind => string.IsNullOrEmpty(itemIdentifier) ? item?.identifier ?? "" : itemIdentifier;

    public static RewardData Of(string identifier, long amount) =>
        new() { amount = amount, itemIdentifier = identifier, item = Rewards.GetItemDataOfIdentifier(identifier, amount) };

    public void FillItem()
    {
        if (string.IsNullOrEmpty(item?.identifier) && !string.IsNullOrEmpty(itemIdentifier))
        {
            item = Rewards.GetItemDataOfIdentifier(itemIdentifier, amount);
        }
    }
}
