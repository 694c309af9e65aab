namespace Zelvik.Game.Round.Saving;

/// <summary>What a further game at the saved round's table costs and requires.</summary>
public sealed record TableTerms(long GemsPerGame = 0, long MinRequiredCoins = 0);
