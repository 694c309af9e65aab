namespace Zelvik.Engine.Signals;

/// <summary>An event whose subscriptions end with their owners. One failing listener does not silence the rest.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed in place, so that listeners may subscribe and stop while the signal is being raised.
    private Listener[] _listeners = [];

    public bool HasListeners => _listeners.Any(listener => listener.Lifetime.IsAlive);

    public Lifetime Subscribe(IOwner owner, THandler handler) => Add(owner, handler, once: false);

    /// <summary>Subscribes until the signal is next raised.</summary>
    public Lifetime Once(IOwner owner, THandler handler) => Add(owner, handler, once: true);

    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var (lifetime, handler, once) in _listeners)
        {
            if (!lifetime.IsAlive)
            {
                continue;
            }

            if (once)
            {
                lifetime.Stop();
            }

            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                App.Current.Report(exception);
            }
        }
    }

    private Lifetime Add(IOwner owner, THandler handler, bool once)
    {
        var lifetime = new Lifetime(owner);
        _listeners = [.. _listeners.Where(listener => listener.Lifetime.IsAlive), new(lifetime, handler, once)];
        return lifetime;
    }

    private readonly record struct Listener(Lifetime Lifetime, THandler Handler, bool Once);
}
