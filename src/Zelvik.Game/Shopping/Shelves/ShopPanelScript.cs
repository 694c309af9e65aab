using Zelvik.Game.Shopping.Catalogue;

namespace Zelvik.Game.Shopping.Shelves;

/// <summary>
/// Fills the shop panel: offers of several rewards on one shelf, packs of one on the other. A tap starts a purchase.
/// </summary>
public sealed class ShopPanelScript(ShopLayout view) : Component
{
    private const float FirstLoadSeconds = 0.45f;
    private const float RetrySeconds = 1;
    private const string ListedCategory = "Dummy";

    private List<ShopTabData> _shopTabList = [];
    private bool _itemsLoaded;

    /// <summary>When off, only the category "Dummy" is listed.</summary>
    public bool IgnoreCategoriesOfItemsAndListAll { get; init; }

    public void SetData(OrderedDictionary<string, List<ShopItemData>> categories)
    {
        _shopTabList = [.. categories
            .Select(entry => new ShopTabData(entry.Key, entry.Value.FirstOrDefault()?.category?.image ?? new()))];
        _itemsLoaded |= categories.Count > 0;
        ShowLoadingPanel(false);
        ShowNoResultFoundPanel(categories.Count == 0);
        LoadDataToList([.. categories.Where(entry => IgnoreCategoriesOfItemsAndListAll || entry.Key == ListedCategory)
            .SelectMany(entry => entry.Value)]);
    }

    public void OnItemSelected(ShopItemView card)
    {
        if (card.GetShopItem() is { identifier.Length: > 0 } item)
        {
            Shop.PurchaseItem(item.identifier);
        }
    }

    public void CloseOnItemNotLoaded()
    {
        if (!_itemsLoaded)
        {
            view.Popup.Close();
        }
    }

    public void ShowLoadingPanel(bool show) => view.LoadingPanel.Active = show;

    public void ShowNoResultFoundPanel(bool show) => view.NoResultPanel.Active = show;

    protected override void OnWake()
    {
        Listen(view.Popup.Panel.OverlayPanel!.Clicked, OverlayClicked);
        Listen(view.RetryButton.Clicked, () => Run(Retry));
    }

    protected override void OnEnable()
    {
        var isReady = Shop.IsItemsFetchedAndReadyForBusiness();
        ShowLoadingPanel(isReady);
        ShowNoResultFoundPanel(!isReady);

        // Items that come in while the panel is open take the apology's place, and prices the place of "Buy".
        ShopHelper.OnItemFetchAndCategorised.Subscribe(WhileEnabled, SetData);
        if (isReady)
        {
            Run(LateLoadData);
        }

        view.Retry.StopRetryAttempts();
        view.Scroll.Offset = view.Scroll.Velocity = 0;
    }

    // By the next frame the panel's timers have settled; and if it was the scene that went, there is nobody left to tell.
    protected override void OnDisable() =>
        this.NextFrame(() => ShopHelper.GetInstance()?.RequestingCollectAvailabilityCheckInShop());

    // The second half of a double click on the shop button lands here while the shelves are still being filled.
    private void OverlayClicked()
    {
        if (!view.LoadingPanel.Active)
        {
            CloseOnItemNotLoaded();
        }
    }

    private async Task LateLoadData()
    {
        if (_shopTabList.Count == 0)
        {
            await Wait.Seconds(FirstLoadSeconds);
        }

        SetData(ShopHelper.GetInstance()?.GetCategorizedItems() ?? []);
    }

    private async Task Retry()
    {
        view.Retry.StartLoadingPanelForRetry();
        ShopHelper.GetInstance()?.RefreshShopItems();
        await Wait.RealSeconds(RetrySeconds);
        view.Retry.StopRetryAttempts();
        await LateLoadData();
    }

    private void LoadDataToList(List<ShopItemData> items)
    {
        List(view.Offers, items.Where(item => item.rewards.Count > 1).OrderBy(item => item.price));
        List(view.Packs, items.Where(item => item.rewards.Count <= 1)
            .OrderBy(item => item.rewards.Count == 0)
            .ThenBy(item => item.rewards.FirstOrDefault()?.itemIdentifier, StringComparer.Ordinal)
            .ThenBy(item => item.price));
    }

    private void List(ListingController shelf, IEnumerable<ShopItemData> items)
    {
        shelf.Node.Active = items.Any();
        shelf.SetData([.. items], OnItemSelected);
    }
}
