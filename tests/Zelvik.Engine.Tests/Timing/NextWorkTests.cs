/*
 * Checks that SecondsToNextWork gives the real seconds until the earliest timer, with game time
 * converted by the time scale.
 */
using Zelvik.Engine.Tweening;

namespace Zelvik.Engine.Tests.Timing;

/// <summary>A still screen sleeps until the next timer; the host asks how long that may be.</summary>
public sealed class NextWorkTests : EngineTest
{
    [Fact]
    public void Timers_delayed_tweens_and_posted_calls_are_due_and_looking_each_frame_is_not()
    {
        var node = Show(Stack());
        node.EachFrame(() => { });
        node.Run(() => NoteAfter(Wait.Until(() => false)));
        Assert.Equal(double.PositiveInfinity, App.SecondsToNextWork());

        node.After(3, () => Note("game"));
        node.After(2, () => Note("real"), Clock.Real);
        Assert.Equal(2, App.SecondsToNextWork(), 3);

        App.Time.Scale = 4;
        node.FadeTo(0, 1).Delayed(4);
        // At four times the speed, the 3 game seconds last 0.75 real ones, which is sooner than
        // the real timer's 2 and the tween's 4 / 4 = 1.
        Assert.Equal(0.75, App.SecondsToNextWork(), 3);

        Step(60);
        AssertNoted("game");
        // Sixty frames are one real second, so the real timer has 2 - 1 = 1 left.
        Assert.Equal(1, App.SecondsToNextWork(), 2);
        App.Post(() => { });
        Assert.Equal(0, App.SecondsToNextWork());
    }

    private static async Task NoteAfter(Wait wait) => await wait;
}
