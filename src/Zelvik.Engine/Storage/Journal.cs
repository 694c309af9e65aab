using System.Text;

namespace Zelvik.Engine.Storage;

/// <summary>
/// Changes several files together or not at all. The new copies are written beside the old, then a commit mark that lists
/// them; once the mark exists the change has happened, and the renaming that is left can be repeated until it is done.
/// The disk is flushed on both sides of the mark's coming and going, because it may otherwise change the order of things.
/// </summary>
internal sealed class Journal(IDisk disk)
{
    private const string Mark = "commit";
    private const string NewSuffix = ".uncommitted";
    private const char Replace = '+';
    private const char Remove = '-';

    /// <summary>Writes each file, or deletes it where its content is null.</summary>
    public void Apply(IReadOnlyDictionary<string, byte[]?> changes)
    {
        // The mark of an earlier, failed attempt would otherwise vouch for copies that are only half written.
        FinishCommitted();
        disk.Flush();

        var steps = new List<string>();
        var copies = new List<string>();
        try
        {
            foreach (var (name, content) in changes)
            {
                steps.Add((content is null ? Remove : Replace) + name);
                if (content is not null)
                {
                    copies.Add(name + NewSuffix);
                    disk.Write(name + NewSuffix, content);
                }
            }
            copies.Add(Mark + NewSuffix);
            disk.Write(Mark + NewSuffix, Encoding.UTF8.GetBytes(string.Join('\n', steps)));
            disk.Flush();
            disk.Move(Mark + NewSuffix, Mark);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Discard(copies);
            throw;
        }
        FinishCommitted();
    }

    /// <summary>Finishes a change that was cut off after its commit mark, and discards one that was cut off before.</summary>
    public void Recover()
    {
        FinishCommitted();
        foreach (var name in disk.List().Where(name => name.EndsWith(NewSuffix, StringComparison.Ordinal)))
        {
            disk.Delete(name);
        }
    }

    // Copies without a mark count for nothing, and on a full disk they would hold the very space that the next attempt needs.
    // They go at once, unless the mark was made after all; what cannot be deleted now is discarded at the next start.
    private void Discard(List<string> copies)
    {
        try
        {
            if (!disk.Exists(Mark))
            {
                copies.ForEach(disk.Delete);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void FinishCommitted()
    {
        if (disk.Read(Mark) is not { } mark)
        {
            return;
        }

        disk.Flush();

        // Only files found in the folder are touched, so a damaged mark cannot name a path outside it.
        var steps = Encoding.UTF8.GetString(mark).Split('\n').ToHashSet();
        foreach (var name in disk.List())
        {
            if (steps.Contains(Remove + name))
            {
                disk.Delete(name);
            }
            else if (name.EndsWith(NewSuffix, StringComparison.Ordinal) && steps.Contains(Replace + name[..^NewSuffix.Length]))
            {
                disk.Move(name, name[..^NewSuffix.Length]);
            }
        }
        disk.Flush();
        disk.Delete(Mark);
    }
}
