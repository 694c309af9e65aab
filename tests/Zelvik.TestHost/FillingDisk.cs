using Zelvik.Engine.Storage;

namespace Zelvik.TestHost;

/// <summary>A disk that can run out of space: while it is full it refuses to write, and still renames and deletes.</summary>
public sealed class FillingDisk(IDisk disk) : IDisk
{
    public bool IsFull { get; set; }

    public IReadOnlyList<string> List() => disk.List();

    public bool Exists(string name) => disk.Exists(name);

    public byte[]? Read(string name) => disk.Read(name);

    public void Write(string name, byte[] content)
    {
        if (IsFull)
        {
            disk.Write(name, []);
            throw new IOException("No space left on device");
        }
        disk.Write(name, content);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string name) => disk.Delete(name);

    public void Flush() => disk.Flush();

    public string PathOf(string name) => disk.PathOf(name);
}
