using Zelvik.Game.Ads.Models;

namespace Zelvik.Game.Ads.Policy;

/// <summary>
/// What surrounds every full-screen advert: the loading overlay with its time-out, and the flag that keeps a second advert away.
/// </summary>
public sealed class AdCurtain(LoadingPanel panel)
{
    private const string FlagTimeOut = "full_ad_is_being_shown";
    private const string LoadingTimeOut = "ad_loading_timeOut_interstitial";
    private const float FlagLingerSeconds = 3;

    private AdTypeEnum _adTypeShowing;

    /// <summary>Raised with the kind of advert that did not come in time.</summary>
    public Signal<AdTypeEnum> TimedOut { get; } = new();

    public bool IsFullAdsShowing { get; private set; }

    public void FullAdIsBeingShown()
    {
        TaskTimeOut.Cancel(FlagTimeOut);
        IsFullAdsShowing = true;
    }

    /// <summary>Unless forced, the flag lingers: the focus that returns after an advert must not start another.</summary>
    public void ResetFullAdsShowingFlag(bool force = false)
    {
        if (IsFullAdsShowing && !force)
        {
            TaskTimeOut.NewTimeOut(FlagTimeOut, FlagLingerSeconds, null, () => IsFullAdsShowing = false);
            return;
        }

        TaskTimeOut.Cancel(FlagTimeOut);
        IsFullAdsShowing = false;
    }

    public void ShowLoadingPanel(float timeout, AdTypeEnum adShowing)
    {
        _adTypeShowing = adShowing;
        ShowHideAdLoadingPanel(true, "Loading Ads");
        TaskTimeOut.NewTimeOut(LoadingTimeOut, timeout, null, LoadingPanelTimeout);
    }

    public void ShowHideAdLoadingPanel(bool show, string message = "Loading", bool showDotText = true)
    {
        panel.ShowLoadingPanel(show, message, showDotText);
        if (!show)
        {
            CancelAdsLoadingPanelTimer();
        }
    }

    public void HideLoading() => ShowHideAdLoadingPanel(false);

    /// <summary>Keeps the pointer off the screen until <see cref="HideLoading"/>.</summary>
    public void ShowBlank()
    {
        ShowHideAdLoadingPanel(true);
        panel.ShowBlankPanel();
    }

    public void CancelAdsLoadingPanelTimer() => TaskTimeOut.Cancel(LoadingTimeOut);

    public void LoadingPanelTimeout()
    {
        ResetFullAdsShowingFlag();
        TimedOut.Raise(_adTypeShowing);
    }

    public void InformNoInternet() => panel.ShowNoInternetMessage(true);
}
