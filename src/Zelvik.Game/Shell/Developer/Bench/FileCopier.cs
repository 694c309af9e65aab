namespace Zelvik.Game.Shell.Developer.Bench;

/// <summary>Copies files for the developer's tools.</summary>
public static class FileCopier
{
    /// <summary>Copies the last of these extensions that exists. With none, a missing target is made empty.</summary>
    public static void CopyFile(string sourceDir, string targetDir, string fileName, IEnumerable<string> extensions)
    {
        var target = Path.Combine(targetDir, fileName);
        Directory.CreateDirectory(targetDir);
        var candidates = extensions.Select(extension => Path.Combine(sourceDir, fileName + extension));
        if (candidates.LastOrDefault(File.Exists) is { } source)
        {
            CopyFile(source, target, overwrite: true);
        }
        else if (!File.Exists(target))
        {
            File.WriteAllText(target, "");
        }
    }

    public static void CopyFile(string source, string target, bool overwrite) => File.Copy(source, target, overwrite);
}
