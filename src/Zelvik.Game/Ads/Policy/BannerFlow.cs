/*
 * Puts banners on screen by hiding what is there, checking the placement rule and asking one ready
 * network to show. The two on-screen flags follow the networks' own signals, which Attach
 * connects, so a show or hide call does not change them directly. Rules are read afresh through
 * the controller on each call.
 */
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Networks;

namespace Zelvik.Game.Ads.Policy;

/// <summary>Shows and hides the banner and the rectangle banner, and knows whether each is on screen.</summary>
public sealed class BannerFlow(AdsController ads)
{
    /// <summary>A banner is wanted, so one that finishes loading now is shown.</summary>
    public bool CanShowBannerAd { get; private set; }

    public bool IsBannerBeingShown { get; private set; }

    public bool IsRecBannerBeingShown { get; private set; }

    private AdRules Rules => ads.GetAdRule();

    public float GetRecBannerCloseButtonDelay() => Rules.adPlacements.rec_banner.delay_close_btn;

    public void SetBannerBeingShownStatus(bool shown) => IsBannerBeingShown = shown;

    public void SetRecBannerBeingShownStatus(bool shown) => IsRecBannerBeingShown = shown;

    public void ShowBannerAd(GameBannerAdPosition position)
    {
        HideBannerAd();
        // Must come after HideBannerAd, which clears this. It stays true even if no network is
        // ready below, so the wish for a banner outlives this call.
        CanShowBannerAd = Rules.adPlacements.banner.show;
        if (CanShowBannerAd)
        {
            // When no network is chosen the call quietly shows nothing.
            Choose(Rules.adNetworks.bannerAd, network => network.IsBannerAdLoaded())?.ShowBannerAd(position);
        }
    }

    public void HideBannerAd()
    {
        CanShowBannerAd = false;
        // Which network shows the banner is not remembered, so each one is told to hide.
        foreach (var network in ads.Networks)
        {
            network.HideBannerAd();
        }
    }

    public bool IsRecBannerAdLoaded() =>
        Rules.adPlacements.rec_banner.show && ads.Networks.Any(network => network.IsRecBannerAdLoaded());

    public void ShowRecBannerAd(GameBannerAdPosition position)
    {
        HideRecBannerAd();
        // Unlike the plain banner, no wish is kept: if none is loaded now, the caller has to ask
        // again.
        if (Rules.adPlacements.rec_banner.show)
        {
            Choose(Rules.adNetworks.rec_banner, network => network.IsRecBannerAdLoaded())?.ShowRecBannerAd(position);
        }
    }

    public void HideRecBannerAd()
    {
        foreach (var network in ads.Networks)
        {
            network.HideRecBannerAd();
        }
    }

    internal void Attach(AdNetworkInterface network)
    {
        network.OnBannerBeingShown.Subscribe(ads, SetBannerBeingShownStatus);
        network.OnRecBannerBeingShown.Subscribe(ads, SetRecBannerBeingShownStatus);
        network.OnBannerAdLoaded.Subscribe(ads, () => PrintLog.Log("Banner ads loaded"));
        network.OnBannerAdFailedToLoad.Subscribe(ads, () => PrintLog.Log("Failed to load banner ads"));
        network.OnRecBannerAdLoaded.Subscribe(ads, () => PrintLog.Log("Rec Banner ad loaded"));
        network.OnRecBannerAdFailedToLoad.Subscribe(ads, () => PrintLog.Log("Failed to load rec banner ads"));
    }

    /// <summary>
    /// An empty name in the rules stands for the default network of the build options.
    /// </summary>
    private AdNetworkInterface? Choose(string name, Func<AdNetworkInterface, bool> isReady) =>
        ads.Networks.Choose(name.Length > 0 ? name : ads.Options.DefaultAdNetwork.ToString(), isReady);
}
