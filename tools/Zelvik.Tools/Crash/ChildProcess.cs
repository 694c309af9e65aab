using System.Diagnostics;
using Zelvik.Engine.Storage;

namespace Zelvik.Tools.Crash;

/// <summary>One launch of the game in a process of its own, and the entries that it has printed.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly List<Entry> _entries = [];

    /// <summary>Returns when the child is about to open its folder.</summary>
    public ChildProcess(Handover handover)
    {
        var command = ThisProgram.With(CrashChildCommand.CommandName);
        command.RedirectStandardInput = command.RedirectStandardOutput = command.RedirectStandardError = true;
        _process = Process.Start(command)!;
        _errors = _process.StandardError.ReadToEndAsync();
        _process.StandardInput.WriteLine(Json.Write(handover));
        ReadLine();
    }

    /// <summary>Lets the game run until it has printed so many entries that match.</summary>
    public void Await(int count, Func<Entry, bool> matches)
    {
        while (_entries.Count(matches) < count)
        {
            _entries.Add(Json.Read<Entry>(ReadLine()));
        }
    }

    /// <summary>Kills the process outright, and returns all that it had printed.</summary>
    public List<Entry> Kill()
    {
        if (_process.HasExited)
        {
            throw Ended();
        }

        _process.Kill();
        _process.WaitForExit();
        var wholeLines = _process.StandardOutput.ReadToEnd().Split('\n').SkipLast(1);
        return [.. _entries, .. wholeLines.Select(Json.Read<Entry>)];
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private string ReadLine()
    {
        var line = _process.StandardOutput.ReadLineAsync();
        return line.Wait(Patience) ? line.Result ?? throw Ended() : throw new GameFault("The game hangs.");
    }

    private GameFault Ended() => new($"The game ended by itself: {_errors.Result}");
}
