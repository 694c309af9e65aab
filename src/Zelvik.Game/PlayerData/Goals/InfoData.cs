namespace Zelvik.Game.PlayerData.Goals;

/// <summary>The texts of an achievement.</summary>
public sealed class InfoData
{
    public string title { get; set; } = "";
    public string identifier { get; set; } = "";

    /// <summary>The goal in words, as lists and banners show it.</summary>
    public string detail { get; set; } = "";

    public int active { get; set; }
}
