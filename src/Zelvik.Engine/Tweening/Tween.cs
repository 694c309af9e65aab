using Zelvik.Engine.Timing;

namespace Zelvik.Engine.Tweening;

/// <summary>
/// A change over time. It plays by itself, in game time and easing out, unless the chained calls say otherwise.
/// A tween that is stopped stays where it is and does not call back.
/// </summary>
public abstract class Tween : Job
{
    public const int Forever = -1;

    private const float Tolerance = 1e-4f;

    private Clock _clock;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private Action? _onComplete;
    private Action? _onUpdate;
    private float _elapsed;
    private int _cycle;

    private protected Tween(IOwner owner) : base(owner)
    {
    }

    public bool IsPaused { get; private set; }

    internal bool IsComplete { get; private set; }

    internal bool HasBegun { get; private set; }

    internal float Length => _delay + (Duration * Math.Max(1, _loops));

    private protected Ease Curve { get; set; } = Ease.OutQuad;

    private protected abstract float Duration { get; }

    public Tween Eased(Ease ease) => Set(() => Curve = ease);

    public Tween Delayed(float seconds) => Set(() => _delay = seconds);

    public Tween InRealTime() => On(Clock.Real);

    public Tween On(Clock clock) => Set(() => _clock = clock);

    public Tween Looped(int times = Forever) => Set(() => _loops = times);

    /// <summary>Plays forwards and backwards in turn; each direction counts as one time.</summary>
    public Tween Yoyo(int times = Forever) => Set(() => (_loops, _yoyo) = (times, true));

    public Tween OnComplete(Action action) => Set(() => _onComplete += action);

    public Tween OnUpdate(Action action) => Set(() => _onUpdate += action);

    public Tween Pause() => Set(() => IsPaused = true);

    public Tween Play() => Set(() => IsPaused = false);

    /// <summary>Puts a running tween back to its start and pauses it there.</summary>
    public Tween Rewind()
    {
        _elapsed = 0;
        SeekBack(0);
        return Pause();
    }

    /// <summary>Jumps a running tween to its end and calls back.</summary>
    public void Complete()
    {
        if (IsAlive)
        {
            _loops = Math.Max(1, _loops);
            Stop();
            Seek(Length);
        }
    }

    // Once begun, a tween that changes the picture keeps the frames coming by itself.
    internal override double SecondsToWork(FrameTime time) => IsPaused || HasBegun ? double.PositiveInfinity
        : _clock == Clock.Real ? _delay - _elapsed
        : time.Scale > 0 ? (_delay - _elapsed) / time.Scale : double.PositiveInfinity;

    internal override void Tick(FrameTime time)
    {
        if (IsPaused)
        {
            return;
        }

        _elapsed += time.DeltaOn(_clock);
        if (EndsBy(_elapsed))
        {
            Stop();
        }

        Seek(_elapsed);
    }

    internal void Seek(float time)
    {
        if (time < _delay - Tolerance)
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        IsComplete = EndsBy(time);
        var cycles = Duration > 0 ? Math.Max(0, time - _delay) / Duration : 0;
        var cycle = IsComplete ? Math.Max(0, _loops - 1) : (int)cycles;
        var progress = IsComplete ? 1 : cycles - cycle;
        if (cycle > _cycle && !_yoyo)
        {
            Apply(1);
            Restart();
        }

        _cycle = cycle;
        Apply(_yoyo && cycle % 2 == 1 ? 1 - progress : progress);
        _onUpdate?.Invoke();
        if (IsComplete)
        {
            _onComplete?.Invoke();
        }
    }

    internal void SeekBack(float time)
    {
        if (HasBegun && time < Length)
        {
            (IsComplete, _cycle) = (false, 0);
            Apply(0);
            if (float.IsNegativeInfinity(time))
            {
                Restart();
            }
        }
    }

    /// <summary>Called when the delay is over, so that a tween starts from the value it finds then.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Called before the tween plays again from its start.</summary>
    private protected virtual void Restart()
    {
    }

    private protected abstract void Apply(float progress);

    private bool EndsBy(float time) => _loops != Forever && time >= Length - Tolerance;

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
