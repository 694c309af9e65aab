namespace Zelvik.Services.Consent;

/// <summary>Asks for advertising consent and keeps the answer. Callbacks come on a later frame, with an error or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    PrivacyOptionsRequirement PrivacyOptions { get; }

    bool CanRequestAds { get; }

    /// <summary>Finds out whether consent is needed. Until then both statuses are unknown.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptionsForm(Action<string?> dismissed);

    /// <summary>Forgets the stored answer.</summary>
    void Reset();
}
