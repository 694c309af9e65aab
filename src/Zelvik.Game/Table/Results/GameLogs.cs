/*
 * Flattens a finished round into one record and writes it as JSON. GetGameLog only copies what the
 * game, the players and the table settings hold at that moment, so the score, the winner and the
 * end time must be in place before the call.
 */
using Zelvik.Game.Round;
using Zelvik.Game.Table.Text;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Results;

/// <summary>The stored record of the last finished game, from the user's side.</summary>
public sealed record GameLogs(
    string gameMode,
    int noOfPlayers,
    long betAmount,
    string startTime,
    string endTime,
    int noOfTriplets,
    string maalCard,
    int playerTotalMaal,
    List<int> otherPlayersTotalMaal,
    int playerPoints,
    int playerSeenMaal,
    int playerDeclared,
    int noOfZelviks)
{
    public static string GetGameLogJsonString(GameManagerZelvik game, IReadOnlyList<PlayerZelvik> seats) =>
        Json.Write(GetGameLog(game, seats));

    public static GameLogs GetGameLog(GameManagerZelvik game, IReadOnlyList<PlayerZelvik> seats)
    {
        // The user sits in the last seat, so the list must not be empty, and SkipLast(1) below
        // leaves the other players in seat order.
        var user = seats[^1];
        return new(
            GameModeNames.GetGameMode(ConstantsZelvik.GameMode),
            seats.Count,
            ConstantsZelvik.BetAmount,
            game.GameStartTime,
            game.GameEndTime,
            user.NoOfTripletsInitial,
            $"Card_{game.MaalCard!.CardNum}_{(int)game.MaalCard.Type}",
            user.TotalMaal,
            [.. seats.SkipLast(1).Select(player => player.TotalMaal)],
            user.TotalPoints,
            user.SeenMaal ? 1 : 0,
            user.IsWinner ? 1 : 0,
            user.ZelvikCount);
    }
}
