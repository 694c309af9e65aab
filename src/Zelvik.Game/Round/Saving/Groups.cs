namespace Zelvik.Game.Round.Saving;

/// <summary>The stored form of one shown group.</summary>
public sealed record Groups
{
    public List<int> CardList { get; init; } = [];
}
