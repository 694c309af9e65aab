/*
 * Fills a snapping list with one tile for each bet table when the component starts. OnStart takes
 * the tables from ConstantsZelvik.TableList, first reading the shipped ones into it if it is null,
 * and hands a sorted copy to ManageTheViewList, which may put the practice table in front. Tile
 * then builds each card around the picture that PictureOf picks, and a table without a picture
 * drops out of the list.
 */
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Cities.Scrolling;

namespace Zelvik.Game.Shell.BetTables;

/// <summary>Lists the bet tables, cheapest first. Someone offline who cannot afford any gets a free one in front.</summary>
public sealed class GameTableGenerator(ScrollListHelper list) : Component
{
    private static readonly GameTable PracticeTable = new() { Name = "Practice" };

    /// <summary>Every tile keeps the stock picture.</summary>
    public bool UseDefaultTable { get; init; }

    protected override void OnStart()
    {
        var tables = ConstantsZelvik.TableList ??= GameTables.Shipped();
        // The spread makes a new list, so the insert in ManageTheViewList leaves the shared
        // TableList as it was.
        ManageTheViewList([.. tables.GameTableList.OrderBy(table => table.BetPerPoint)]);
    }

    private void ManageTheViewList(List<GameTable> listed)
    {
        ConstantsZelvik.IsNewSession = true;
        var cheapest = (long)(listed.FirstOrDefault()?.BetPerPoint ?? 0) * ConstantsZelvik.MinCoinRatio4Classic;
        if (!NetworkUtility.IsNetworkAvailable && Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: true) < cheapest)
        {
            listed.Insert(0, PracticeTable);
        }

        var pictures = CityLayout.Defaults();
        list.AddNewItems(
            listed.Select(table => Tile(table, pictures)).OfType<Node>(), clearAll: true, 0, needSmoothScroll: false);
    }

    /// <summary>
    /// A local table whose name matches no shipped city gives null. A table with no entry in the
    /// sprite list falls back to the first city's picture instead.
    /// </summary>
    private Art? PictureOf(GameTable table, List<CityCardData> shipped) =>
        UseDefaultTable ? shipped[0].Art
        : table.UseLocalImgSprite ? shipped.Find(city => city.name == table.Name)?.Art
        : ConstantsZelvik.GameTableSpriteList.GetValueOrDefault(table.Name) ?? shipped[0].Art;

    private StakeCard? Tile(GameTable table, List<CityCardData> shipped)
    {
        if (PictureOf(table, shipped) is not { } picture)
        {
            return null;
        }

        var card = new StakeCard("", picture);
        var tile = new GameTableComponents(table, card, () => Node.Active = false);
        tile.SetTableName(table.Name);
        return card.With(tile);
    }
}
