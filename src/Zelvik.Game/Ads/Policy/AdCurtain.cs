namespace Zelvik.Game.Ads.Policy;

/// <summary>
/// What surrounds every full-screen advert: the loading overlay with its time-out, and the flag that keeps a second advert away.
/// </summary>
internal sealed class AdCurtain(LoadingPanel panel)
{
    private const string FlagTimeOut = "full_ad_is_being_shown";
    private const string LoadingTimeOut = "ad_loading_timeOut_interstitial";
    private const float FlagLingerSeconds = 3;

    public bool IsFullAdShowing { get; private set; }

    public void SetFlag()
    {
        TaskTimeOut.Cancel(FlagTimeOut);
        IsFullAdShowing = true;
    }

    /// <summary>Unless forced, the flag lingers: the focus that returns after an advert must not start another.</summary>
    public void ResetFlag(bool force = false)
    {
        if (IsFullAdShowing && !force)
        {
            TaskTimeOut.NewTimeOut(FlagTimeOut, FlagLingerSeconds, null, () => IsFullAdShowing = false);
            return;
        }

        TaskTimeOut.Cancel(FlagTimeOut);
        IsFullAdShowing = false;
    }

    public void ShowLoading(float seconds, Action timedOut)
    {
        panel.ShowLoadingPanel(true, "Loading Ads", showDots: true);
        TaskTimeOut.NewTimeOut(LoadingTimeOut, seconds, null, () =>
        {
            ResetFlag();
            timedOut();
        });
    }

    /// <summary>Keeps the pointer off the screen until <see cref="HideLoading"/>.</summary>
    public void ShowBlank()
    {
        panel.ShowLoadingPanel(true, "", showDots: false);
        panel.ShowBlankPanel();
    }

    public void HideLoading()
    {
        TaskTimeOut.Cancel(LoadingTimeOut);
        panel.HideThePanel();
    }

    public void InformNoInternet() => panel.ShowNoInternetMessage(true);
}
