/*
 * Gives the rest of the game one fixed entry to the shop, in front of a ShopController that is
 * made by Init. The signals belong to a State kept by the app, so others can subscribe before
 * there is a controller; Init then relays the controller's signals into them. Purchases and
 * queries are passed to the controller, and before Init they answer for themselves with null,
 * false, an empty string, -1 or a reported failure.
 */
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shopping.Catalogue;
using Zelvik.Services;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping;

/// <summary>
/// What is for sale, and the way to buy it. The plain queries give null until the catalogue has been applied; the first of the
/// asynchronous ones applies it.
/// </summary>
public static class Shop
{
    /// <summary>
    /// Raised once the items have become the catalogue, not at every request for them.
    /// </summary>
    public static Signal<List<ShopItemData>> OnOnItemsFetched => Run.ItemsFetched;

    public static Signal<string, decimal, string> OnOnPriceUpdated => Run.PriceUpdated;

    /// <summary>
    /// Raised after the catalogue has been given the same prices.
    /// </summary>
    public static Signal<IReadOnlyList<StoreProduct>> OnOnProductsPriceUpdated => Run.ProductsPriceUpdated;

    public static Signal<string, bool> OnOnProductAvailableToPurchase => Run.PurchaseAvailable;

    public static Signal<string> OnOnPurchaseStarted => Run.PurchaseStarted;

    /// <summary>Raised when the item's rewards are already owed to the player.</summary>
    public static Signal<ShopItemData> OnOnPurchaseSuccess => Run.PurchaseSuccess;

    /// <summary>Raised with the product and the reason.</summary>
    public static Signal<string, string> OnOnPurchaseFailed => Run.PurchaseFailed;

    private static State Run => App.Current.Get<State>();

    /// <summary>
    /// Makes the controller on the first call and does nothing on later ones, so the signals are
    /// not relayed twice.
    /// </summary>
    public static void Init()
    {
        if (Run.Controller is not null)
        {
            return;
        }

        var (controller, relays) = (Run.Controller = new ShopController(GameServices.Current.Store), Run.Relays);
        controller.OnItemsFetched.Subscribe(relays, OnOnItemsFetched.Raise);
        controller.OnPriceUpdated.Subscribe(relays, OnOnPriceUpdated.Raise);
        controller.OnProductsPriceUpdated.Subscribe(relays, OnOnProductsPriceUpdated.Raise);
        controller.OnPurchaseAvailable.Subscribe(relays, OnOnProductAvailableToPurchase.Raise);
        controller.OnPurchaseStarted.Subscribe(relays, OnOnPurchaseStarted.Raise);
        controller.OnPurchaseSuccess.Subscribe(relays, OnOnPurchaseSuccess.Raise);
        controller.OnPurchaseFailed.Subscribe(relays, OnOnPurchaseFailed.Raise);
        // Comes last, so that the relays are in place before the controller starts to pass on
        // store events.
        controller.InitializeAll();
    }

    /// <summary>
    /// Ends the relays and the controller's store subscriptions, but keeps the controller, so the
    /// queries go on answering. The controller's own handling of paid purchases lasts as long as
    /// the app and is not ended here.
    /// </summary>
    public static void RemoveListeners()
    {
        if (Run.Controller is { } controller)
        {
            controller.RemoveAllListeners();
            Run.Relays.Stop();
        }
    }

    public static void AddShopItems(List<ShopItemData> items)
    {
        // Makes sure there is a controller, which the next line relies on.
        Init();
        Run.Controller!.AddShopItemsFetchedFromRemoteServer(items);
    }

    public static void PurchaseItem(string identifier)
    {
        if (Run.Controller is { } controller && identifier.Length > 0)
        {
            controller.PurchaseItem(identifier);
        }
        else
        {
            // Reported through the same signal as a failure in the store, so listeners need no
            // second path.
            OnOnPurchaseFailed.Raise("Failed to purchase", "shop initialization failed");
        }
    }

    /// <summary>
    /// Needs the catalogue only; prices may still be missing.
    /// </summary>
    public static bool IsItemsFetchedAndReadyForBusiness() => Run.Controller?.IsItemsFetched() ?? false;

    public static List<ShopItemData>? GetAllItems() => Run.Controller?.GetAllItems();

    public static List<ShopItemData>? GetItemsOfType(string identifier) => Run.Controller?.GetItemsOfType(identifier);

    public static List<ShopItemData>? GetItemsOfType(CategoryData category) => Run.Controller?.GetItemsOfType(category);

    public static CategoryData[]? GetAllCategory() => Run.Controller?.GetAllCategory();

    public static Task<List<ShopItemData>?> GetAllItems_Async(Action<List<ShopItemData>>? onSuccess, Action<string>? onFailure) =>
        Ask((shop, answer, fail) => shop.GetAllItems_Async(answer, fail), onSuccess, onFailure);

    public static Task<List<ShopItemData>?> GetItemsOfType_Async(
        string identifier, Action<List<ShopItemData>>? onSuccess, Action<string>? onFailure) =>
        Ask((shop, answer, fail) => shop.GetItemsOfType_Cb(identifier, answer, fail), onSuccess, onFailure);

    public static Task<List<ShopItemData>?> GetItemsOfType_Async(
        CategoryData category, Action<List<ShopItemData>>? onSuccess, Action<string>? onFailure) =>
        GetItemsOfType_Async(category.identifier, onSuccess, onFailure);

    public static Task<CategoryData[]?> GetAllCategory_Async(Action<CategoryData[]>? onSuccess, Action<string>? onFailed) =>
        Ask((shop, answer, fail) => shop.GetAllCategory_Async(answer, fail), onSuccess, onFailed);

    /// <summary>Empty until the store has priced the product.</summary>
    public static string GetLocalizedPriceString(string id) => Run.Controller?.GetLocalizedPriceString(id) ?? "";

    /// <summary>-1 until the store has priced the product.</summary>
    public static decimal GetLocalizedPrice(string id) => Run.Controller?.GetLocalizedPrice(id) ?? -1;

    /// <summary>
    /// Runs a query with callbacks and also returns its answer as a task. The task is complete from
    /// the start, which works because the controller calls back before the query returns; an answer
    /// that came later would reach onSuccess but leave the task with null. A failure also gives
    /// null, with the reason going to onFailure alone.
    /// </summary>
    private static Task<T?> Ask<T>(
        Action<ShopController, Action<T>, Action<string>?> query, Action<T>? onSuccess, Action<string>? onFailure)
        where T : class
    {
        T? result = null;
        if (Run.Controller is { } controller)
        {
            query(controller, Succeed, onFailure);
        }
        else
        {
            onFailure?.Invoke("Shop not initialized yet");
        }

        return Task.FromResult(result);

        void Succeed(T answer)
        {
            result = answer;
            onSuccess?.Invoke(answer);
        }
    }

    private sealed class State
    {
        public ShopController? Controller { get; set; }
        public Lifetime Relays { get; } = new(App.Current);
        public Signal<List<ShopItemData>> ItemsFetched { get; } = new();
        public Signal<string, decimal, string> PriceUpdated { get; } = new();
        public Signal<IReadOnlyList<StoreProduct>> ProductsPriceUpdated { get; } = new();
        public Signal<string, bool> PurchaseAvailable { get; } = new();
        public Signal<string> PurchaseStarted { get; } = new();
        public Signal<ShopItemData> PurchaseSuccess { get; } = new();
        public Signal<string, string> PurchaseFailed { get; } = new();
    }
}
