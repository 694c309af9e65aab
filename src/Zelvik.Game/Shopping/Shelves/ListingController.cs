using Zelvik.Game.Shopping.Catalogue;

namespace Zelvik.Game.Shopping.Shelves;

/// <summary>A shelf of cards, in one row or in a grid of two. Cards are reused, and pop in one after another.</summary>
public sealed class ListingController(Node container, Func<Node> shopItemTemplate)
    : ItemListController<ShopItemData, ShopItemView>(container, shopItemTemplate)
{
    private const float Interval = 0.03f;

    /// <summary>The real seconds before the first card appears.</summary>
    public float Delay { get; init; }

    public Vector2 GetSizeForThePanel() => DataList.Count == 0 ? Vector2.Zero : ListingContainer.Measure(float.MaxValue);

    public void SetData(List<ShopItemData> shopItems, Action<ShopItemView> selected)
    {
        ManageTheList(shopItems);
        EnableTotalItems(shopItems.Count);
        (ListingContainer as Grid)?.Columns = (shopItems.Count + 1) / 2;
        foreach (var (index, item) in shopItems.Index())
        {
            var card = ViewItemList[index];
            card.SetData(item, selected);
            var entrance = card.Node.Get<PuchukEffect>() ?? card.Node.Attach(new PuchukEffect { PlaysOnEnable = false });
            entrance.Play(Delay + ((index + 1) * Interval));
        }
    }
}
