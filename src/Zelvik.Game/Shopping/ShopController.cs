/*
 * Holds the run's catalogue and passes events between it, the IapStore and its own signals. Items
 * come in through GetShopItems or AddShopItemsFetchedFromRemoteServer; the first valid list
 * becomes the catalogue, is announced, and starts the store. Prices and purchase events then come
 * back from the store, update the catalogue where needed and are raised again for listeners. Store
 * events other than a successful purchase pass through only between SubscribeToEvents and
 * UnSubscribeToEvents.
 */
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shopping.Catalogue;
using Zelvik.Game.Shopping.Purchases;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping;

/// <summary>Joins the catalogue to the store for the whole run, and grants what is paid for, whichever scene is open.</summary>
public sealed class ShopController
{
    private readonly IapStore _iapStore;
    /// <summary>
    /// Covers the store events that may be stopped and started again; the one for successful
    /// purchases is outside it.
    /// </summary>
    private Lifetime? _subscriptions;

    // Applied once a run, so a changed "shop_items" takes effect at the next start.
    private ShopCatalogue? _catalogue;

    public ShopController(IStoreService service)
    {
        _iapStore = new IapStore(service);

        // This one never ends, as the store does not deliver a payment again.
        _iapStore.OnOnPurchaseSuccess.Subscribe(App.Current, PurchaseSuccess);
    }

    public Signal<List<ShopItemData>> OnItemsFetched { get; } = new();

    public Signal<string, decimal, string> OnPriceUpdated { get; } = new();

    public Signal<IReadOnlyList<StoreProduct>> OnProductsPriceUpdated { get; } = new();

    public Signal<string, bool> OnPurchaseAvailable { get; } = new();

    public Signal<string> OnPurchaseStarted { get; } = new();

    public Signal<ShopItemData> OnPurchaseSuccess { get; } = new();

    public Signal<string, string> OnPurchaseFailed { get; } = new();

    public void SubscribeToEvents()
    {
        // Ends the earlier subscriptions first, so a second call does not deliver each event
        // twice.
        UnSubscribeToEvents();
        _subscriptions = new Lifetime(App.Current);
        _iapStore.OnOnPriceUpdated.Subscribe(_subscriptions, OnPriceUpdated.Raise);
        _iapStore.OnOnProductsPriceUpdated.Subscribe(_subscriptions, ProductsPriceUpdated);
        _iapStore.OnOnPurchaseAvailable.Subscribe(_subscriptions, PurchaseAvailable);
        _iapStore.OnOnPurchaseFailed.Subscribe(_subscriptions, OnPurchaseFailed.Raise);
        _iapStore.OnOnPurchaseStart.Subscribe(_subscriptions, OnPurchaseStarted.Raise);
    }

    public void UnSubscribeToEvents() => _subscriptions?.Stop();

    public void InitializeAll() => SubscribeToEvents();

    public void RemoveAllListeners() => UnSubscribeToEvents();

    public void PurchaseItem(string identifier)
    {
        if (_iapStore.IsInitialized)
        {
            _iapStore.BuyProductID(identifier);
        }
        else
        {
            OnPurchaseFailed.Raise(identifier, "Iap not initialized");
        }
    }

    public bool IsItemsFetched() => _catalogue is not null;

    public List<ShopItemData>? GetAllItems() => _catalogue?.Items;

    public List<ShopItemData>? GetItemsOfType(string identifier) => _catalogue?.ItemsOf(identifier);

    public List<ShopItemData>? GetItemsOfType(CategoryData category) => _catalogue?.Categories.GetValueOrDefault(category);

    public CategoryData[]? GetAllCategory() => _catalogue?.Categories.Keys.ToArray();

    public string GetLocalizedPriceString(string id) => _iapStore.GetLocalizedPriceStringFromId(id);

    public decimal GetLocalizedPrice(string id) => _iapStore.GetLocalizedPriceFromId(id);

    /// <summary>Answers at once, applying the remote list if there is no catalogue yet.</summary>
    /// <param name="refetch">Hand on the latest remote list, though the catalogue stays as it is.</param>
    public void GetShopItems(
        Action<List<ShopItemData>, OrderedDictionary<CategoryData, List<ShopItemData>>>? onSuccess,
        Action<string>? onFailed,
        bool refetch = false)
    {
        // The remote list is read when a refetch is asked for or there is no catalogue; otherwise
        // the catalogue's own items serve. The list pattern turns away both null and an empty
        // list.
        if ((refetch || _catalogue is null ? RemoteConfigHelper.ShopItemList : _catalogue.Items) is not [_, ..] items)
        {
            onFailed?.Invoke("Shop item not found");
        }
        else if (AddShopItemsFetchedFromRemoteServer(items) is { } error)
        {
            onFailed?.Invoke(error);
        }
        else
        {
            // A null error for a list with items means that a catalogue exists, so it can be read
            // here. After a refetch the items may differ from the ones behind these categories.
            onSuccess?.Invoke(items, _catalogue!.Categories);
        }
    }

    public void GetAllItems_Async(Action<List<ShopItemData>> onSuccess, Action<string>? onFailure) =>
        GetShopItems((items, _) => onSuccess(items), onFailure);

    public void FetchAllStoreItems_Async(Action<List<ShopItemData>> onSuccess, Action<string>? onFailure) =>
        GetShopItems((items, _) => onSuccess(items), onFailure, refetch: true);

    public void GetAllCategory_Async(Action<CategoryData[]> onSuccess, Action<string>? onFailed) =>
        GetShopItems((_, categories) => onSuccess([.. categories.Keys]), onFailed);

    /// <summary>
    /// The items handed over by GetShopItems are not used: the call is there to make sure of a
    /// catalogue, in which the category is then looked up.
    /// </summary>
    public void GetItemsOfType_Cb(string category, Action<List<ShopItemData>> onSuccess, Action<string>? onFailure) =>
        GetShopItems((_, _) =>
        {
            if (GetItemsOfType(category) is { } items)
            {
                onSuccess(items);
            }
            else
            {
                onFailure?.Invoke("Category not found");
            }
        }, onFailure);

    /// <summary>Makes the items the catalogue, unless there is one. Returns what is wrong with them, or null.</summary>
    public string? AddShopItemsFetchedFromRemoteServer(List<ShopItemData> items)
    {
        // Null here means nothing to complain of, not that the items were taken.
        if (_catalogue is not null || items.Count == 0)
        {
            return null;
        }

        try
        {
            _catalogue = new ShopCatalogue(items);
        }
        catch (InvalidDataException error)
        {
            // The catalogue is still null after this, so a later call can try again with another
            // list.
            var message = $"Failed to parse the shop items: {error.Message}";
            PrintLog.Warning(message);
            return message;
        }

        // Listeners get the items before the store is started with them, and so ahead of the
        // prices it reports for them.
        OnItemsFetched.Raise(items);
        _iapStore.InitializeIapStore(items);
        return null;
    }

    private void ProductsPriceUpdated(IReadOnlyList<StoreProduct> products)
    {
        // Prices go in first, so that listeners who read the items find them updated.
        _catalogue?.TakePrices(products);
        OnProductsPriceUpdated.Raise(products);
    }

    private void PurchaseAvailable(string identifier, bool isAvailable)
    {
        _catalogue?.Find(identifier)?.availableForPurchase = true;
        OnPurchaseAvailable.Raise(identifier, isAvailable);
    }

    private void PurchaseSuccess(string identifier)
    {
        // A product the catalogue does not hold gives a blank item, so that the success is still
        // announced.
        var item = _catalogue?.Find(identifier) ?? new ShopItemData();
        if (item.rewards.Count > 0)
        {
            // Granted before the signal is raised, as its listeners may count on the rewards being
            // owed already.
            RewardCollectingScript.CollectRewards(item.rewards, new RewardOptions { Message = "!!! Purchase Success !!!" });
        }

        OnPurchaseSuccess.Raise(item);
    }
}
