namespace Zelvik.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one time line, which runs on the sequence's clock.</summary>
public sealed class Sequence(IOwner owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastStart;
    private float _time;

    private protected override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = _duration, tween);

    public Sequence Then(Action action) => Then(Owner.TweenNumber(0, 0, 0, _ => { }).OnComplete(action));

    /// <summary>Adds a tween that starts together with the one before.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Rest(float seconds)
    {
        _lastStart = _duration += seconds;
        return this;
    }

    public Sequence At(float start, Tween tween)
    {
        // From here on the sequence drives the tween, not the scheduler.
        tween.Stop();
        _steps.Add((start, tween));
        _duration = Math.Max(_duration, start + tween.Length);
        return this;
    }

    private protected override void Restart()
    {
        TakeStepsBack(float.NegativeInfinity);
        _time = 0;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * _duration;
        if (time < _time)
        {
            TakeStepsBack(time);
        }

        _time = time;
        var wasAlive = IsAlive;
        foreach (var (start, tween) in _steps)
        {
            if (!tween.IsComplete && tween.Owner.IsAlive && IsAlive == wasAlive)
            {
                tween.Seek(time - start);
            }
        }
    }

    private void TakeStepsBack(float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.SeekBack(time - _steps[i].Start);
        }
    }
}
