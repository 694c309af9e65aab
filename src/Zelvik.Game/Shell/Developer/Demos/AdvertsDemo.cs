/*
 * Builds a popup whose buttons call the advert, consent and privacy functions directly. Build
 * fetches the shared AdsController and initialises it before laying out the buttons, most of which
 * take a controller method as their action. The rewarded advert works differently: its button is
 * driven by an attached RewardedAdButton with its own waiting time.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Networks;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Ads.Privacy;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>Asks for each kind of advert, also those that no player's screen asks for.</summary>
internal static class AdvertsDemo
{
    private const int CoolDownSeconds = 30;

    public static Popup Build()
    {
        // The controller must exist before this panel is built, or the Init call below throws.
        var ads = AdsController.GetInstance()!;
        // Has no text or action of its own; the RewardedAdButton attached further down receives
        // it.
        var rewarded = Buttons.Go("", null, Pictures.Icon("video"));
        ads.Init();
        return new Popup("Adverts", Column(Space.M,
            Texts.Caption("Adverts take a few seconds to load, and the placement rules apply."),
            Grid(2, Space.M,
                Request("New game", ads.ShowAdGameReplay),
                Request("Next round", ads.ShowInterstitialAd_NextRound),
                Request("Show banner", () => ads.Banners.ShowBannerAd(GameBannerAdPosition.Bottom)),
                Request("Hide banner", ads.HideBannerAd),
                Request("Reload banner", () => ReloadBanner((ServiceAdNetwork)ads.Networks[0])),
                Request("Restart the waits", ads.ResetAdsLoadingTime),
                Request("Limit data use", () => AdSettings.SetDataProcessingOptions(["limited"])),
                Request("Forget consent", ConsentHandler.ResetConsentData),
                Request("App open", ads.ShowAppOpenAd),
                Request("Consent", () => ConsentHandler.GetInstance()?.RequestConsent())).FillWidth(),
            rewarded.With(new RewardedAdButton("workshop", rewarded)
            {
                UseDefaultMessage = false,
                TimeIntervalBetweenAds = CoolDownSeconds,
            })).Wide(560));
    }

    /// <summary>
    /// The caller takes the first network and casts it on each click, so that entry must exist and
    /// be a ServiceAdNetwork. The present banner is destroyed and its status reset before new
    /// adverts are requested.
    /// </summary>
    private static void ReloadBanner(ServiceAdNetwork network)
    {
        network.DestroyBannerAd();
        network.ResetBannerStatus();
        network.ReloadAds();
    }

    private static PillButton Request(string text, Action request) => Buttons.Plain(text, request).FillWidth();
}
