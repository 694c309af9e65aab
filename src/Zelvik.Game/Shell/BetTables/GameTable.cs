namespace Zelvik.Game.Shell.BetTables;

/// <summary>One entry of the bet-table list.</summary>
public sealed record GameTable
{
    public string Name { get; init; } = "";

    public int Level { get; init; }

    public string BgSpriteLink { get; init; } = "";

    public int BetPerPoint { get; init; }

    public int GemsPerGame { get; init; }

    public int Mode { get; init; }

    /// <summary>The picture is the shipped one of the same name.</summary>
    public bool UseLocalImgSprite { get; init; }
}
