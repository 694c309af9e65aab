namespace Zelvik.Game.Look;

/// <summary>The drawn art under assets/art, by file name.</summary>
public static class Pictures
{
    public static Art Coin => Icon("coin");

    public static Art Gem => Icon("gem");

    public static Art Logo => Named("backdrops/logo");

    /// <summary>The mountains at dusk.</summary>
    public static Art Backdrop => Named("backdrops/lobby") with { IsOpaque = true };

    /// <summary>Art by its path below assets/art, without the extension: "heaps/coins-2".</summary>
    public static Art Named(string path) => new SvgArt($"art/{path}.svg");

    public static Art Icon(string name) => Named($"icons/{name}");
}
