/*
 * Turns the program's arguments and one environment value into an immutable record, or throws a
 * LaunchException worded for the user. Parse takes flags off a queue from the left, and a flag
 * that needs a value takes the next entry off the same queue, so no argument is read twice. The
 * rules for --scene wait until the queue is empty, because they depend on another flag and on the
 * game's list of scenes.
 */
using System.Globalization;
using Zelvik.Game.Shell;

namespace Zelvik.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record CommandLine
{
    /// <summary>The variable of the environment that chooses how the window is drawn.</summary>
    public const string RendererSwitch = "ZELVIK_RENDERER";

    public const string Usage = """
        Usage: Zelvik [options]

          --data DIR     keep saved games and settings in DIR, not in the per-user data folder
          --seed N       seed the random source: the same seed and input give the same game
          --dev          developer mode
          --scene NAME   start in the named scene (with --dev)
          --outline FILE keep a list of what is on the screen in FILE, for scripts that play the game
          --version      print the version
          --help         print this text
        """;

    public string? DataFolder { get; private init; }

    /// <summary>
    /// Null when --seed is absent, and the launch then draws a random seed; 0 is a seed like any
    /// other.
    /// </summary>
    public int? Seed { get; private init; }

    public bool IsDeveloper { get; private init; }

    public string? Scene { get; private init; }

    public string? OutlineFile { get; private init; }

    /// <summary>"opengl" or "plain" from <see cref="RendererSwitch"/>; none leaves the choice to the window.</summary>
    public string? Renderer { get; private init; }

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    /// <param name="renderer">The value of <see cref="RendererSwitch"/>, if it is set.</param>
    public static CommandLine Parse(string[] arguments, string? renderer = null)
    {
        var options = new CommandLine { Renderer = ParseRenderer(renderer) };
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var flag))
        {
            // Each arm copies the record with one property changed, so the last of a repeated flag
            // wins: --seed 1 --seed 2 gives 2.
            options = flag switch
            {
                "--data" => options with { DataFolder = ValueOf(flag, rest) },
                "--seed" => options with { Seed = ParseSeed(ValueOf(flag, rest)) },
                "--scene" => options with { Scene = ValueOf(flag, rest) },
                "--outline" => options with { OutlineFile = ValueOf(flag, rest) },
                "--dev" => options with { IsDeveloper = true },
                "--help" or "-h" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                _ => throw new LaunchException($"unknown option '{flag}'; --help lists the options."),
            };
        }
        // Only now is it known whether --dev was given, so --scene may come before it. The name
        // typed is replaced by the game's own spelling, since the match ignores case.
        return options switch
        {
            { Scene: not null, IsDeveloper: false } => throw new LaunchException("--scene needs --dev."),
            { Scene: { } scene } => options with { Scene = SceneNamed(scene) },
            _ => options,
        };
    }

    /// <summary>
    /// Refuses a following flag as a value, so --data --dev fails instead of making a folder called
    /// --dev. A single dash is let through, which --seed -5 relies on.
    /// </summary>
    private static string ValueOf(string flag, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{flag} needs a value.");

    /// <summary>
    /// The invariant culture reads a minus sign alike under every locale. Fractions and numbers
    /// beyond the range of int are refused.
    /// </summary>
    private static int ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new LaunchException($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");

    // Checked before anything is made, so that a mistyped name leaves no data folder behind.
    private static string SceneNamed(string name) =>
        ZelvikApp.SceneNames.FirstOrDefault(scene => scene.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new LaunchException($"there is no scene '{name}'; the scenes are {string.Join(", ", ZelvikApp.SceneNames)}.");

    /// <summary>
    /// An empty variable counts as unset. Case matters, so OpenGL is refused.
    /// </summary>
    private static string? ParseRenderer(string? value) => value switch
    {
        null or "" => null,
        "opengl" or "plain" => value,
        _ => throw new LaunchException($"{RendererSwitch} must be opengl or plain, not '{value}'."),
    };
}
