/*
 * Ties the shop button to ShopHelper: a tap shows the loading indicator and asks for the panel,
 * and the helper's callbacks take the indicator away.
 */
namespace Zelvik.Game.Shopping;

/// <summary>Makes a button open the shop, and marks it whenever something there can be collected for free.</summary>
public sealed class ShopOpenAndReadyInformerButton(
    Button shopPanelOpenButton, Node loadingIndicator, Node collectionAvailableIndicator)
    : Singleton<ShopOpenAndReadyInformerButton>
{
    public void TryOpeningShopPanel()
    {
        // Shown before the request, as the callbacks can run within it and their hiding would
        // otherwise be undone.
        ShowLoadingIndicator(true);
        ShopHelper.GetInstance()?.TryOpeningShopPanel(() => ShowLoadingIndicator(false), () =>
        {
            ShowLoadingIndicator(false);
            ShowCollectAvailabilityIndicator(false);
        });
    }

    public void ShowCollectAvailabilityIndicator(bool show) => collectionAvailableIndicator.Active = show;

    public void ShowLoadingIndicator(bool show) => loadingIndicator.Active = show;

    protected override void OnStart()
    {
        ShowLoadingIndicator(false);
        ShowCollectAvailabilityIndicator(false);
        Listen(shopPanelOpenButton.Clicked, TryOpeningShopPanel);
        Listen(ShopHelper.OnShopCollectableAvailablilityChange, ShowCollectAvailabilityIndicator);
        // Asked only after listening, because the check raises its answer before it returns.
        ShopHelper.GetInstance()?.RequestingCollectAvailabilityCheckInShop();
    }

    protected override void OnDestroy() => ShopHelper.GetInstance()?.StopCheckingForShopItemAvailability();
}
