/*
 * Reads coins, gems and totals afresh at each access and stores nothing, so tests can compare it
 * before and after a step.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Tests.Table;

/// <summary>What the user of the current game owns.</summary>
internal static class Purse
{
    public static long Coins => Currency.GetCurrencyValue(ECurrency.coin, false);

    public static long Gems => Currency.GetCurrencyValue(ECurrency.gem, false);

    public static long Total(EPlayerStats stat) => Profile.GetPlayerTotalStats(stat);
}
