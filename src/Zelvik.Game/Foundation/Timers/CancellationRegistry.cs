namespace Zelvik.Game.Foundation.Timers;

/// <summary>Cancellation sources by name.</summary>
internal class CancellationRegistry
{
    private readonly OrderedDictionary<string, CancellationTokenSource> _sources = [];

    /// <summary>A copy, oldest first, so that it can be walked while cancelling.</summary>
    public List<string> Names => [.. _sources.Keys];

    /// <summary>Does nothing when the name is taken.</summary>
    public CancellationToken Add(string name, CancellationTokenSource source)
    {
        _sources.TryAdd(name, source);
        return source.Token;
    }

    public void Forget(string name) => _sources.Remove(name);

    /// <summary>Cancels and forgets the source, and tells whether there was one.</summary>
    public bool Cancel(string name)
    {
        if (!_sources.Remove(name, out var source))
        {
            return false;
        }

        TaskTimeOut.CancelTheToken(source);
        return true;
    }
}
