/*
 * Requests the consent state, shows the form if one is needed, and raises a completion signal that
 * lets start-up go on. A three-second timer races the service's answers, and the first to reach
 * Consented completes the request while later ones do nothing. Completion means only that the wait
 * is over, not that consent was given.
 */
using Zelvik.Services;
using Zelvik.Services.Consent;

namespace Zelvik.Game.Ads.Privacy;

/// <summary>Asks for advertising consent at start-up. Neither an error nor a silent service can hold the game up.</summary>
public sealed class ConsentHandler : Singleton<ConsentHandler>
{
    private const string ConsentedKey = "consent";
    private const string TimeOutName = "consent_request";
    private const float TimeOutSeconds = 3;

    private bool _waiting;

    /// <summary>Raised once for each request.</summary>
    public static Signal OnConsentCompleted => App.Get<State>().Completed;

    private static IConsentService Service => GameServices.Current.Consent;

    public static void ResetConsentData() => Service.Reset();

    public void RequestConsent(bool isUnderAge = false)
    {
        var testing = AdsController.GetInstance() is { IsTestMode: true };
        // In test mode the stored consent is cleared until a form has once been dismissed without
        // error, so the form can come up again.
        if (testing && App.Prefs.GetInt(ConsentedKey) == 0)
        {
            ResetConsentData();
        }

        // The flag and the timer are set before the service is called, so an answer that comes at
        // once is counted and cancels the timer.
        _waiting = true;
        TaskTimeOut.NewTimeOut(TimeOutName, TimeOutSeconds, null, Consented);
        Service.Update(new ConsentRequest(isUnderAge, PretendInEea: testing), OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            PrintLog.Error(error);
            Consented();
        }
        else if (Service.CanRequestAds)
        {
            PrintLog.Log("consent already gathered so not required");
            Consented();
        }
        else
        {
            // The timer keeps running while the form is open, so the completion signal may come
            // before the player has answered.
            Service.ShowFormIfRequired(FormDismissed);
        }
    }

    private void FormDismissed(string? error)
    {
        Consented();
        if (error is not null)
        {
            PrintLog.Error(error);
            return;
        }

        // Stored even when the timer completed the request earlier. A form that ended in an error
        // is not stored.
        App.Prefs.SetInt(ConsentedKey, 1);
        PrintLog.Log("Consent form is consented");
    }

    private void Consented()
    {
        TaskTimeOut.Cancel(TimeOutName);
        // The flag makes each request complete once, and a handler that is no longer alive raises
        // nothing.
        if (_waiting && IsAlive)
        {
            _waiting = false;
            PrintLog.Log("Consented CMP");
            OnConsentCompleted.Raise();
        }
    }

    private sealed class State
    {
        public Signal Completed { get; } = new();
    }
}
