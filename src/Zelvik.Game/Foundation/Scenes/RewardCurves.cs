/*
 * Turns a base reward and a level into an amount cut down to a multiple, by a power of the level
 * or by a logarithmic factor. Coins and gems never fall below their base.
 */
namespace Zelvik.Game.Foundation.Scenes;

/// <summary>
/// How rewards grow with the player's level. The arithmetic is single precision on purpose: the reward tables were
/// balanced on these exact amounts.
/// </summary>
internal static class RewardCurves
{
    private const int FirstLogarithmicLevel = 6;

    /// <summary>
    /// An amount too large for long throws OverflowException, which TolvaneUtil.GetAdjustedReward
    /// catches to pay the plain reward.
    /// </summary>
    public static long Power(long reward, long level, float exponent, int multipleOf) =>
        RoundDown(checked((long)(reward * (float)Math.Pow(level, exponent))), multipleOf);

    public static long Coins(long baseCoins, long level, int multipleOf) =>
        Coins(baseCoins, level, multipleOf, earlyStep: 7, factor: Log10(level + 10.5f) * 221 - 233);

    public static long SteeperCoins(long baseCoins, long level, int multipleOf) =>
        Coins(baseCoins, level, multipleOf, earlyStep: 9, factor: Log10(level + 10) * 270 - 280);

    public static int Gems(int baseGems, int level, int multipleOf) =>
        Math.Max(baseGems, (int)RoundDown((long)((Log10(level + 3) * 2.54 - 0.73f) * baseGems), multipleOf));

    private static long Coins(long baseCoins, long level, int multipleOf, int earlyStep, float factor)
    {
        // With base 100, step 7 and multiple 50, level 5 gives 100 * 4 * 7 = 2800, unrounded;
        // level 6 gives 3606, cut to 3600.
        var coins = level >= FirstLogarithmicLevel
            ? RoundDown((long)(factor * baseCoins), multipleOf)
            : baseCoins * (level - 1) * earlyStep;
        // Level 1 makes the early product zero, so the base is paid.
        return Math.Max(baseCoins, coins);
    }

    private static float Log10(float value) => (float)Math.Log10(value);

    private static long RoundDown(long value, int multipleOf) => value / multipleOf * multipleOf;
}
