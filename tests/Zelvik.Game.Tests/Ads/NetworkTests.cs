/*
 * Checks when the advert network asks for adverts, when it counts them as loaded and what it
 * shows. The tests make the local advert service fail or recover, step a few frames for loads to
 * arrive and then question the controller or its first network. RequestTimes must be called before
 * the requests of interest, as it records from then on.
 */
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Networks;
using Zelvik.Services.Adverts;

namespace Zelvik.Game.Tests.Ads;

public sealed class NetworkTests : AdvertTest
{
    [Fact]
    public void FailedLoadsWaitTwiceAsLongEachTimeUpToALimit()
    {
        var times = RequestTimes(AdvertFormat.Rewarded);
        Game.Adverts().FailToLoad.Add(AdvertFormat.Rewarded);

        Game.StartAdverts();
        // Eight requests give seven gaps. Short absences move the clock on without running the
        // many frames of a real wait.
        while (times.Count < 8)
        {
            Game.Minimise(TimeSpan.FromSeconds(1));
        }

        // The gap is cut to whole seconds and then divided by 10, so 2 stands for 20 to 29
        // seconds. The waits double up to 32 and then stay at 33, between 330 and 339 seconds.
        Assert.Equal([2, 4, 8, 16, 32, 33, 33], times.Zip(times.Skip(1), (first, next) => (int)(next - first) / 10));
    }

    [Fact]
    public void AskingForAnInterstitialLoadsOneAtOnceButNeverTwo()
    {
        var times = RequestTimes(AdvertFormat.Interstitial);
        Game.Adverts().FailToLoad.Add(AdvertFormat.Interstitial);
        Game.StartAdverts().Adverts().FailToLoad.Clear();

        Ads.LoadInterstitialAdsIfNotLoaded();
        // The second call comes while a load is under way and the third after it has arrived. With
        // the failed first load that leaves two requests in all.
        Ads.LoadInterstitialAdsIfNotLoaded();
        Game.Step(2);
        Ads.LoadInterstitialAdsIfNotLoaded();

        Assert.True(Ads.IsAnyInterstitialAdsLoaded());
        Assert.Equal(2, times.Count);
    }

    [Fact]
    public void AnAppOpenAdvertGoesStaleAfterFourHours()
    {
        Game.StartAdverts().ShiftClock(TimeSpan.FromHours(4));
        var network = Ads.Networks[0];
        Assert.False(network.IsAppOpenAdLoaded());

        // Asking for the stale advert shows nothing but brings in a fresh one within three frames.
        network.ShowAppOpenAds();

        Assert.Null(Game.Step(3).Adverts().Showing);
        Assert.True(network.IsAppOpenAdLoaded());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BannersAndRoundAdvertsHaveUnitsInTestModeOnly(bool testMode)
    {
        Launch(new TestSetup { DevMode = testMode }).StartAdverts();

        Ads.Banners.ShowBannerAd(GameBannerAdPosition.Bottom);
        Assert.Equal(testMode, Game.Step(2).Shows("SAMPLE ADVERT"));
        Assert.Equal(testMode, Ads.Banners.IsBannerBeingShown);
        Assert.Equal(testMode, Ads.Networks[0].IsInterstitialAdLoadedForRound());

        Ads.HideBannerAd();
        // No step comes between, so hiding must work at once, whereas showing is given two frames.
        Assert.False(Game.Shows("SAMPLE ADVERT"));
    }

    [Fact]
    public void DestroyedAdvertsAreGoneUntilTheyAreAskedForAgain()
    {
        Launch(new TestSetup { DevMode = true }).StartAdverts();
        // The cast gives access to the destroy and reload methods of this kind of network.
        var network = (ServiceAdNetwork)Ads.Networks[0];
        Ads.Banners.ShowBannerAd(GameBannerAdPosition.Top);
        Game.Step(2);

        network.DestroyBannerAd();
        network.DestroyInterstitialAd();
        Assert.Equal((false, false), (Game.Step(2).Shows("SAMPLE ADVERT"), Ads.IsInterstitialAdsLoaded("admob")));

        network.ResetBannerStatus();
        network.ReloadAds();
        network.LoadInterstitialAdsIfNotLoaded();
        // The question is put under another network name this time and is still answered with yes.
        Assert.Equal((true, true), (Game.Step(2).Shows("SAMPLE ADVERT"), Ads.IsInterstitialAdsLoaded("another")));
    }

    private List<double> RequestTimes(AdvertFormat format)
    {
        var times = new List<double>();
        // Adds one time or nothing, depending on the format. Real time is used because it also
        // advances during absences.
        Game.Adverts().Requested += request => times.AddRange(request.Format == format ? [Game.App.Time.Real] : []);
        return times;
    }
}
