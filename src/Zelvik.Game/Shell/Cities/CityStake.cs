namespace Zelvik.Game.Shell.Cities;

/// <summary>One row of the city table.</summary>
public readonly record struct CityStake(int CoinsPerPoint, int Level, int GemsPerGame);
