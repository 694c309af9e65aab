/*
 * Overwrites the advert rules with remotely configured values, changing the objects it is given in
 * place. Numbers count only when above zero and rules only when present, so whatever is missing
 * keeps its current value. The three Apply methods are independent of each other, and only the one
 * for placements reports whether it was complete.
 */
using Zelvik.Game.Ads.Models;

namespace Zelvik.Game.Ads.Policy;

/// <summary>Copies the remote advert settings into the rules.</summary>
internal static class RemoteAdRules
{
    private const int CoinRounding = 100;

    public static void ApplyRewards(AdRules rules)
    {
        // Zero or less leaves the current coin reward alone.
        if (RemoteConfigHelper.RewardedAdCoinValue > 0)
        {
            rules.rewardAdGivecoins = (int)TolvaneUtil.GetAdjustedReward(RemoteConfigHelper.RewardedAdCoinValue, CoinRounding);
        }

        if (RemoteConfigHelper.RewardedAdsLimitPerDay > 0)
        {
            rules.rewardedAdsLimitPerDay = RemoteConfigHelper.RewardedAdsLimitPerDay;
        }
    }

    /// <summary>Takes the rules in order as far as the first that is missing, and says whether all were there.</summary>
    public static bool ApplyPlacements(AdPlacements placements) =>
        Take(RemoteConfigHelper.IntAdRuleForGameDiscard, rule => placements.int_ad_rule_game_discard = rule)
        && Take(RemoteConfigHelper.IntAdRuleForGameEnd, rule => placements.int_ad_rule_game_end = rule)
        && Take(RemoteConfigHelper.IntAdRuleForGameStart, rule => placements.int_ad_rule_game_start = rule)
        && Take(RemoteConfigHelper.IntAdRuleForNewGame, rule => placements.int_ad_rule_new_game = rule)
        && Take(RemoteConfigHelper.AppOpenAdRule, rule => placements.app_open_ad_rule = rule)
        && Take(RemoteConfigHelper.BannerAdRule, rule => placements.banner = rule);

    public static void ApplyExtras(AdRules rules)
    {
        if (RemoteConfigHelper.SpinWheelWithAdsLimit > 0)
        {
            rules.spinWheelAdsLimit = RemoteConfigHelper.SpinWheelWithAdsLimit;
        }

        // A missing rectangle banner rule keeps the present one and, unlike in ApplyPlacements, is
        // not reported.
        rules.adPlacements.rec_banner = RemoteConfigHelper.RecBannerAdRule ?? rules.adPlacements.rec_banner;
    }

    /// <summary>
    /// The result drives the &amp;&amp; chain in ApplyPlacements. If the game-start rule is null,
    /// discard and end are already stored, while start and those after it stay unchanged.
    /// </summary>
    private static bool Take(AdPlacementRule? rule, Action<AdPlacementRule> store)
    {
        if (rule is not null)
        {
            store(rule);
        }

        return rule is not null;
    }
}
