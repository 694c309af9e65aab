namespace Zelvik.Engine.Storage;

/// <summary>
/// Takes each frame's changes to the disk, in order. Frames that pile up behind a slow or failing disk are merged into one
/// transaction, so the disk always holds the state at the end of some frame. Lines that tell of a frame's changes are reported
/// once those changes are on the disk.
/// </summary>
internal sealed class DiskWriter : IDisposable
{
    private const int LastAttempts = 5;

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LastAttemptInterval = TimeSpan.FromSeconds(0.1);

    private readonly Journal _journal;
    private readonly Action<string> _report;
    private readonly Thread? _thread;
    private readonly object _gate = new();
    private Dictionary<string, byte[]?> _waiting = [];
    private List<string> _waitingLines = [];
    private volatile bool _failing;
    private bool _closing;

    public DiskWriter(Journal journal, Action<string> report, bool inBackground)
    {
        _journal = journal;
        _report = report;
        if (inBackground)
        {
            _thread = new Thread(WriteUntilClosed) { Name = "Storage", IsBackground = true };
            _thread.Start();
        }
    }

    public bool IsFailing => _failing;

    /// <param name="lines">Reported once these changes, and all before them, are on the disk.</param>
    public void Submit(Dictionary<string, byte[]?> changes, List<string> lines)
    {
        if (changes.Count > 0 || lines.Count > 0)
        {
            lock (_gate)
            {
                Merge(changes, into: _waiting);
                _waitingLines.AddRange(lines);
                Monitor.Pulse(_gate);
            }
        }
        if (_thread is null)
        {
            WriteWaiting();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }
        _thread?.Join();
        WriteWaiting();

        // On Windows a virus scanner or the indexer may hold a new file for a moment, and there is no later frame to wait for.
        for (var attempt = 0; attempt < LastAttempts && _failing; attempt++)
        {
            Thread.Sleep(_thread is null ? TimeSpan.Zero : LastAttemptInterval);
            WriteWaiting();
        }
    }

    private void WriteUntilClosed()
    {
        while (WaitForWork())
        {
            WriteWaiting();
        }
    }

    private bool WaitForWork()
    {
        lock (_gate)
        {
            if (_failing && !_closing)
            {
                Monitor.Wait(_gate, RetryInterval);
            }
            while (_waiting.Count == 0 && _waitingLines.Count == 0 && !_closing)
            {
                Monitor.Wait(_gate);
            }
            return !_closing;
        }
    }

    private void WriteWaiting()
    {
        Dictionary<string, byte[]?> changes;
        List<string> lines;
        lock (_gate)
        {
            if (_waiting.Count == 0 && _waitingLines.Count == 0)
            {
                return;
            }
            (changes, _waiting, lines, _waitingLines) = (_waiting, [], _waitingLines, []);
        }

        try
        {
            if (changes.Count > 0)
            {
                _journal.Apply(changes);
                _failing = false;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            KeepForRetry(changes, lines, failure);
            return;
        }

        foreach (var line in lines)
        {
            _report(line);
        }
    }

    private void KeepForRetry(Dictionary<string, byte[]?> changes, List<string> lines, Exception failure)
    {
        lock (_gate)
        {
            Merge(_waiting, into: changes);
            _waiting = changes;
            lines.AddRange(_waitingLines);
            _waitingLines = lines;
        }
        if (!_failing)
        {
            _failing = true;
            _report($"Saving failed and will be tried again: {failure.Message}");
        }
    }

    private static void Merge(Dictionary<string, byte[]?> newer, Dictionary<string, byte[]?> into)
    {
        foreach (var (name, content) in newer)
        {
            into[name] = content;
        }
    }
}
