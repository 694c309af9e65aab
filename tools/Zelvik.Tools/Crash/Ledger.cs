namespace Zelvik.Tools.Crash;

/// <summary>What the player must have, worked out from what they did. It lives in the process that is never killed.</summary>
internal sealed class Ledger(Holdings opening)
{
    private readonly List<Entry> _entries = [];

    public IReadOnlyList<Entry> Entries => _entries;

    public Holdings Due => opening + Holdings.Sum(_entries.Select(entry => entry.Worth));

    public OpenRound? Round => _entries.LastOrDefault()?.Round;

    /// <summary>Throws a <see cref="GameFault"/> if the game handed out again what had been taken already.</summary>
    public void Add(Entry entry)
    {
        var earlier = _entries.FindLast(other => (other.Kind, other.Which) == (entry.Kind, entry.Which));
        if (earlier is not null && !(entry.Time - earlier.Time >= earlier.AgainAfter))
        {
            throw new GameFault($"Had twice: {earlier}, and again in frame {entry.Frame}.");
        }

        _entries.Add(entry);
    }
}
