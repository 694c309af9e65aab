namespace Zelvik.Desktop.Launch;

/// <summary>The folder of saved data, proven writable and locked against a second copy of the game.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    public DataFolder(string? path)
    {
        Location = Path.GetFullPath(path ?? PerUserFolder());
        try
        {
            Directory.CreateDirectory(Location);
            using var probe = File.Create(PathOf($"probe-{Guid.NewGuid():N}"), bufferSize: 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(failure);
        }

        try
        {
            // The system frees this lock when the process ends, however it ends, so a crash never leaves the folder locked.
            _lock = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(failure);
        }
        catch (IOException)
        {
            throw new LaunchException($"another copy of the game is already using the data folder {Location}.");
        }
    }

    public string Location { get; }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => _lock.Dispose();

    private static string PerUserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zelvik");

    private LaunchException Unwritable(Exception failure) =>
        new($"cannot write to the data folder {Location}: {failure.Message}");
}
