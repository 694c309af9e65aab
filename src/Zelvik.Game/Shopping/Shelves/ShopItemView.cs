/*
 * Fills a card from a ShopItemData and passes taps back to whoever supplied it. SetData stores the
 * item and the callback, then writes picture, price, title and reward lines through the layout. A
 * tap on the card's button reaches OnSelected, which hands over this view so that the receiver can
 * read the item with GetShopItem.
 */
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shopping.Catalogue;

namespace Zelvik.Game.Shopping.Shelves;

/// <summary>The card of one item: its picture, title and price, and a line for each reward.</summary>
public sealed class ShopItemView(ShopItemLayout view) : ItemView(view.Title, view.Picture)
{
    private const string UnknownPrice = "Buy";

    private readonly List<ItemNameAndImageUpdater> _subRewardItems = [];
    private Action<ShopItemView>? _selected;
    private ShopItemData? _data;

    public void SetData(ShopItemData data, Action<ShopItemView> selected)
    {
        (_data, _selected) = (data, selected);
        SetImage(Images.GetImage(data.image?.identifier) ?? ShopItemLayout.DefaultImage);
        SetPrice(data.localizedPriceString);
        SetTitle(data.title);
        UpdateSubItems(data.rewards.FindAll(reward => reward.item is not null));
        // Clears a discount left from an earlier item.
        SetDiscountOffer(showOffer: false, "");
    }

    public void SetPrice(string? text) => view.Price.Text = string.IsNullOrEmpty(text) ? UnknownPrice : Markup.Literal(text);

    public void SetDiscountOffer(bool showOffer, string offer) => (view.Discount.Active, view.Discount.Text) = (showOffer, offer);

    public ShopItemData? GetShopItem() => _data;

    public bool HasData() => _data is not null;

    public void OnSelected() => _selected?.Invoke(this);

    protected override void OnWake() => Listen(view.Button.Clicked, OnSelected);

    private void UpdateSubItems(List<RewardData> rewards)
    {
        // Lines are only added, never removed: a card with three lines given one reward keeps all
        // three, hides the last two and hands them null.
        while (_subRewardItems.Count < rewards.Count)
        {
            _subRewardItems.Add(view.AddRewardLine());
        }

        foreach (var (index, line) in _subRewardItems.Index())
        {
            line.Node.Active = index < rewards.Count;
            line.SetData(rewards.ElementAtOrDefault(index));
        }
    }
}
