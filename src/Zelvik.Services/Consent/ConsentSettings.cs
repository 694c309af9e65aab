namespace Zelvik.Services.Consent;

/// <summary>The "consent" section of the service settings.</summary>
public sealed record ConsentSettings
{
    /// <summary>True plays as someone who must be asked, and who can then change the answer in the settings.</summary>
    public bool FormRequired { get; init; }

    /// <summary>True makes both forms fail to open.</summary>
    public bool FailToShow { get; init; }
}
