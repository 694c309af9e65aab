/*
 * Plays the lobby's reward screens like a player and tells the bookkeeper what each claim should
 * bring. An errand works out the prize from the game's own data, registers a booking that waits
 * for a visible sign of the payout, and only then taps. That order matters: a sign that came
 * during the tap would otherwise go unbooked. The day's prize, the spins and the free gift end in
 * Collect, which may also take the multiplier advert; milestones and free slots do not go through
 * it.
 */
using Zelvik.Engine.Ui;
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Foundation.Remote;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.Daily.Streak;
using Zelvik.Game.Shell.FreeRewards;
using Zelvik.Game.Shell.Wheel;

namespace Zelvik.Tools.Crash;

/// <summary>The calendar, the wheel and the free rewards, and the advert that multiplies what they give.</summary>
internal sealed class RewardErrands(TestGame game, Bookkeeper books, Random random)
{
    /// <summary>A wheel that can stop in one place only, so that a prize is known before the game has drawn it.</summary>
    public const string FixedWheel = """
        [{ "identifier": "coins", "CurrencyType": 0, "amount": 300, "chance": 1 },
         { "identifier": "gems", "CurrencyType": 1, "amount": 2, "chance": 0 }]
        """;

    /// <summary>
    /// The ledger faults a repeat that comes sooner than this, so two seconds of slack keep an
    /// on-time claim from counting as early: an interval of 3600 gives 3598.
    /// </summary>
    private static TimeSpan FreeRewardsInterval => TimeSpan.FromSeconds(FreeRewardsHandler.Table.freeRewardsResetInterval - 2);

    /// <summary>
    /// Part of a milestone's key, so that the same milestone in another week is a different entry.
    /// </summary>
    private static DateTime WeekStart => DailyRewards.GetDailyRewardStartingDate().Date;

    private bool HasAdvert => game.Find<AdsController>().IsRewardAdLoaded();

    public void ClaimDay()
    {
        game.Tap("Daily").Wait(1);
        if (DailyRewards.GetDailyRewards().Find(day => day.collectStatus == CollectStatus.canCollect) is { } today)
        {
            var worth = Holdings.Of(today.rewards);
            // Booked when the status turns to collected, not at the tap, so a tap that brought
            // nothing adds nothing.
            books.BookWhen(() => today.collectStatus == CollectStatus.collected, new("day", $"{game.App.Now:d}", worth));
            game.Tap($"Day {today.day}");
            Collect(worth, RemoteConfigHelper.CollectRewardMultiplierDailyReward);
        }

        // Looked up after the day's prize is collected, and so as that claim left the panel.
        var milestones = game.Visible().OfType<ValueRewardView>();
        if (milestones.FirstOrDefault(view => view.GetData().collectStatus == CollectStatus.canCollect) is { } open)
        {
            var entry = new Entry("milestone", $"{open.GetData().value} of {WeekStart:d}", Holdings.Of(open.GetData().rewards));
            books.BookWhen(() => open.GetData().collectStatus == CollectStatus.collected, entry);
            game.Wait(1).Tap(open);
        }
    }

    public void Spin()
    {
        var wheel = game.Tap("Spin").Wait(1).Find<PickerWheel>();
        // Asked before the spin, which works only on a wheel with one possible outcome: FixedWheel
        // gives 300 coins.
        var prize = new Holdings(wheel.Pick(0).amount);
        if (game.CanTap("Free Spin"))
        {
            // Ten seconds of slack, for the same reason as in FreeRewardsInterval.
            var again = TimeSpan.FromSeconds(RemoteConfigHelper.FreeSpinTimer - 10);
            wheel.OnSpinEndEvent.Once(game.App, _ =>
                books.Book(new("free spin", $"{game.App.Now:d}", prize) { AgainAfter = again }));
            game.Tap("Free Spin");
        }
        else if (game.CanTap("Advert spin"))
        {
            // The frame is the key, so spins in different frames are not taken for repeats.
            books.BookWhen(() => wheel.IsSpinning, new("advert spin", $"{books.Frame}", prize));
            game.Tap("Advert spin").WatchAdvert();
        }
        else
        {
            // Without a spin there is no reward panel, and Collect would wait for it in vain.
            return;
        }

        Collect(prize, RemoteConfigHelper.CollectMultiplierSpinWheel);
    }

    public void TakeFreeReward()
    {
        game.Tap("Free").Wait(1.5f);
        if (game.CanTap("Free gift"))
        {
            var gift = new Holdings(FreeRewardsHandler.GetRewardForIndex(0, adjustWithLevel: true).reward_value);
            var button = (Button)game.Reachable("Free gift")!;
            button.Clicked.Once(game.App, () => books.Book(new("free gift", "", gift) { AgainAfter = FreeRewardsInterval }));
            game.Tap("Free gift");
            Collect(gift, RemoteConfigHelper.CollectMultiplierFreeRewards);
        }
        else if (NextSlot() is { } slot && game.CanTap(slot.ClaimButton.Name) && HasAdvert)
        {
            var worth = Holdings.Of($"{slot.CurrencyType}", slot.CurrencyAmount);
            // Half the interval is required here: 3598 seconds would allow the same slot again
            // after 1799.
            var entry = new Entry("free slot", $"{slot.AdBtnIndex}", worth) { AgainAfter = FreeRewardsInterval / 2 };
            books.BookWhen(() => slot.IsLocked, entry);
            game.Tap(slot.ClaimButton.Name).WatchAdvert().CollectPrize();
        }
    }

    /// <summary>
    /// The pattern does not match null either, so a node without a slot drops out; the result is
    /// null when no slot is open.
    /// </summary>
    private RewardedVideoAdBtn? NextSlot() =>
        game.Visible().Select(node => node.Get<RewardedVideoAdBtn>())
            .FirstOrDefault(slot => slot is { IsLocked: false, IsCollected: false });

    private void Collect(Holdings prize, float multiplier)
    {
        game.WaitUntil(() => game.CanTap("Multiplier offer"), what: "the reward panel");
        // The draw comes before the advert check, so it uses up one random number whether or not
        // an advert is loaded.
        if (random.Next(2) == 0 && HasAdvert)
        {
            var offer = game.Reachable("Multiplier offer")!;
            // The prize itself is booked by the caller, so only the surplus counts here: 300 coins
            // at 1.5 make 450, less 300 is 150.
            var extra = new Holdings((long)(prize.Coins * multiplier) - prize.Coins);
            books.BookWhen(() => !offer.IsActiveInScene, new("multiplier", $"{books.Frame}", extra));
            game.Tap("Multiplier offer").WatchAdvert();
        }

        game.CollectPrize();
    }
}
