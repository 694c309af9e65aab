using Zelvik.Engine.Storage;

namespace Zelvik.Engine.Tests.Storage;

/// <summary>A disk that fails from a chosen change onwards. The write at which it fails leaves half a file.</summary>
internal sealed class FailingDisk(IDisk disk, int changesLeft) : IDisk
{
    public int ChangesLeft { get; set; } = changesLeft;

    public IReadOnlyList<string> List() => disk.List();

    public bool Exists(string name) => disk.Exists(name);

    public byte[]? Read(string name) => disk.Read(name);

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

    private void Change(Action change)
    {
        if (ChangesLeft-- <= 0)
        {
            throw new IOException("The disk is full.");
        }
        change();
    }
}
