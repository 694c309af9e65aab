/*
 * Tests the test host itself: taps must fail where a player's would, a kill must lose unfinished
 * work, and parallel games must stay apart.
 */
namespace Zelvik.Game.Tests;

/// <summary>Every other test trusts the host to fail where a player would be let down.</summary>
public sealed class TestHostTests
{
    [Fact]
    public void A_tap_fails_on_a_covered_button_and_on_one_that_throws()
    {
        using var game = new TestGame();
        game.Show(new Button(() => throw new InvalidDataException()).Named("Start").Sized(100));
        var cover = game.Show(new Node().Fill().Blocking());
        // A covered button gives a GameFault with no inner exception; a handler that throws gives
        // one wrapping its exception. The difference tells the two failures apart.
        Assert.Null(Assert.Throws<GameFault>(() => game.Tap("Start")).InnerException);

        cover.Destroy();
        Assert.IsType<InvalidDataException>(Assert.Throws<GameFault>(() => game.Tap("Start")).InnerException);
    }

    [Fact]
    public void A_kill_keeps_whole_frames_only_and_the_date_moves_on_meanwhile()
    {
        using var game = new TestGame();
        var today = game.App.Now.Date;
        game.App.NextFrame(() => game.App.Prefs.SetInt("saved", 1));
        // Step completes the frame that writes 1. The 2 is written outside a frame, so the kill
        // discards it.
        game.Step().App.Prefs.SetInt("saved", 2);

        game.Kill().ShiftClock(TimeSpan.FromDays(1)).Relaunch();
        Assert.Equal((1, today.AddDays(1)), (game.App.Prefs.GetInt("saved"), game.App.Now.Date));
    }

    [Fact]
    public void Games_side_by_side_share_nothing()
    {
        var results = Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).Select(_ =>
        {
            using var game = new TestGame();
            game.App.EachFrame(() => Engine.App.Current.Prefs.SetInt("frames", Engine.App.Current.Prefs.GetInt("frames") + 1));
            game.Step(200);
            return (Frames: game.App.Prefs.GetInt("frames"), Chance: game.App.Random.Next());
        });

        // ToList runs the lazy query. Four equal results collapse into one only if each game
        // counted its own 200 frames and drew the same random number.
        Assert.Equal(200, Assert.Single(results.ToList().Distinct()).Frames);
    }
}
