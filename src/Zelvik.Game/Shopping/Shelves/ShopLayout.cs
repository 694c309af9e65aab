using Zelvik.Game.Shopping.Gifts;
using Zelvik.Game.Shopping.Purchases;

namespace Zelvik.Game.Shopping.Shelves;

/// <summary>The shop panel: one scrolling row of the free gifts, the offers and the packs.</summary>
public sealed class ShopLayout
{
    private const float Gap = ShopItemLayout.Gap;

    private ShopLayout(Node freeReward, Node advertReward)
    {
        Offers = Shelf(Row(Gap), ShopItemLayout.Offer, delay: 0);
        Packs = Shelf(Grid(1, Gap), ShopItemLayout.Pack, delay: 0.09f);
        var retrying = new Spinner().Hidden();
        var apology = Column(Space.M, Widgets.Icon("chest-open", 110), Texts.Heading("Nothing is on sale just now"), RetryButton);
        NoResultPanel = Stack(apology, retrying).Hidden();
        Retry = NoResultPanel.Attach(new RetryAttemptHelper(apology, retrying));

        // The free gifts stay in sight whatever comes of the items: waiting and apologies take the shelves' place beside them.
        var shelves = Row(Space.L, Column(Gap, freeReward, advertReward), Offers.Node, Packs.Node, LoadingPanel, NoResultPanel)
            .Padded(Space.XS, 6);
        Scroll = Widgets.Scroll(Stack(shelves.At(Anchors.Left)), Axis.Horizontal).Wide(1150);
        Popup = new Popup("Shop", Scroll);
    }

    public Popup Popup { get; }

    public ScrollView Scroll { get; }

    public ListingController Offers { get; }

    public ListingController Packs { get; }

    public Node LoadingPanel { get; } = new Spinner();

    public Node NoResultPanel { get; }

    public Button RetryButton { get; } = Buttons.Plain("Try Again", null, Pictures.Icon("refresh"));

    public RetryAttemptHelper Retry { get; }

    /// <summary>All that a scene needs to have the shop. <see cref="ShopHelper"/> opens it.</summary>
    public static Node Build()
    {
        var (freeReward, advertReward) = (GiftLayout.FreeReward(), GiftLayout.AdvertReward());
        var (view, statusView) = (new ShopLayout(freeReward.Node, advertReward.Node), new PurchaseStatusLayout());
        view.Popup.Attach(new ShopPanelScript(view) { IgnoreCategoriesOfItemsAndListAll = true });
        view.Popup.Attach(new CountersInSight());
        var helper = new ShopHelper(view.Popup, statusView.Attach(new PurchaseStatus(statusView)), freeReward, advertReward);
        return Stack(view.Popup, statusView).Fill().With(helper);
    }

    private static ListingController Shelf(Node container, Func<Node> card, float delay) =>
        container.At(Anchors.Top).Hidden().Attach(new ListingController(container, card) { Delay = delay });
}
