namespace Zelvik.Engine.Storage;

/// <summary>
/// Everything the app keeps between launches. A frame is a transaction: reads see writes at once, and all that was written
/// between two commits reaches the disk together or not at all.
/// </summary>
public sealed class Store : IDisposable
{
    private readonly StagedFiles _staged;
    private readonly DiskWriter _writer;
    private readonly List<string> _linesOnceStored = [];

    /// <param name="disk">Where the data lives.</param>
    /// <param name="report">Told of damaged files and failed writes, the latter on the thread that writes.</param>
    /// <param name="writeInBackground">Whether the disk work has its own thread, or is done within <see cref="Commit"/>.</param>
    public Store(IDisk disk, Action<string> report, bool writeInBackground)
    {
        var journal = new Journal(disk);
        journal.Recover();
        _staged = new StagedFiles(disk, report);
        Prefs = new Preferences(_staged, report);
        Files = new TextFiles(_staged, disk);
        _writer = new DiskWriter(journal, report, writeInBackground);
    }

    public Preferences Prefs { get; }

    public TextFiles Files { get; }

    /// <summary>Whether the latest attempt to write failed. Its changes are kept and tried again.</summary>
    public bool IsFailing => _writer.IsFailing;

    /// <summary>
    /// Reports a line once all that has been written so far is on the disk, on the thread that writes, so that the line never
    /// tells of a change that a crash undid. While the disk refuses the changes, the line waits with them.
    /// </summary>
    public void ReportOnceStored(string line) => _linesOnceStored.Add(line);

    /// <summary>Ends the transaction. Costs nothing when nothing was written.</summary>
    public void Commit()
    {
        Prefs.StageChanges();
        _writer.Submit(_staged.Changes, _linesOnceStored);
        _staged.Changes.Clear();
        _linesOnceStored.Clear();
    }

    /// <summary>Commits, and waits for the disk.</summary>
    public void Dispose()
    {
        Commit();
        _writer.Dispose();
    }
}
