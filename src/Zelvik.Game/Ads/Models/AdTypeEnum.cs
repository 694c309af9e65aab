namespace Zelvik.Game.Ads.Models;

/// <summary>The kinds of advert.</summary>
public enum AdTypeEnum
{
    Intrestitial,
    Banner,
    RecBanner,
    Rewarded,
    NativeAd,
    AppOpen,
    IntrestitialForEachRound,
}
