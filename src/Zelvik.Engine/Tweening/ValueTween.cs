namespace Zelvik.Engine.Tweening;

/// <summary>Reads a start value when it begins, then hands it and the eased progress to a setter.</summary>
internal sealed class ValueTween<T>(IOwner owner, float duration, Func<T> read, Action<T, float> write) : Tween(owner)
    where T : struct
{
    private T _from;

    private protected override float Duration => duration;

    private protected override void Begin() => _from = read();

    private protected override void Apply(float progress) => write(_from, Curve.At(progress));
}
