namespace Zelvik.Game.Shell.BetTables;

/// <summary>Writes a sample file of bet tables, to start a real one from.</summary>
public static class GameTableJsonCreator
{
    private static readonly string[] PictureAddresses = ["http://localhost/tables/0.png", "http://localhost/tables/1.png"];

    public static string GetTablesJson() => Json.Write(new GameTables([.. Enumerable.Range(0, 3).Select(Sample)]));

    private static GameTable Sample(int index) => new()
    {
        Name = $"Table {index}",
        Level = index,
        BetPerPoint = (10 * index) + 10,
        Mode = index % 3,
        UseLocalImgSprite = index % 3 == 0,
        BgSpriteLink = PictureAddresses[index % 2],
    };
}
