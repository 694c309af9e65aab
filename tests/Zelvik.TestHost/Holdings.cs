/*
 * Adds up coins, gems and experience so that tests can compare what a player has with what rewards
 * should bring. Rewards are turned into holdings one by one and then summed.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.TestHost;

/// <summary>Coins, gems and experience: what a player has, or what something adds to that.</summary>
public readonly record struct Holdings(long Coins = 0, long Gems = 0, long Xp = 0)
{
    public static Holdings operator +(Holdings a, Holdings b) => new(a.Coins + b.Coins, a.Gems + b.Gems, a.Xp + b.Xp);

    /// <summary>
    /// Any kind other than coin and gem counts as experience.
    /// </summary>
    public static Holdings Of(string kind, long amount) => kind switch
    {
        Rewards.Coin => new(Coins: amount),
        Rewards.Gem => new(Gems: amount),
        _ => new(Xp: amount),
    };

    public static Holdings Of(IEnumerable<RewardData> rewards) => Sum(rewards.Select(reward => Of(reward.Kind, reward.amount)));

    /// <summary>
    /// Starts from zero, so an empty sequence gives empty holdings; 50 coins and 2 gems give (50,
    /// 2, 0).
    /// </summary>
    public static Holdings Sum(IEnumerable<Holdings> parts) => parts.Aggregate(new Holdings(), (sum, part) => sum + part);

    /// <summary>What the running game says that the player has.</summary>
    public static Holdings InGame() => new(
        Currency.GetCurrencyValue(ECurrency.coin, false),
        Currency.GetCurrencyValue(ECurrency.gem, false),
        Profile.GetPlayerTotalStats(EPlayerStats.xp));

    public override string ToString() => $"{Coins} coins, {Gems} gems, {Xp} xp";
}
