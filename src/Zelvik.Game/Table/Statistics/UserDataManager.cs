/*
 * Guards the career statistics. Most increases go through Once, which asks IsFirstTime, runs the
 * increase and then checks the achievements against the new total. OnceInMode and OnceInClassic
 * differ only in the career they write to: the mode being played or classic. Experience and
 * started games take their own paths.
 */
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round;
using Zelvik.Rules.Scoring;
using static Zelvik.Game.PlayerData.Profiles.EPlayerStats;

namespace Zelvik.Game.Table.Statistics;

/// <summary>Raises the user's career statistics, each at most once in a game, and has the achievements look at them.</summary>
public static class UserDataManager
{
    /// <summary>The tutorial leaves the player's data alone unless it is told otherwise.</summary>
    public static bool StatsAllowed => !TolvaneConstants.IsTutorial || TolvaneConstants.Tut_AllowUpdatePlayerStat;

    /// <summary>
    /// Only the tutorial rule applies here: no check for a repeat and none for achievements.
    /// </summary>
    public static void IncrementGamePlayed()
    {
        if (StatsAllowed)
        {
            PlayerStatsUtility.IncrementGamePlayed();
        }
    }

    public static void IncrementGameWin() => Once(games_won, PlayerStatsUtility.IncrementWinningGames);

    /// <summary>
    /// A negative value is counted as 0, so winnings cannot fall.
    /// </summary>
    public static void IncrementCoinsWin(long value) =>
        Once(coins_won, () => PlayerStatsUtility.IncrementCoins(Math.Max(0, value)));

    /// <summary>
    /// Does not use Once, because the achievement is measured on the kidnap career alone and not on
    /// the sum of all careers.
    /// </summary>
    public static void IncrementKidnappedPoints(int value)
    {
        if (IsFirstTime(game_mode_point) && value > 0)
        {
            PlayerStatsUtility.IncrementKidnapPoints(value);
            CheckIfAchievementMetForPlayerStats(game_mode_point, EGameMode.kidnap);
        }
    }

    /// <summary>
    /// The dublee count has a statistic of its own, so its once-only check does not collide with
    /// the one around it.
    /// </summary>
    public static void IncrementDeclared(bool withDublees) => Once(game_declared, () =>
    {
        if (withDublees)
        {
            IncrementTotalDubleeDeclares();
        }

        PlayerStatsUtility.IncrementGameDeclared();
    });

    public static void IncrementTotalDubleeDeclares() => OnceInClassic(dublee_declare, 1);

    public static void IncrementGameCompleted() => OnceInClassic(game_completed, 1);

    /// <summary>
    /// A value of 2 raises zelvik_set by 2 and double_zelvik by 1; a value of 1 raises only the
    /// first.
    /// </summary>
    public static void IncrementTotalZelvikSets(int value)
    {
        OnceInClassic(zelvik_set, value);
        if (value > 1)
        {
            IncrementDoubleZelvikSets(1);
        }
    }

    public static void IncrementDoubleZelvikSets(int value) => OnceInClassic(double_zelvik, value);

    public static void IncrementAlter3X() => OnceInMode(alter_3x, 1);

    public static void IncrementStar3X() => OnceInMode(star_3x, 1);

    public static void IncrementTotalTriplets(int value) => OnceInMode(triplet, value);

    public static void IncrementDoubleTriplets(int value) => OnceInMode(double_triplet, value);

    public static void IncrementTotalDubleeReveals() => OnceInMode(dublee_revel, 1);

    /// <summary>
    /// Pays what is still owed before checking, so that achievements see the new experience.
    /// StatsAllowed is not asked here.
    /// </summary>
    public static void IncrementXpValue(OwedReward owedXp)
    {
        owedXp.PayRest();
        CheckIfAchievementMetForPlayerStats(xp);
    }

    /// <summary>Without a mode, the sum over all careers counts.</summary>
    public static void CheckIfAchievementMetForPlayerStats(EPlayerStats stat, EGameMode? mode = null) =>
        Achievements.CheckIfAchievementMet(
            stat.ToString(),
            mode is { } career ? Profile.GetPlayerStats(stat, (int)career) : Profile.GetPlayerTotalStats(stat),
            mode?.ToString());

    private static void OnceInMode(EPlayerStats stat, long amount) => Once(stat, () => PlayerStatsUtility.Increase(stat, amount));

    private static void OnceInClassic(EPlayerStats stat, long amount) =>
        Once(stat, () => Profile.IncreasePlayerStats(stat, amount, (int)EGameMode.classic));

    /// <summary>
    /// The check must follow the increase, as it reads the stored value. A repeated call does
    /// neither.
    /// </summary>
    private static void Once(EPlayerStats stat, Action increase)
    {
        if (IsFirstTime(stat))
        {
            increase();
            CheckIfAchievementMetForPlayerStats(stat);
        }
    }

    /// <summary>
    /// The statistic's name is the key for the once-only check. InGameActions is asked last, so it
    /// is not consulted when statistics are off or there is no table.
    /// </summary>
    private static bool IsFirstTime(EPlayerStats stat) =>
        StatsAllowed && TableScene.Current is not null && InGameActions.InGameActionCanBeDone(stat.ToString());
}
