namespace Zelvik.Engine;

/// <summary>A span of time that lasts until it is stopped or its own owner ends. It can own things in turn.</summary>
public class Lifetime(IOwner owner) : IOwner
{
    private bool _stopped;

    public bool IsAlive => !_stopped && Owner.IsAlive;

    internal IOwner Owner { get; } = owner;

    public void Stop() => _stopped = true;
}
