/*
 * Keeps the state of one cosmetic item and tells listeners when it is equipped or unequipped.
 * EquippedValue is the plain stored value, while IsEquipped wraps it and raises OnEquipped, so
 * code that changes equipment has to assign IsEquipped. InventoryManager calls Reset when it wipes
 * the inventory, and reads IsEquipped to find categories in which nothing is equipped.
 */
using System.Text.Json.Serialization;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Belongings;

/// <summary>A cosmetic item that the player owns or can unlock. One item of each category is equipped.</summary>
public sealed class InventoryData : Data
{
    public string identifier { get; set; } = "";
    public string title { get; set; } = "";
    public string detail { get; set; } = "";
    public int is_currency { get; set; }
    public ImageData image { get; set; } = new();
    public CategoryData category { get; set; } = new();
    public bool claimed { get; set; }
    public bool isLock { get; set; }
    public UnlockCondition unlockCondition { get; set; } = new();
    public bool EquippedValue { get; set; }

    /// <summary>Makes the first assignment of <see cref="IsEquipped"/> tell the listeners even if it changes nothing.</summary>
    public bool _firstTimeSet { get; set; } = true;

    [JsonIgnore]
    public Signal<bool> OnEquipped { get; } = new();

    [JsonIgnore]
    public bool IsEquipped
    {
        get => EquippedValue;
        set
        {
            if (_firstTimeSet || EquippedValue != value)
            {
                (_firstTimeSet, EquippedValue) = (false, value);
                // Raised once both values are written, so a listener that reads IsEquipped gets
                // the new state.
                OnEquipped.Raise(value);
            }
        }
    }

    [JsonIgnore]
    public bool HasCondition => unlockCondition.identifier != "";

    public void Reset()
    {
        unlockCondition.valueObtained = 0;
        // An item without an unlock condition starts out unlocked.
        isLock = HasCondition;
        claimed = false;
        IsInUse = false;
        IsEquipped = false;
        FillImage();
    }

    public void FillImage()
    {
        // Only a blank image identifier takes the item's own, so an image named in the data keeps
        // its name.
        if (image.identifier == "")
        {
            image.identifier = identifier;
        }
    }
}
