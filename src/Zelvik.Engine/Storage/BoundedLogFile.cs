namespace Zelvik.Engine.Storage;

/// <summary>A file of lines that cannot fill the disk: when it is full it becomes <c>path.old</c> and a new one begins.</summary>
/// <param name="lineLimit">The most characters kept of one line; the rest is left out, and the line says how long it was.</param>
public sealed class BoundedLogFile(string path, long maxBytes = 512 * 1024, int lineLimit = int.MaxValue)
{
    private readonly Lock _gate = new();
    private readonly int _lineLimit = lineLimit > 0 ? lineLimit : throw new ArgumentOutOfRangeException(nameof(lineLimit));

    /// <summary>Adds a line, from any thread. A line that cannot be written is dropped, as there is nowhere to say so.</summary>
    public void Append(string line)
    {
        line = Shortened(line);
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory?.Create();
                if (file.Exists && file.Length >= maxBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    private string Shortened(string line)
    {
        if (line.Length <= _lineLimit)
        {
            return line;
        }

        // A pair of UTF-16 units that makes one character is kept whole or left out whole.
        var kept = char.IsHighSurrogate(line[_lineLimit - 1]) ? _lineLimit - 1 : _lineLimit;
        return $"{line[..kept]} [cut: the line held {line.Length} characters]";
    }
}
