using System.Diagnostics;
using Zelvik.Engine.Storage;
using Zelvik.Services.Device;
using Zelvik.Services.Settings;

namespace Zelvik.Services.Tests;

/// <summary>The services on a temporary data folder and assets folder, with frames that the test runs by hand.</summary>
public sealed class ServiceRig : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("zelvik-");
    private readonly Store _store = new(new MemoryDisk(), _ => { }, writeInBackground: false);

    public GameServices Services { get; private set; } = null!;

    public List<string> Errors { get; } = [];

    /// <summary>What stands for the window system in the next launch.</summary>
    public ISystemShell? Shell { get; set; }

    public string DataFolder => _root.CreateSubdirectory("data").FullName;

    public string AssetsFolder => _root.CreateSubdirectory("assets").FullName;

    /// <summary>Starts a run on the rig's data. Without settings it reads them from the data folder.</summary>
    public GameServices Launch(ServiceSettings? settings = null) => Services = new GameServices(
        settings ?? ServiceSettings.Load(DataFolder, Errors.Add),
        new ServiceContext
        {
            Prefs = _store.Prefs,
            UtcNow = () => new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc),
            DataFolder = DataFolder,
            AssetsFolder = AssetsFolder,
            LogError = Errors.Add,
            Shell = Shell,
        });

    public void WriteData(string name, string text) => File.WriteAllText(Path.Combine(DataFolder, name), text);

    public void WriteAsset(string name, string text)
    {
        var file = new FileInfo(Path.Combine(AssetsFolder, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Frame(float seconds = 0)
    {
        Services.Context.Mailbox.Collect();
        Services.Context.Mailbox.Deliver(seconds);
    }

    public void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "No answer came.");
            Frame();
            Thread.Yield();
        }
    }

    /// <summary>Makes a request and gives its one answer, which must not come within the call.</summary>
    public T Answer<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Assert.Empty(answers);
        RunUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    public void Dispose() => _root.Delete(recursive: true);
}
