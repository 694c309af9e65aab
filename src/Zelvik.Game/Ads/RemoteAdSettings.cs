/*
 * Reads the advert records out of the remote settings, with one fixed key for a record. The
 * extension block makes them look like static properties of RemoteConfigHelper, which is how
 * callers reach them. Nothing is kept here: a read asks the current settings again, and the caller
 * has to allow for null.
 */
using Zelvik.Game.Ads.Models;

namespace Zelvik.Game.Ads;

/// <summary>The remote records that say where adverts appear and who supplies them.</summary>
public static class RemoteAdSettings
{
    private static RemoteSettings Settings => RemoteConfigHelper.Settings;

    extension(RemoteConfigHelper)
    {
        public static AdNetworks? AdNetworksData => Settings.Record<AdNetworks>("ad_networks");
        public static AdPlacementRule? IntAdRuleForGameDiscard =>
            Settings.Record<AdPlacementRule>("int_ad_rule_for_game_discard_v1");
        public static AdPlacementRule? IntAdRuleForGameEnd =>
            Settings.Record<AdPlacementRule>("int_ad_rule_for_game_end_v1");
        public static AdPlacementRule? IntAdRuleForGameStart =>
            Settings.Record<AdPlacementRule>("int_ad_rule_for_game_start_v1");
        public static AdPlacementRule? IntAdRuleForNewGame =>
            Settings.Record<AdPlacementRule>("int_ad_rule_for_new_game_v1");
        public static AdPlacementRule? AppOpenAdRule => Settings.Record<AdPlacementRule>("app_open_ad_rule");

        // No key fills these two, so banners follow their built-in rules.
        public static AdPlacementRule? BannerAdRule => null;
        public static RecBannerPlacementRule? RecBannerAdRule => null;
    }
}
