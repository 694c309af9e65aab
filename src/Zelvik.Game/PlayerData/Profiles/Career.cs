/*
 * Holds the stored counters of one game mode and lets callers reach them by EPlayerStats through
 * Get and Set. PlayerInfoManager finds the career, calls these methods and then saves the profile;
 * nothing here saves or raises a signal. A new statistic needs an enum member, a property and an
 * arm in both switches, or it reads as 0 and ignores writes.
 */
using System.Text.Json.Serialization;
using Zelvik.Game.PlayerData.Levels;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The statistics of one game mode. Experience is the same in every career.</summary>
public sealed class Career
{
    /// <summary>
    /// PlayerInfoManager.SetPlayerStats writes this to every career in the profile, which keeps the
    /// copies equal.
    /// </summary>
    public long xp { get; set; }
    /// <summary>
    /// Matched against the EGameMode member's name when a career is looked up by mode, so an empty
    /// value matches none.
    /// </summary>
    public string mode { get; set; } = "";
    public long games_won { get; set; }
    public long games_played { get; set; }
    public long coins_lost { get; set; }
    public long coins_won { get; set; }
    public long coins_max_won { get; set; }
    public long private_games_played { get; set; }
    public long private_games_won { get; set; }
    public long point_won { get; set; }
    public long point_loss { get; set; }
    public long game_declared { get; set; }
    public long game_completed { get; set; }
    public long game_point { get; set; }
    public long dublee_revel { get; set; }
    public long dublee_declare { get; set; }
    public long double_triplet { get; set; }
    public long triplet { get; set; }
    public long zelvik_set { get; set; }
    public long game_mode_point { get; set; }
    public long alter_3x { get; set; }
    public long star_3x { get; set; }
    public long double_zelvik { get; set; }

    /// <summary>
    /// Worked out from xp on each read and left out of the JSON, so it cannot disagree with the
    /// stored experience.
    /// </summary>
    [JsonIgnore]
    public long level => LevelStats.GetLevelStats(xp).currentLevel;

    /// <summary>
    /// Names match their properties except games_started, which reads games_played. A value without
    /// an arm gives 0.
    /// </summary>
    public long Get(EPlayerStats stat) => stat switch
    {
        EPlayerStats.xp => xp,
        EPlayerStats.level => level,
        EPlayerStats.games_won => games_won,
        EPlayerStats.games_started => games_played,
        EPlayerStats.coins_won => coins_won,
        EPlayerStats.coins_max_won => coins_max_won,
        EPlayerStats.private_games_played => private_games_played,
        EPlayerStats.private_games_won => private_games_won,
        EPlayerStats.coins_lost => coins_lost,
        EPlayerStats.triplet => triplet,
        EPlayerStats.dublee_revel => dublee_revel,
        EPlayerStats.dublee_declare => dublee_declare,
        EPlayerStats.game_declared => game_declared,
        EPlayerStats.double_triplet => double_triplet,
        EPlayerStats.zelvik_set => zelvik_set,
        EPlayerStats.game_mode_point => game_mode_point,
        EPlayerStats.game_completed => game_completed,
        EPlayerStats.game_point => game_point,
        EPlayerStats.alter_3x => alter_3x,
        EPlayerStats.star_3x => star_3x,
        EPlayerStats.double_zelvik => double_zelvik,
        _ => 0,
    };

    /// <summary>The level cannot be set, as it follows from experience.</summary>
    public void Set(EPlayerStats stat, long value)
    {
        // Each arm is an assignment used as an expression, and the discard drops its result. The
        // last arm assigns nothing, so level and undefined values leave the career unchanged.
        _ = stat switch
        {
            EPlayerStats.xp => xp = value,
            EPlayerStats.games_won => games_won = value,
            EPlayerStats.games_started => games_played = value,
            EPlayerStats.coins_won => coins_won = value,
            EPlayerStats.coins_max_won => coins_max_won = value,
            EPlayerStats.private_games_played => private_games_played = value,
            EPlayerStats.private_games_won => private_games_won = value,
            EPlayerStats.coins_lost => coins_lost = value,
            EPlayerStats.triplet => triplet = value,
            EPlayerStats.dublee_revel => dublee_revel = value,
            EPlayerStats.dublee_declare => dublee_declare = value,
            EPlayerStats.game_declared => game_declared = value,
            EPlayerStats.double_triplet => double_triplet = value,
            EPlayerStats.zelvik_set => zelvik_set = value,
            EPlayerStats.game_mode_point => game_mode_point = value,
            EPlayerStats.game_completed => game_completed = value,
            EPlayerStats.game_point => game_point = value,
            EPlayerStats.alter_3x => alter_3x = value,
            EPlayerStats.star_3x => star_3x = value,
            EPlayerStats.double_zelvik => double_zelvik = value,
            _ => 0,
        };
        // Raises the maximum along with the total: with a maximum of 800, setting coins_won to 500
        // keeps 800, while 900 lifts it to 900. Setting coins_max_won directly skips this and can
        // lower it.
        if (stat == EPlayerStats.coins_won)
        {
            coins_max_won = Math.Max(coins_max_won, value);
        }
    }
}
