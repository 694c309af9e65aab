/*
 * Builds the player's inventory by loading the shipped items, laying the stored ones over them by
 * identifier, and equipping a default wherever a category has nothing equipped. Changes to the
 * items stay in memory until Store writes the whole list, and listeners hear of them only through
 * Inform.
 */
namespace Zelvik.Game.PlayerData.Belongings;

/// <summary>Holds the inventory: the shipped items, overlaid by the stored copy.</summary>
public sealed class InventoryManager
{
    private const string KEY_Inventory_Data_store = "KEY_store_inventory_data";
    private const string Key_Reset = "reset_inventory";

    public InventoryManager()
    {
        var prefs = App.Current.Prefs;
        // A missing mark or a mark of 1 asks for a wipe. The stored file has to go before the load
        // below, or the old items would replace the ones just reset. Setting the mark to 0 keeps
        // the next start from wiping again.
        if (!prefs.Has(Key_Reset) || prefs.GetInt(Key_Reset) == 1)
        {
            FileCRUD.DeleteFile(KEY_Inventory_Data_store);
            Items.ForEach(item => item.Reset());
            prefs.SetInt(Key_Reset, 0);
        }
        SavedList.Load<InventoryData>(KEY_Inventory_Data_store, "Failed to get the saved inventory data: ").ForEach(ReplaceOrAdd);
        // Runs last because a stored item may bring its own equipped state.
        EquipDefaults();
    }

    public Signal<IReadOnlyList<InventoryData>> OnInventoryListUpdated { get; } = new();

    public List<InventoryData> Items { get; } = ShippedData.Load<InventoryDataList>("InventoryListObj").InventoryList;

    /// <summary>The items by category. Those without an identifier or a category are in none.</summary>
    public ILookup<string, InventoryData> Categories =>
        Items.Where(item => item.identifier != "" && item.category.identifier != "")
            .DistinctBy(item => (item.category.identifier, item.identifier))
            .ToLookup(item => item.category.identifier);

    public void ReplaceOrAdd(InventoryData data)
    {
        // A match is replaced at its own index, which keeps the list's order. The earlier object
        // leaves the list, and its OnEquipped listeners stay with it.
        var index = Items.FindIndex(item => item.identifier == data.identifier);
        if (index < 0)
        {
            Items.Add(data);
        }
        else
        {
            Items[index] = data;
        }
    }

    public void Inform(bool wanted = true)
    {
        if (wanted)
        {
            OnInventoryListUpdated.Raise(Items);
        }
    }

    public void Store() => FileCRUD.SaveToFile(JsonHelper.ToJson(Items), KEY_Inventory_Data_store);

    private void EquipDefaults()
    {
        foreach (var category in Categories.Where(category => !category.Any(item => item.IsEquipped)))
        {
            // A lookup has no empty groups, so First always finds an item. It is unlocked as well,
            // so that the default is not an equipped item that is still locked.
            var first = category.First();
            first.isLock = false;
            first.IsEquipped = true;
        }
    }
}
