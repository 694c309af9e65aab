namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The career statistics. A member's name is also the unlock identifier of its achievements.</summary>
public enum EPlayerStats
{
    xp,
    level,
    games_won,
    games_started,
    coins_won,
    coins_max_won,
    private_games_played,
    private_games_won,
    coins_lost,
    triplet,
    dublee_revel,
    dublee_declare,
    game_declared,
    double_triplet,
    zelvik_set,
    game_mode_point,
    game_completed,
    game_point,
    alter_3x,
    star_3x,
    double_zelvik,
}
