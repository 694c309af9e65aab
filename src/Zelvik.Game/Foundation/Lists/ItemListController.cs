namespace Zelvik.Game.Foundation.Lists;

/// <summary>
/// The base of a list on screen: it keeps the records and makes enough views. A subclass binds one to the other.
/// </summary>
/// <param name="listingContainer">The parent of the views.</param>
/// <param name="itemViewPrefab">Builds a node that carries a <typeparamref name="TView"/>.</param>
public abstract class ItemListController<TData, TView>(Node listingContainer, Func<Node> itemViewPrefab) : Component
    where TView : Component
{
    private const float SecondsToSettle = 0.15f;

    private readonly List<TView> _views = [];
    private bool _activatedJustNow;

    public Node ListingContainer => listingContainer;

    public List<TData> DataList { get; protected set; } = [];

    /// <summary>Every view made so far. There can be more of them than records.</summary>
    public IReadOnlyList<TView> ViewItemList => _views;

    /// <summary>
    /// A node whose height follows its content while <see cref="EnableLayout"/> is on, and is held while it is off.
    /// </summary>
    public Node? SizeFitter { get; init; }

    public void ManageTheList(IEnumerable<TData>? itemsData, Action? managed = null)
    {
        DataList = [.. itemsData ?? []];
        MangeTheShopItemsCount(DataList.Count);
        managed?.Invoke();
    }

    public void MangeTheShopItemsCount(int totalItemsToShow)
    {
        EnableLayout(totalItemsToShow == 0);
        while (_views.Count < totalItemsToShow)
        {
            _views.Add(CreateNewShopItem());
        }
    }

    /// <summary>Shows so many views and hides the rest.</summary>
    public void EnableTotalItems(int totalItemsToShow)
    {
        foreach (var (index, view) in _views.Index())
        {
            view.Node.Active = index < totalItemsToShow;
        }

        EnableLayout(true);
    }

    public void EnableLayout(bool enableLayout)
    {
        if (_activatedJustNow)
        {
            After(SecondsToSettle, Switch);
        }
        else
        {
            Switch();
        }

        void Switch()
        {
            _activatedJustNow = false;
            SizeFitter?.Height = enableLayout ? Length.Auto : SizeFitter.Size.Y;
        }
    }

    public TView CreateNewShopItem() => listingContainer.Add(itemViewPrefab()).GetAll<TView>().First();

    protected override void OnEnable() => _activatedJustNow = true;
}
