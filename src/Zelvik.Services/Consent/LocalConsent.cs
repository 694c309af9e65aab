/*
 * Works out whether a player must be asked about personalised adverts, asks through the presenter
 * and stores the answer in the preferences. Update has to run first: it sets _required, which
 * lives in memory, and both statuses are derived from that and the stored answer. One form opens
 * while an answer is still owed, the other whenever the question applies, so an answer can be
 * changed.
 */
using Zelvik.Engine;
using Zelvik.Engine.Storage;

namespace Zelvik.Services.Consent;

/// <summary>Stands in for a consent service with a sample form, whose answer stays in the player's preferences.</summary>
public sealed class LocalConsent(ConsentSettings settings, Mailbox mailbox) : IConsentService
{
    private const string AnswerKey = "sample_consent_personalised";

    private bool? _required;

    /// <summary>Without one, the forms fail to open.</summary>
    public IConsentPresenter? Presenter { get; set; }

    public ConsentStatus Status => _required switch
    {
        null => ConsentStatus.Unknown,
        false => ConsentStatus.NotRequired,
        true => Answer is null ? ConsentStatus.Required : ConsentStatus.Obtained,
    };

    public PrivacyOptionsRequirement PrivacyOptions => _required switch
    {
        null => PrivacyOptionsRequirement.Unknown,
        false => PrivacyOptionsRequirement.NotRequired,
        true => PrivacyOptionsRequirement.Required,
    };

    /// <summary>
    /// Also true after a "no", since a stored 0 counts as an answer.
    /// </summary>
    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    private static Preferences Prefs => App.Current.Prefs;

    private static bool? Answer => Prefs.Has(AnswerKey) ? Prefs.GetInt(AnswerKey) == 1 : null;

    public void Update(ConsentRequest request, Action<string?> done) => mailbox.Post(() =>
    {
        // Being under age outweighs both other flags: the result is false, so no form is shown.
        _required = !request.UnderAge && (settings.FormRequired || request.PretendInEea);
        done(null);
    });

    /// <summary>
    /// The status is read at the call, not when the post runs. Called before Update has answered,
    /// this reports success without a form.
    /// </summary>
    public void ShowFormIfRequired(Action<string?> dismissed) =>
        mailbox.Post(Status == ConsentStatus.Required ? () => Ask(dismissed) : () => dismissed(null));

    public void ShowPrivacyOptionsForm(Action<string?> dismissed) =>
        mailbox.Post(_required is true ? () => Ask(dismissed) : () => dismissed("No privacy options apply."));

    public void Reset()
    {
        _required = null;
        Prefs.Delete(AnswerKey);
    }

    private void Ask(Action<string?> dismissed)
    {
        if (settings.FailToShow || Presenter is null)
        {
            dismissed("The form could not be shown.");
            return;
        }

        Presenter.Ask(Answer, personalised =>
        {
            // Stored before the dismissal is posted, so the callback already sees Obtained.
            Prefs.SetInt(AnswerKey, personalised ? 1 : 0);
            mailbox.Post(() => dismissed(null));
        });
    }
}
