/*
 * Reacts to the player's return to the app and follows an app-open advert from opening to close. A
 * return only raises a pending signal, and showing the advert is left to its listeners. Attach
 * ties each network's signals to the shared curtain and gate.
 */
using Zelvik.Game.Ads.Networks;

namespace Zelvik.Game.Ads.Policy;

/// <summary>Decides whether a player's return brings an advert, and sees an app-open advert through.</summary>
internal sealed class AppOpenFlow(AdsController ads, PlacementGate gate, AdCurtain curtain, RewardedFlow rewarded)
{
    public void Attach(AdNetworkInterface network)
    {
        network.OnAppOpenAdOpened.Subscribe(ads, AppOpenAdsBeingShown);
        network.OnAppOpenAdClosed.Subscribe(ads, () => AppOpenAdClosed(adWasShown: true));
        network.OnAppOpenShowFailed.Subscribe(ads, _ => AppOpenAdClosed(adWasShown: false));
    }

    public void AppFocusChanged(AppFocusInformer.AppFocusStatus status)
    {
        if (status == AppFocusInformer.AppFocusStatus.ForeGround
            && ads.CanShowAppOpenAd()
            && gate.IsOpen(GameActionsEnum.app_focus_back)
            && !curtain.IsFullAdsShowing
            && !rewarded.IsUnderWay)
        {
            ads.ActionAppOpenAdPending.Raise();
        }
    }

    private void AppOpenAdsBeingShown()
    {
        curtain.FullAdIsBeingShown();
        curtain.HideLoading();
    }

    private void AppOpenAdClosed(bool adWasShown)
    {
        if (adWasShown)
        {
            // A failed show leaves the placements' waiting times as they were.
            gate.UpdateNextIntAdLoadTime();
        }

        // Forced, so the flag drops at once instead of lingering for three seconds.
        curtain.ResetFullAdsShowingFlag(force: true);
        curtain.HideLoading();
    }
}
