/*
 * Settles a round from the flags and maal counters of the seats. The getters recount the maal
 * through MaalCalculatorZelvik and write GamePoint and TotalPoints into the players, so they
 * change the seats they read. A loser's result is worked out directly, and the winner's is the
 * losers' sum with its sign turned.
 */
using Zelvik.Rules.Players;

namespace Zelvik.Rules.Scoring;

/// <summary>The points of a finished round. Every player pays every other their maal, and the winner a game point.</summary>
public sealed class PointsCalculatorZelvik(IReadOnlyList<PlayerZelvik> seats, EGameMode mode)
{
    private const int SeenPenalty = 3;
    private const int UnseenPenalty = 10;
    private const int DubleeWinPoint = 5;

    /// <summary>
    /// The arms are tried in order: a winner who never saw the maal pays no penalty, while a loser
    /// who never saw it pays ten even on dublees.
    /// </summary>
    public static void UpdatePlayerGamePoints(PlayerZelvik player) =>
        player.GamePoint = player switch
        {
            { IsWinner: true } => player.PlayDublee ? DubleeWinPoint : 0,
            { SeenMaal: false } => -UnseenPenalty,
            _ => player.PlayDublee ? 0 : -SeenPenalty,
        };

    public void UpdateGamePointsForAllPlayers()
    {
        foreach (var player in seats)
        {
            UpdatePlayerGamePoints(player);
        }
    }

    public void UpdatePointsForPlayer(PlayerZelvik player)
    {
        // This comes first because it also refreshes the TotalMaal that is read below.
        var gameMaal = MaalCalculatorZelvik.GetGameTotalMaal(seats, mode);
        UpdatePlayerGamePoints(player);
        var ownMaal = player.SeenMaal || mode == EGameMode.classic ? player.TotalMaal : 0;
        // With four seats, an own maal of 10, a game maal of 25 and a penalty of 3, this gives 40
        // - 3 - 25 = 12.
        player.TotalPoints = seats.Count * ownMaal + player.GamePoint - gameMaal;
    }

    /// <summary>What the player wins or loses. Over all seats this adds up to zero.</summary>
    public int GetPointsForPlayer(PlayerZelvik player)
    {
        if (player.IsWinner)
        {
            return GetPointsForWinner();
        }

        UpdatePointsForPlayer(player);
        return player.TotalPoints;
    }

    /// <summary>
    /// Asks for losers only, so the call back into GetPointsForPlayer cannot return here.
    /// </summary>
    public int GetPointsForWinner() => -seats.Where(player => !player.IsWinner).Sum(GetPointsForPlayer);

    /// <summary>The key by which the result rows are ordered, highest first.</summary>
    public int GetPointsForPlayerWithGameMode(PlayerZelvik player)
    {
        UpdatePointsForPlayer(player);
        if (!player.IsWinner || (!player.SeenMaal && mode == EGameMode.murder))
        {
            return player.TotalPoints;
        }

        var gameMaal = MaalCalculatorZelvik.GetGameTotalMaal(seats, mode);
        var penalties = seats.Sum(other => !other.SeenMaal ? UnseenPenalty : other == player ? 0 : SeenPenalty);
        var points = penalties + seats.Count * player.TotalMaal - gameMaal;
        // Kidnapped maal is multiplied by the seats like the winner's own, since gameMaal has
        // already subtracted it once.
        return mode == EGameMode.kidnap
            ? points + player.GamePoint + seats.Count * seats.Where(other => !other.SeenMaal).Sum(other => other.TotalMaal)
            : points;
    }
}
