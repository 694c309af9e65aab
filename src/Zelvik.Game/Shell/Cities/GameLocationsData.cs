namespace Zelvik.Game.Shell.Cities;

/// <summary>The stakes of the cities, as three parallel lists. The stake-free city comes before these rows.</summary>
public sealed class GameLocationsData
{
    public List<int> coinsPerPoint { get; set; } =
        [10, 25, 50, 100, 250, 500, 1000, 2000, 4000, 8000, 12000, 18000, 25000, 50000, 90000, 150000, 250000];

    public List<int> minLevelForCity { get; set; } = [1, 3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36, 39, 42, 45, 48];

    public List<int> gemsPerGame { get; set; } = [0, 0, 0, 1, 1, 1, 2, 2, 3, 5, 5, 7, 10, 12, 15, 20, 20];

    public bool scrollAsPerLevelOnFirstLoad { get; set; }

    public bool scrollAsPerLevelOnReturnToMain { get; set; }

    /// <summary>The stake of each city in the list, as far as the shortest of the three lists goes.</summary>
    public IEnumerable<CityStake> WithStakeFreeCity() =>
        coinsPerPoint.Zip(minLevelForCity, gemsPerGame).Select(row => new CityStake(row.First, row.Second, row.Third))
            .Prepend(default);
}
