namespace Zelvik.Game.Table.Notices;

/// <summary>A player's tallies, in the form in which they can be handed on.</summary>
public sealed record UserAchievements(
    int gamesCompletedOnline = 0,
    int gamesCompletedOffline = 0,
    int gamesWon = 0,
    int gamesDeclared = 0,
    int tripletsCount = 0,
    int doubleTripletsCount = 0,
    int totalKidnapPts = 0,
    int twinsDeclared = 0);
