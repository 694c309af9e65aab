/*
 * Checks the engine's tweens and sequences by stepping a test app frame by frame and comparing
 * positions or noted words with worked-out values. Sixty steps make one second, so a linear move
 * of 60 units in a second covers one unit a step. Callbacks write through Note, and AssertNoted
 * compares the notes gathered since its last call, joined by commas, so the order of those calls
 * matters.
 */
using Zelvik.Engine.Tweening;

namespace Zelvik.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void Every_easing_runs_from_nought_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples lie 0.001 apart, so a difference below 0.02 still allows steep
            // easings but catches a break in the curve.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.02f, $"{ease} jumps.");
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_what_it_finds_then_and_a_yoyo_comes_back()
    {
        var node = Show(Block());
        node.MoveTo(new(200, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Yoyo(2).OnComplete(() => Note("done"));
        Step(10);
        // Moved during the 30-step delay, so the tween must start from 100, not 0. At step 60 it
        // is halfway to 200, at 150; at step 105 it is 15 steps into the way back, at 175.
        node.Position = new(100, 0);

        Step(50);
        AssertNear(150, 0, node.Position);
        Step(45);
        AssertNear(175, 0, node.Position);
        Step(100);
        AssertNear(100, 0, node.Position);
        AssertNoted("done");
    }

    [Fact]
    public void A_tween_can_be_paused_rewound_stopped_and_completed()
    {
        var node = Show(Block());
        var tween = node.MoveTo(new(60, 0), 1).Eased(Ease.Linear).OnComplete(() => Note("done"));
        Step(10);
        tween.Pause();
        Step(10);
        AssertNear(10, 0, node.Position);

        tween.Rewind().Play();
        Step(5);
        node.StopTweens();
        Step(100);
        AssertNear(5, 0, node.Position);
        AssertNoted("");

        node.MoveTo(new(0, 9), 1).Delayed(1).OnComplete(() => Note("hurried"));
        node.StopTweens(complete: true);
        AssertNear(0, 9, node.Position);
        AssertNoted("hurried");
        Assert.False(node.IsTweening());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_looped_sequence_makes_each_call_once_a_loop(float timeScale)
    {
        var node = Show(Block());
        App.Time.Scale = timeScale;
        node.Sequence()
            .Then(() => Note("first"))
            .Then(node.MoveTo(new(50, 0), 0.2f)).With(node.RotateTo(90, 0.3f))
            .Rest(0.1f)
            .Then(() => Note($"at {node.Position.X} turned {node.Rotation}"))
            .Looped(3).OnComplete(() => Note("done"));

        // One loop lasts 0.3 + 0.1 seconds, as the longer of the paired tweens counts. At scale 7
        // a single frame covers about 0.117 seconds, so frames straddle several parts and must
        // neither skip nor repeat a call.
        Step(100);
        AssertNoted(string.Concat(Enumerable.Repeat("first, at 50 turned 90, ", 3)) + "done");
    }

    [Fact]
    public void A_sequence_whose_owner_goes_midway_makes_no_later_call()
    {
        var node = Show(Block());
        App.Sequence().Then(node.FadeTo(0, 0.1f)).Then(() => Note("outlived the node"));
        // The node dies after 0.05 seconds, halfway through the fade that the app's sequence is
        // waiting on. That sequence belongs to the app, so it still goes on to its call.
        node.Sequence().Rest(0.05f).Then(node.Destroy).Then(() => Note("too late")).Rest(0.5f).OnComplete(() => Note("done"));

        Step(60);
        AssertNoted("outlived the node");
    }

    [Fact]
    public void Sequences_nest_and_can_be_awaited()
    {
        var node = Show(Block());
        App.Run(async () =>
        {
            var inner = node.Sequence().Then(node.FadeTo(0.5f, 0.1f)).Looped(2);
            await Wait.For(node.Sequence().Then(inner).Then(node.ScaleTo(2, 0)));
            Note($"{node.Alpha} {node.Scale.X}");
        });

        Step(13);
        AssertNoted("0.5 2");
    }

    [Fact]
    public void Punches_jumps_and_paths_pass_through_their_points_and_end_exactly()
    {
        var (punched, jumper, walker) = (Show(Block()), Show(Block()), Show(Block()));
        punched.PunchScale(0.5f, 1);
        jumper.JumpToCanvas(new(840, 360), height: 100, jumps: 1, seconds: 1);
        walker.MoveAlong([new(700, 100), new(900, 500)], 1).Eased(Ease.Linear);

        Step(15);
        Assert.True(punched.Scale.X > 1.3f);
        Step(15);
        // Halfway through, the jump is at its full height of 100, and up means a smaller y. The
        // path is at its middle point although its second leg is longer, so legs share the time
        // equally.
        AssertNear(740, 260, jumper.CanvasPosition);
        AssertNear(700, 100, walker.CanvasPosition);
        Step(30);
        Assert.Equal(Vector2.One, punched.Scale);
        AssertNear(840, 360, jumper.CanvasPosition);
        AssertNear(900, 500, walker.CanvasPosition);
    }

    [Fact]
    public void Punches_in_quick_succession_leave_the_scale_as_it_was()
    {
        var counter = Show(Block());
        for (var coin = 0; coin < 10; coin++)
        {
            // A punch lasts 24 steps and the next comes after 5, so each one starts while the
            // scale is still off its resting value.
            counter.PunchScale(0.3f, 0.4f);
            Step(5);
        }

        Step(30);
        AssertNear(1, 1, counter.Scale);
    }
}
