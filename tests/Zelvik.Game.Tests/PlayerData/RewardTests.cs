/*
 * Checks that rewards of coins, gems and experience reach the player's balances in full and once,
 * whatever interrupts them. The tests start payments through static calls on
 * RewardCollectingScript, by a flight of currency or by a panel with a Collect button, then move a
 * TestGame forward in frames or seconds. Gained reads the result from the static Currency and
 * Profile, so it reports on whichever game is running at that moment. Kills, relaunches, scene
 * changes, a paused clock and repeated taps are put between the start of a payment and its end.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell;

namespace Zelvik.Game.Tests.PlayerData;

public sealed class RewardTests
{
    /// <summary>
    /// One entry for each kind of balance that Gained reports. The amounts differ, so a payment
    /// that lands in the wrong balance shows up in the comparison.
    /// </summary>
    private static readonly RewardData[] Bundle = [RewardData.Of("coin", 1234), RewardData.Of("gem", 7), RewardData.Of("xp", 35)];

    /// <summary>
    /// Coins are counted from the 5000 that a game here starts with, while gems and experience are
    /// read as they stand, so a new game gives (0, 0, 0).
    /// </summary>
    private static (long Coins, long Gems, long Xp) Gained => (
        Currency.GetCurrencyValue(ECurrency.coin, false) - 5000,
        Currency.GetCurrencyValue(ECurrency.gem, false),
        Profile.GetPlayerTotalStats(EPlayerStats.xp));

    [Fact]
    public void Killed_at_any_frame_of_a_reward_the_player_gets_it_exactly_once()
    {
        using var game = new TestGame();
        RewardCollectingScript.CollectRewards(Bundle);
        HashSet<long> balancesOnTheWay = [];
        var pressed = false;

        while (RewardCollectingScript.IsBusy)
        {
            game.Step();
            // Read this before the survivor is created, because Gained is static and reads the
            // survivor's balances inside the block below.
            balancesOnTheWay.Add(Gained.Coins);
            // The survivor runs on a copy of the disk as it is after this frame, so killing and
            // relaunching it leaves the game under test untouched. It must find the whole bundle,
            // whether nothing, a part or all of it had been paid visibly by then.
            using (var survivor = new TestGame(game.Setup with { Disk = game.Setup.Disk.Copy() }))
            {
                survivor.Kill().Relaunch();
                Assert.Equal((1234, 7, 35), Gained);
            }
            // The button is tapped once, on the first frame that allows it, so the loop also
            // covers the frames before the panel can be used.
            if (game.CanTap("Collect") && !pressed)
            {
                pressed = true;
                game.Tap("Collect");
            }
            // Bounds the loop, which would otherwise run for ever if IsBusy stayed true.
            Assert.InRange(game.App.Time.Frame, 0, 400);
        }

        Assert.Equal((1234, 7, 35), Gained);
        // Eleven distinct balances are the starting 0 and ten payments. With nine equal portions
        // and the rest in the last, 1234 goes as 123 nine times, which makes 1107, and then 127.
        Assert.Equal(11, balancesOnTheWay.Count);
        Assert.False(game.Wait(1).Shows("Your Reward"));
    }

    /// <summary>
    /// An amount is split into at most ten portions, with the remainder in the last: 25 gives nine
    /// times 2, which is 18, and then 7. An amount of 3 gives three portions of 1, so no portion is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(25, new long[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 7 })]
    [InlineData(3, new long[] { 1, 1, 1 })]
    public void A_flight_pays_in_portions_behind_an_overlay(long amount, long[] portions)
    {
        using var game = new TestGame();
        game.Show(Buttons.Plain("Beneath", null));
        // The list begins with the balance before the flight, so that pairing it with itself
        // shifted by one gives the portions: 0, 2, 4 becomes 2, 2.
        List<long> balances = [0];
        Currency.OnCurrencyUpdated.Subscribe(game.App, (_, balance) => balances.Add(balance));
        var ended = false;

        RewardCollectingScript.CollectCurrency(amount, ECurrency.gem, onComplete: () => ended = true);

        // The button beneath must still be blocked after a second and a half, and be free again by
        // the time the completion callback has run.
        Assert.False(game.Wait(1.5f).CanTap("Beneath"));
        Assert.True(game.WaitUntil(() => ended, 0.5f).CanTap("Beneath"));
        Assert.Equal(portions, balances.Zip(balances.Skip(1), (before, after) => after - before));
    }

    [Fact]
    public void A_flight_lands_and_frees_the_screen_although_the_game_is_paused()
    {
        using var game = new TestGame();
        game.Show(Buttons.Plain("Resume", null));
        RewardCollectingScript.CollectCurrency(100, ECurrency.coin);

        // Time is stopped after 30 frames, in the middle of the flight. If the flight ran on
        // scaled time, it would hang there and keep its overlay over Resume.
        game.Step(30).App.Time.Scale = 0;

        Assert.True(game.Wait(2).CanTap("Resume"));
        Assert.Equal(100, Gained.Coins);
    }

    [Fact]
    public void A_flight_outlives_its_counter_and_one_for_show_pays_nothing()
    {
        using var game = new TestGame();
        var counters = game.Show(CounterLayout.Both());
        RewardCollectingScript.CollectCurrency(100, ECurrency.coin);
        // This gem reward is marked as being for show, so its flight must leave the gem balance at
        // 0 while the coins beside it are paid.
        RewardCollectingScript.CollectCurrency(OwedRewards.ForShow(Rewards.Gem, 5));

        game.Wait(1);
        counters.Destroy();
        // The relaunch makes the assertion read what was stored, not what the first run held in
        // memory.
        game.Wait(2).Kill().Relaunch();

        Assert.Equal((100, 0, 0), Gained);
    }

    [Fact]
    public void The_overlay_and_a_counter_stay_until_their_last_user_lets_go()
    {
        using var game = new TestGame();
        game.Show(Buttons.Plain("Beneath", null));
        var script = RewardCollectingScript.GetInstance()!;
        // The test becomes a user of the overlay, the gem counter and the experience display, next
        // to the flight that takes the overlay and the counter for itself.
        script.ShowOverlayPanel(true);
        script.ShowCurrencyUI(ECurrency.gem, true);
        script.ShowDefaultXpUI(true);

        RewardCollectingScript.CollectCurrency(77, ECurrency.gem);
        // The flight is over after three seconds, yet the overlay and the counter stay because the
        // test has not released them.
        Assert.Equal((false, true), (game.Wait(3).CanTap("Beneath"), game.Shows("77")));
        script.ShowOverlayPanel(false);
        script.ShowCurrencyUI(ECurrency.gem, false);

        Assert.Equal((true, false), (game.Step().CanTap("Beneath"), game.Shows("77")));
        // The experience display was never released, so it outlasts the other two.
        Assert.True(game.Shows("Lv"));
    }

    [Fact]
    public void A_reward_that_follows_a_list_waits_for_its_own_press()
    {
        using var game = new TestGame();
        RewardCollectingScript.CollectRewards(Bundle);
        RewardCollectingScript.ShowPanelToCollectCurrency(6, ECurrency.coin);

        // The first press pays the list alone. Five seconds later the coins still stand at 1234,
        // and the 6 follow after a second press.
        game.Tap("Collect").Wait(5);
        Assert.Equal(1234, Gained.Coins);
        game.Tap("Collect").Wait(2);

        Assert.Equal(1240, Gained.Coins);
    }

    [Fact]
    public void Leaving_the_scene_pays_what_flies_what_is_shown_what_waits_and_what_is_only_owed()
    {
        using var game = new TestGame();
        var completions = 0;
        // The four amounts use different digits, 1000 + 200 + 30 + 4 = 1234, so a wrong total
        // tells which route failed or paid twice.
        RewardCollectingScript.CollectCurrency(1000, ECurrency.coin, onComplete: () => completions++);
        RewardCollectingScript.ShowPanelToCollectCurrency(200, ECurrency.coin);
        RewardCollectingScript.ShowPanelToCollectCurrency(30, ECurrency.coin);
        var owed = OwedRewards.Owe(ECurrency.coin, 4);

        game.Wait(1).App.Scenes.Load(ZelvikApp.BlankScene);
        game.Step();
        Assert.Equal(1234, Gained.Coins);
        // The owed 4 were already paid when the scene changed, so collecting them now must add
        // nothing.
        RewardCollectingScript.CollectCurrency(owed);
        game.Wait(3).Relaunch();

        Assert.Equal((1234, 1), (Gained.Coins, completions));
    }

    [Fact]
    public void A_second_reward_waits_its_turn_and_each_pays_once_however_often_it_is_pressed()
    {
        using var game = new TestGame();
        List<string> collected = [];
        RewardCollectingScript.ShowPanelToCollectCurrency(
            700, ECurrency.coin, new() { OnCollected = () => collected.Add("coins") });
        RewardCollectingScript.ShowPanelToCollectCurrency(9, ECurrency.gem, new() { OnCollected = () => collected.Add("gems") });
        // Escape must not dismiss a reward that has not been collected.
        game.Wait(2).PressKeys(Key.Escape).Wait(0.5f);
        Assert.True(game.Shows("700"));

        // The button is looked up once, so that all three taps go to the first panel's button and
        // not to the one of the panel that follows.
        var collect = game.Reachable("Collect")!;
        game.Tap(collect).Tap(collect).Tap(collect).WaitUntil(() => collected.Count > 0);
        Assert.Equal((700, 0, 0), Gained);
        game.Tap("Collect").Wait(2);

        Assert.Equal((700, 9, 0), Gained);
        Assert.Equal(["coins", "gems"], collected);
    }

    [Fact]
    public void A_panel_that_is_forced_shut_still_pays_and_frees_the_queue()
    {
        using var game = new TestGame();
        RewardCollectingScript.ShowPanelToCollectCurrency(700, ECurrency.coin);

        game.Step();
        // The panels are closed one frame after the request, with no press on Collect. The reward
        // must still be paid and IsBusy must fall, or later rewards would wait for ever.
        PanelsHandlerEvent.OnForceCLoseAllPanels.Raise();
        game.WaitUntil(() => !RewardCollectingScript.IsBusy, 3);

        Assert.Equal(700, Gained.Coins);
    }

    [Fact]
    public void Without_a_panel_a_reward_is_paid_directly()
    {
        using var game = InBareScene();
        var collected = 0;

        RewardCollectingScript.CollectRewards(Bundle[..1], new() { OnCollected = () => collected++ });
        RewardCollectingScript.CollectRewards(Bundle[1..]);

        // No frame is stepped before this check, so both calls have to pay, and the callback has
        // to run, before they return.
        Assert.Equal(((1234, 7, 35), 1), (Gained, collected));
    }

    [Fact]
    public void An_automatic_list_pays_experience_too_and_one_with_nothing_payable_opens_nothing()
    {
        using var game = new TestGame();

        // Neither entry can be paid: the hat is no balance and the coin amount is negative. No
        // panel may open, and the coins must not fall by 5.
        RewardCollectingScript.CollectRewards([RewardData.Of("hat", 1), RewardData.Of("coin", -5)]);
        RewardCollectingScript.CollectRewards(Bundle, new() { AutoCollect = true });
        RewardCollectingScript.Test();

        Assert.False(game.Wait(2).Shows("Your Reward"));
        Assert.Equal((1234, 7, 35), Gained);
    }

    /// <summary>
    /// A multiplier of 2 or 0.5 brings the offer, while 1 and 0 do not. The button that declines
    /// names the plain amount for 2 but stays Collect for 0.5, where the advert would give less.
    /// </summary>
    [Theory]
    [InlineData(2, true, "500 is enough")]
    [InlineData(0.5f, true, "Collect")]
    [InlineData(1, false, "Collect")]
    [InlineData(0, false, "Collect")]
    public void An_advert_is_offered_for_a_positive_multiplier_other_than_one(float multiplier, bool offered, string label)
    {
        using var game = new TestGame();

        RewardCollectingScript.ShowPanelToCollectCurrency(500, ECurrency.coin, new() { Multiplier = multiplier });

        Assert.Equal(offered, game.Wait(2).CanTap("Multiplier offer"));
        Assert.True(game.CanTap(label));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_multiplied_reward_is_owed_as_soon_as_the_advert_ends(bool killed)
    {
        using var game = new TestGame();
        game.StartAdverts();
        RewardCollectingScript.ShowPanelToCollectCurrency(500, ECurrency.coin, new() { Multiplier = 3 });

        // The kill comes one frame after the advert, before the multiplied reward is collected,
        // and 500 times 3 must still be there after the relaunch.
        game.Tap("Multiplier offer").WatchAdvert().Step();
        _ = killed ? game.Kill().Relaunch() : game.Wait(3.2f).WaitForText("1500", 0).Tap("Collect").Wait(2);

        Assert.Equal(1500, Gained.Coins);
    }

    /// <summary>
    /// Three callbacks with bursts of 4 would make 12, but the total of 10 is what counts. A
    /// negative total is taken away, and with no currency the amount goes to experience.
    /// </summary>
    [Theory]
    [InlineData(ECurrency.coin, 10, 10, 0)]
    [InlineData(ECurrency.coin, -10, -10, 0)]
    [InlineData(ECurrency.none, 10, 0, 10)]
    public void A_particle_effect_pays_its_total_whatever_the_bursts(ECurrency currency, int total, long coins, long xp)
    {
        using var game = new TestGame();
        var payer = new ParticleCallback();
        payer.SetParticleCallbackData(currency, total, burst: 4, totalParticlesToShow: 3, changePlayerDetails: true);

        Enumerable.Range(0, 3).ToList().ForEach(_ => payer.CallbackForParticle());
        payer.ValidateAllIncrementValue();
        // The second call must find nothing left to pay.
        payer.ValidateAllIncrementValue();

        Assert.Equal((coins, 0, xp), Gained);
    }

    /// <summary>
    /// Replaces the usual scene with one that holds a lone node, so there is no reward panel or
    /// counter for a payment to use.
    /// </summary>
    private static TestGame InBareScene() => new(new()
    {
        Prepare = app =>
        {
            app.Scenes.Register("Bare", () => new Node());
            app.Scenes.Load("Bare");
        },
    });
}
