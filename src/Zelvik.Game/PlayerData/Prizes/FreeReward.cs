namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>One slot of the free-reward chain.</summary>
/// <param name="is_coin">Coins when true, gems when false.</param>
/// <param name="reward_value">The amount; in the table, before it is scaled to the player's level.</param>
/// <param name="ad_free">Whether a slot after the first is given without an advert.</param>
public record struct FreeReward(bool is_coin, long reward_value, bool ad_free);
