using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.Shopping.Catalogue;
using Zelvik.Game.Shopping.Purchases;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping;

/// <summary>Joins the catalogue to the store for the whole run, and grants what is paid for, whichever scene is open.</summary>
internal sealed class ShopController
{
    private readonly Lifetime _subscriptions = new(App.Current);

    public ShopController(IStoreService service)
    {
        Store = new IapStore(service);
        Store.OnOnPriceUpdated.Subscribe(_subscriptions, Shop.OnOnPriceUpdated.Raise);
        Store.OnOnProductsPriceUpdated.Subscribe(_subscriptions, ProductsPriceUpdated);
        Store.OnOnPurchaseAvailable.Subscribe(_subscriptions, PurchaseAvailable);
        Store.OnOnPurchaseFailed.Subscribe(_subscriptions, Shop.OnOnPurchaseFailed.Raise);
        Store.OnOnPurchaseStart.Subscribe(_subscriptions, Shop.OnOnPurchaseStarted.Raise);
        Store.OnOnPurchaseSuccess.Subscribe(App.Current, PurchaseSuccess);
    }

    public IapStore Store { get; }

    /// <summary>Applied once a run, so a changed "shop_items" takes effect at the next start.</summary>
    public ShopCatalogue? Catalogue { get; private set; }

    /// <summary>Stops relaying the store's news. A payment is still granted, as the store will not deliver it again.</summary>
    public void RemoveAllListeners() => _subscriptions.Stop();

    public void PurchaseItem(string identifier)
    {
        if (Store.IsInitialized)
        {
            Store.BuyProductID(identifier);
        }
        else
        {
            Shop.OnOnPurchaseFailed.Raise(identifier, "Iap not initialized");
        }
    }

    /// <summary>Makes the items the catalogue, unless there is one. Returns why there still is none, or null.</summary>
    public string? AddShopItemsFetchedFromRemoteServer(List<ShopItemData>? items)
    {
        if (Catalogue is not null)
        {
            return null;
        }

        if (items is null or [])
        {
            return "Shop item not found";
        }

        try
        {
            Catalogue = new ShopCatalogue(items);
        }
        catch (InvalidDataException error)
        {
            var message = $"Failed to parse the shop items: {error.Message}";
            PrintLog.Warning(message);
            return message;
        }

        Shop.OnOnItemsFetched.Raise(items);
        Store.InitializeIapStore(items);
        return null;
    }

    private void ProductsPriceUpdated(IReadOnlyList<StoreProduct> products)
    {
        Catalogue?.TakePrices(products);
        Shop.OnOnProductsPriceUpdated.Raise(products);
    }

    private void PurchaseAvailable(string identifier, bool isAvailable)
    {
        Catalogue?.Find(identifier)?.availableForPurchase = true;
        Shop.OnOnProductAvailableToPurchase.Raise(identifier, isAvailable);
    }

    private void PurchaseSuccess(string identifier)
    {
        var item = Catalogue?.Find(identifier) ?? new ShopItemData();
        if (item.rewards.Count > 0)
        {
            RewardCollectingScript.CollectRewards(item.rewards, new RewardOptions { Message = "!!! Purchase Success !!!" });
        }

        Shop.OnOnPurchaseSuccess.Raise(item);
    }
}
