using System.Text;
using System.Text.Unicode;

namespace Zelvik.Engine.Storage;

/// <summary>
/// The folder as the frame thread sees it: writes show at once and are collected for the end of the frame. Every file is
/// written with a spare copy, which takes its place if it is later found damaged.
/// </summary>
internal sealed class StagedFiles(IDisk disk, Action<string> report)
{
    private const string SpareSuffix = ".spare";

    private readonly Dictionary<string, byte[]?> _known = [];

    /// <summary>What was written (or deleted: null) since the last commit.</summary>
    public Dictionary<string, byte[]?> Changes { get; } = [];

    public bool Exists(string name) => Content(name) is not null;

    public string? Read(string name)
    {
        if (Content(name) is not { } content)
        {
            return null;
        }
        var wasEmptied = content.Length == 0 && Content(name + SpareSuffix) is { Length: > 0 };
        return wasEmptied || !Utf8.IsValid(content) ? SetAside(name) : Decode(content);
    }

    public string? Read(string name, Func<string, bool> isSound)
    {
        var text = Read(name);
        while (text is not null && !isSound(text))
        {
            text = SetAside(name);
        }
        return text;
    }

    public void Write(string name, string text) => StageWithSpare(name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name) => StageWithSpare(name, null);

    public string? SetAside(string name)
    {
        if (Content(name) is not { } damaged)
        {
            return null;
        }

        var asideName = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !Exists(free));
        var spare = Content(name + SpareSuffix);
        if (spare is not null && spare.AsSpan().SequenceEqual(damaged))
        {
            spare = null;
        }
        Stage(asideName, damaged);
        StageWithSpare(name, spare);
        report($"{name} is unreadable and was set aside as {asideName}; "
            + (spare is null ? "there is no good copy." : "its last good copy is used."));
        return Read(name);
    }

    private static string Decode(byte[] content) => Encoding.UTF8.GetString(content).TrimStart('\uFEFF');

    private byte[]? Content(string name) => _known.TryGetValue(name, out var content) ? content : _known[name] = Load(name);

    // A file that cannot be opened must not pass for a missing one: its owner would start afresh and save over it.
    private byte[]? Load(string name)
    {
        try
        {
            return disk.Read(name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && disk.Exists(name + SpareSuffix))
        {
            report($"{name} cannot be opened, so its spare copy is used: {failure.Message}");
            return disk.Read(name + SpareSuffix);
        }
    }

    private void StageWithSpare(string name, byte[]? content)
    {
        Stage(name, content);
        Stage(name + SpareSuffix, content);
    }

    private void Stage(string name, byte[]? content)
    {
        var isUnchanged = _known.TryGetValue(name, out var old)
            && (old is null || content is null ? old == content : old.AsSpan().SequenceEqual(content));
        if (!isUnchanged)
        {
            Changes[name] = _known[name] = content;
        }
    }
}
