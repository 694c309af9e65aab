/*
 * Checks that viewed adverts count towards a bundle of rewards and that the bundle is paid once,
 * through relaunches, kills, day changes and odd remote settings. Start launches a game with two
 * known bundles, 600 coins for interstitials and 50 for the app open advert, and notes the
 * balance. ViewInterstitial then shows and closes one advert, and Gain gives what has been earned
 * since Start.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Offers;
using Zelvik.Services.Adverts;

namespace Zelvik.Game.Tests.Ads;

public sealed class BundleTests : AdvertTest
{
    private long _coinsBefore;

    private long Gain => Coins - _coinsBefore;

    [Fact]
    public void ThreeViewsCountAcrossARelaunchAndPayOnce()
    {
        Start();
        ViewInterstitial().WaitForText("Watch 2 more ad(s)").Tap("Tap to close").Relaunch().StartAdverts();
        ViewInterstitial().WaitForText("Watch 1 more ad(s)").Tap("Tap to close");
        // Recorded after two views have been closed, so the list holds the third one alone.
        var closes = Record(() => AdsController.OnInterstitialAdClosed);
        Assert.Equal(0, Gain);

        ViewInterstitial().WaitForText("You can now collect the reward").Tap("Tap to collect");
        // Closes the panel a second time after the press. That must neither pay twice nor report
        // the advert closed before the payout has ended.
        Game.Find<IntAdRewardProgress>().Close();
        Assert.Empty(closes);
        Game.Wait(4);

        Assert.Equal([true], closes);
        Assert.Equal(600, Gain);
        ViewInterstitial().WaitForText("No more ad rewards today").Tap("Tap to close").Wait(1);
        Assert.Equal(600, Gain);
        Assert.True(ScreenIsFree);
    }

    [Fact]
    public void AnUnlockedBundleIsPaidEvenIfTheGameDiesBeforeThePress()
    {
        Start(views: 2);
        ViewInterstitial().Tap("Tap to close");

        // Killed after the unlocking view but before the press, so the payment has to come from
        // what was saved.
        ViewInterstitial().Kill().Relaunch().Wait(1);

        Assert.Equal(600, Gain);
    }

    [Theory]
    [InlineData(0, 600)]
    [InlineData(1, 0)]
    public void ASilentBundleKeepsItsCountForTheDay(int daysLater, long paid)
    {
        Start(views: 2, everyTime: true);
        // One of the two views is used up before the relaunch. On the same day the next view
        // completes the bundle; a day later the count starts again and that view is just the
        // first, so nothing is paid.
        ViewInterstitial().Wait(1).ShiftClock(TimeSpan.FromDays(daysLater)).Relaunch().StartAdverts();

        ViewInterstitial().Wait(4);

        Assert.Equal(paid, Gain);
        Assert.True(ScreenIsFree);
    }

    [Theory]
    [InlineData("""{ "RewardList": [null] }""", "No more ad rewards today")]
    [InlineData("""{ "AdViewsToUnlock": 2000000000, "RewardList": [{ "identifier": "gem", "value": 1 }] }""", "more ad(s)")]
    public void AnAbsurdRemoteBundleStillLetsTheGameGoOn(string bundle, string text)
    {
        // Remote text can hold a missing reward or a huge view count. The panel must still open
        // and close, as the game waits for the closing signal.
        LaunchWithRemote(("interstitial_ad_rewards_set", $$"""{"RewardBundleSetList":[{"RewardBundleList":[{{bundle}}]}]}"""));
        var closes = Record(() => AdsController.OnInterstitialAdClosed);
        Game.StartAdverts();

        ViewInterstitial().WaitForText(text).Tap("Tap to close");

        Assert.Equal([true], closes);
    }

    [Fact]
    public void TheBreakCountsThreeTwoOne()
    {
        Start();
        var timer = Game.Find<AdBreakController>().TxtTimer;

        Game.Minimise(TimeSpan.FromSeconds(6));

        // Distinct keeps the order of first appearance, so a skipped number, a wrong order or any
        // other text in these frames fails the test.
        Assert.Equal(["3", "2", "1"], Enumerable.Range(0, 115).Select(_ => Read()).Distinct());

        string Read()
        {
            var text = timer.Text;
            Game.Step();
            return text;
        }
    }

    [Fact]
    public void TheAdvertAfterABreakEarnsTheAppOpenBundle()
    {
        Start();

        Game.Minimise(TimeSpan.FromSeconds(6)).CloseAdvert().Wait(4);

        Assert.Equal(50, Gain);
        // Two more to watch is the answer to a first view, which shows that the advert after the
        // break did not add to the interstitial count.
        Assert.True(ViewInterstitial().Shows("Watch 2 more ad(s)"));
    }

    [Fact]
    public void ABreakWhoseAdvertFailsDoesNotClaimTheNextOne()
    {
        Start();
        Game.Adverts().FailToShow.Add(AdvertFormat.Interstitial);
        Game.Minimise(TimeSpan.FromSeconds(6)).Wait(3).Adverts().FailToShow.Clear();
        Assert.True(ScreenIsFree);

        // The failed advert must not leave the break's mark behind: this view has to count as an
        // ordinary interstitial, not towards the app open bundle.
        Assert.True(ViewInterstitial().Shows("Watch 2 more ad(s)"));
    }

    [Theory]
    [InlineData(Key.I, false)]
    [InlineData(Key.I, true)]
    [InlineData(Key.A, false)]
    [InlineData(Key.A, true)]
    public void TheTestersKeysWorkInTestModeOnly(Key key, bool testMode)
    {
        Launch(new TestSetup { DevMode = testMode }).StartAdverts().PressKeys(key).Wait(2.5f);

        Assert.Equal(testMode, Game.Adverts().Showing is not null);
    }

    // The hole in the list of rewards must be passed over.
    private static string OneBundle(int views, bool everyTime, int coins) => $$"""
        { "RewardBundleSetList": [{ "RewardBundleList": [{
            "AdViewsToUnlock": {{views}},
            "RewardEveryTime": {{Json.Write(everyTime)}},
            "RewardList": [null, { "identifier": "Coins", "value": {{coins}} }]
        }] }] }
        """;

    private void Start(int views = 3, bool everyTime = false)
    {
        LaunchWithRemote(
            ("interstitial_ad_rewards_set", OneBundle(views, everyTime, 600)),
            ("app_open_ad_rewards_set", OneBundle(1, everyTime: false, 50))).StartAdverts();
        // Read after the launch, so that starting coins are not taken for a gain.
        _coinsBefore = Coins;
    }

    private TestGame ViewInterstitial()
    {
        Ads.ShowInterstitialAds(null);
        return Game.CloseAdvert();
    }
}
