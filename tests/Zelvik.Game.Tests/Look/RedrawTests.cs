/*
 * Plays four kinds of movement in real scenes while a RedrawWatch follows the drawing. Start
 * builds the scene for the named motion and lets it settle before the watch begins, then Move
 * plays that motion. The test ends by judging the faults and the amounts that the watch has
 * gathered.
 */
using System.Numerics;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Look;

/// <summary>The window draws again only what has changed, and must show exactly what drawing it all again would.</summary>
public sealed class RedrawTests
{
    /// <summary>
    /// Start and Move both branch on these names. A name they do not know is not refused but runs
    /// as a turn at the table.
    /// </summary>
    public static TheoryData<string> Motions => ["scroll", "deal", "drag", "turn"];

    [Theory]
    [MemberData(nameof(Motions))]
    public void Drawing_only_what_changed_gives_the_pixels_of_drawing_it_all(string motion)
    {
        using var game = Start(motion);
        using var watch = new RedrawWatch(game);

        Move(game, motion);

        Assert.Empty(watch.Faults);
        // Drawing everything each time would give no faults either, so this check and the next
        // demand a real saving: more than half of the frames drawn in part, and under 60% of the
        // pixels.
        Assert.True(watch.Frames.InPart > watch.Frames.Drawn / 2, $"{watch.Frames} frames drawn, in part or whole");
        Assert.True(watch.ShareDrawn < 0.6, $"{watch.ShareDrawn:P0} of the pixels drawn");
    }

    private static TestGame Start(string motion) => motion switch
    {
        "scroll" => TestGame.InLobby(90_000_000, level: 48).Wait(1),
        "deal" => TestGame.InLobby(90_000_000, level: 48, setup: new TestSetup
        {
            Prepare = app => app.Prefs.SetInt(ConstantsZelvik.KeyNoOfPlayers, 5),
        }).ScrollToCity(10).EnterCity(10).Wait(1),
        _ => new TableSetup { Seats = 5 }.Deal().WaitForMyTurn(),
    };

    private static void Move(TestGame game, string motion)
    {
        switch (motion)
        {
            case "scroll":
                // The points lie at 20% and 80% of the width, so the lobby is dragged one way and
                // back again.
                var (left, right) = (Canvas.Size * new Vector2(0.2f, 0.5f), Canvas.Size * new Vector2(0.8f, 0.5f));
                game.Drag(right, left, frames: 20).Wait(0.5f).Drag(left, right, frames: 20).Wait(1);
                break;
            case "deal":
                game.Tap("Start").WaitUntil(() => game.Table().Game.GameStarted);
                break;
            case "drag":
                // The card travels to the mirrored X at the same height and returns, so it is let
                // go where it was picked up.
                var grip = game.DrawFromDeck().Grip(game.User().CardList[0]);
                game.Press(grip).MoveTo(grip with { X = Canvas.Width - grip.X }, frames: 40).MoveTo(grip, frames: 40);
                game.Release().Settle();
                break;
            default:
                game.DrawFromDeck().Throw(game.User().CardList[^1]).WaitForMyTurn();
                break;
        }
    }
}
