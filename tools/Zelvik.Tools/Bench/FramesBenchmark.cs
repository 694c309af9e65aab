/*
 * Plays one scripted visit in a real window and turns the frames of each step into figures.
 * Measure chains three lazy stages, and the order is fixed because each starts where the last one
 * stopped: InLobby goes from the start-up screen through the lobby, AtTable enters a city and
 * plays, and ToPayout leaves that table for one dealt with a complete hand. All share one
 * FrameMeter, which paces and draws the frames through the hooks it puts on the game. What a stage
 * does outside the meter's calls is drawn too, but enters no figure.
 */
using System.Numerics;
using Zelvik.Desktop.Screens;
using Zelvik.Engine.Input;
using Zelvik.Engine.Scenes;
using Zelvik.Game.Shell.Transitions;
using Zelvik.TestHost.Roaming;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Bench;

/// <summary>
/// One visit to the game, from its start to a payout: the frames of whatever moves, and the worst frame while each scene and
/// panel opens for the first time.
/// </summary>
internal sealed class FramesBenchmark : IBenchmark
{
    private const int Stake = 10;
    private const float OpeningSeconds = 0.8f;

    /// <summary>
    /// Each inner array is a path of controls tapped in turn, the later ones inside what the
    /// earlier ones opened. Its first entry must be within reach again before the next path begins.
    /// </summary>
    private static readonly IReadOnlyList<string[]> LobbyPanels =
    [
        ["Profile", "Edit avatar"], ["settings", "About Us"], ["Daily"], ["Free"], ["Achievements"], ["Cards"], ["Shop"],
    ];

    private static readonly IReadOnlyList<string[]> TablePanels = [["menu", "How to Play", "Melds", "Maal"], ["Log"], ["Emoji"]];

    public bool OpensWindow => true;

    public IEnumerable<Figure> Measure(BenchOptions options)
    {
        using var window = new GameWindow(options.Renderer, Console.Error.WriteLine);
        using var game = SavedGames.Veteran(new TestSetup()).RelaunchIn(null);
        window.Resize(options.Size);
        window.Show();
        // Drawn before the meter is attached, so this first picture is in no figure.
        window.Draw(game.App);
        var meter = new FrameMeter(window, options.Clock);
        meter.Watch(game);
        foreach (var figure in InLobby(game, meter).Concat(AtTable(game, meter)).Concat(ToPayout(game, meter)))
        {
            yield return figure;
        }
    }

    private static IEnumerable<Figure> InLobby(TestGame game, FrameMeter meter)
    {
        yield return meter.Worst("scene.splash", () => game.WaitUntil(() => game.Find<SceneChanger>().BlocksInput));
        yield return meter.Worst("scene.lobby", () => game.ArriveInLobby().Wait(1));
        foreach (var figure in meter.Spread("scroll", () => ScrollThroughCities(game)).Concat(Open(game, meter, LobbyPanels)))
        {
            yield return figure;
        }

        yield return Open(game, meter, "Spin");
        foreach (var figure in meter.Spread("wheel", () => game.Tap("Free Spin").Wait(5)))
        {
            yield return figure;
        }

        yield return meter.Worst("panel.reward", () => game.CollectPrize());
        game.GoHome();
    }

    private static IEnumerable<Figure> AtTable(TestGame game, FrameMeter meter)
    {
        // Scrolling comes before the meter's call, so that scene.table holds only the entry to the
        // table.
        game.ScrollToCity(Stake);
        yield return meter.Worst("scene.table", () => game.EnterCity(Stake).Wait(OpeningSeconds));
        var deal = meter.Spread("deal", () => game.Tap("Start").WaitUntil(() => game.Table().Game.GameStarted));
        // The card to throw is looked up after the draw, because the calls before Throw run first.
        // The second wait takes in the turns of the other players.
        var turns = meter.Spread("turns", () =>
            game.WaitForMyTurn().DrawFromDeck().Throw(game.User().CardList[^1]).WaitForMyTurn());
        foreach (var figure in deal.Concat(turns).Concat(meter.Spread("drag", () => DragAlongHand(game))))
        {
            yield return figure;
        }

        foreach (var figure in Open(game, meter, TablePanels))
        {
            yield return figure;
        }
    }

    private static IEnumerable<Figure> ToPayout(TestGame table, FrameMeter meter)
    {
        table.Quit();
        // This is a new game, so the meter has to be attached again. Without that no frame would
        // be collected, and Worst would fail on an empty list.
        using var game = meter.Watch(new TableSetup { Seats = 5, Hand = EndingSteps.CompleteHand }.Deal()).WaitForMyTurn();
        yield return Open(game, meter, "Show sequences");
        yield return meter.Worst("panel.cut", () => game.Tap("Submit").Tap("Cut Here").Tap("Reveal").Wait(1));
        yield return meter.Worst("panel.maal-seen", () => game.Tap("Continue").Wait(2));
        game.Tap("OK").Wait(0.5f).DrawFromDeck();
        yield return meter.Worst("panel.declaration", () => game.Tap("Declare").Wait(5));
        yield return meter.Worst("panel.summary", () => game.Tap("Continue").CollectPrize().Wait(3));
    }

    private static IEnumerable<Figure> Open(TestGame game, FrameMeter meter, IEnumerable<string[]> paths)
    {
        foreach (var path in paths)
        {
            foreach (var control in path)
            {
                yield return Open(game, meter, control);
            }

            // Closes at least once, even if the first control can already be tapped, then goes on
            // until it can. It gives up after one try more than the path has controls: two for
            // "Log", five for the path from "menu".
            for (var tries = 0; tries <= path.Length && !(game.CanTap(path[0]) && tries > 0); tries++)
            {
                (game.CanTap("close") ? game.Tap("close") : game.PressKeys(Key.Escape)).Wait(0.5f);
            }
        }
    }

    /// <summary>
    /// Derives the figure's name from the control's, so "About Us" becomes panel.about-us. The tap
    /// must lead to at least one drawn frame, or Worst has no maximum to take.
    /// </summary>
    private static Figure Open(TestGame game, FrameMeter meter, string control) =>
        meter.Worst($"panel.{control.ToLowerInvariant().Replace(' ', '-')}", () => game.Tap(control).Wait(OpeningSeconds));

    private static void ScrollThroughCities(TestGame game)
    {
        var (left, right) = (Canvas.Size * new Vector2(0.1f, 0.5f), Canvas.Size * new Vector2(0.9f, 0.5f));
        // Four drags one way and four back, with a pause after each in which the list can glide
        // on.
        foreach (var (from, to) in Enumerable.Repeat((left, right), 4).Concat(Enumerable.Repeat((right, left), 4)))
        {
            game.Drag(from, to, frames: 30).Wait(0.4f);
        }
    }

    private static void DragAlongHand(TestGame game)
    {
        var grip = game.DrawFromDeck().Grip(game.User().CardList[0]);
        game.Press(grip);
        for (var pass = 0; pass < 3; pass++)
        {
            // Carries the card to the mirrored place across the canvas and back, 360 frames in
            // three passes. Each pass ends at the grip, so the card is let go where it was picked
            // up.
            game.MoveTo(grip with { X = Canvas.Width - grip.X }, frames: 60).MoveTo(grip, frames: 60);
        }

        game.Release().Settle();
    }
}
