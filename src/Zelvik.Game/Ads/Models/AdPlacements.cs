namespace Zelvik.Game.Ads.Models;

/// <summary>One rule for each place in the game where an advert can appear.</summary>
public sealed class AdPlacements
{
    public AdPlacementRule int_ad_rule_game_start { get; set; } = new();

    public AdPlacementRule int_ad_rule_game_end { get; set; } = new();

    public AdPlacementRule int_ad_rule_game_discard { get; set; } = new();

    public AdPlacementRule int_ad_rule_new_game { get; set; } = new();

    public AdPlacementRule int_ad_rule_next_round { get; set; } = new();

    public AdPlacementRule app_open_ad_rule { get; set; } = new();

    public AdPlacementRule banner { get; set; } = new();

    public RecBannerPlacementRule rec_banner { get; set; } = new();
}
