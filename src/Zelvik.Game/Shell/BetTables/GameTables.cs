namespace Zelvik.Game.Shell.BetTables;

/// <summary>The file of bet tables.</summary>
public sealed record GameTables(List<GameTable> GameTableList)
{
    public static GameTables Shipped() => Json.Read<GameTables>(Assets.ReadText("data/GameTables.json"))!;
}
