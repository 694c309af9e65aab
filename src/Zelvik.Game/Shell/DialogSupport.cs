/*
 * Implements IDialogSupport by passing each request on to the image catalogue, the adverts
 * controller or the loading panel, and keeps no state of its own.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Shell;

/// <summary>Connects the dialogs to the image catalogue and the adverts.</summary>
internal sealed class DialogSupport : IDialogSupport
{
    public Signal<bool> RewardVideoEnded => AdsController.OnRewardAdsViewedSuccessfully;

    public Art? FindImage(string identifier) => Images.GetImage(identifier);

    /// <summary>
    /// Does nothing when there is no controller instance; the loading panel calls below treat a
    /// missing panel the same way.
    /// </summary>
    public void LoadRewardVideo() => AdsController.GetInstance()?.LoadRewardAdIfNotLoaded();

    /// <summary>
    /// Attaches a new RewardedAdButton on each call, so wire a given button once.
    /// </summary>
    public void WireRewardVideo(PillButton button) =>
        button.Attach(new RewardedAdButton("dialog", button) { IgnoreButtonShow = true, ResponseUiOnlyOnClick = true });

    public void ShowNoInternetPanel(bool show) => LoadingPanel.GetInstance()?.ShowNoInternetMessage(show);

    public void ShowLoadingPanel(bool show, string loadingMessage) =>
        LoadingPanel.GetInstance()?.ShowLoadingPanel(show, loadingMessage);
}
