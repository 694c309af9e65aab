/*
 * Takes a game through the tutorial, either by the book or by whatever works. FollowTutorial walks
 * the Lessons table, waiting for each instruction's panel before doing what it asks, so a panel
 * out of order fails the wait. FinishTutorial expects no order: it calls MoveOn again and again,
 * which looks at the screen and makes one fitting move, until the summary is displayed.
 */
using Zelvik.Engine.Input;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.Look.Panels;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Game.Table.Tutorial.Guide;

namespace Zelvik.TestHost.Tables;

/// <summary>The tutorial as a patient player goes through it.</summary>
public static class TutorialSteps
{
    /// <summary>
    /// Each move follows a wait of 0.3 s, so the limit is reached after about 90 seconds of game
    /// time, plus what the moves themselves take.
    /// </summary>
    private const int MostMoves = 300;

    /// <summary>
    /// Order is priority: MoveOn taps the first of these that can be tapped, even when several are
    /// on screen.
    /// </summary>
    private static readonly IReadOnlyList<string> WaysOn =
    [
        "ShownCardsTray", "Cut Here", "Reveal", "Continue", "OK", "Next", "Let's play", "Got it", "SEQ", "Show sequences",
        "Submit", "Arrange", "Declare", "Back to the game", "Bundle button",
    ];

    /// <summary>Each instruction in the order in which it comes, and what it asks for.</summary>
    public static IReadOnlyList<Lesson> Lessons { get; } =
    [
        new("welcome", panels => panels.PanelCardDistribution, game => game.Tap("Next")),
        new("goal", panels => panels.Panel3SeqRequirement, game => game.Tap("Let's play")),
        new("draw", panels => panels.PanelPickFromDeck, game => game.DrawFromDeck()),
        new("gather", panels => panels.PanelArrangeSeq, game => game.Tap("SEQ")),
        new("show", panels => panels.PanelShow3Sequences, game => game.Tap("Show sequences")),
        new("submit", panels => panels.PanelConfirm3SeqSubmit, game => game.Tap("Submit")),
        new("throw", panels => panels.PanelThrowCard, game => game.Settle().Throw("2d").CutForMaal().Tap("OK")),
        new("jokers", panels => panels.PanelExplainSelectedMaal, game => game.Tap("Next")),
        new("maal", panels => panels.PanelViewMaalDetails, game => game.Tap("Got it")),
        new("take", panels => panels.PanelPickFromThrown, game => game.DrawFromPile()),
        new("arrange", panels => panels.PanelArrangeForGame, game => game.Tap("Arrange")),
        new("declare", panels => panels.PanelDeclareGame, game => game.Tap("Declare")),
        new("declared", panels => panels.PanelGoToGameSummary, game => game.Tap("Continue")),
    ];

    /// <summary>Starts the game on a new device and accepts the privacy policy.</summary>
    public static TestGame FirstRun(int seed = 1) =>
        new TestGame(new() { Scene = null, Seed = seed }).Tap("Accept and Continue")
            .ArriveIn(TolvaneConstants.SceneNames.GAME_SCENE);

    /// <summary>Follows the instructions until the named one is on show, or without a name as far as the summary.</summary>
    public static TestGame FollowTutorial(this TestGame game, string? until = null)
    {
        var tutorial = game.Find<TutorialActions>();
        // FindIndex gives -1 when no lesson's panel is on show, and Max turns that into a start at
        // "welcome". With the "draw" panel on show the index is 2, and the first two lessons are
        // skipped.
        var first = Math.Max(0, Lessons.ToList().FindIndex(lesson => lesson.Panel(tutorial.Panels) == tutorial.Overlay.Shown));
        foreach (var lesson in Lessons.Skip(first))
        {
            var panel = lesson.Panel(tutorial.Panels);
            game.WaitUntil(() => tutorial.Overlay.Shown == panel, what: $"the instruction \"{lesson.Name}\"");
            // Stops before Follow, so the named instruction is still on show for the caller. A
            // name that lies before the starting lesson is not met, and the walk then runs to the
            // end.
            if (lesson.Name == until)
            {
                break;
            }

            lesson.Follow(game);
        }

        return game;
    }

    /// <summary>Plays on to the summary from wherever the tutorial stands, and whatever has been opened over it.</summary>
    public static TestGame FinishTutorial(this TestGame game)
    {
        for (var moves = 0; !game.Table().Game.GameSummaryDisplayed; moves++)
        {
            game.Require(moves < MostMoves, $"The tutorial is stuck. On screen: {string.Join(" | ", game.Texts())}");
            MoveOn(game.Wait(0.3f));
        }

        return game;
    }

    /// <summary>
    /// Makes at most one move, the first that fits. What lies over the table is dealt with before
    /// the table itself, and when nothing fits the call does nothing, leaving FinishTutorial to
    /// wait and look again.
    /// </summary>
    private static void MoveOn(TestGame game)
    {
        var (table, tutorial) = (game.Table(), game.Find<TutorialActions>());
        var (shown, panels) = (tutorial.Overlay.Shown, tutorial.Panels);
        if (table.Panels.Reading.Children.OfType<Popup>().Any(popup => popup.IsOpen))
        {
            game.PressKeys(Key.Escape);
        }
        else if (WaysOn.FirstOrDefault(game.CanTap) is { } control)
        {
            game.Tap(game.Reachable(control)!);
        }
        else if (table.Panels.ThrownCards.Expanded)
        {
            game.Tap("Thrown cards");
        }
        else if (shown == panels.PanelThrowCard)
        {
            // Card throws a fault if the user holds no 2d, so this move relies on the tutorial's
            // own deal.
            game.Throw("2d");
        }
        else if (shown == panels.PanelPickFromDeck || shown == panels.PanelPickFromThrown)
        {
            // A bare tap, without the Settle of DrawFromDeck and DrawFromPile, which would fail if
            // the hand were not still within 5 seconds. A tap that achieves nothing is simply
            // repeated on a later move.
            game.Tap(shown == panels.PanelPickFromDeck ? table.Ui.DeckZone : table.Ui.PileZone);
        }
    }

    /// <summary>
    /// Panel is a function because Lessons is static and shared by all games, while the panels
    /// belong to one running game.
    /// </summary>
    public sealed record Lesson(string Name, Func<TutorialPanels, TutorialInstructionController> Panel, Action<TestGame> Follow);
}
