using System.Globalization;

namespace Zelvik.Tools.Bench;

/// <summary>The most that each figure may be. A figure that no aim names is printed without one.</summary>
internal static class Aims
{
    // Matched against the whole name, renderer first for figures of the window; * stands for anything. The last match holds.
    private static readonly IReadOnlyList<Aim> All =
    [
        new("*.scene.*", 33), new("*.panel.*", 33), new("opengl.scene.*", 50), new("opengl.panel.*", 50),
        new("*.deal.median", 5), new("*.drag.median", 5), new("*.turns.median", 5), new("*.scroll.median", 5),
        new("*.deal.p99", 16), new("*.drag.p99", 16), new("*.turns.p99", 16), new("*.scroll.p99", 16),
        new("*first-frame", 0.6),
        new("*.still.*", 1), new("*.still.*.no-audio", 0.05, "0.0"), new("*.minimised", 1),
        new("plain.memory.lobby", 150), new("opengl.memory.lobby", 250),

        // The published program, beside the desktop's own card game.
        new("*.peer.window.ratio", 1.1), new("*.peer.rss.zelvik", 70), new("*.peer.rss.zelvik-lobby", 100),
    ];

    /// <summary>The figure as <c>name value unit</c>, and then its aim and whether it is met.</summary>
    public static string Judge(Figure figure) =>
        All.LastOrDefault(aim => aim.Matches(figure.Name)) is { } aim
            ? $"{figure} {aim.Shown} {(figure.Value <= aim.Most ? "met" : "MISS")}"
            : $"{figure}";

    /// <summary>Met by any value up to <paramref name="Most"/>, which is shown as written unless told otherwise.</summary>
    private sealed record Aim(string Pattern, double Most, string? Written = null)
    {
        public string Shown => Written ?? Most.ToString(CultureInfo.InvariantCulture);

        public bool Matches(string name) => Matches(Pattern, name);

        private static bool Matches(string pattern, string name) => pattern.IndexOf('*') is var star and >= 0
            ? name.StartsWith(pattern[..star], StringComparison.Ordinal) && Matches(pattern[(star + 1)..], name, star)
            : name == pattern;

        // The rest of the pattern after a star, matched anywhere from the given place on.
        private static bool Matches(string rest, string name, int from) =>
            Enumerable.Range(from, name.Length - from + 1).Any(at => Matches(rest, name[at..]));
    }
}
