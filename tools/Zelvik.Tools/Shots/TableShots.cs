/*
 * Shows the table from the deal to the late turns of a round, with hands fixed so that the same
 * buttons and cards appear each time. Early shots use Dealt and act on the user's first turn.
 * Later ones use Late, where a scripted user plays on until enough turns have passed.
 */
using System.Numerics;
using Zelvik.Rules.Searches;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Shots;

/// <summary>The table through a round.</summary>
internal sealed class TableShots : IShotList
{
    /// <summary>
    /// Ten cards in three runs: 4 to 6 of spades, 9 to queen of diamonds, and ace to 3 of clubs.
    /// </summary>
    private const string ThreeRuns = "4s 5s 6s 9d 10d Jd Qd Ac 2c 3c";
    /// <summary>
    /// Fifteen cards: six pairs and three Kh, which give the seventh pair and one over. The six
    /// hearts added for "table-show-offered" make 21.
    /// </summary>
    private const string SevenPairs = "Kh Kh Kh 2s 2s 5s 5s 8d 8d Jd Jd 3c 3c 9c 9c";
    /// <summary>
    /// A full 21 cards whose only run is 3c 4c 5c, so the sequences are left to be arranged by
    /// hand.
    /// </summary>
    private const string Scattered = "Kh Kh Kh As 3s 5s 7s 9s Js 2d 4d 6d 8d 10d Qd 3c 4c 5c 9c Jc 2h";

    public IEnumerable<Shot> Shots =>
    [
        new("table-deal", () => new TableSetup().Deal().Wait(1)),
        new("table-2-early", () => new TableSetup { Seats = 2 }.Deal().WaitForMyTurn().Wait(3)),
        new("table-5-early", () => new TableSetup { Seats = 5, Jokers = true, Hand = "*" }.Deal().WaitForMyTurn().DrawFromDeck()),
        new("table-dragging", () => Dragging(Dealt(ThreeRuns).DrawFromDeck())),
        new("table-show-offered", () => Dealt($"{SevenPairs} 4h 5h 6h 7h 8h 9h")),
        new("table-show-sequences", () => Dealt(ThreeRuns).Tap("Show sequences").Wait(1)),
        new("table-show-by-hand", () => Dealt(Scattered).Tap("Show sequences").Wait(1)),
        new("table-show-dublees", () => Dealt(SevenPairs).Tap("Show dublees").Wait(1)),
        new("table-2-late", () => Late(new() { Seats = 2, Hand = ThreeRuns, Seed = 4 }, turns: 3)),
        new("table-5-middle", () => Late(Typical, turns: 2)),
        new("table-5-late", () => Late(Fullest, turns: 2)),
        new("table-shown-cards", () => Late(Fullest, turns: 2).Tap("ShownCards")),
    ];

    /// <summary>
    /// Keeps the five seats and jokers of Fullest, and replaces the stake, name and cards.
    /// </summary>
    private static TableSetup Typical => Fullest with
    {
        Stake = 25,
        Name = "Asha",
        Hand = $"{ThreeRuns} * Kh Ks Qh Jh",
        Bots = ["10h Jh Qh 10c Jc Qc 4d 5d 6d", "", "8s 9s 10s 2h 3h 4h 6c 7c 8c"],
    };

    private static TableSetup Fullest => new()
    {
        Seats = 5,
        Jokers = true,
        Stake = 500,
        Name = "Wwwwwwwwwwwwwww",
        Hand = SevenPairs,
        Bots =
        [
            "3s 3s 6s 6s 9s 9s Qs Qs 2h 2h 5h 5h 8h 8h", "10h Jh Qh 10c Jc Qc 4d 5d 6d",
            "Ad Ad 4d 4d 7d 7d 10d 10d Kd Kd 2c 2c 5c 5c", "8s 9s 10s 9h 10h Jh 6c 7c 8c",
        ],
    };

    private static TestGame Dealt(string hand) => new TableSetup { Hand = hand }.Deal().WaitForMyTurn();

    private static TestGame Late(TableSetup setup, int turns)
    {
        var game = setup.Deal();
        // Stops only once the user has also picked a card, so the picture shows a turn in
        // progress.
        new ScriptedUser(game).PlayUntil(() => game.Table().Game.UserTurnCount >= turns && game.User().Picked);
        return game.Wait(4);
    }

    /// <summary>
    /// The press is never released, which keeps the card in the air. The hand must hold 9d, as
    /// ThreeRuns does.
    /// </summary>
    private static TestGame Dragging(TestGame game) =>
        game.Press(game.Grip(game.Card("9d"))).MoveTo(TableSteps.ThrowPoint + new Vector2(110, 60), 10).Wait(0.5f);
}
