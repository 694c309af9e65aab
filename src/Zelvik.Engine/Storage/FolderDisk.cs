namespace Zelvik.Engine.Storage;

/// <summary>A real folder, created at the first write.</summary>
public sealed class FolderDisk(string path) : IDisk
{
    public IReadOnlyList<string> List() =>
        Directory.Exists(path) ? [.. new DirectoryInfo(path).EnumerateFiles().Select(file => file.Name)] : [];

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(path);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(content);
        if (!OperatingSystem.IsWindows())
        {
            Posix.Flush(file.SafeFileHandle);
        }

        // On macOS this goes further, and empties the drive's own cache.
        if (!OperatingSystem.IsLinux())
        {
            file.Flush(flushToDisk: true);
        }
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    // On Windows the file system's own journal keeps changes to a folder in order.
    public void Flush()
    {
        if (!OperatingSystem.IsWindows())
        {
            Posix.FlushFolder(Directory.CreateDirectory(path).FullName);
        }
    }

    public string PathOf(string name) => Path.Combine(path, name);
}
