/*
 * Tests the shop panel as the player sees it: which cards are listed and in what order, when the
 * panel refuses to open, and how the free gift and the advert pay and count down. Most tests begin
 * in a lobby with 5000 coins, plant a catalogue or an interval in the preferences before launch,
 * and then tap by visible text. Several kill or relaunch the game, because timers, cached prices
 * and payouts have to survive that.
 */
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.Shopping;
using Zelvik.Game.Shopping.Gifts;
using Zelvik.Game.Shopping.Shelves;
using Zelvik.Services;
using Zelvik.Services.Device;
using Zelvik.Services.Purchasing;
using Zelvik.Services.RemoteConfig;
using static Zelvik.Game.Tests.Shopping.ShopGames;

namespace Zelvik.Game.Tests.Shopping;

public sealed class ShopPanelTests
{
    [Fact]
    public void EveryShippedItemHasAPriceAndAPictureOfItsOwnInEveryLobbyOfARun()
    {
        using var game = Start().OpenShop();
        var items = Shop.GetAllItems()!;
        Assert.All(items, item => Assert.True(item.price > 0));
        // A missing picture is dropped and a shared one is counted once, so either makes the count
        // fall short of the number of items.
        Assert.Equal(items.Count, items.Select(item => Images.GetImage(item.image!.identifier)).OfType<Art>().Distinct().Count());

        TolvaneUtil.LoadMainScene(GameActionsEnum.none);
        // The shop is opened for the first time in the second lobby of the run, and from the gem
        // counter, to show that the cards do not depend on the first lobby or on the shop button.
        game.Step(2).ArriveInLobby().Tap("gem counter").Wait(1.5f);

        Assert.Equal(items.Count, Cards(game).Count);
    }

    /// <summary>
    /// Entries with several rewards lead, then coins, then the gem and the hat. The order follows
    /// the rewards and not the names: gold4 gives nothing and so comes last.
    /// </summary>
    [Fact]
    public void CardsAreOrderedByKindAndPriceAndOddOnesAreAllReachable()
    {
        string[] items =
        [
            Item("offer2", "coin", "gem"), Item("gold4"), Item("gem1", "gem"), Item("gold2", "coin"),
            Item("gem2", "hat"), Item("gold1", "coin"), Item("offer1", "coin", "hat"),
        ];
        using var game = Start(prepare: app => app.Prefs.SetString(CatalogueKey, $"[{string.Join(',', items)}]")).OpenShop();

        var cards = Cards(game);

        Assert.Equal(
            ["offer1", "offer2", "gold1", "gold2", "gem1", "gem2", "gold4"], cards.Select(card => card.GetShopItem()!.title));
        // The five cards after the two offers fill two rows. An odd number leaves a row uneven,
        // and its last card must still be reachable after scrolling.
        Assert.Equal(2, cards[2..].DistinctBy(card => card.Node.CanvasPosition.Y).Count());
        Assert.Equal(new(534, 468), cards[2].Node.Parent!.Get<ListingController>()!.GetSizeForThePanel());
        game.Wheel(new(640, 360), 5).Wait(1);
        Assert.All(cards, card => Assert.True(((Button)card.Node).IsReachable));
    }

    [Fact]
    public void ADoubleClickOnTheShopButtonLeavesTheShopOpen()
    {
        using var game = Start();
        var button = game.Reachable("Shop")!.CanvasBounds;
        // A point near the button's lower edge. The second tap follows after 0.12 seconds, while
        // the shop is opening, and must not close it again.
        var caption = new Vector2(button.MidX, button.Bottom - 8);

        game.Tap(caption).Wait(0.12f).Tap(caption).Wait(1.5f);

        Assert.True(game.CanTap("Free gift"));
    }

    [Fact]
    public void AShopOpenedWithoutACatalogueOffersAnotherTry()
    {
        // An entry without a category makes the catalogue unusable. The panel is then opened
        // through its helper, since the usual way in refuses such a catalogue.
        using var game = Start(prepare: app => app.Prefs.SetString(CatalogueKey, """[{ "identifier": "no category" }]"""));
        game.Find<ShopHelper>().ShowShopPanel();
        game.WaitForText("Nothing is on sale just now");
        var apology = game.Visible()
            .Where(node => node is Label { PlainText: "Nothing is on sale just now" } || node == game.Reachable("Try Again"));
        Node[] gifts = [game.Find<FreeRewardOnTimer>().Node, game.Find<ShopRewardedAdButton>().Node];
        // The apology and its button must not overlap the two gifts, which stay on the panel even
        // when nothing is for sale.
        Assert.All(apology, part => Assert.DoesNotContain(gifts, gift => gift.CanvasBounds.IntersectsWith(part.CanvasBounds)));

        ((LocalRemoteConfig)GameServices.Current.RemoteConfig).Overrides["shop_items"] = $"[{Item("gold1", "coin")}]";
        // The fetch brings in a usable list, and trying again has to pick it up without the panel
        // being reopened.
        game.Find<RemoteConfigHelper>().FetchRemoteConfig();
        game.Tap("Try Again").Wait(2);

        Assert.True(game.CanTap("gold1"));
        Assert.False(game.Shows("Nothing is on sale just now"));
    }

    [Fact]
    public void AShopFirstOpenedInALobbyStartedStraightListsItsItemsAndPricesAndSaysWhenAPurchaseFails()
    {
        using var game = new TestGame(new()
        {
            Scene = TolvaneConstants.SceneNames.MAIN_SCENE,
            Prepare = app => app.Prefs.SetString(CatalogueKey, $"[{Item("gold1", "coin")},{Item("unknown", "coin")}]"),
        });
        // Starting straight in the lobby brings up the welcome gift, which has to be collected
        // before the shop can be reached.
        game.WaitForText("Collect").Tap("Collect").Wait(4).OpenShop();

        Assert.False(game.Shows("Nothing is on sale just now"));
        Assert.True(game.CanTap("$0.99") && game.CanTap("Free gift"));
        game.Tap("unknown").WaitForText("Purchase Failed!", atMostSeconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALobbyOpenedWithoutTheStartUpScreenStartsTheAdvertsItself(bool openedOnceLaunched)
    {
        // Two ways round the start-up screen: a scene change made while the game is being
        // prepared, and a launch directly into the lobby. The adverts must be ready after both.
        using var game = openedOnceLaunched
            ? new TestGame(new() { Scene = null, Prepare = app => app.Scenes.Load(TolvaneConstants.SceneNames.MAIN_SCENE) })
                .WaitForText("Collect").Tap("Collect")
            : Start();
        game.Wait(8).OpenShop();

        Assert.True(game.CanTap("Shop advert"));
        Assert.False(game.Shows("Loading..."));
    }

    [Fact]
    public void WithTheStoreDownTheCachedPricesShowAndNothingCanBeBought()
    {
        // The first run ends with an orderly quit and leaves the prices it heard on its disk. The
        // second starts from that disk with a store that cannot start, so the price it shows can
        // only be the cached one, and buying must fail within a second.
        using var first = Start().Quit();
        var down = new StoreSettings { StartFailure = StoreStartFailure.PurchasingUnavailable };
        using var game = new TestGame(first.Setup with { Settings = new() { Store = down }, Prepare = null }).OpenShop();

        game.Tap("$5.99").WaitForText("Purchase Failed!", atMostSeconds: 1);
    }

    [Theory]
    [InlineData(false, "", "No Internet Connection")]
    [InlineData(true, """[{ "identifier": "without a category" }]""", "Shop not ready")]
    public void TheShopStaysShutWithoutANetworkOrAUsableCatalogueAndSaysWhy(bool online, string catalogue, string toast)
    {
        using var game = Start(prepare: app => app.Prefs.SetString(CatalogueKey, catalogue));
        ((LocalDevice)GameServices.Current.Device).IsNetworkReachable = online;

        game.OpenShop();

        Assert.False(game.Shows("Free Gift"));
        // Filters both possible messages by what is on screen, so the test fails if the wrong one
        // shows or both do.
        Assert.Equal([toast], new[] { "No Internet Connection", "Shop not ready" }.Where(game.Shows));
        Assert.False(IsMarked(game));
    }

    [Fact]
    public void TheGiftIsPaidOnceThoughTheGameIsKilledInMidFlightAndCountsDownAcrossTheRelaunch()
    {
        // The kill comes right after the tap, before the coins have landed. The gift of 250 must
        // still arrive, once: 5000 + 250 = 5250.
        using var game = Start().OpenShop().Tap("Free gift").Kill();

        // With the clock moved on by 58 minutes, the second tap pays nothing and shows a little
        // over a minute left.
        game.ShiftClock(TimeSpan.FromMinutes(58)).Relaunch().HearFromStore().OpenShop().Tap("Free gift").Wait(0.5f);

        Assert.True(game.Shows("You can collect it in 01:"));
        Assert.Equal((5250, 0), game.Wait(3).Balances());
    }

    [Fact]
    public void CoinPacksAndTheGiftGrowWithTheLevelOnceHoweverOftenTheLobbyOpens()
    {
        // Loading the lobby again before the shop opens would raise the amounts a second time if
        // growth were applied on each visit. The expected coins are seven times 10,000 from the
        // pack plus 250 from the gift, while the 20 gems do not grow.
        using var game = TestGame.InLobby(coins: 0, level: 2).HearFromStore();
        TolvaneUtil.LoadMainScene(GameActionsEnum.none);

        game.Step(2).ArriveInLobby().OpenShop().Tap("Free gift").Buy("Traveller's Pack").Wait(1).Tap("Collect").Wait(5);

        Assert.Equal((7 * 10_250, 20), game.Balances());
    }

    [Fact]
    public void TheAdvertPaysOnceAndCountsDownAcrossARelaunch()
    {
        using var game = Start().StartAdverts().OpenShop();
        // Skipping the advert pays nothing and leaves it available, so it can be watched straight
        // afterwards for 500 coins.
        game.Tap("Shop advert").SkipAdvert();
        Assert.Equal((5000, 0), game.Balances());

        game.Tap("Shop advert").WatchAdvert().Kill().Relaunch().HearFromStore().OpenShop();

        Assert.Equal((5500, 0), game.Balances());
        // Matches any time from 14:50 to 14:59, so the countdown has kept running since the advert
        // and did not restart or vanish with the kill.
        Assert.True(game.Shows("14:5"));
    }

    [Theory]
    [InlineData("shop_free_reward_interval", false)]
    [InlineData("shop_ad_reward_interval", false)]
    [InlineData("shop_ad_reward_interval", true)]
    public void TheShopButtonLightsWhenEitherTimerEndsWhileTheShopIsClosed(string shorterInterval, bool relaunch)
    {
        // Only one of the two timers is cut to 25 seconds, so the mark that returns at the end
        // must come from that one.
        using var game = Start(prepare: app =>
            app.Prefs.SetString(RemoteConfigController.RemoteCacheKeyPrefix + shorterInterval, "25"));
        Assert.True(IsMarked(game));

        // Both rewards are taken, because either one left over would keep the button marked.
        game.StartAdverts().OpenShop().Tap("Free gift").Tap("Shop advert").WatchAdvert().Tap("close").Wait(1);
        if (relaunch)
        {
            game.Relaunch().HearFromStore();
        }

        Assert.False(IsMarked(game));
        Assert.True(IsMarked(game.Wait(25)));
    }

    private static List<ShopItemView> Cards(TestGame game) =>
        [.. game.Visible().Select(node => node.Get<ShopItemView>()).OfType<ShopItemView>()];

    /// <summary>
    /// The dot has to be active as well as present, since an inactive one can stay in the tree.
    /// </summary>
    private static bool IsMarked(TestGame game) =>
        game.Find<ShopOpenAndReadyInformerButton>().Node.Subtree().Any(node => node is { Name: "RedDot", Active: true });
}
