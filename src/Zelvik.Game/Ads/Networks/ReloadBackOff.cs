namespace Zelvik.Game.Ads.Networks;

/// <summary>Retries a failed load, waiting twice as long after each failure in a row, up to a limit.</summary>
internal sealed class ReloadBackOff(IOwner owner, int firstWait = 20, int longestWait = 330)
{
    private Lifetime? _pending;
    private int? _nextWait;

    public void Schedule(Action retry)
    {
        var wait = _nextWait ?? firstWait;
        _pending?.Stop();
        _pending = owner.After(wait, retry, Clock.Real);
        _nextWait = Math.Min(wait * 2, longestWait);
    }

    public void Reset()
    {
        _pending?.Stop();
        _nextWait = null;
    }
}
