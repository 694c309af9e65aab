namespace Zelvik.Services.Consent;

/// <summary>Draws the form of <see cref="LocalConsent"/>, which knows no screen.</summary>
public interface IConsentPresenter
{
    /// <summary>Asks whether adverts may be personalised. <paramref name="current"/> is the earlier answer, if any.</summary>
    void Ask(bool? current, Action<bool> answered);
}
