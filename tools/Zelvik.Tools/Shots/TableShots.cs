using System.Numerics;
using Zelvik.Rules.Searches;
using Zelvik.TestHost;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Shots;

/// <summary>The table through a round.</summary>
internal sealed class TableShots : IShotList
{
    private const string ThreeRuns = "4s 5s 6s 9d 10d Jd Qd Ac 2c 3c";
    private const string SevenPairs = "Kh Kh Kh 2s 2s 5s 5s 8d 8d Jd Jd 3c 3c 9c 9c";

    public IEnumerable<Shot> Shots =>
    [
        new("table-deal", () => new TableSetup().Deal().Wait(1)),
        new("table-2-early", () => new TableSetup { Seats = 2 }.Deal().WaitForMyTurn().Wait(3)),
        new("table-5-early", () => new TableSetup { Seats = 5, Jokers = true, Hand = "*" }.Deal().WaitForMyTurn().DrawFromDeck()),
        new("table-dragging", () => Dragging(Dealt(ThreeRuns).DrawFromDeck())),
        new("table-show-offered", () => Dealt($"{SevenPairs} 4h 5h 6h 7h 8h 9h")),
        new("table-show-sequences", () => Dealt(ThreeRuns).Tap("Show sequences").Wait(1)),
        new("table-show-by-hand", () => Dealt("Kh Kh Kh", seed: 5).Tap("Show sequences").Wait(1)),
        new("table-show-dublees", () => Dealt(SevenPairs).Tap("Show dublees").Wait(1)),
    ];

    private static TestGame Dealt(string hand, int seed = 1) => new TableSetup { Hand = hand, Seed = seed }.Deal().WaitForMyTurn();

    private static TestGame Dragging(TestGame game) =>
        game.Press(game.Grip(game.Card("9d"))).MoveTo(TableSteps.ThrowPoint + new Vector2(110, 60), 10).Wait(0.5f);
}
