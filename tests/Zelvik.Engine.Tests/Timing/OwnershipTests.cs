/*
 * Checks when delayed calls, tweens, routines and signal listeners run, and what ends them. Each
 * test starts them on a node, a component or the app, moves time on with Step at 60 frames to the
 * second, and compares the notes they left. NoteAfter is the usual routine: it awaits one Wait and
 * then notes its name, so a note that does not appear means the routine did not resume.
 */
using Zelvik.Engine.Signals;
using Zelvik.Engine.Tweening;

namespace Zelvik.Engine.Tests.Timing;

public sealed class OwnershipTests : EngineTest
{
    [Fact]
    public void Everything_a_node_owns_ends_with_it()
    {
        var node = Show(Stack());
        var signal = new Signal();
        var download = new TaskCompletionSource();
        signal.Subscribe(node, () => Note("signal"));
        node.After(0.1f, () => Note("call"));
        node.EachFrame(() => Note("frame"));
        node.FadeTo(0, 0.1f).OnComplete(() => Note("tween"));
        node.Run(() => NoteAfter(Wait.Frame, "routine"));
        node.Run(async () =>
        {
            await download.Task;
            Note("download");
        });

        node.Destroy();
        signal.Raise();
        // The download finishes after its node is gone, so the code after the await must not run.
        // The 30 frames then last half a second, well past the 0.1 second waits.
        download.SetResult();
        Step(30);
        AssertNoted("");
    }

    [Fact]
    public void Disabling_ends_a_components_routines_for_good_but_not_its_delayed_calls()
    {
        var component = Show(Stack()).Attach(new Plain());
        component.Run(() => NoteAfter(Wait.Seconds(0.1f), "routine"));
        component.After(0.1f, () => Note("call"));

        // Hiding ends the first routine, and showing the node again does not revive it. The
        // delayed call runs on, and a routine started afterwards works as usual.
        component.Node.Active = false;
        component.Node.Active = true;
        component.Run(() => NoteAfter(Wait.Seconds(0.2f), "new routine"));
        Step(30);
        AssertNoted("call, new routine");
    }

    [Fact]
    public void Listeners_may_come_go_and_fail_while_a_signal_is_raised()
    {
        var signal = new Signal<int>();
        // Declared ahead because the first listener uses it, though it is assigned after that
        // listener subscribes.
        Lifetime? stopped = null;
        signal.Once(App, _ =>
        {
            stopped!.Stop();
            signal.Subscribe(App, value => Note($"late {value}"));
            throw new InvalidOperationException();
        });
        stopped = signal.Subscribe(App, value => Note($"stopped {value}"));
        signal.Subscribe(App, value => Note($"steady {value}"));

        signal.Raise(1);
        signal.Raise(2);
        // The stopped listener is silent even in the raise that was under way, and the late one
        // first hears the next raise. The exception reaches neither the steady listener nor the
        // caller.
        AssertNoted("steady 1, steady 2, late 2");
        AssertReported(1);
    }

    /// <summary>
    /// The frames are 60 divided by the scale, so 0.5 gives 120. At scale 0 game time stands still,
    /// but the real clock still needs 60.
    /// </summary>
    [Theory]
    [InlineData(1, Clock.Game, 60)]
    [InlineData(2, Clock.Game, 30)]
    [InlineData(0.5f, Clock.Game, 120)]
    [InlineData(0, Clock.Real, 60)]
    public void A_second_lasts_exactly_so_many_frames(float scale, Clock clock, int frames)
    {
        App.Time.Scale = scale;
        App.After(1, () => Note("call"), clock);
        App.TweenNumber(0, 1, 1, _ => { }).On(clock).OnComplete(() => Note("tween"));

        Step(frames - 1);
        AssertNoted("");
        Step();
        AssertNoted("call, tween");
    }

    [Fact]
    public void Time_in_the_background_counts_as_real_time_only()
    {
        App.FocusChanged.Subscribe(App, focused => Note($"focus {focused}"));
        App.After(10, () => Note("game"));
        App.After(10, () => Note("real"), Clock.Real);

        App.EnterBackground();
        App.LeaveBackground(TimeSpan.FromMinutes(1));
        Step();
        // The minute away makes the real timer due at the next frame, while the game timer has
        // moved on by that one frame.
        AssertNoted("focus False, focus True, real");
    }

    [Fact]
    public void Nested_routines_resume_in_the_same_frame_and_their_failures_are_reported()
    {
        var routine = App.Run(async () =>
        {
            await NoteAfter(Wait.Frame, "inner");
            Note("outer");
            throw new InvalidOperationException();
        });
        App.Run(() => NoteAfter(Wait.For(routine), "waiter"));

        Step();
        // Waiting for a routine that fails still resumes the waiter, in the same frame.
        AssertNoted("inner, outer, waiter");
        AssertReported(1);
    }

    [Fact]
    public void A_routine_whose_condition_fails_is_over()
    {
        // The condition is false in frame 0, so the wait begins, and it throws once frames run.
        // One report after three steps shows that it is not asked again.
        var routine = App.Run(() => NoteAfter(Wait.Until(() => App.Time.Frame > 0 ? throw new IOException() : false), "resumed"));
        Step(3);

        AssertReported(1);
        Assert.False(routine.IsAlive);
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_in_a_frame()
    {
        var download = new TaskCompletionSource();
        var frameThread = Thread.CurrentThread;
        App.Run(async () =>
        {
            await download.Task;
            Note($"on the frame thread: {Thread.CurrentThread == frameThread}");
        });
        var worker = new Thread(download.SetResult);
        worker.Start();
        // The worker has finished by now, so the empty notes below prove that the routine did not
        // resume on its thread.
        worker.Join();

        AssertNoted("");
        Step();
        AssertNoted("on the frame thread: True");
    }

    private async Task NoteAfter(Wait wait, string note)
    {
        await wait;
        Note(note);
    }

    private sealed class Plain : Component;
}
