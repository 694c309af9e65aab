namespace Zelvik.Services.RemoteConfig;

/// <summary>
/// A file of the data folder named in the settings. It is read only when it lies inside the folder once every link on its
/// way is followed, is an ordinary file, and is no larger than its limit.
/// </summary>
internal static class DataFolderFile
{
    // As many as the system itself follows before it gives up.
    private const int MostLinks = 40;

    /// <summary>The file's text, or else why it was not read.</summary>
    public static (string? Text, string? Refusal) Read(string? folder, string name, int sizeLimit)
    {
        if (folder is null)
        {
            return (null, "There is no data folder.");
        }

        if (Path.IsPathRooted(name) || name.Split('/', '\\').Contains("..") || name.Contains('\0'))
        {
            return (null, $"\"{name}\" must name a file in the data folder, without \"..\".");
        }

        try
        {
            var root = Resolved(folder);
            var path = Resolved(Path.Combine(root, name));
            if (!path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                return (null, $"\"{name}\" leads out of the data folder.");
            }

            // Devices and pipes report no size, and could be read for ever or never answer, so only a file with a size is read.
            var file = new FileInfo(path);
            return Directory.Exists(path) ? (null, $"\"{name}\" is a folder, not a file.")
                : !file.Exists ? (null, $"\"{name}\" does not exist.")
                : file.Length == 0 ? (null, $"\"{name}\" is empty or not an ordinary file.")
                : file.Length > sizeLimit ? (null, $"\"{name}\" is larger than {sizeLimit} bytes.")
                : BoundedFile.ReadText(path, sizeLimit) is { } text ? (text, null)
                : (null, $"\"{name}\" is larger than {sizeLimit} bytes.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            return (null, error.Message);
        }
    }

    /// <summary>The full path with every link on the way followed, as the system would follow them.</summary>
    private static string Resolved(string path)
    {
        var full = Path.GetFullPath(path);
        var (at, rest, links) = (Path.GetPathRoot(full)!, Parts(full), 0);
        while (rest.Count > 0)
        {
            var next = Path.Combine(at, rest.Dequeue());
            if (new FileInfo(next).LinkTarget is { } target)
            {
                if (++links > MostLinks)
                {
                    throw new IOException($"{path} passes through too many links.");
                }

                var followed = Path.GetFullPath(target, at);
                (at, rest) = (Path.GetPathRoot(followed)!, new Queue<string>([.. Parts(followed), .. rest]));
                continue;
            }
            at = next;
        }
        return at;
    }

    private static Queue<string> Parts(string fullPath) =>
        new(fullPath[Path.GetPathRoot(fullPath)!.Length..]
            .Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries));
}
