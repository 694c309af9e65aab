/*
 * Takes a table to each panel that can lie over it, from the options before the deal to the
 * summary after the round. Dealt, Shown and Played are successive starting points: the user's
 * first turn, sequences shown, and some turns played. Where the result matters, EndWith sets the
 * end of the round and Summary taps through to the final panel. Panel adds the name prefix and a
 * last 0.8 seconds to each.
 */
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Rules.Scoring;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Shots;

/// <summary>The panels over the table, from the options to the payout.</summary>
internal sealed class TablePanelShots : IShotList
{
    /// <summary>
    /// Three runs of three cards. The leading slash parts them from whatever cards are written
    /// before them in a hand, as in "6d 7d 8d / As 2s 3s" and so on.
    /// </summary>
    private const string Runs = "/ As 2s 3s 4h 5h 6h 9c 10c Jc";

    /// <summary>
    /// Each name is both the tab to tap and, in lower case, the end of the file name: "Maal" gives
    /// panel-help-maal.
    /// </summary>
    private static readonly IReadOnlyList<string> HelpPages = ["Basics", "Melds", "Maal", "Winning", "Scoring", "Modes"];

    public IEnumerable<Shot> Shots =>
    [
        Panel("options", () => new TableSetup { Mode = EGameMode.murder }.Open()),
        Panel("options-fee", () => new TableSetup { Stake = 25_000, Coins = 9_000_000, GemFee = 12 }.Open()),
        Panel("mode-hint", () => new TableSetup().Open().Tap("Mode hint")),
        Panel("menu", () => Dealt().Tap("menu")),
        Panel("leave", () => Dealt().Tap("menu").Tap("Home")),
        .. HelpPages.Select(page =>
            Panel($"help-{page.ToLowerInvariant()}", () => Dealt().Tap("menu").Tap("How to Play").Tap(page))),
        Panel("log", () => Played(2).Tap("Log")),
        Panel("thrown", () => Played(5).Tap("Thrown cards").Wait(2)),
        Panel("cut", () => Shown().Wait(2)),
        Panel("cut-split", () => Shown().Tap("Cut Here").Wait(2)),
        Panel("cut-revealed", () => Shown().Tap("Cut Here").Tap("Reveal").Wait(1)),
        Panel("maal", () => Shown().CutForMaal()),
        Panel("maal-details", () => new TableSetup { Jokers = true }.ReadyToDeclare().Tap("MaalDisplay")),
        Panel("declare-by-hand", DeclaringByHand),
        Panel("declaration", () => new TableSetup().ReadyToDeclare().Tap("Declare").Wait(2.4f)),
        Panel("declaration-dublees", () => new TableSetup().ReadyToDeclareDublees().Tap("Declare").Wait(12)),
        Panel("payout", () => new TableSetup().ReadyToDeclare().Tap("Declare").Wait(9).Tap("Continue").Wait(3)),
        Panel("summary-2", () => Summary(Dealt(new() { Seats = 2 }).EndWith("7d", 0, $"6d 7d 8d {Runs}", "8d"))),
        Panel("summary-4", () =>
            Summary(Dealt().EndWith("7d", 0, "7h / As 2s 3s 4h 5h 6h 6d 7d 8d", $"6d 7d 7h {Runs}", $"8d 8d {Runs}", ""))),
        Panel("summary-5", Fullest),
        Panel("summary-maal", () => Fullest().Tap("Maal of You")),
        Panel("summary-cards", () => Fullest().Tap("Cards of You")),
        Panel("summary-no-coins", () => ShortOfCoins(Fullest()).Tap("New Game")),
    ];

    /// <summary>
    /// This wait is added to the stage's own, so "thrown" is taken 2.8 seconds after its tap.
    /// </summary>
    private static Shot Panel(string name, Func<TestGame> stage) => new($"panel-{name}", () => stage().Wait(0.8f));

    private static TestGame Dealt(TableSetup? setup = null) => (setup ?? new()).Deal().WaitForMyTurn();

    private static TestGame Shown() => Dealt(new() { Hand = EndingSteps.CompleteHand }).ShowSequences();

    /// <summary>
    /// Each turn starts and ends with the user to move, so turns can be chained. The card thrown is
    /// the last in the list after the draw, because the draw is made before CardList is read.
    /// </summary>
    private static TestGame Played(int turns) =>
        Enumerable.Range(0, turns).Aggregate(Dealt(), (game, _) =>
            game.DrawFromDeck().Throw(game.User().CardList[^1]).WaitForMyTurn());

    /// <summary>
    /// Works only from a declaration that offers Continue.
    /// </summary>
    private static TestGame Summary(TestGame game) => game.Tap("Continue").Wait(9);

    private static TestGame DeclaringByHand()
    {
        // The hand is fixed at 21 cards, so the sets on the declaring panel are the same each
        // time. Sequences have to be shown and the maal cut before the draw and the Declare tap.
        var game = Dealt(new() { Hand = "As 2s 3s 4h 5h 6h 9d 10d Jd 9h 9s 9c 7s 7h 8c 2c Kd 5c Jh Qs 2d" })
            .ShowSequences().CutForMaal().Tap("OK").Wait(0.5f).DrawFromDeck().Tap("Declare").Settle();
        var slot = game.Table().Panels.ManualDeclare.SetList[^1].Slot.CanvasPosition;
        // Carries three cards, one by one, to the slot of the last set. The last card is looked up
        // afresh each time, as a carry can change the list, and Settle lets one move finish before
        // the next begins.
        return Enumerable.Range(0, 3).Aggregate(game, (_, _) => game.Carry(game.User().CardList[^1], slot).Settle());
    }

    private static TestGame Fullest()
    {
        var game = new TableSetup
        {
            Seats = 5,
            Mode = EGameMode.kidnap,
            Jokers = true,
            Stake = 25_000,
            Coins = 90_000_000
        }.Open();
        // The name is set while the options are still open, before Start deals the round.
        Profile.SetPlayerName("Wangchuk Wangmo");
        game.Tap("Start").WaitForMyTurn().EndWith("7d", 1, $"7h {Runs}", $"* * {Runs}", "", Runs, "6d 6d 6d 7d 7d 8d 8d 7h 7h *");
        return Summary(game);
    }

    private static TestGame ShortOfCoins(TestGame game)
    {
        // Raises the minimum above any balance instead of taking coins away, so that New Game
        // finds the user short. Its caller finishes the round first, since this minimum would
        // otherwise apply from the start.
        ConstantsZelvik.MinRequiredCoins = long.MaxValue;
        return game;
    }
}
