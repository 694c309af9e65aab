namespace Zelvik.Services.Adverts;

/// <summary>The forms of advert that can be asked for.</summary>
public enum AdvertFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
}
