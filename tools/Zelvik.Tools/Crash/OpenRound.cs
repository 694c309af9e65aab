using Zelvik.Game.Round;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Crash;

/// <summary>A round as the ledger knows it: the terms agreed to, and the cards when the latest turn began.</summary>
internal sealed record OpenRound(long FirstFrame, long Stake, EGameMode Mode, string Cards = "")
{
    /// <summary>Read off the table itself, and so independent of how the game saves a round.</summary>
    public static string CardsOn(TableScene table) => string.Join(" / ",
    [
        $"turn {table.Game.TurnNumber}",
        $"maal {table.Game.MaalCard?.Index}",
        $"deck {Indexes(table.Game.ShuffledDeck)}",
        $"thrown {Indexes(table.Game.AllThrownCards)}",
        .. table.Seats.ZelvikPlayerList.Select(Seat),
    ]);

    private static string Seat(PlayerZelvik player) =>
        $"{player.PlayerName} has {Indexes(TableAudit.Owned(player).OrderBy(card => card.Index))}"
        + (player.InitialState ? "" : $", shows {Indexes(player.DisplayedCardList)}")
        + (player.SeenMaal ? ", has seen the maal" : "");

    private static string Indexes(IEnumerable<CardZelvik> cards) => string.Join(' ', cards.Select(card => card.Index));
}
