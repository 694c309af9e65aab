using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Cities.Scrolling;

namespace Zelvik.Game.Shell.BetTables;

/// <summary>Lists the bet tables, cheapest first. Someone offline who cannot afford any gets a free one in front.</summary>
public sealed class GameTableGenerator(ScrollListHelper list, IReadOnlyList<GameTable> tables) : Component
{
    private static readonly GameTable PracticeTable = new() { Name = "Practice" };

    /// <summary>Every tile keeps the stock picture.</summary>
    public bool UseDefaultTable { get; init; }

    protected override void OnStart()
    {
        ConstantsZelvik.IsNewSession = true;
        var listed = tables.OrderBy(table => table.BetPerPoint).ToList();
        var cheapest = (long)(listed.FirstOrDefault()?.BetPerPoint ?? 0) * ConstantsZelvik.MinCoinRatio4Classic;
        if (!NetworkUtility.IsNetworkAvailable && Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: true) < cheapest)
        {
            listed.Insert(0, PracticeTable);
        }

        var pictures = CityLayout.Defaults();
        list.AddNewItems(
            listed.Select(table => Tile(table, pictures)).OfType<Node>(), clearAll: true, 0, needSmoothScroll: false);
    }

    private StakeCard? Tile(GameTable table, List<CityCardData> pictures)
    {
        var picture = table.UseLocalImgSprite && !UseDefaultTable ? pictures.Find(city => city.name == table.Name) : pictures[0];
        if (picture is null)
        {
            return null;
        }

        var card = new StakeCard(table.Name.ToUpperInvariant(), picture.Art);
        return card.With(new GameTableComponents(table, card, () => Node.Active = false));
    }
}
