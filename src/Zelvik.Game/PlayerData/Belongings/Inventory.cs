/*
 * A static front to the InventoryManager held by the running app, with no state of its own.
 * Lookups by identifier search all items, while category calls go through the manager's
 * Categories. Additions and replacements check for the item first and then meet in Put. Most
 * changes end by calling Inform, and equipping or unlocking also calls Store.
 */
using System.Text.Json;

namespace Zelvik.Game.PlayerData.Belongings;

/// <summary>The player's cosmetic items by category: which are unlocked, and which one of each is equipped.</summary>
public static class Inventory
{
    public static Signal<IReadOnlyList<InventoryData>> OnInventoryListUpdated => Manager.OnInventoryListUpdated;

    private static InventoryManager Manager => App.Current.Get<InventoryManager>();

    public static void Init(bool triggerUpdateEvents) => Manager.Inform(triggerUpdateEvents);

    public static IReadOnlyList<InventoryData> GetAllInventoryInList() => Manager.Items;

    public static List<string> GetCategories() => [.. Manager.Categories.Select(category => category.Key)];

    /// <summary>
    /// Gives null rather than an empty list, so a caller that gets a list may take its first item,
    /// as GetTitleOfTheCategory does.
    /// </summary>
    public static List<InventoryData>? GetInventoryDataOfACategory(string category) =>
        Manager.Categories[category].ToList() is { Count: > 0 } items ? items : null;

    public static string? GetTitleOfTheCategory(string category) => GetInventoryDataOfACategory(category)?[0].category.title;

    public static InventoryData? GetData(string identifier) => Manager.Items.Find(item => item.identifier == identifier);

    /// <summary>
    /// Calls FillImage on the equipped item before handing it out; null means nothing in the
    /// category is equipped.
    /// </summary>
    public static InventoryData? GetSelectedItemOfCategory(string category)
    {
        var equipped = Manager.Categories[category].FirstOrDefault(item => item.IsEquipped);
        equipped?.FillImage();
        return equipped;
    }

    /// <summary>
    /// Skips an item without an identifier, or one whose identifier is already taken in any
    /// category, so existing progress is not overwritten.
    /// </summary>
    public static void AddInventory(InventoryData dataToAdd, bool informOther)
    {
        if (dataToAdd.identifier != "" && GetData(dataToAdd.identifier) is null)
        {
            Put(dataToAdd, informOther);
        }
    }

    /// <summary>
    /// Adds each item with informing off, then informs once for the whole list.
    /// </summary>
    public static void AddInventoryList(IEnumerable<InventoryData> list)
    {
        foreach (var item in list)
        {
            AddInventory(item, informOther: false);
        }
        Manager.Inform();
    }

    /// <summary>
    /// The reverse of AddInventory: it acts only if the item is already in its category, and
    /// otherwise does nothing.
    /// </summary>
    public static void ReplaceInventory(InventoryData dataToAdd, bool inform)
    {
        if (IsIn(dataToAdd.category.identifier, dataToAdd.identifier))
        {
            Put(dataToAdd, inform);
        }
    }

    public static void RemoveFromInventory(InventoryData data)
    {
        Manager.Items.Remove(data);
        Manager.Inform();
    }

    public static void SetItemSelection(string itemIdentifier, string category)
    {
        // Checked before the loop, since an identifier from elsewhere would match nothing and
        // leave the whole category unequipped.
        if (!IsIn(category, itemIdentifier))
        {
            PrintLog.Warning($"{itemIdentifier} is not of {category} so not updating.");
            return;
        }
        foreach (var item in Manager.Categories[category])
        {
            item.IsEquipped = item.identifier == itemIdentifier;
        }
        Manager.Inform();
        Manager.Store();
    }

    /// <summary>
    /// Counts one step towards the goal, if the step is of the kind the item asks for.
    /// </summary>
    public static void IncreaseUnlockValue(InventoryData data, string unlockIdentifier)
    {
        var goal = data.unlockCondition;
        if (goal.identifier != unlockIdentifier)
        {
            return;
        }
        goal.valueObtained++;
        // The &= can clear the lock but never set it again. With a goal of 3, the third step makes
        // 3 < 3 false and unlocks the item.
        data.isLock &= goal.valueObtained < goal.valueToUnlock;
        Manager.Inform();
        Manager.Store();
    }

    /// <summary>
    /// Calls exactly one of the two callbacks. The value is only compared with the price, not
    /// deducted. On success the lock is already cleared when onSuccess runs, and Store follows it,
    /// so an exception from the callback would skip the storing.
    /// </summary>
    public static void UnlockTheItem(InventoryData data, long value, Action<InventoryData> onSuccess, Action<string> onFailed)
    {
        if (!data.isLock)
        {
            onFailed($"{data.identifier} is already unlocked.");
            return;
        }
        if (value < data.unlockCondition.valueToUnlock)
        {
            onFailed($"Failed to unlock the item {data.identifier}");
            return;
        }
        data.isLock = false;
        onSuccess(data);
        Manager.Store();
    }

    /// <summary>Merges a bare JSON array of items, keeping the player's progress on those already known.</summary>
    public static void AddOrUpdateInventory(string inventoryData)
    {
        try
        {
            // OfType drops null entries of the array.
            foreach (var item in JsonHelper.FromJson<InventoryData>(inventoryData).OfType<InventoryData>())
            {
                Merge(item);
            }
        }
        catch (JsonException failure)
        {
            PrintLog.Error($"Failed to parse the inventory data: {failure.Message}");
        }
    }

    /// <summary>
    /// A new item is locked exactly when it has a condition, whatever its JSON says of the lock. A
    /// known one takes over only a named image and, while still locked, the kind of its unlock
    /// condition; its count, goal and equipped state stay.
    /// </summary>
    private static void Merge(InventoryData item)
    {
        if (GetData(item.identifier) is not { } known)
        {
            item.isLock = item.HasCondition;
            AddInventory(item, informOther: false);
            return;
        }
        if (item.image.identifier != "")
        {
            known.image = item.image;
        }
        if (known.isLock && item.HasCondition)
        {
            known.unlockCondition.identifier = item.unlockCondition.identifier;
        }
    }

    private static bool IsIn(string category, string identifier) =>
        Manager.Categories[category].Any(item => item.identifier == identifier);

    private static void Put(InventoryData item, bool inform)
    {
        Manager.ReplaceOrAdd(item);
        Manager.Inform(inform);
    }
}
