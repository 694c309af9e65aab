/*
 * Groups the shop's items by category and keeps their prices up to date. The constructor sorts the
 * list into categories, fills in the rewards and lays the saved prices over the items, so that
 * prices can be shown before the store answers. TakePrices later overwrites them with the store's
 * figures and saves those for the next run. Prices are written into the item objects that were
 * handed in, so other holders of these items see them too.
 */
using System.Text.Json;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping.Catalogue;

/// <summary>The items on sale in this run, by category, with their prices: first the cached ones, then the store's.</summary>
public sealed class ShopCatalogue
{
    private const string KeyShopPriceData = "key_shop_price_data_list";

    /// <exception cref="InvalidDataException">An item has no category.</exception>
    public ShopCatalogue(List<ShopItemData> items)
    {
        Items = items;
        foreach (var group in items.GroupBy(CategoryOf))
        {
            var category = group.First().category!;
            // Two items whose own records both say "coins" form one group. The first item's record
            // becomes the key and replaces the others, so any item's category finds its group
            // here.
            Categories[category] = [.. group];
            Categories[category].ForEach(item => item.category = category);
        }

        items.ForEach(item => item.rewards.ForEach(reward => reward.FillItem()));
        // Should the save hold an identifier twice, its first price counts.
        Array.ForEach([.. LoadPrices().DistinctBy(price => price.identifier)], SetPrice);
    }

    public List<ShopItemData> Items { get; }

    /// <summary>In order of first appearance. The items of a category all share its first item's record of it.</summary>
    public OrderedDictionary<CategoryData, List<ShopItemData>> Categories { get; } = [];

    public ShopItemData? Find(string identifier) => Items.Find(item => item.identifier == identifier);

    /// <summary>
    /// An unknown or null category matches no entry, and the default entry's Value is null.
    /// </summary>
    public List<ShopItemData>? ItemsOf(string? category) =>
        Categories.FirstOrDefault(entry => entry.Key.identifier == category).Value;

    public void TakePrices(IEnumerable<StoreProduct> products)
    {
        // Products outside the catalogue are dropped. The save is replaced by this batch, not
        // merged with it.
        var prices = products.Where(product => Find(product.Identifier) is not null)
            .Select(product => new ShopPriceData(product.Identifier, product.Price, product.PriceText)).ToList();
        prices.ForEach(SetPrice);
        App.Current.Prefs.SetString(KeyShopPriceData, JsonHelper.ToJsonForNonClassArray(prices));
    }

    private static string CategoryOf(ShopItemData item) =>
        item.category?.identifier ?? throw new InvalidDataException($"{item.identifier} has no category.");

    private static ShopPriceData[] LoadPrices()
    {
        try
        {
            return App.Current.Prefs.GetString(KeyShopPriceData) is { Length: > 0 } text
                ? JsonHelper.FromJson<ShopPriceData>(text) : [];
        }
        catch (JsonException error)
        {
            PrintLog.Warning($"Failed to load the saved shop price data: {error.Message}");
            return [];
        }
    }

    private void SetPrice(ShopPriceData price)
    {
        if (Find(price.identifier) is { } item)
        {
            (item.price, item.localizedPriceString) = (price.price, price.localizedPrice);
        }
    }
}
