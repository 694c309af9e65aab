namespace Zelvik.Services.Consent;

/// <summary>Whether the player must be offered a way to change their advertising choice.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown,
    NotRequired,
    Required,
}
