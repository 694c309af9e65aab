using SkiaSharp;

namespace Zelvik.Tools;

/// <summary>A command's options, each given as <c>--name value</c>.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> _values = [];

    public Arguments(string[] words, string usage)
    {
        var accepted = usage.Split(' ', '[', ']').Where(word => word.StartsWith("--", StringComparison.Ordinal)).ToHashSet();
        foreach (var option in words.Chunk(2))
        {
            if (!accepted.Contains(option[0]))
            {
                throw new UsageException($"Unknown option '{option[0]}'.");
            }
            _values[option[0]] = option is [_, var value] ? value : throw new UsageException($"{option[0]} needs a value.");
        }
    }

    public string? Optional(string name) => _values.GetValueOrDefault(name);

    public string Required(string name) => Optional(name) ?? throw new UsageException($"{name} is required.");

    /// <summary>How many things to do side by side: <c>--jobs</c>, or else one for each two cores.</summary>
    public int Jobs() => Math.Max(1, Number("--jobs", Environment.ProcessorCount / 2));

    /// <summary>The size in pixels that <c>--size</c> gives, or else that of the canvas.</summary>
    public SKSizeI Size() =>
        Array.ConvertAll((Optional("--size") ?? "1280x720").Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0)
            is [> 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new UsageException("--size needs a width and a height, as in 1920x1080.");

    public int Number(string name, int defaultValue) => Optional(name) switch
    {
        null => defaultValue,
        var text => int.TryParse(text, out var number) ? number : throw new UsageException($"{name} needs a whole number."),
    };
}
