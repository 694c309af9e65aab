/*
 * Finds and reads files in the assets folder under the program's base directory, so the current
 * working directory does not matter.
 */
namespace Zelvik.Engine;

/// <summary>The read-only files shipped beside the program.</summary>
public static class Assets
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "assets", relativePath);

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));
}
