using System.Text;

namespace Zelvik.Engine.Storage;

/// <summary>Whole text files by key, each stored as <c>key.txt</c> in the data folder.</summary>
public sealed class TextFiles
{
    private readonly StagedFiles _files;
    private readonly IDisk _disk;

    internal TextFiles(StagedFiles files, IDisk disk) => (_files, _disk) = (files, disk);

    public bool Exists(string key) => _files.Exists(NameOf(key));

    /// <summary>The file's text, or null if there is no such file.</summary>
    public string? Read(string key) => _files.Read(NameOf(key));

    /// <summary>The file's text if sound, else that of its last good copy, else null. What is unsound is set aside.</summary>
    public string? Read(string key, Func<string, bool> isSound) => _files.Read(NameOf(key), isSound);

    /// <summary>The record in the file, else in its last good copy, else null. What does not parse is set aside.</summary>
    public T? ReadJson<T>(string key) where T : class
    {
        T? record = null;
        return Read(key, text => Json.TryRead(text, out record)) is null ? null : record;
    }

    public void Write(string key, string text) => _files.Write(NameOf(key), text);

    public void Delete(string key) => _files.Delete(NameOf(key));

    /// <summary>
    /// Keeps an unparsable file under another name and puts its last good copy in its place. Returns the text of that copy,
    /// or null if there is none.
    /// </summary>
    public string? SetAside(string key) => _files.SetAside(NameOf(key));

    public string PathOf(string key) => _disk.PathOf(NameOf(key));

    // Anything that could mean something to a file system is escaped, so that no key leads out of the folder.
    private static string NameOf(string key)
    {
        var name = new StringBuilder();
        foreach (var sign in key)
        {
            var isPlain = char.IsAsciiLetterOrDigit(sign) || sign is '_' or '-' or '.' or ' ';
            name.Append(isPlain ? sign.ToString() : $"%{(int)sign:X4}");
        }
        return name.Append(".txt").ToString();
    }
}
