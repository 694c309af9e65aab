using Zelvik.Engine.Ui;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.Look;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Shell.Plugins;
using Zelvik.Game.Shopping;
using Zelvik.Game.Shopping.Shelves;
using Zelvik.Services;
using Zelvik.Services.Purchasing;

namespace Zelvik.TestHost;

/// <summary>Opening the shop and buying from the test store.</summary>
public static class ShopSteps
{
    public static TestStore Store(this TestGame game) => (TestStore)game.App.Require<GameServices>().Store;

    public static TestGame AtShopDoor(this TestGame game)
    {
        game.App.Scenes.Current.Background = Pictures.Named("backdrops/lobby");
        PrivacyPolicy.AcceptPrivacyPolicy();
        TolvaneOfflinePlugins.Init();
        var (button, dot, mark) = (Buttons.Plain("Shop", null), Widgets.RedDot(), Widgets.RedDot());
        game.Show(Declare.Stack(CounterLayout.Both().At(Anchors.TopRight, -90, 28), button.Holding(dot, mark).With(new ShopOpenAndReadyInformerButton(button, mark, dot)), ShopLayout.Build()).Fill());
        return game.Wait(0.3f);
    }

    /// <summary>Opens the shop from the lobby, and waits until its cards have come in.</summary>
    public static TestGame OpenShop(this TestGame game) => game.Tap("Shop").Wait(1.5f);

    /// <summary>Taps the item with this title, and then Buy on the store's sheet.</summary>
    public static TestGame Buy(this TestGame game, string title) => game.Tap(title).Tap("Buy");
}
