/*
 * Shows the waiting notice and then the result of a purchase, and hides both after a wait in real
 * time. Each public call starts that wait afresh, so a store that does not answer frees the screen
 * after 15 seconds. The advert flag raised at the start is reset by Hide, or by OnDestroy if the
 * wait is still running.
 */
using Zelvik.Game.Ads;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping.Purchases;

/// <summary>Blocks the screen while a purchase runs, though never for long, and then says how it ended.</summary>
public sealed class PurchaseStatus(PurchaseStatusLayout view) : Component
{
    private const float SecondsToWaitForStore = 15;
    private const float SecondsToShowResult = 2;

    /// <summary>
    /// The wait in progress; null when nothing is due to be hidden.
    /// </summary>
    private Lifetime? _hiding;

    public void PurchaseInProgress()
    {
        // Coming back from the store's own screen must not bring an app-open advert.
        AdsController.GetInstance()?.FullAdIsBeingShown();
        (view.Progress.Active, view.Result.Active) = (true, false);
        DelayHidePurchaseResultPanel(SecondsToWaitForStore);
    }

    public void PurchaseSuccess()
    {
        view.Progress.Active = false;
        view.ShowResult("Purchase Success!", succeeded: true);
        DelayHidePurchaseResultPanel(SecondsToShowResult);
    }

    public void PurchaseFailed(string reason)
    {
        // Progress is left as it is, so after a failure the screen stays blocked until Hide.
        view.ShowResult(TextFor(reason), succeeded: false);
        DelayHidePurchaseResultPanel(SecondsToShowResult);
    }

    protected override void OnDestroy()
    {
        if (_hiding is not null)
        {
            AdsController.GetInstance()?.ResetFullAdsShowingFlag();
        }
    }

    private static string TextFor(string reason) => reason switch
    {
        nameof(PurchaseFailure.UserCancelled) => "Purchase Cancelled",
        nameof(PurchaseFailure.PaymentDeclined) => "Payment Declined",
        nameof(PurchaseFailure.PurchasingUnavailable) => "Purchase Unavailable",
        _ => "Purchase Failed!",
    };

    private void DelayHidePurchaseResultPanel(float seconds)
    {
        // Without this, the 15-second wait of the purchase's start could cut off a notice shown
        // later.
        _hiding?.Stop();
        _hiding = After(seconds, Hide, Clock.Real);
    }

    private void Hide()
    {
        AdsController.GetInstance()?.ResetFullAdsShowingFlag();
        (view.Progress.Active, view.Result.Active, _hiding) = (false, false, null);
    }
}
