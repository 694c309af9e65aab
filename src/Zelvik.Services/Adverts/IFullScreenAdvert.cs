namespace Zelvik.Services.Adverts;

/// <summary>A loaded interstitial, rewarded or app-open advert. It can be shown once.</summary>
public interface IFullScreenAdvert
{
    bool CanShow { get; }

    void Show(AdvertCallbacks callbacks);
}
