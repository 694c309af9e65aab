using Zelvik.Engine.Storage;

namespace Zelvik.Engine.Tests.Storage;

/// <summary>A disk that fails from a chosen change onwards. The write at which it fails leaves half a file.</summary>
internal sealed class FailingDisk(IDisk disk, int changesLeft) : IDisk
{
    public int ChangesLeft { get; set; } = changesLeft;

    /// <summary>A file that another program holds open.</summary>
    public string? Locked { get; init; }

    /// <summary>How often the disk fails before it works again.</summary>
    public int FailuresLeft { get; set; } = int.MaxValue;

    public IReadOnlyList<string> List() => disk.List();

    public bool Exists(string name) => disk.Exists(name);

    public byte[]? Read(string name) => name == Locked ? throw new IOException("The file is in use.") : disk.Read(name);

    public string PathOf(string name) => disk.PathOf(name);

    public void Write(string name, byte[] content)
    {
        if (ChangesLeft == 0)
        {
            disk.Write(name, content[..(content.Length / 2)]);
        }
        Change(() => disk.Write(name, content));
    }

    public void Move(string from, string to) => Change(() => disk.Move(from, to));

    public void Delete(string name) => Change(() => disk.Delete(name));

    public void Flush() => Change(disk.Flush);

    private void Change(Action change)
    {
        if (ChangesLeft-- <= 0 && FailuresLeft-- > 0)
        {
            throw new IOException("The disk is full.");
        }
        change();
    }
}
