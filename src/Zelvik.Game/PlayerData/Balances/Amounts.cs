namespace Zelvik.Game.PlayerData.Balances;

/// <summary>
/// Sums of coins, gems and experience. They stop at a limit instead of wrapping: far beyond what play can reach, and far
/// enough inside a 64-bit number that adding or subtracting two amounts never wraps either.
/// </summary>
public static class Amounts
{
    /// <summary>A thousand trillion, which the counters show as "1000T".</summary>
    public const long Limit = 1_000_000_000_000_000;

    public static bool IsInRange(long amount) => amount is >= -Limit and <= Limit;

    /// <summary>
    /// The sum, stopped at the limit on either side. An amount already beyond the limit is not drawn back to it: it only
    /// stays where it is until a change brings it nearer.
    /// </summary>
    public static long Add(long amount, long change) => change switch
    {
        > 0 when amount >= Limit => amount,
        > 0 => amount > Limit - change ? Limit : amount + change,
        < 0 when amount <= -Limit => amount,
        < 0 => amount < -Limit - change ? -Limit : amount + change,
        _ => amount,
    };

    /// <summary>The product, stopped at the limit on either side.</summary>
    public static long Times(long amount, long factor)
    {
        var product = (Int128)amount * factor;
        return product > Limit ? Limit : product < -Limit ? -Limit : (long)product;
    }
}
