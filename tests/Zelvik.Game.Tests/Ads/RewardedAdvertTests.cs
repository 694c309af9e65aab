/*
 * Checks that a rewarded advert ends in one result and pays at most once, however it is loaded,
 * watched, closed or cut off. The constructor records the result signal before a test body runs;
 * the tests then ask for an advert, act on it as the player would, and compare that list with the
 * balance and the state of the screen. Whether adverts are started and given time to load before
 * the request decides if it is shown at once or has to wait.
 */
using Zelvik.Game.Ads;
using Zelvik.Services;
using Zelvik.Services.Adverts;
using Zelvik.Services.Device;
using static Zelvik.Game.Ads.AdsController.RewardAdTypeEnum;

namespace Zelvik.Game.Tests.Ads;

public sealed class RewardedAdvertTests : AdvertTest
{
    private const string CountKey = "key_reward_ad_view_count";

    /// <summary>
    /// Holds the outcomes in the order they were raised, true for a reward and false for a refusal.
    /// Comparing the whole list also catches a second report.
    /// </summary>
    private readonly List<bool> _results;

    public RewardedAdvertTests() => _results = Record(() => AdsController.OnRewardAdsViewedSuccessfully);

    [Theory]
    [InlineData(@default, 0, 0)]
    [InlineData(autoCoinReward, 500, 0)]
    [InlineData(autoGemReward, 0, 10)]
    public void AWatchedAdvertPaysOnce(AdsController.RewardAdTypeEnum kind, long coins, long gems)
    {
        Game.StartAdverts();
        var before = (Coins, Gems);
        // The text is added to the event name, which gives RWD_AD_VIEW_FROM_CITY below.
        AnalyticsData.RewardedAdCalledFrom = "_FROM_CITY";

        Ads.ShowRewardAds(kind, reloadIfNotLoaded: false);
        // A repeated request while the first is under way must change nothing: one attempt is
        // logged, one result is raised and the reward is paid once.
        Ads.ShowRewardAds(kind, reloadIfNotLoaded: false);
        Game.WatchAdvert().Wait(9);

        Assert.Equal([true], _results);
        Assert.Equal((before.Coins + coins, before.Gems + gems), (Coins, Gems));
        Assert.Equal(
            ["RWD_AD_ATMPT", "RWD_AD_VIEW", "RWD_AD_VIEW", "RWD_AD_VIEW_FROM_CITY"],
            Events.Where(name => name.StartsWith("RWD")));
        Assert.True(ScreenIsFree);
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("fails to show")]
    [InlineData("never loads")]
    [InlineData("offline")]
    [InlineData("offline while waiting")]
    public void AnyOtherEndIsOneRefusalAndLeavesTheScreenUsable(string trouble)
    {
        var device = (LocalDevice)GameServices.Current.Device;
        // Both cases need an advert that stays unloaded, so that the request is still waiting when
        // the network is or is not cut.
        var neverLoads = trouble is "never loads" or "offline while waiting";
        Game.Adverts().FailToLoad.UnionWith(neverLoads ? [AdvertFormat.Rewarded] : []);
        Game.Adverts().FailToShow.UnionWith(trouble == "fails to show" ? [AdvertFormat.Rewarded] : []);
        Game.StartAdverts();
        var before = Coins;

        device.IsNetworkReachable = trouble != "offline";
        Ads.ShowRewardAds(autoCoinReward, reloadIfNotLoaded: true);
        // For "offline while waiting" the network was there when the advert was asked for and goes
        // away now. In the other cases this repeats the value already set.
        device.IsNetworkReachable = !trouble.StartsWith("offline");
        if (trouble == "closed early")
        {
            Game.SkipAdvert();
        }

        Game.Wait(9);
        // The notice about the connection also ends the "never loads" case, in which the network
        // stays reachable throughout.
        if (neverLoads || trouble == "offline")
        {
            Game.WaitForText("No Internet Connection", 0.1f).Tap("OK");
        }

        Assert.Equal([false], _results);
        Assert.Equal(before, Coins);
        Assert.True(ScreenIsFree);
    }

    [Theory]
    [InlineData(true, "second False, first True")]
    [InlineData(false, "first False, second True")]
    public void OneAdvertNeverPaysTwoOffers(bool loaded, string outcome)
    {
        var heard = new List<string>();
        Ads.Init();
        // With three seconds to load, the first offer takes the advert and the second is refused
        // on the spot, so "second False" is heard first. With none, the first offer is still
        // waiting and the second takes its place, so "first False" comes first.
        Game.Wait(loaded ? 3 : 0);

        AdsController.WatchRewardAd(Game.App, watched => heard.Add($"first {watched}"));
        AdsController.WatchRewardAd(Game.App, watched => heard.Add($"second {watched}"));
        Game.WatchAdvert();

        Assert.Equal(outcome, string.Join(", ", heard));
    }

    [Fact]
    public void AWaitThatIsForgivenIsPaid()
    {
        Ads.Node.Destroy();
        // The usual advert node was destroyed above so that this one, which pays when the wait
        // runs out, can stand in its place.
        Game.App.Scenes.Persist(AdsLayout.Build(new() { GiveRewardsOnRewardAdWaitTimeOut = true }));
        // No advert can arrive, so the 12 seconds below outlast the wait and the ten gems come
        // from the timeout alone.
        Game.Adverts().FailToLoad.Add(AdvertFormat.Rewarded);
        var before = Gems;

        Ads.ShowRewardAds(autoGemReward, reloadIfNotLoaded: false);
        Game.Wait(12);

        Assert.Equal([true], _results);
        Assert.Equal(before + 10, Gems);
        Assert.True(ScreenIsFree);
    }

    [Fact]
    public void AnAdvertThatLoadsDuringTheWaitIsShown()
    {
        // Without a pause after Init the advert is not loaded yet, which puts the request into its
        // wait.
        Ads.Init();
        Ads.ShowRewardAds(@default, reloadIfNotLoaded: false);

        Game.WaitForText("Loading Ads").WatchAdvert();

        Assert.Equal([true], _results);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    public void ARewardReportedAfterTheCloseCountsForOneSecond(float lateBy, bool counts)
    {
        Game.StartAdverts();
        Ads.ShowRewardAds(@default, reloadIfNotLoaded: false);
        Game.WaitForAdvert().Tap("Skip, no reward").Wait(lateBy);
        // After the close the screen is held for a second in case the reward is late. At 0.5
        // seconds it is still held; at 1.5 the refusal has been given and the screen freed.
        Assert.Equal(counts, !ScreenIsFree);

        // Raised straight on the network to imitate a late report. In the 1.5 second case it must
        // not add a true after the false.
        Ads.Networks[0].OnRewardAdRewardSuccess.Raise(true);
        Game.Wait(2);

        Assert.Equal([counts], _results);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(-48, 1)]
    [InlineData(13, 0)]
    public void TheViewCountStartsAgainOnALaterDay(int hoursLater, int count)
    {
        Game.StartAdverts();
        Ads.ShowRewardAds(@default, reloadIfNotLoaded: false);

        // Two hours stay within the date, 13 cross midnight, and -48 lead to an earlier date,
        // which must not clear the count.
        Game.WatchAdvert().ShiftClock(TimeSpan.FromHours(hoursLater)).Relaunch();
        Ads.Init();

        Assert.Equal(count, Game.App.Prefs.GetInt(CountKey));
    }
}
