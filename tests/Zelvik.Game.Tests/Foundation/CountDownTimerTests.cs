/*
 * Checks a countdown whose end is stored, so that it survives pauses, relaunches and time spent in
 * the background. NewTimer records each reported value in _shown and counts the ends in _ends.
 * Time is moved by waiting, by shifting the clock or by minimising the game, and each end may be
 * told only once.
 */
namespace Zelvik.Game.Tests.Foundation;

public sealed class CountDownTimerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<long> _shown = [];
    private int _ends;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_reports_every_second_in_real_time_and_ends_once()
    {
        var timer = NewTimer();
        // Stopping game time shows that the countdown does not depend on it.
        _game.App.Time.Scale = 0;
        timer.ResetAndRestartTimer(4);

        _game.Wait(3.9f);
        Assert.Equal(0, _ends);
        _game.Wait(2);

        Assert.Equal([4, 3, 2, 1, 0], _shown);
        Assert.Equal(1, _ends);
        Assert.True(timer.IsTimerUp);
    }

    [Fact]
    public void It_carries_on_after_a_relaunch_under_another_regional_format()
    {
        var timer = NewTimer();
        // Day and month are both below 13, so a date stored month first would be read as 3 April,
        // without an error, under the day-first format.
        var started = _game.Setup.Clock.Now = new DateTime(2030, 3, 4, 12, 0, 0);
        timer.ResetAndRestartTimer(90);
        _game.Step().Kill();

        using var region = new RegionalFormat();
        _game.Relaunch().Setup.Clock.Now = started.AddSeconds(30);

        // The new timer uses the same key and resumes by itself: 90 seconds less the 30 that
        // passed gives the 60 in _shown.
        Assert.False(NewTimer().IsTimerUp);
        Assert.Equal([90, 60], _shown);
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(70, 1)]
    public void A_paused_count_catches_up_when_shown_again(int secondsHidden, int ends)
    {
        var timer = NewTimer();
        timer.ResetAndRestartTimer(60);
        // Two visits of 20 seconds leave 20 of the 60, read as 19 because the steps take a little
        // time too. With 70 the count ends on the first visit, and the second must not end it
        // again.
        for (var visit = 0; visit < 2; visit++)
        {
            timer.Node.Active = false;
            _game.ShiftClock(TimeSpan.FromSeconds(secondsHidden)).Step();
            timer.Node.Active = true;
        }

        Assert.Equal(ends, _ends);
        Assert.Equal(ends == 0 ? 19 : 0, timer.GetRemainingTime());
    }

    [Fact]
    public void An_end_that_passed_unseen_is_told_once_to_whoever_asks()
    {
        var timer = NewTimer();
        timer.SaveEndTimer(_game.App.Now.AddSeconds(-10));

        timer.StartTimer(continueTimer: true);
        Assert.Equal(0, _ends);

        // Without this flag an end already in the past is not announced; with it, the first start
        // announces it and the next stays quiet.
        timer.InformIfTimerUpOnResume = true;
        timer.StartTimer(continueTimer: true);
        timer.StartTimer(continueTimer: true);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Time_in_the_background_counts()
    {
        NewTimer().ResetAndRestartTimer(7200);
        _game.Minimise(TimeSpan.FromHours(3));

        Assert.Equal([7200, 0], _shown);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Time_that_the_computer_sleeps_counts_too()
    {
        NewTimer().ResetAndRestartTimer(7200);

        _game.ShiftClock(TimeSpan.FromHours(1)).Step().ShiftClock(TimeSpan.FromHours(1)).Step();

        Assert.Equal([7200, 3599, 0], _shown);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Cancelling_keeps_the_stored_end_and_resetting_forgets_it()
    {
        var timer = NewTimer();
        timer.ResetAndRestartTimer(5);
        Assert.False(timer.Cancel);
        timer.CancelCountDown();
        // Cancelling marks the timer as up but keeps its stored end, so refreshing works out from
        // that end that time remains, while Cancel stays set.
        Assert.True(timer.IsTimerUp && timer.CanContinueFromSavedTimer());
        timer.RefreshTimerUpValue();
        Assert.Equal((false, true), (timer.IsTimerUp, timer.Cancel));

        timer.ResetTimer();
        Assert.False(timer.CanContinueFromSavedTimer());
        _game.Wait(6);
        Assert.Equal(0, _ends);
    }

    private CountDownTimer NewTimer()
    {
        var timer = new CountDownTimer("test") { ResumeOnEnabled = true, PauseTimerOnDisable = true };
        // Subscribing comes before Attach, since a stored count may resume and report as soon as
        // the timer joins the scene.
        timer.OnTimerValueUpdated.Subscribe(timer, _shown.Add);
        timer.OnTimerIsUp.Subscribe(timer, () => _ends++);
        return _game.App.Scenes.Current.Add(new Node()).Attach(timer);
    }
}
