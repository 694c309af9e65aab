namespace Zelvik.Game.Ads.Models;

/// <summary>The whole advert policy: what a rewarded advert pays, and when and from where the others are shown.</summary>
public sealed class AdRules
{
    public int rewardAdGivecoins { get; set; } = 200;

    public int rewardAdGiveGems { get; set; } = 10;

    /// <summary>Views are counted against this, but nobody is refused.</summary>
    public int rewardedAdsLimitPerDay { get; set; } = 50;

    public int spinWheelAdsLimit { get; set; } = 5;

    public AdPlacements adPlacements { get; set; } = new();

    public AdNetworks adNetworks { get; set; } = new();
}
