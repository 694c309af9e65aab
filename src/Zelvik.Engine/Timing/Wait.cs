using System.Runtime.CompilerServices;

namespace Zelvik.Engine.Timing;

/// <summary>What a routine can await: <c>await Wait.Seconds(0.5f)</c>. A wait for time always lasts at least one frame.</summary>
public readonly struct Wait : INotifyCompletion
{
    // Sixty single-precision steps must count as a whole second.
    private const double Tolerance = 1e-4;

    private readonly Clock _clock;
    private readonly double _due;
    private readonly Func<bool>? _condition;

    private Wait(Clock clock, double due, Func<bool>? condition) => (_clock, _due, _condition) = (clock, due, condition);

    public static Wait Frame => default;

    public bool IsCompleted => _condition?.Invoke() ?? false;

    public static Wait Seconds(float seconds, Clock clock = Clock.Game) => new(clock, App.Current.Time.On(clock) + seconds, null);

    public static Wait RealSeconds(float seconds) => Seconds(seconds, Clock.Real);

    public static Wait Until(Func<bool> condition) => new(default, 0, condition);

    /// <summary>Waits until a tween, routine or delayed call has finished or been stopped.</summary>
    public static Wait For(Lifetime work) => Until(() => !work.IsAlive);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation)
    {
        if (SynchronizationContext.Current is Routine routine)
        {
            _ = new WaitingCall(routine.Lifetime, this, () => routine.Resume(continuation)) { Dependant = routine.Lifetime };
        }
        else
        {
            App.Current.Report(new InvalidOperationException("A wait needs an owner: start the method with Run."));
        }
    }

    /// <summary>In real seconds; a wait for a condition has no time.</summary>
    internal double SecondsLeft(FrameTime time) => (_condition, _clock) switch
    {
        (not null, _) => double.PositiveInfinity,
        (_, Clock.Real) => _due - Tolerance - time.Real,
        _ when time.Scale > 0 => (_due - Tolerance - time.Game) / time.Scale,
        _ => double.PositiveInfinity,
    };

    internal bool IsOver(FrameTime time) => _condition?.Invoke() ?? time.On(_clock) >= _due - Tolerance;
}
