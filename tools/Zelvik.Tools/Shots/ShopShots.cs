/*
 * Opens the shop from the lobby and follows one offer through the test store. Tap(Offer) stops at
 * the store's sheet, while Buy carries the purchase on to its outcome. That outcome is fixed
 * beforehand by the StoreSettings given to InShop.
 */
using Zelvik.Services.Purchasing;

namespace Zelvik.Tools.Shots;

/// <summary>The shop, the test store's sheet, and each way in which a purchase can end.</summary>
internal sealed class ShopShots : IShotList
{
    /// <summary>
    /// Used to find the offer on screen, so it has to match the shop's own title.
    /// </summary>
    private const string Offer = "Festival Hamper";

    public IEnumerable<Shot> Shots =>
    [
        new("shop", () => InShop()),
        new("shop-packs", () => InShop().Wheel(new(640, 360), 8).Wait(2)),
        new("shop-high-level", () => TestGame.InLobby(coins: 987_654_321, gems: 12_345, level: 60).OpenShop()),
        new("shop-gifts-taken", () => InShop().Tap("Free gift").Wait(3).Tap("Shop advert").WatchAdvert().Wait(5)),
        new("shop-sheet", () => InShop().Tap(Offer).Wait(1)),
        new("shop-waiting", () => InShop(new() { NoAnswer = true }).Buy(Offer).Wait(1)),
        new("shop-success", () => InShop().Buy(Offer).Wait(1.5f)),
        new("shop-cancelled", () => InShop().Tap(Offer).Tap("Cancel").Wait(1)),
        Failure("declined", PurchaseFailure.PaymentDeclined),
        Failure("unavailable", PurchaseFailure.PurchasingUnavailable),
        Failure("failed", PurchaseFailure.Unknown),
    ];

    /// <summary>
    /// The reason is set before launch, so the store refuses when Buy asks it.
    /// </summary>
    private static Shot Failure(string name, PurchaseFailure reason) =>
        new($"shop-{name}", () => InShop(new() { PurchaseFailure = reason }).Buy(Offer).Wait(1));

    /// <summary>
    /// Without a store argument the default settings apply. Adverts are started before the shop
    /// opens, which the "Shop advert" tap relies on.
    /// </summary>
    private static TestGame InShop(StoreSettings? store = null) =>
        TestGame.InLobby(gems: 12, setup: new() { Settings = new() { Store = store ?? new() } }).StartAdverts().OpenShop();
}
