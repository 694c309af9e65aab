/*
 * Takes a request for an interstitial through the gate, picks a ready network and shows the advert
 * behind the loading overlay. Network signals then carry the attempt on to its opening, close or
 * failure. A request that is refused, finds no ready network, fails or times out raises the closed
 * signal with false, so a waiting caller can move on. A shown advert ends with true, or with the
 * pending signal when a listener has taken over the close.
 */
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Networks;

namespace Zelvik.Game.Ads.Policy;

/// <summary>Shows an interstitial and sees to it that whoever waits for its close hears one, whatever goes wrong.</summary>
internal sealed class InterstitialFlow(AdsController ads, PlacementGate gate, AdCurtain curtain)
{
    public void Attach(AdNetworkInterface network)
    {
        network.OnInterstitialAdOpened.Subscribe(ads, InterstitialAdOpened);
        network.OnInterstitialAdClosed.Subscribe(ads, InterstitialAdClosed);
        network.OnInterstitialAdLoadFailed.Subscribe(ads, reason =>
            Failed(AdsController.OnInterstitialAdFailedToLoad, reason, AnalyticsData.INTERSTITIAL_AD_FAILED_TO_LOAD));
        network.OnInterstitialAdShowFailed.Subscribe(ads, reason =>
            Failed(AdsController.OnInterstitialAdFailedToShow, reason, AnalyticsData.INTERSTITIAL_AD_FAILED_TO_SHOW));
    }

    public void Show(string? preferredNetwork, bool forRoundComplete)
    {
        // The first request starts the session's waits before the gate is asked. With a
        // min_session_duration of 30, a first request for a gated placement is therefore refused,
        // and the placement opens after those 30 seconds.
        if (!gate.SessionStarted)
        {
            gate.SetInitialNextIntAdsTime();
        }

        ReportsLog.AnalyticsLog("INTERSTITIAL_AD_CALLED");
        if (!ads.IsInitialized)
        {
            // Initialising is only started here. This request is still refused, and the caller has
            // to ask again later.
            ads.Init();
            Refuse("ads is not initialized");
        }
        else if (!gate.IsOpen(TolvaneConstants.LastGameAction))
        {
            Refuse("time interval for interstitial ad is not complete yet.");
        }
        else if (ads.Networks.Choose(preferredNetwork, IsReady) is { } network)
        {
            ShowOn(network, network.AdNetwork == preferredNetwork, forRoundComplete);
        }
        else
        {
            // Having nothing loaded is not reported as a failure. Listeners hear only the close.
            AdsController.OnInterstitialAdClosed.Raise(false);
        }

        bool IsReady(AdNetworkInterface network) =>
            forRoundComplete ? network.IsInterstitialAdLoadedForRound() : network.IsInterstitialAdLoaded();
    }

    public void TimedOut()
    {
        // The close is raised before the panel changes, so the waiting caller is released
        // whichever branch follows.
        AdsController.OnInterstitialAdClosed.Raise(false);
        if (ads.Options.GiveRewardsOnRewardAdWaitTimeOut)
        {
            curtain.HideLoading();
        }
        else
        {
            curtain.InformNoInternet();
        }
    }

    private static void Refuse(string reason)
    {
        AdsController.OnInterstitialAdFailedToLoad.Raise(reason);
        AdsController.OnInterstitialAdClosed.Raise(false);
    }

    private void ShowOn(AdNetworkInterface network, bool isPreferred, bool forRoundComplete)
    {
        if (isPreferred)
        {
            ReportsLog.AnalyticsLog("interstitial_ad_showing", "adnetwork", network.AdNetwork);
        }

        // Raised before the network is called, so the flag already blocks a focus advert while
        // this one is still loading. It also cancels a lingering reset from an earlier advert,
        // which would otherwise clear the flag midway.
        curtain.FullAdIsBeingShown();
        curtain.ShowLoadingPanel(ads.Options.TimeoutForInterstitialAd, AdTypeEnum.Intrestitial);
        if (forRoundComplete)
        {
            network.ShowInterstitialAdForRound();
        }
        else
        {
            network.ShowInterstitialAd();
        }
    }

    private void InterstitialAdOpened()
    {
        curtain.HideLoading();
        AdsController.OnInterstitialAdOpened.Raise();
    }

    private void InterstitialAdClosed()
    {
        ReportsLog.AnalyticsLog(AnalyticsData.INTERSTITIAL_AD_CLOSED);
        curtain.ResetFullAdsShowingFlag();
        curtain.HideLoading();
        // The interval counts from the close, not from the opening.
        gate.UpdateNextIntAdLoadTime();
        // Both conditions matter: with the switch on but nobody listening, the pending signal
        // would be lost and no close would be heard.
        if (AdsController.UseInterstitialAdReward && AdsController.ActionInterstitialAdClosePending.HasListeners)
        {
            AdsController.ActionInterstitialAdClosePending.Raise();
        }
        else
        {
            AdsController.OnInterstitialAdClosed.Raise(true);
        }
    }

    /// <summary>
    /// Serves load and show failures alike. The gate is not touched, so a failed advert costs the
    /// placement no waiting time.
    /// </summary>
    private void Failed(Signal<string> failure, string reason, string analyticsEvent)
    {
        curtain.ResetFullAdsShowingFlag();
        curtain.HideLoading();
        AdsController.OnInterstitialAdClosed.Raise(false);
        failure.Raise(reason);
        ReportsLog.AnalyticsLog(analyticsEvent);
    }
}
