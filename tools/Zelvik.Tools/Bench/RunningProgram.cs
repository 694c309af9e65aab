using System.Diagnostics;
using Zelvik.Engine.Storage;

namespace Zelvik.Tools.Bench;

/// <summary>The real program, started on a data folder of its own and watched from outside.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Takes the samples as a device would, and plays none.</summary>
    public const string SilentAudioDriver = "dummy";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("zelvik-bench-");
    private readonly Process _process;
    private readonly Stopwatch _age;

    /// <param name="playedBefore">Leaves the data that the program finds.</param>
    public RunningProgram(string renderer, Func<TestSetup, TestGame> playedBefore, bool hasSpeakers = true)
    {
        playedBefore(new TestSetup { Host = host => host with { Disk = new FolderDisk(_data.FullName) } }).Dispose();
        _age = Stopwatch.StartNew();
        var program = Path.Combine(AppContext.BaseDirectory, "Zelvik");
        _process = Process.Start(new ProcessStartInfo(program, ["--data", _data.FullName])
        {
            Environment = { ["ZELVIK_RENDERER"] = renderer, ["SDL_AUDIO_DRIVER"] = hasSpeakers ? SilentAudioDriver : "none" },
        })!;
    }

    public long Memory => Fresh.WorkingSet64;

    private Process Fresh
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>Waits for these words in the log, and tells how long the program has been running.</summary>
    public TimeSpan Await(string words)
    {
        while (!ReadLog().Contains(words, StringComparison.Ordinal))
        {
            if (_process.WaitForExit(milliseconds: 5) || _age.Elapsed > Patience)
            {
                throw new GameFault($"The program did not log \"{words}\":\n{ReadLog()}");
            }
        }

        return _age.Elapsed;
    }

    /// <summary>The percentage of one core that all its threads use, once it has had time to come to rest.</summary>
    public double ShareOfCore()
    {
        Thread.Sleep(Watch);
        var before = Fresh.TotalProcessorTime;
        Thread.Sleep(Watch);
        return 100 * (Fresh.TotalProcessorTime - before) / Watch;
    }

    /// <summary>Needs X11 with xdotool and a window manager, and tells whether they were there.</summary>
    public bool Minimise()
    {
        if (OperatingSystem.IsLinux())
        {
            var command = $"xdotool search --onlyvisible --pid {_process.Id} --all --name Zelvik windowminimize >/dev/null";
            using var tool = Process.Start("sh", ["-c", command]);
            tool.WaitForExit();
        }

        return SpinWait.SpinUntil(() => ReadLog().Contains("Minimised", StringComparison.Ordinal), Watch / 2);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }

    private string ReadLog()
    {
        var path = Path.Combine(_data.FullName, "zelvik.log");
        using var log = new StreamReader(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
