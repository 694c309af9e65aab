/*
 * Shows the inventory as one shelf per category with a button for each item. Fill clears the
 * shelves and builds them again from Inventory, and it is handed down through Shelf to each item
 * as the callback to run after a change. That keeps captions and button styles in step with the
 * stored state.
 */
using Zelvik.Game.PlayerData.Belongings;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The inventory by category. A press unlocks a locked item and equips any other.</summary>
public static class InventoryDemo
{
    public static Popup Build()
    {
        var shelves = Column(Space.L).AtLeast(640);
        void Fill()
        {
            shelves.DestroyChildren();
            shelves.AddRange(Inventory.GetCategories().Select(Header).Select(header => Shelf(header, Fill)));
        }

        Fill();
        return new Popup("Inventory", shelves);
    }

    private static InventoryHeaderData Header(string category) =>
        new() { identifier = category, title = Inventory.GetTitleOfTheCategory(category)! };

    private static Column Shelf(InventoryHeaderData header, Action changed) => Column(Space.S,
        Texts.Caption(Markup.Literal(header.title)),
        Row(Space.M, Inventory.GetInventoryDataOfACategory(header.identifier)!.Select(item => Item(item, changed))));

    private static Node Item(InventoryData item, Action changed)
    {
        var caption = Markup.Literal(item.isLock ? $"Unlock {item.title}" : item.title);
        return item.IsEquipped ? Buttons.Go(caption, Press) : Buttons.Plain(caption, Press);

        void Press()
        {
            if (item.isLock)
            {
                // The shelves are rebuilt from the first callback only; the other one just logs
                // its text.
                Inventory.UnlockTheItem(item, item.unlockCondition.valueToUnlock, _ => changed(), text => PrintLog.Warning(text));
                // Leaves here so that unlocking an item does not also equip it.
                return;
            }

            Inventory.SetItemSelection(item.identifier, item.category.identifier);
            changed();
        }
    }
}
