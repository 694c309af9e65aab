/*
 * Tests how the shop's catalogue is read and how long a loaded one lasts. One test asks the static
 * facade before and after it is started, one removes its listeners while a payment is under way,
 * and one refetches the list under a controller that has already loaded it. Catalogue entries are
 * planted in the preferences or in the remote configuration overrides.
 */
using Zelvik.Game.Shopping;
using Zelvik.Services;
using Zelvik.Services.RemoteConfig;
using static Zelvik.Game.Tests.Shopping.ShopGames;

namespace Zelvik.Game.Tests.Shopping;

public sealed class CatalogueTests
{
    [Fact]
    public void TheFacadeAnswersByCategoryOnceItHasBeenStarted()
    {
        using var game = new TestGame(new() { Prepare = app => app.Prefs.SetString(CatalogueKey, $"[{Item("gold1", "coin")}]") });
        var heard = new List<string>();

        // The answers come back without a frame being run, in the order of the questions. Errors
        // and titles share one list, so the order can be compared in one go.
        Ask("all");
        Shop.Init();
        Ask("all");
        Ask("hats");

        Assert.Equal(["Shop not initialized yet", "gold1", "Category not found"], heard);
        Assert.Equal("all", Assert.Single(Shop.GetAllCategory()!).identifier);
        var product = Shop.GetAllItems()![0].identifier;
        // Until the store has reported its prices, -1 and an empty text stand for an unknown
        // price.
        Assert.Equal((-1, ""), (Shop.GetLocalizedPrice(product), Shop.GetLocalizedPriceString(product)));
        game.HearFromStore();
        Assert.Equal((0.99m, "$0.99"), (Shop.GetLocalizedPrice(product), Shop.GetLocalizedPriceString(product)));

        void Ask(string category) => _ = Shop.GetItemsOfType_Async(category, items => heard.Add(items[0].title), heard.Add);
    }

    [Fact]
    public void APaymentIsStillGrantedAfterTheListenersHaveBeenRemoved()
    {
        using var game = Start(new() { DelaySeconds = 1 }).OpenShop().Buy("Traveller's Pack");

        // The payment is still a second away, so the success message has no listener left when it
        // lands. The goods must be there after the relaunch all the same.
        Shop.RemoveListeners();

        Assert.DoesNotContain("Purchase Success!", game.Wait(1.5f).Texts());
        Assert.Equal((15_000, 20), game.Relaunch().Balances());
    }

    [Fact]
    public void ARefetchHandsOnTheLatestListButTheCatalogueStays()
    {
        using var game = new TestGame();
        var (shop, counts) = (new ShopController(game.Store()), new List<int>());
        shop.GetAllItems_Async(items => counts.Add(items.Count), null);

        ((LocalRemoteConfig)GameServices.Current.RemoteConfig).Overrides["shop_items"] = $"[{Item("gold1", "coin")}]";
        game.Find<RemoteConfigHelper>().FetchRemoteConfig();
        game.Wait(0.2f);
        shop.FetchAllStoreItems_Async(items => counts.Add(items.Count), null);
        shop.GetAllItems_Async(items => counts.Add(items.Count), null);

        // The controller first loads 11 items. The explicit fetch hands over the new list of 1,
        // but a later plain request still gets the 11 already held.
        Assert.Equal([11, 1, 11], counts);
    }
}
