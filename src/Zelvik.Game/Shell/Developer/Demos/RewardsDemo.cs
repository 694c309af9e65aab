/*
 * Builds a popup that exercises several ways of paying or showing rewards. The buttons call
 * RewardCollectingScript directly, or run Trickle and Spout on the particle objects that Build
 * creates and also places in the popup. Spout is the only path that drives the progress row: it
 * sets up the payer, reports each particle to it, then asks it to validate the total.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Goals.Lists;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The ways of paying coins: on the panel, as a flight, and from a particle effect.</summary>
public static class RewardsDemo
{
    private const int Bursts = 12;
    private const int Coins = 50;

    public static Popup Build()
    {
        var (padlock, bar, percent) = (Widgets.Icon("lock", 28), new ProgressBar(Length.Fill), Texts.Strong("0%").Wide(64));
        // Shares its three nodes with the row in Build, so Spout's calls on this object show up
        // there.
        var progress = new AchievementItemComponents(padlock, bar, percent);
        // The payer both runs Spout from the Fountain button and is attached to the fountain node,
        // so the two must stay the same instance.
        var (fountain, payer) = (new Particles(Pictures.Coin) { ParticleSize = 34, Spread = 80 }, new ParticleCallback());
        var trickle = new ParticlesMover
        {
            SpreadAtOnce = false,
            InstantiateParticlesFromCenter = false,
            UseSingleMidOffSetPoint = true,
            FadeParticleNearTheEnd = true,
        };
        return new Popup("Rewards", Column(Space.L,
            CounterLayout.Both(),
            Row(Space.S, padlock, bar, percent).FillWidth().With(progress),
            Row(Space.M,
                Buttons.Go("Panel", ShowPanel),
                Buttons.Go("Flight", RewardCollectingScript.Test),
                Buttons.Go("Fountain", () => payer.Run(() => Spout(fountain, payer, progress)))),
            Row(Space.M,
                Buttons.Plain("Unpaid flight", FlyUnpaid),
                Buttons.Plain("Trickle", () => Trickle(trickle, fountain))),
            new Node().Pinned(Anchors.Centre).With(trickle),
            fountain.Sized(40).Pinned(Anchors.Centre).With(payer)).Wide(560));
    }

    private static void ShowPanel() =>
        RewardCollectingScript.ShowPanelToCollectCurrency(Coins, ECurrency.coin, new() { Multiplier = 2 });

    private static void FlyUnpaid() => RewardCollectingScript.Fly(
        OwedRewards.ForShow(Rewards.Gem, Coins), new() { Animation = ParticleCollectAnimation.directCollect });

    private static void Trickle(ParticlesMover mover, Node from)
    {
        mover.SetOrigin(from.CanvasPosition);
        mover.SetDestination(Vector2.Zero);
        mover.SetScale(atStart: 0.6f, atEnd: 2);
        mover.Play(duration: 2);
    }

    private static async Task Spout(Particles fountain, ParticleCallback payer, AchievementItemComponents progress)
    {
        // The division is between integers: 50 / 12 gives 4 for each particle, and twelve of those
        // make 48, two short of the full amount passed beside it. Both figures have to be set
        // before the first callback.
        payer.SetParticleCallbackData(ECurrency.coin, Coins, Coins / Bursts, Bursts, changePlayerDetails: true);
        // Counts from 1 so that the last pass reports 12 of 12 and unlocks the row; every earlier
        // pass sets it to locked, which also undoes an earlier run.
        for (var thrown = 1; thrown <= Bursts; thrown++)
        {
            fountain.Burst(1);
            payer.CallbackForParticle();
            payer.PlaySoundsOnParticleCollection();
            progress.SetProgressState(thrown, Bursts);
            progress.SetUnlockedState(thrown == Bursts);
            // Twelve pauses of 0.08 seconds spread the fountain over about one second of real
            // time.
            await Wait.RealSeconds(0.08f);
        }
        // Runs after the twelfth callback, when all the shares have been reported.
        payer.ValidateAllIncrementValue();
    }
}
