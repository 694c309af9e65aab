using Zelvik.Engine.Storage;

namespace Zelvik.Engine.Tests.Storage;

/// <summary>A disk on which a power cut may undo any of the changes made since the last flush, in any combination.</summary>
internal sealed class ForgetfulDisk(MemoryDisk disk) : IDisk
{
    private readonly List<Action<MemoryDisk>> _unflushed = [];
    private MemoryDisk _flushed = disk.Copy();

    /// <summary>Everything that a power cut could have left behind so far.</summary>
    public List<MemoryDisk> Remains { get; } = [];

    public IReadOnlyList<string> List() => disk.List();

    public bool Exists(string name) => disk.Exists(name);

    public byte[]? Read(string name) => disk.Read(name);

    public string PathOf(string name) => name;

    public void Write(string name, byte[] content) => Change(target => target.Write(name, content));

    public void Delete(string name) => Change(target => target.Delete(name));

    public void Move(string from, string to)
    {
        var content = disk.Read(from)!;
        Change(target =>
        {
            target.Delete(from);
            target.Write(to, content);
        });
    }

    public void Flush()
    {
        _unflushed.Clear();
        _flushed = disk.Copy();
    }

    private void Change(Action<MemoryDisk> change)
    {
        change(disk);
        _unflushed.Add(change);
        Assert.True(_unflushed.Count <= 12, "Too many changes wait for a flush.");
        for (var kept = 0; kept < 1 << _unflushed.Count; kept++)
        {
            var remains = _flushed.Copy();
            _unflushed.Where((_, index) => (kept >> index & 1) == 1).ToList().ForEach(survivor => survivor(remains));
            Remains.Add(remains);
        }
    }
}
