using Zelvik.Game.Ads.Models;

namespace Zelvik.Game.Ads.Policy;

/// <summary>The switches of the advert layer that are fixed for a build.</summary>
public sealed record AdOptions
{
    /// <summary>Test advert units, the consent form from anywhere, and the testers' overlay and keys.</summary>
    public bool IsTestMode { get; init; }

    public bool LoadRewardAdsOnDemandOnly { get; init; }

    public bool LoadInterstitialAdsOnDemandOnly { get; init; }

    /// <summary>Counts a rewarded advert that never came as watched, as long as the player is online.</summary>
    public bool GiveRewardsOnRewardAdWaitTimeOut { get; init; }

    public float TimeoutForInterstitialAd { get; init; } = 3;

    /// <summary>Serves the banners when the rules name no network for them.</summary>
    public AdNetworkTypeEnum DefaultAdNetwork { get; init; }
}
