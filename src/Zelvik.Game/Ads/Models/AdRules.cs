using Zelvik.Game.PlayerData.Balances;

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

    /// <summary>What a rewarded advert pays. Whatever is not a gem counts as a coin.</summary>
    public int RewardIn(ECurrency currency) => currency == ECurrency.gem ? rewardAdGiveGems : rewardAdGivecoins;

    /// <summary>As <see cref="RewardIn"/>, and makes this the currency that the advert buttons offer.</summary>
    public int GetCurrencyForAdReward(ECurrency currency)
    {
        AdsController.GetInstance()?.CurrencyType = currency;
        return RewardIn(currency);
    }
}
