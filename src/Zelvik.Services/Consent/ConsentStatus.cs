namespace Zelvik.Services.Consent;

/// <summary>Where the question of advertising consent stands. Obtained means answered, whichever way.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
