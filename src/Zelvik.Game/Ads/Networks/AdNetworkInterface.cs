using Zelvik.Game.Ads.Models;

namespace Zelvik.Game.Ads.Networks;

/// <summary>
/// What the advert controller needs of one advert network. The outcome of a showing always comes through the signals.
/// </summary>
public abstract class AdNetworkInterface(AdNetworkTypeEnum adNetworkTypeEnum) : Component
{
    /// <summary>The name by which <see cref="AdNetworks"/> prefers this network.</summary>
    public string AdNetwork { get; } = (Enum.IsDefined(adNetworkTypeEnum) ? adNetworkTypeEnum : default).ToString();

    public Signal OnInterstitialAdOpened { get; } = new();

    public Signal OnInterstitialAdClosed { get; } = new();

    public Signal OnInterstitialAdLoaded { get; } = new();

    public Signal<string> OnInterstitialAdShowFailed { get; } = new();

    /// <summary>An interstitial was asked for while none was ready.</summary>
    public Signal<string> OnInterstitialAdLoadFailed { get; } = new();

    public Signal OnBannerAdLoaded { get; } = new();

    public Signal OnBannerAdFailedToLoad { get; } = new();

    public Signal<bool> OnBannerBeingShown { get; } = new();

    public Signal OnRecBannerAdLoaded { get; } = new();

    public Signal OnRecBannerAdFailedToLoad { get; } = new();

    public Signal<bool> OnRecBannerBeingShown { get; } = new();

    public Signal OnRewardAdOpened { get; } = new();

    public Signal OnRewardAdClosed { get; } = new();

    public Signal OnRewardAdLoaded { get; } = new();

    public Signal OnRewardAdLoadFailed { get; } = new();

    /// <summary>True: the player earned the reward. False: the advert could not be shown, and no close follows.</summary>
    public Signal<bool> OnRewardAdRewardSuccess { get; } = new();

    public Signal OnAppOpenAdOpened { get; } = new();

    public Signal OnAppOpenAdClosed { get; } = new();

    public Signal<string> OnAppOpenAdLoadFailed { get; } = new();

    public Signal<string> OnAppOpenShowFailed { get; } = new();

    public abstract void InitializeAd();

    public abstract void ShowInterstitialAd();

    public abstract bool IsInterstitialAdLoadedForRound();

    public abstract void ShowInterstitialAdForRound();

    public abstract bool IsInterstitialAdLoaded();

    public abstract void LoadInterstitialAdIfNotLoaded(bool forRoundComplete);

    public abstract void ShowBannerAd(GameBannerAdPosition position);

    public abstract void HideBannerAd();

    public abstract bool IsBannerAdLoaded();

    public abstract void ShowRecBannerAd(GameBannerAdPosition position);

    public abstract void HideRecBannerAd();

    public abstract bool IsRecBannerAdLoaded();

    public abstract void ShowRewardAd();

    public abstract bool IsRewardAdLoaded();

    public abstract void LoadRewardAdIfNotLoaded();

    public abstract bool IsAppOpenAdLoaded();

    public abstract void ShowAppOpenAds();
}
