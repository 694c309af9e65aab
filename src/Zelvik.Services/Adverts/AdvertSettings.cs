namespace Zelvik.Services.Adverts;

/// <summary>The "adverts" section of the service settings.</summary>
public sealed record AdvertSettings
{
    /// <summary>The formats that the stand-in fails to load.</summary>
    public IReadOnlyList<AdvertFormat> FailToLoad { get; init; } = [];

    /// <summary>The formats that the stand-in loads but fails to show.</summary>
    public IReadOnlyList<AdvertFormat> FailToShow { get; init; } = [];

    /// <summary>The address that says whether the player is in the EEA. Empty: nothing is sent.</summary>
    public string EeaAddress { get; init; } = "";

    public AdIdData Units { get; init; } = new()
    {
        IntrestitialId = "sample-interstitial",
        RewardId = "sample-rewarded",
        AppOpenId = "sample-app-open",
    };

    public AdIdData TestUnits { get; init; } = new()
    {
        IntrestitialId = "test-interstitial",
        BannerId = "test-banner",
        RewardId = "test-rewarded",
        AppOpenId = "test-app-open",
        IntrestitialIdForEachRound = "test-interstitial",
    };
}
