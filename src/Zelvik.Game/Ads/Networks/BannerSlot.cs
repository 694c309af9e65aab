/*
 * Requests a single banner on demand and tracks whether it is on screen. IsLoaded starts the
 * request as a side effect; Keep stores the banner when it arrives and shows it if the controller
 * allows banners at that moment. Show and Hide report through the beingShown signal that the owner
 * passes in.
 */
using Zelvik.Game.Ads.Models;
using Zelvik.Services;
using Zelvik.Services.Adverts;

namespace Zelvik.Game.Ads.Networks;

/// <summary>The one banner. It is first requested when somebody asks whether it is there.</summary>
internal sealed class BannerSlot(string unit, Signal<bool> beingShown)
{
    private IBanner? _banner;
    private bool _requested;
    private bool _shown;

    public bool IsLoaded()
    {
        Load();
        return _banner is not null;
    }

    public void Load()
    {
        // One request is let through until ResetStatus clears the flag; a failed load leaves it
        // set.
        if (!_requested && unit.Length > 0)
        {
            _requested = true;
            GameServices.Current.Adverts.LoadBanner(unit, Keep, LogFailure);
        }
    }

    /// <summary>Lets the banner be requested again.</summary>
    public void ResetStatus() => _requested = false;

    public void Destroy()
    {
        // Called while the banner is still held, since Hide does nothing once the field is null.
        Hide();
        _banner = null;
    }

    public void Show(GameBannerAdPosition position)
    {
        _banner?.Show(Map(position));
        // Raised on the change only: a second Show passes on the new position without another
        // signal.
        if (_banner is not null && !_shown)
        {
            _shown = true;
            beingShown.Raise(true);
        }
    }

    public void Hide()
    {
        if (_banner is not null)
        {
            _banner.Hide();
            _shown = false;
            beingShown.Raise(false);
        }
    }

    /// <summary>
    /// Top, Middleright and Middleleft fall to the default and come out as Top.
    /// </summary>
    private static BannerPosition Map(GameBannerAdPosition position) => position switch
    {
        GameBannerAdPosition.Topright => BannerPosition.TopRight,
        GameBannerAdPosition.Topleft => BannerPosition.TopLeft,
        GameBannerAdPosition.Middlecenter => BannerPosition.Centre,
        GameBannerAdPosition.Bottom => BannerPosition.Bottom,
        GameBannerAdPosition.Bottomright => BannerPosition.BottomRight,
        GameBannerAdPosition.Bottomleft => BannerPosition.BottomLeft,
        _ => BannerPosition.Top,
    };

    private static void LogFailure(string error) => PrintLog.Log($"failed banner loading event received with message: {error}");

    private void Keep(IBanner banner)
    {
        _banner = banner;
        if (AdsController.GetInstance() is { Banners.CanShowBannerAd: true })
        {
            Show(GameBannerAdPosition.Top);
        }
    }
}
