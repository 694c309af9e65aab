/*
 * Carries out the lobby errands that bring in coins and gems, each run from the lobby and back to
 * it. An errand first checks that there is something to take and otherwise does nothing. Purchases
 * are booked at the press on Buy, shop gifts and adverts when their timer restarts; achievements
 * and bundles are left to the bookkeeper's own watching.
 */
using Zelvik.Engine.Ui;
using Zelvik.Game.Foundation.Remote;
using Zelvik.Game.Foundation.Scenes;
using Zelvik.Game.Foundation.Timers;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shopping;
using Zelvik.Game.Shopping.Gifts;
using Zelvik.TestHost.Roaming;

namespace Zelvik.Tools.Crash;

/// <summary>The ways of getting coins and gems in the lobby. One that has nothing to give just now is passed over.</summary>
internal sealed class Errands(TestGame game, Bookkeeper books, Random random)
{
    private const int ShopCoinStep = 10_000;

    // The shop's coins grow with the level, but are priced only when the game or the lobby opens.
    private readonly long _levelAtLaunch = Level;

    private readonly RewardErrands _rewards = new(game, books, random);

    /// <summary>
    /// BusyPlayer picks by index, so adding or reordering entries changes what a given seed plays.
    /// </summary>
    public IReadOnlyList<Action> All =>
    [
        Buy, TakeShopGift, WatchShopAdvert, ClaimAchievement, ComeBackToAnAdvert, ClaimDay, _rewards.Spin,
        _rewards.TakeFreeReward,
    ];

    private static long Level => Profile.GetPlayerTotalStats(EPlayerStats.level);

    public void Run(Action errand)
    {
        game.GoHome();
        errand();
        game.Wait(random.Next(3)).GoHome();
    }

    public void ClaimDay() => _rewards.ClaimDay();

    private void Buy()
    {
        // A delay of 0 to 2 seconds lets some purchases still be undelivered when a kill falls.
        game.Store().Settings = new() { DelaySeconds = random.Next(3) };
        game.OpenShop();
        var inSight = Shop.GetAllItems()!.Where(item => game.CanTap(item.title));
        // Once the level has changed, the coins on show may no longer match the rewards read here,
        // so only items without coins are bought until the next launch.
        if (inSight.Where(item => Level == _levelAtLaunch || Holdings.Of(item.rewards).Coins == 0).ToArray() is not [_, ..] items)
        {
            return;
        }

        var item = random.GetItems(items, 1)[0];
        // The frame number keeps two purchases of the same item apart in the ledger.
        var entry = new Entry("purchase", $"{item.title} {books.Frame}", Holdings.Of(item.rewards));
        game.Tap(item.title).WaitUntil(() => game.CanTap("Buy"), what: "the store's sheet");
        ((Button)game.Reachable("Buy")!).Clicked.Once(game.App, () => books.Book(entry));
        // The first tap only opened the sheet; this one triggers the booking hooked to its button,
        // so the entry belongs to the frame of the press.
        game.Tap("Buy").WaitForText("Purchase Success");
    }

    private void TakeShopGift()
    {
        var (coins, seconds) = (RemoteConfigHelper.ShopFreeReward!.amount, RemoteConfigHelper.ShopFreeRewardInterval);
        if (Level == _levelAtLaunch && game.OpenShop().Reachable("Free gift")?.Caption() == "Collect")
        {
            // Registered before the tap, or the restart could go by before anyone watches for it.
            BookWhenRestarted(game.Find<FreeRewardOnTimer>(), "shop gift", coins, seconds);
            game.Tap("Free gift");
        }
    }

    private void WatchShopAdvert()
    {
        var (coins, seconds) = (RemoteConfigHelper.ShopAdReward!.amount, RemoteConfigHelper.ShopAdRewardInterval);
        if (Level == _levelAtLaunch && game.OpenShop().CanTap("Shop advert") && game.CanTap("Watch"))
        {
            BookWhenRestarted(game.Find<ShopRewardedAdButton>().GetTimer(), "shop advert", coins, seconds);
            game.Tap("Shop advert").WatchAdvert();
        }
    }

    /// <summary>
    /// Call this only while the reward can be taken: with the timer already running, the promise
    /// would be booked at the end of the current frame, with nothing received.
    /// </summary>
    private void BookWhenRestarted(CountDownTimer timer, string kind, long baseCoins, int seconds)
    {
        var entry = new Entry(kind, "", new(TolvaneUtil.GetCoinsValueForLevel(baseCoins, ShopCoinStep)));
        // Two seconds of leeway between timer and ledger: an interval of 3600 allows a repeat
        // after 3598.
        books.BookWhen(timer.CanContinueFromSavedTimer, entry with { AgainAfter = TimeSpan.FromSeconds(seconds - 2) });
    }

    /// <summary>
    /// Books nothing, since the bookkeeper promised an entry for each unclaimed achievement in its
    /// first frame and books it when the claim shows.
    /// </summary>
    private void ClaimAchievement()
    {
        if (game.Tap("Achievements").Wait(1).CanTap("Claim"))
        {
            game.Tap("Claim");
        }
    }

    /// <summary>
    /// A bundle unlocked by the return reaches the ledger through the bookkeeper's subscriptions.
    /// </summary>
    private void ComeBackToAnAdvert() => game.Minimise(TimeSpan.FromMinutes(10)).Wait(6);
}
