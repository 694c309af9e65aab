/*
 * Links the shop's signals to what the lobby shows. Init, run once the privacy policy is accepted
 * or when the shop is first asked for, listens for items, prices and purchases; ShopItemFetched
 * groups the items and raises them for the open panel, while purchase events go to the status
 * display. The signals and the price count sit in a State kept by the app, whereas the grouped
 * items belong to this helper. Separately, RequestingCollectAvailabilityCheckInShop follows the
 * two reward timers and raises whether one can be collected.
 */
using Zelvik.Game.Shopping.Catalogue;
using Zelvik.Game.Shopping.Gifts;
using Zelvik.Game.Shopping.Purchases;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping;

/// <summary>
/// The lobby's side of the shop. It opens the panel, groups the catalogue for it, shows how a purchase is going, and watches
/// the two timed rewards while the panel is closed.
/// </summary>
public sealed class ShopHelper(
    Popup shopPanel, PurchaseStatus status, FreeRewardOnTimer freeReward, ShopRewardedAdButton adButton)
    : Singleton<ShopHelper>
{
    private const string NotReadyMessage = "Shop not ready";

    private OrderedDictionary<string, List<ShopItemData>> _categorizedItems = [];
    private Lifetime? _watchingTimers;
    private bool _initialized;

    public static Signal<OrderedDictionary<string, List<ShopItemData>>> OnItemFetchAndCategorised => App.Get<State>().Categorised;

    /// <summary>Raised with whether something in the shop can be collected for free.</summary>
    public static Signal<bool> OnShopCollectableAvailablilityChange => App.Get<State>().Collectable;

    public bool IsShopReady => _categorizedItems.Count > 0 && App.Get<State>().PricesReported > 0;

    /// <summary>The items by the identifier of their category, in the catalogue's order.</summary>
    public OrderedDictionary<string, List<ShopItemData>> GetCategorizedItems() => _categorizedItems;

    public void Init()
    {
        // Init is reached from OnStart, the policy signal and TryOpeningShopPanel; a second pass
        // would handle each purchase event twice.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        Listen(Shop.OnOnPurchaseSuccess, _ => status.PurchaseSuccess());
        Listen(Shop.OnOnPurchaseFailed, (_, reason) => status.PurchaseFailed(reason));
        Listen(Shop.OnOnPurchaseStarted, _ => status.PurchaseInProgress());
        Listen(Shop.OnOnItemsFetched, ShopItemFetched);
        Listen(Shop.OnOnProductsPriceUpdated, PriceUpdated);

        // Not left until the panel opens: this also starts the store, which may hold a payment from the last run.
        if (NetworkUtility.IsNetworkAvailable || Shop.IsItemsFetchedAndReadyForBusiness())
        {
            RefreshShopItems();
        }
    }

    /// <summary>
    /// The fetched signal is raised only when the catalogue is first applied, so the callback is
    /// what brings the items here on later calls.
    /// </summary>
    public void RefreshShopItems() => Shop.GetAllItems_Async(ShopItemFetched, null);

    /// <summary>
    /// Calls exactly one of success and failed, before it returns.
    /// </summary>
    public void TryOpeningShopPanel(Action? success = null, Action? failed = null)
    {
        if (!NetworkUtility.IsNetworkAvailable)
        {
            ToastMessage.GetInstance()?.ShowNotification(TolvaneConstants.NO_INTERNET_MESSAGE, null, ToastType.noInternet);
            failed?.Invoke();
            return;
        }

        // A lobby opened without the start-up screen has heard nothing of the policy; asking for the shop is enough.
        Init();
        // Init may have applied the catalogue a moment ago, as its request is answered within the
        // call.
        if (Shop.IsItemsFetchedAndReadyForBusiness())
        {
            ShowShopPanel();
            success?.Invoke();
            return;
        }

        Shop.GetAllItems_Async(items =>
        {
            if (items.Count > 0 && Shop.IsItemsFetchedAndReadyForBusiness())
            {
                ShowShopPanel();
                success?.Invoke();
            }
            else
            {
                NotReady();
            }
        }, _ => NotReady());

        void NotReady()
        {
            failed?.Invoke();
            PrintLog.Warning(NotReadyMessage);
            ToastMessage.GetInstance()?.ShowNotification(NotReadyMessage, null, ToastType.normal);
        }
    }

    public void ShowShopPanel() => shopPanel.Open();

    /// <summary>
    /// Starts the watch afresh and answers through the signal. If either timer cannot go on from
    /// its saved time, its reward counts as ready: true is raised and nothing is watched. Otherwise
    /// both timers run on, false is raised, and the first to finish calls this method again.
    /// </summary>
    public void RequestingCollectAvailabilityCheckInShop()
    {
        StopCheckingForShopItemAvailability();
        freeReward.Init();
        CountDownTimer[] timers = [adButton.GetTimer(), freeReward];
        if (!timers.All(timer => timer.CanContinueFromSavedTimer()))
        {
            OnShopCollectableAvailablilityChange.Raise(true);
            return;
        }

        _watchingTimers = new Lifetime(this);
        foreach (var timer in timers)
        {
            timer.OnTimerIsUp.Subscribe(_watchingTimers, RequestingCollectAvailabilityCheckInShop);
            timer.StartTimer(continueTimer: true);
        }

        OnShopCollectableAvailablilityChange.Raise(false);
    }

    public void StopCheckingForShopItemAvailability() => _watchingTimers?.Stop();

    protected override void OnStart()
    {
        if (PrivacyPolicy.IsPrivacyPolicyAccepted())
        {
            Init();
        }
        else
        {
            Listen(PrivacyPolicy.OnPrivacyPolicyAccepted, Init);
        }
    }

    private void ShopItemFetched(List<ShopItemData> items)
    {
        // Each item needs a category. Groups keep the order in which they first appear: items of
        // categories A, B, A give A with two items, then B with one.
        _categorizedItems = new(items.GroupBy(item => item.category!.identifier)
            .Select(group => KeyValuePair.Create(group.Key, group.ToList())));
        OnItemFetchAndCategorised.Raise(_categorizedItems);
    }

    private void PriceUpdated(IReadOnlyList<StoreProduct> products)
    {
        if (Shop.GetAllItems() is not { } items)
        {
            return;
        }

        var run = App.Get<State>();
        // Adds up over several reports and is not reset when a new helper is made. With ten items,
        // a report matching four leaves the panel alone, and a later one matching six reaches ten
        // and sends the items out again.
        run.PricesReported += items.Count(item => products.Any(product => product.Identifier == item.identifier));
        if (run.PricesReported >= items.Count)
        {
            ShopItemFetched(items);
        }
    }

    private sealed class State
    {
        public Signal<OrderedDictionary<string, List<ShopItemData>>> Categorised { get; } = new();
        public Signal<bool> Collectable { get; } = new();
        public int PricesReported { get; set; }
    }
}
