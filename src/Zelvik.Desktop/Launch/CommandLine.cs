using System.Globalization;

namespace Zelvik.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record CommandLine
{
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

    public int? Seed { get; private init; }

    public bool IsDeveloper { get; private init; }

    public string? Scene { get; private init; }

    public string? OutlineFile { get; private init; }

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    public static CommandLine Parse(string[] arguments)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var flag))
        {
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
        return options is { Scene: not null, IsDeveloper: false } ? throw new LaunchException("--scene needs --dev.") : options;
    }

    private static string ValueOf(string flag, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{flag} needs a value.");

    private static int ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new LaunchException($"--seed needs a whole number, not '{text}'.");
}
