using System.Text;
using Zelvik.Desktop.Launch;
using Zelvik.Engine;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Timing;
using Zelvik.Engine.Ui;

namespace Zelvik.Desktop;

/// <summary>
/// Keeps a file that says what is on the screen, so that a script with a real mouse can wait for things and find them. Each line
/// is a kind (scene, control, text or node), a place on the canvas and a name. Whatever is moving is left out.
/// </summary>
internal static class ScreenOutline
{
    private const float SecondsBetweenLooks = 0.2f;

    // Half of a character, as a label may hold, is written as U+FFFD instead of stopping the outline for good.
    private static readonly UTF8Encoding Replacing = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    /// <summary>Starts the file empty, before anything else is made, so that a place where it cannot be kept is refused.</summary>
    public static void Begin(string path)
    {
        try
        {
            Write(path, []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A folder of that name takes the new copy but not its renaming.
            if (File.Exists(path + ".new"))
            {
                File.Delete(path + ".new");
            }
            throw new LaunchException($"cannot write the outline file {path}: {failure.Message}");
        }
    }

    public static void Keep(App app, string path) => app.Run(async () =>
    {
        List<string> before = [];
        while (true)
        {
            await Wait.RealSeconds(SecondsBetweenLooks);
            List<string> now = [$"scene 0 0 {app.Scenes.CurrentName}", .. app.Scenes.Root.Visible().SelectMany(Describe)];
            Write(path, now.Intersect(before));
            before = now;
        }
    });

    private static void Write(string path, IEnumerable<string> lines)
    {
        File.WriteAllLines(path + ".new", lines, Replacing);
        File.Move(path + ".new", path, overwrite: true);
    }

    private static IEnumerable<string> Describe(Node node)
    {
        var place = $"{node.CanvasPosition.X:0} {node.CanvasPosition.Y:0}";
        return node switch
        {
            Control { IsUsable: true, IsReachable: true } =>
                node.Visible().OfType<Label>().Select(Words).Prepend(node.ToString())
                    .Select(name => $"control {place} {name}"),
            Label label => [$"text {place} {Words(label)}"],
            { Name.Length: > 0 } => [$"node {place} {node.Name}"],
            _ => [],
        };
    }

    private static string Words(Label label) => label.PlainText.ReplaceLineEndings(" ");
}
