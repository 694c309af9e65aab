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
    public static Signal<List<ShopItemData>> OnOnItemsFetched => Run.ItemsFetched;

    public static Signal<string, decimal, string> OnOnPriceUpdated => Run.PriceUpdated;

    public static Signal<IReadOnlyList<StoreProduct>> OnOnProductsPriceUpdated => Run.ProductsPriceUpdated;

    public static Signal<string, bool> OnOnProductAvailableToPurchase => Run.PurchaseAvailable;

    public static Signal<string> OnOnPurchaseStarted => Run.PurchaseStarted;

    /// <summary>Raised when the item's rewards are already owed to the player.</summary>
    public static Signal<ShopItemData> OnOnPurchaseSuccess => Run.PurchaseSuccess;

    /// <summary>Raised with the product and the reason.</summary>
    public static Signal<string, string> OnOnPurchaseFailed => Run.PurchaseFailed;

    private static State Run => App.Current.Get<State>();

    private static ShopCatalogue? Catalogue => Run.Controller?.Catalogue;

    public static void Init() => Run.Controller ??= new ShopController(GameServices.Current.Store);

    public static void RemoveListeners() => Run.Controller?.RemoveAllListeners();

    public static void AddShopItems(List<ShopItemData> items)
    {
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
            OnOnPurchaseFailed.Raise("Failed to purchase", "shop initialization failed");
        }
    }

    public static bool IsItemsFetchedAndReadyForBusiness() => Catalogue is not null;

    public static List<ShopItemData>? GetAllItems() => Catalogue?.Items;

    public static List<ShopItemData>? GetItemsOfType(string identifier) => Catalogue?.ItemsOf(identifier);

    public static List<ShopItemData>? GetItemsOfType(CategoryData category) => Catalogue?.Categories.GetValueOrDefault(category);

    public static CategoryData[]? GetAllCategory() => Catalogue?.Categories.Keys.ToArray();

    public static Task<List<ShopItemData>?> GetAllItems_Async(Action<List<ShopItemData>>? onSuccess, Action<string>? onFailure) =>
        Ask(GetAllItems, onSuccess, onFailure);

    public static Task<List<ShopItemData>?> GetItemsOfType_Async(
        string identifier, Action<List<ShopItemData>>? onSuccess, Action<string>? onFailure) =>
        Ask(() => GetItemsOfType(identifier), onSuccess, onFailure);

    public static Task<List<ShopItemData>?> GetItemsOfType_Async(
        CategoryData category, Action<List<ShopItemData>>? onSuccess, Action<string>? onFailure) =>
        GetItemsOfType_Async(category.identifier, onSuccess, onFailure);

    public static Task<CategoryData[]?> GetAllCategory_Async(Action<CategoryData[]>? onSuccess, Action<string>? onFailed) =>
        Ask(GetAllCategory, onSuccess, onFailed);

    /// <summary>Empty until the store has priced the product.</summary>
    public static string GetLocalizedPriceString(string id) => Run.Controller?.Store.GetProductFromId(id)?.PriceText ?? "";

    /// <summary>-1 until the store has priced the product.</summary>
    public static decimal GetLocalizedPrice(string id) => Run.Controller?.Store.GetProductFromId(id)?.Price ?? -1;

    private static Task<T?> Ask<T>(Func<T?> query, Action<T>? onSuccess, Action<string>? onFailure) where T : class
    {
        var failure = Run.Controller is { } controller
            ? controller.AddShopItemsFetchedFromRemoteServer(RemoteConfigHelper.ShopItemList)
            : "Shop not initialized yet";
        var result = query();
        if (result is null)
        {
            onFailure?.Invoke(failure ?? "Category not found");
        }
        else
        {
            onSuccess?.Invoke(result);
        }

        return Task.FromResult(result);
    }

    private sealed class State
    {
        public ShopController? Controller { get; set; }
        public Signal<List<ShopItemData>> ItemsFetched { get; } = new();
        public Signal<string, decimal, string> PriceUpdated { get; } = new();
        public Signal<IReadOnlyList<StoreProduct>> ProductsPriceUpdated { get; } = new();
        public Signal<string, bool> PurchaseAvailable { get; } = new();
        public Signal<string> PurchaseStarted { get; } = new();
        public Signal<ShopItemData> PurchaseSuccess { get; } = new();
        public Signal<string, string> PurchaseFailed { get; } = new();
    }
}
