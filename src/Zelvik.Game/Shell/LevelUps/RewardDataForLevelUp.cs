using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.LevelUps;

/// <summary>The coins or the gems of a level-up, and the tile that shows them.</summary>
internal sealed record RewardDataForLevelUp(ECurrency Currency, long Value, RewardItemView Icon)
{
    /// <summary>Coins first, and only what there is some of.</summary>
    public static List<RewardDataForLevelUp> Of(long coins, long gems) =>
    [
        .. new[] { (Currency: ECurrency.coin, Value: coins), (Currency: ECurrency.gem, Value: gems) }
            .Where(reward => reward.Value > 0)
            .Select(reward => new RewardDataForLevelUp(reward.Currency, reward.Value, IconOf(reward.Currency, reward.Value))),
    ];

    private static RewardItemView IconOf(ECurrency currency, long value) =>
        RewardItemView.Create(currency.ToString(), value, LevelUpLayout.RewardWidth);
}
