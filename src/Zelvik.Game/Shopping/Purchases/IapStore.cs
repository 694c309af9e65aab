/*
 * Brings the store up step by step and passes its prices, payments and failures on as signals.
 * InitializeIapStore serves for every step: it starts the services, then the store with its
 * product definitions, and once that runs it registers further items. The store answers through
 * the IStoreListener methods, and ServicesAnswered moves on from the first step. The steps share
 * _shopItems, the list handed in last, which also decides whether a payment is recognised.
 */
using Zelvik.Game.Shopping.Catalogue;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping.Purchases;

/// <summary>The only code that talks to the store: it registers the catalogue, starts purchases and accepts payments.</summary>
public sealed class IapStore : IStoreListener
{
    private const string Environment = "production";
    private const float RetryWaitGrowth = 0.5f;

    private readonly IStoreService _store;
    private List<ShopItemData> _shopItems = [];
    private bool _gameServiceInitialized;
    /// <summary>
    /// Seconds before a retry. Each retry that runs adds 0.5, so the waits go 0.25, 0.75, 1.25 and
    /// on; nothing here sets it back.
    /// </summary>
    private float _waitTimeForInitialize = 0.25f;

    public IapStore(IStoreService store)
    {
        _store = store;
        // The empty list starts the services alone. ServicesAnswered stops there when there are no
        // items, and the store itself waits for a catalogue.
        InitializeIapStore([]);
    }

    public Signal<string, bool> OnOnPurchaseAvailable { get; } = new();

    public Signal<string, decimal, string> OnOnPriceUpdated { get; } = new();

    public Signal<IReadOnlyList<StoreProduct>> OnOnProductsPriceUpdated { get; } = new();

    public Signal<string> OnOnPurchaseStart { get; } = new();

    /// <summary>Raised once for each payment, before the store is told that it is complete.</summary>
    public Signal<string> OnOnPurchaseSuccess { get; } = new();

    /// <summary>Raised with the product and the name of a <see cref="PurchaseFailure"/>.</summary>
    public Signal<string, string> OnOnPurchaseFailed { get; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// "subscription" matches Subscription whatever its case. A text that matches nothing falls to
    /// the enum's zero value.
    /// </summary>
    public static ProductType GetProductTypeOfTheItem(ShopItemData item) => Enum.GetValues<ProductType>()
        .FirstOrDefault(type => type.ToString().Equals(item.type, StringComparison.OrdinalIgnoreCase));

    /// <summary>Takes the next step: starts the store's services, starts the store, or adds the items to it.</summary>
    public void InitializeIapStore(List<ShopItemData> shopItems)
    {
        // Kept before the branch because the services may answer later, and ServicesAnswered then
        // goes on with whichever list came last.
        _shopItems = shopItems;
        if (!_gameServiceInitialized)
        {
            _store.StartServices(Environment, ServicesAnswered);
        }
        else if (IsInitialized)
        {
            AddAdditionalProducts(shopItems);
        }
        else
        {
            _store.Start(Definitions(shopItems), this);
        }
    }

    public void InitializeIapStoreWithDelay(List<ShopItemData> shopItems)
    {
        // Checked only when the retry is planned. If the store comes up during the wait, the retry
        // just registers the items.
        if (IsInitialized)
        {
            return;
        }

        App.Current.After(_waitTimeForInitialize, () =>
        {
            _waitTimeForInitialize += RetryWaitGrowth;
            InitializeIapStore(shopItems);
        });
    }

    public void AddAdditionalProducts(List<ShopItemData> shopItems)
    {
        if (IsInitialized && shopItems.Count > 0)
        {
            _store.Register(Definitions(shopItems), OnShopItemAddingSuccess, OnShopItemAddingFailure);
        }
    }

    public void BuyProductID(string productId)
    {
        // Raised ahead of the checks, so a refusal below also reaches listeners as a start
        // followed by a failure.
        OnOnPurchaseStart.Raise(productId);
        if (!IsInitialized)
        {
            OnPurchaseFailed(productId, PurchaseFailure.PurchasingUnavailable);
            PrintLog.Log("BuyProductID FAIL. Not initialized.");
            // This only tries to bring the store up again. The product asked for is not
            // remembered, so the player has to buy it anew.
            InitializeIapStoreWithDelay(_shopItems);
        }
        else if (GetProductFromId(productId) is { IsAvailable: true })
        {
            App.Current.Log($"Purchasing product asychronously: '{productId}'");
            _store.Purchase(productId);
        }
        else
        {
            OnPurchaseFailed(productId, PurchaseFailure.ProductUnavailable);
            PrintLog.Log("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public StoreProduct? GetProductFromId(string id) =>
        IsInitialized ? _store.Products.FirstOrDefault(product => product.Identifier == id) : null;

    /// <summary>
    /// -1 means that the product is unknown or the store is not running, which keeps it apart from
    /// a price of 0.
    /// </summary>
    public decimal GetLocalizedPriceFromId(string id) => GetProductFromId(id)?.Price ?? -1;

    public string GetLocalizedPriceStringFromId(string id) => GetProductFromId(id)?.PriceText ?? "";

    public ShopItemData? GetShopItemFromId(string identifier) => _shopItems.Find(item => item.identifier == identifier);

    public void OnInitialized()
    {
        PrintLog.Log("IAP initialized");
        // Set before the signals and the registration: until then GetProductFromId returns null
        // and AddAdditionalProducts does nothing.
        IsInitialized = true;
        foreach (var product in _store.Products)
        {
            OnOnPriceUpdated.Raise(product.Identifier, product.Price, product.PriceText);
            OnOnPurchaseAvailable.Raise(product.Identifier, product.IsAvailable);
        }

        // The current list may be newer than the one the store was started with. Success raises
        // OnOnProductsPriceUpdated with all the store's products; failure is only logged.
        AddAdditionalProducts(_shopItems);
    }

    public void OnInitializeFailed(StoreStartFailure reason, string? message)
    {
        PrintLog.Log($"OnInitializeFailed InitializationFailureReason:{reason}");
        if (message is not null)
        {
            ReportsLog.CrashExceptionLog($"Failed to initialized iap store {reason} {message}");
        }
    }

    public PaymentAnswer ProcessPurchase(Payment payment)
    {
        // The item must be in the current list and also marked as available; a payment that
        // arrives before either is true stays pending.
        if (GetShopItemFromId(payment.ProductId) is not { availableForPurchase: true })
        {
            // The player has paid: the store keeps the payment until a catalogue says what it bought.
            PrintLog.Log($"ProcessPurchase: FAIL. Unrecognized product: '{payment.ProductId}'");
            return PaymentAnswer.Pending;
        }

        // The payment is noted before the signal goes out. One delivered again skips the signal
        // but still gets Complete, so that the store can close it.
        if (GrantedPayments.Add(payment.TransactionId))
        {
            App.Current.LogOnceStored($"Purchase success for product {payment.ProductId}");
            OnOnPurchaseSuccess.Raise(payment.ProductId);
        }

        return PaymentAnswer.Complete;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason) =>
        OnOnPurchaseFailed.Raise(productId, reason.ToString());

    private static IEnumerable<ProductDefinition> Definitions(List<ShopItemData> items) =>
        items.Select(item => new ProductDefinition(item.identifier, GetProductTypeOfTheItem(item)));

    private static void OnShopItemAddingFailure(StoreStartFailure reason, string failureReason) =>
        App.Current.Log($"Fetching additional item failed for the specified reason: {failureReason}");

    private void OnShopItemAddingSuccess() => OnOnProductsPriceUpdated.Raise(_store.Products);

    private void ServicesAnswered(bool started)
    {
        // Several calls may have asked for the services before the first answer, and only the
        // first success counts. After a failure the flag stays false, so the next
        // InitializeIapStore asks again.
        if (!started || _gameServiceInitialized)
        {
            return;
        }

        _gameServiceInitialized = true;
        if (_shopItems.Count > 0)
        {
            InitializeIapStore(_shopItems);
        }
    }
}
