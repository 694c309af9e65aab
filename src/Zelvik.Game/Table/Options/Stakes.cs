using Zelvik.Rules.Scoring;
using static Zelvik.Game.Foundation.Settings.ConstantsZelvik;

namespace Zelvik.Game.Table.Options;

/// <summary>The amounts of coins that follow from a table's stake.</summary>
public static class Stakes
{
    public const int Step = 5;

    private const int PointsToCover = 10;

    /// <summary>Lowers a stake until the balance covers ten points. A table without a stake stays free.</summary>
    public static long Affordable(long stake, long coins) =>
        stake == 0 ? 0 : Math.Max(MinBetAmount, Math.Min(stake, coins / PointsToCover) / Step * Step);

    public static long LeavePenalty(long stake, EGameMode mode, bool maalSelected) =>
        stake * ((5 * (int)mode) + (maalSelected ? 20 : 10));

    public static long NewGameMinimum(long stake, EGameMode mode) => stake * mode switch
    {
        EGameMode.classic => MinCoinRatio4Classic,
        EGameMode.kidnap => MinCoinRatio4Kidnap,
        _ => MinCoinRatio4Murder,
    };
}
