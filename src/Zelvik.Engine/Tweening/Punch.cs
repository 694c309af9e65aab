namespace Zelvik.Engine.Tweening;

/// <summary>A dying shake of one property, which ends at the value it started from.</summary>
internal sealed class Punch<T>(IOwner owner, string property, float duration, int swings, Func<T> read, Action<T, float> write)
    : Tween(owner) where T : struct
{
    private T _rest;

    private protected override float Duration => duration;

    private string Property => property;

    // An earlier punch is ended first, or this one would take the middle of its swing for the value at rest.
    private protected override void Begin()
    {
        var earlier = App.Current.Scheduler.JobsOf<Punch<T>>(Owner)
            .FirstOrDefault(punch => punch != this && punch is { IsAlive: true, HasBegun: true } && punch.Property == property);
        earlier?.Complete();
        _rest = read();
    }

    private protected override void Apply(float progress) =>
        write(_rest, MathF.Sin(progress * swings * MathF.PI) * (1 - progress));
}
