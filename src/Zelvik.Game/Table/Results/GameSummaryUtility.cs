using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Round;
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Game.Table.Results.Summary;
using Zelvik.Game.Table.Statistics;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Table.Results;

/// <summary>Scores a declared round, and makes the panel that lists the results.</summary>
public static class GameSummaryUtility
{
    /// <summary>Scores every seat, records the game and books the user's result, unless the round leaves no trace.</summary>
    public static (RoundScore Score, Settlement? Settlement) GeneratePlayerResults(TableScene table)
    {
        var seats = table.Seats.ZelvikPlayerList;
        var score = RoundScore.Count(seats, (EGameMode)ConstantsZelvik.GameMode, ConstantsZelvik.BetAmount);
        ConstantsZelvik.GameLog = GameLogs.GetGameLogJsonString(table.Game, seats);
        var settlement = UserDataManager.StatsAllowed ? Settlement.Book(score) : null;
        if (table.User.TotalPoints > 0)
        {
            RateGameScript.ShowRatePanel = RateGameScript.CanShowRatePanel();
        }

        return (score, settlement);
    }

    public static Popup PrepareGameSummaryPanel(TableScene table, RoundScore score) => SummaryLayout.Build(
        new GameSummaryPanelComponents(table.Panels.MainMenu),
        score,
        table.Game.MaalCard!,
        player => table.SeatOf(player).PlayerSprite);
}
