/*
 * Checks what the desktop launcher accepts before the game starts, and how it refuses the rest.
 * The first test turns the result of CommandLine.Parse, or the LaunchException it throws, into one
 * line of text, so that a single table covers both. The second lets ScreenOutline.Begin try paths
 * in a temporary folder and looks at the files it leaves.
 */
using Zelvik.Desktop.Launch;

namespace Zelvik.Desktop.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// These are the limits of an int, which is why 99999999999 is refused in the same words as a
    /// text that is no number.
    /// </summary>
    private const string SeedRange = "--seed needs a whole number from -2147483648 to 2147483647";

    [Theory]
    [InlineData("--seed 7", null, "seed 7, scene , renderer ")]
    [InlineData("--seed -2147483648", null, "seed -2147483648, scene , renderer ")]
    [InlineData("--seed 99999999999", null, $"refused: {SeedRange}, not '99999999999'.")]
    [InlineData("--seed seven", null, $"refused: {SeedRange}, not 'seven'.")]
    [InlineData("--seed", null, "refused: --seed needs a value.")]
    [InlineData("--dev --scene developer", null, "seed , scene Developer, renderer ")]
    [InlineData("--scene Developer", null, "refused: --scene needs --dev.")]
    [InlineData("--dev --scene Nope", null, "refused: there is no scene 'Nope'; the scenes are Splash_template, Scene_")]
    [InlineData("", "plain", "seed , scene , renderer plain")]
    [InlineData("", "opengl", "seed , scene , renderer opengl")]
    [InlineData("", "", "seed , scene , renderer ")]
    [InlineData("", "bogus", "refused: ZELVIK_RENDERER must be opengl or plain, not 'bogus'.")]
    [InlineData("", "OpenGL", "refused: ZELVIK_RENDERER must be opengl or plain, not 'OpenGL'.")]
    [InlineData("--fly", null, "refused: unknown option '--fly'; --help lists the options.")]
    public void EachOptionIsTakenOrRefusedInOneLine(string arguments, string? renderer, string outcome)
    {
        // Only the start is compared, since the list of scenes goes on after the last name in the
        // table.
        Assert.StartsWith(outcome, Outcome());

        string Outcome()
        {
            try
            {
                // Without RemoveEmptyEntries an empty string would give one empty argument instead
                // of none.
                var line = CommandLine.Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), renderer);
                // A seed, scene or renderer that is null prints as nothing, hence the gaps in the
                // expected lines.
                return $"seed {line.Seed}, scene {line.Scene}, renderer {line.Renderer}";
            }
            catch (LaunchException refusal)
            {
                Assert.DoesNotContain('\n', refusal.Message);
                return $"refused: {refusal.Message}";
            }
        }
    }

    [Theory]
    [InlineData("outline", null)]
    [InlineData("missing/outline", "cannot write the outline file")]
    [InlineData("folder", "cannot write the outline file")]
    public void AnOutlineFileThatCannotBeWrittenIsRefusedBeforeTheGameStarts(string name, string? refusal)
    {
        var folder = Directory.CreateTempSubdirectory("zelvik-");
        // A directory now stands where the third case wants its file, and the second case names a
        // parent that does not exist.
        folder.CreateSubdirectory("folder");
        var path = Path.Combine(folder.FullName, name);
        try
        {
            var error = Record.Exception(() => ScreenOutline.Begin(path));

            // The message is cut to the length of the expected words, so what follows them is free
            // to differ.
            Assert.Equal(refusal, error is null ? null : Assert.IsType<LaunchException>(error).Message[..refusal!.Length]);
            // File.Exists is false for a directory, so the third case passes this too.
            Assert.Equal(refusal is null, File.Exists(path));
            Assert.False(File.Exists(path + ".new"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
