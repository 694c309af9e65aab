namespace Zelvik.Engine.Signals;

/// <summary>A signal that carries nothing.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <summary>A signal that carries one value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, v) => handler(v));
}

/// <summary>A signal that carries two values.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise((first, second), static (handler, v) => handler(v.first, v.second));
}

/// <summary>A signal that carries three values.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, v) => handler(v.first, v.second, v.third));
}
