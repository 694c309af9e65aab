/*
 * Runs the scene between two others: it spins the loader, cycles the dots and moves on to
 * SCENE_TO_LOAD. OnStart either shows an interstitial or proceeds on the next frame. With an
 * advert, its closing or a timeout leads to ProceedToChangeScene, and _proceeded lets just the
 * first call through.
 */
using Zelvik.Game.Ads;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.Transitions;

/// <summary>Shows the interstitial advert if one is due, and then has the scene changed, once.</summary>
public sealed class SceneTransitionScript(Sprite loader, Label loadingText) : Component
{
    public const string Loading = "Loading";

    private const string Key_wait_ads_close = "key_transition_wait_ads_close";
    private const int TimeOutForAds = 5;
    private const int TotalDots = 3;
    private const float SecondsPerDot = 0.25f;

    private bool _proceeded;

    public void ProceedToChangeScene()
    {
        if (!_proceeded)
        {
            _proceeded = true;
            SceneChanger.GetInstance()?.ChangeSceneTo(SceneNames.SCENE_TO_LOAD);
        }
    }

    protected override void OnWake() => App.Time.Scale = 1;

    protected override void OnStart()
    {
        var ads = AdsController.GetInstance();
        ads?.HideBannerAd();
        // An advert needs the switch on, a network named and an interstitial loaded. Without an
        // AdsController the last comparison is false, and the scene moves on.
        if (ShowAdsOnTransition && !string.IsNullOrEmpty(AdNetworkToShowInTransition)
            && ads?.IsAnyInterstitialAdsLoaded() == true)
        {
            ShowAdvert(ads);
        }
        else
        {
            this.NextFrame(ProceedToChangeScene);
        }

        Run(CycleDots);
    }

    /// <summary>
    /// The fill starts again from 0 on the frame after it reaches 1. With a Delta of 0.25 it runs
    /// 0.25, 0.5, 0.75, 1, 0.25.
    /// </summary>
    protected override void OnUpdate() => loader.FillAmount = (loader.FillAmount >= 1 ? 0 : loader.FillAmount) + App.Time.Delta;

    /// <summary>
    /// Keeps a pending timeout from firing after this scene has gone.
    /// </summary>
    protected override void OnDestroy() => TaskTimeOut.Cancel(Key_wait_ads_close);

    private static void InterstitialAdOpened()
    {
        // Once the advert is open, the timeout must not change the scene beneath it; from here the
        // closing event moves things on.
        TaskTimeOut.Cancel(Key_wait_ads_close);
        ReportsLog.AnalyticsLog($"{INTERSTITIAL_AD_OPENED}_FROM_{LastGameAction}");
    }

    private void InterstitialAdClosed(bool closedAfterShowingAds) => ProceedToChangeScene();

    private void ShowAdvert(AdsController ads)
    {
        Listen(AdsController.OnInterstitialAdOpened, InterstitialAdOpened);
        Listen(AdsController.OnInterstitialAdClosed, InterstitialAdClosed);
        // Started before the advert is requested, so the opened event has a timeout to cancel. If
        // the advert does not open in time, the scene changes without it.
        TaskTimeOut.NewTimeOut(Key_wait_ads_close, TimeOutForAds, null, ProceedToChangeScene, this);
        ads.ShowInterstitialAds(AdNetworkToShowInTransition);
        ReportAnalyticsForInterstitialForGameAction();
    }

    private async Task CycleDots()
    {
        // Counts 1, 2, 3, 0 and round again, and has no end of its own.
        for (var dots = 1; ; dots = (dots + 1) % (TotalDots + 1))
        {
            loadingText.Text = Loading + new string('.', dots);
            await Wait.RealSeconds(SecondsPerDot);
        }
    }
}
