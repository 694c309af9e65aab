using System.Collections.Concurrent;
using System.Text;

namespace Zelvik.Engine.Storage;

/// <summary>A folder kept in memory. Give the same one to a second app to relaunch on the first one's data.</summary>
public sealed class MemoryDisk : IDisk
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    public IReadOnlyList<string> List() => [.. _files.Keys.Order(StringComparer.Ordinal)];

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[]? Read(string name) => _files.GetValueOrDefault(name);

    public string? ReadText(string name) => Read(name) is { } content ? Encoding.UTF8.GetString(content) : null;

    public void Write(string name, byte[] content) => _files[name] = content;

    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Move(string from, string to) =>
        _files[to] = _files.TryRemove(from, out var content) ? content : throw new FileNotFoundException(null, from);

    public void Delete(string name) => _files.TryRemove(name, out _);

    public void Flush()
    {
    }

    public string PathOf(string name) => name;

    /// <summary>An independent disk with the same files: what a crash at this moment would leave behind.</summary>
    public MemoryDisk Copy()
    {
        var copy = new MemoryDisk();
        foreach (var (name, content) in _files)
        {
            copy.Write(name, content);
        }
        return copy;
    }
}
