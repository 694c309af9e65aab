/*
 * Scores a finished round for the results screen. Count has the calculator and PlayerFunctions
 * refresh the figures on the players, then writes TotalPoints and KidnappedPoints into the same
 * objects. The rows come last, since Summarise and ForfeitOf read those fields back.
 */
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Table.Results.Scores;

/// <summary>A declared round, scored: a summary for each player, best first.</summary>
public sealed record RoundScore(EGameMode Mode, int TotalMaal, IReadOnlyList<PlayerSummary> Rows)
{
    public PlayerSummary User => Rows.First(row => row.Player.IsUser);

    public PlayerZelvik Winner => Rows.First(row => row.Player.IsWinner).Player;

    /// <summary>Recounts everyone's maal and writes the final points into the players.</summary>
    public static RoundScore Count(IReadOnlyList<PlayerZelvik> seats, EGameMode mode, long stake)
    {
        var calculator = new PointsCalculatorZelvik(seats, mode);
        calculator.UpdateGamePointsForAllPlayers();
        foreach (var player in seats)
        {
            PlayerFunctions.UpdateMaalVariables(player);
        }

        // Ranked by the points that the mode gives; the rows keep this order.
        var ranking = seats.OrderByDescending(calculator.GetPointsForPlayerWithGameMode).ToList();
        var unseenMaal = seats.Where(player => !player.SeenMaal).Sum(player => player.TotalMaal);
        foreach (var player in seats)
        {
            player.TotalPoints = calculator.GetPointsForPlayer(player);
            var taken = player.IsWinner && mode == EGameMode.kidnap ? unseenMaal : 0;
            // In a kidnap round with unseen maals of 3 and 5, a winner who has seen the maal gets
            // 8, the two unseen players -3 and -5, and a seen loser 0.
            player.KidnappedPoints = player.SeenMaal ? taken : -player.TotalMaal;
        }

        return new(mode, MaalCalculatorZelvik.GetGameTotalMaal(seats, mode), ranking.ConvertAll(Summarise));

        // Outside classic, the negative KidnappedPoints of an unseen player cancel the maal: 5 +
        // -5 shows as 0.
        PlayerSummary Summarise(PlayerZelvik player) => new(
            player,
            player.TotalMaal + (mode == EGameMode.classic ? 0 : player.KidnappedPoints),
            player.TotalPoints * stake,
            MaalLines.Of(player, mode),
            ForfeitOf(player, mode),
            FinalHand.Of(player));
    }

    private static (string, int)? ForfeitOf(PlayerZelvik player, EGameMode mode) => mode switch
    {
        EGameMode.kidnap when player.IsWinner || !player.SeenMaal => ("Kidnapped\nPoints", player.KidnappedPoints),
        EGameMode.murder when !player.SeenMaal => ("Murdered\nPoints", player.TotalMaal),
        _ => null,
    };
}
