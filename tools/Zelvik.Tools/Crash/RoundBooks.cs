/*
 * Follows a round from agreed terms to its result and books what it costs and brings. SitDown only
 * parks the terms; the first turn opens the round and charges the fee, and later turns refresh the
 * cards. EndFrame has to run regularly, as it subscribes to a new table and notices the finish.
 * AskToLeave must come before the round ends, since it fixes the penalty booked then.
 */
using Zelvik.Engine;
using Zelvik.Game.Round;

namespace Zelvik.Tools.Crash;

/// <summary>The ledger's rounds. Winnings, penalties and experience are worked out here a second time, on purpose.</summary>
internal sealed class RoundBooks(Bookkeeper books, OpenRound? open)
{
    private TableScene? _table;
    private (OpenRound Terms, long GemFee)? _dealing;
    /// <summary>
    /// With a stake of 100, a mode of value 1 and no maal card, this is 100 * (10 + 5) = 1500.
    /// </summary>
    private long _penalty;

    public OpenRound? Open { get; private set; } = open;

    /// <summary>The round counts, and its fee is due, from its first turn.</summary>
    public void SitDown(OpenRound terms, long gemFee) => _dealing = (terms, gemFee);

    /// <summary>The price of leaving is the one at the moment of asking.</summary>
    public void AskToLeave() =>
        _penalty = Open is null ? 0 : Open.Stake * ((_table!.Game.MaalCard is null ? 10 : 20) + (5 * (int)Open.Mode));

    public void EndFrame()
    {
        if (TableScene.Current is not { } table)
        {
            return;
        }

        // A new table needs its own subscription, while a second one to the same table would book
        // its turns twice.
        if (table != _table)
        {
            _table = table;
            table.Turns.TurnChanged.Subscribe(App.Current, _ => BookTurn(table));
        }

        if (table.Game.GameFinished && Open is { } round)
        {
            // Cleared at once, because GameFinished can still be true in the next frame and the
            // result must be booked once.
            Open = null;
            var isDeclared = table.Seats.ZelvikPlayerList.Exists(player => player.IsWinner);
            books.Book(isDeclared
                ? new("round", $"{round.FirstFrame}", Winnings(round, table.User.TotalPoints, table.User.IsWinner))
                : new("penalty", $"{round.FirstFrame}", new(Coins: -_penalty)));
        }
    }

    private static Holdings Winnings(OpenRound round, int points, bool declared)
    {
        // A stake of 400, 10 points and a declaration: the factor is 2.33, so 23 for playing, 20
        // for declaring (23 rounded down to a multiple of five) and 23 for points make 66
        // experience, with 4000 coins. Negative points cost coins but no experience.
        var factor = (MathF.Sqrt(round.Stake) / 15) + 1;
        var forPlaying = (int)(factor * 10);
        var forDeclaring = declared ? forPlaying - (forPlaying % 5) : 0;
        return new(Coins: points * round.Stake, Xp: forPlaying + forDeclaring + (int)(factor * Math.Max(points, 0)));
    }

    private void BookTurn(TableScene table)
    {
        // Parked terms win and bring their fee; otherwise the open round goes on for no fee.
        var (round, fee) = _dealing ?? (Open ?? throw new GameFault("A round that is over is being played again."), 0);
        (Open, _dealing) = (round with { Cards = OpenRound.CardsOn(table) }, null);
        books.Book(new(Entry.Turn, $"{books.Frame}", new(Gems: -fee)));
    }
}
