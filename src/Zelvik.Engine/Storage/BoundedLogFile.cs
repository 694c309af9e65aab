namespace Zelvik.Engine.Storage;

/// <summary>A file of lines that cannot fill the disk: when it is full it becomes <c>path.old</c> and a new one begins.</summary>
public sealed class BoundedLogFile(string path, long maxBytes = 512 * 1024)
{
    private readonly Lock _gate = new();

    /// <summary>Adds a line, from any thread. A line that cannot be written is dropped, as there is nowhere to say so.</summary>
    public void Append(string line)
    {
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
}
