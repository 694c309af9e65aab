/*
 * Builds the statistics popup as a table with one row per statistic and one column per mode plus a
 * total. Value labels are created empty, placed in the rows, and also handed to a
 * PlayerStatsComponents attached to the table, so layout and figures meet only through those
 * shared labels. Each row goes through one helper, which keeps the columns aligned.
 */
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>Games played, declarations and coins won in each mode, and the coin balance.</summary>
public static class StatisticsLayout
{
    private const float HeadWidth = 250;
    private const float CellWidth = 124;

    public static Popup Build()
    {
        // Each call makes a fresh set of four labels, since each row shows its own figures.
        var (played, declared, coinsWon) = (Values(), Values(), Values());
        var balance = Texts.Title().Tinted(Palette.GoldLight);
        var table = Column(Space.S * 1.25f,
            Line(new Node(), Texts.Caption("Classic"), Texts.Caption("Murder"), Texts.Caption("Kidnap"), Texts.Caption("Total")),
            Statistic("Games played", EPlayerStats.game_completed, played),
            Statistic("Declared", EPlayerStats.game_declared, declared),
            Statistic("Coins won", EPlayerStats.coins_won, coinsWon),
            Row(Space.M, Widgets.Picture(Images.GetImage("coin_small_heap"), 64), Texts.Strong("Your coins"), balance)
                .Sized(Length.Fill, 80).Backed(Surfaces.GoldTile));
        var filler = new PlayerStatsComponents
        {
            Played = played,
            Declared = declared,
            CoinsWon = coinsWon,
            NetCoinsValue = balance,
        };
        // Head and four cells take 250 + 4 * 124 = 746 units, plus a margin of Space.M on each
        // side; another column means changing the 4 here too.
        return new Popup("Statistics", table.Wide(HeadWidth + (4 * CellWidth) + (2 * Space.M)).With(filler));
    }

    private static PlayerStatsComponents.ModeValues Values() =>
        new(Texts.Strong(), Texts.Strong(), Texts.Strong(), Texts.Heading().Tinted(Palette.GoldLight));

    private static Row Statistic(string title, EPlayerStats badge, PlayerStatsComponents.ModeValues values)
    {
        // The picture's name comes from the enum member, such as badge_game_completed, so renaming
        // the member changes which picture is asked for.
        var head = Row(Space.M, Widgets.Picture(Images.GetImage($"badge_{badge}"), 58), Texts.Strong(title), Spacer());
        return Line(head, values.Classic, values.Murder, values.Kidnap, values.Total).High(80).Backed(Surfaces.Tile);
    }

    private static Row Line(Node head, params Node[] cells) =>
        Row(0, [head.Wide(HeadWidth), .. cells.Select(cell => cell.Wide(CellWidth))]).FillWidth();
}
