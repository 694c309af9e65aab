using Zelvik.Services;
using Zelvik.Services.Purchasing;

namespace Zelvik.TestHost;

/// <summary>Opening the shop and buying from the test store.</summary>
public static class ShopSteps
{
    public static TestStore Store(this TestGame game) => (TestStore)game.App.Require<GameServices>().Store;

    /// <summary>Opens the shop from the lobby, and waits until its cards have come in.</summary>
    public static TestGame OpenShop(this TestGame game) => game.Tap("Shop").Wait(1.5f);

    /// <summary>Taps the item with this title, and then Buy on the store's sheet.</summary>
    public static TestGame Buy(this TestGame game, string title) => game.Tap(title).Tap("Buy");
}
