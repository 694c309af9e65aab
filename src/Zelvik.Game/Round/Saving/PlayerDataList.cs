namespace Zelvik.Game.Round.Saving;

/// <summary>The stored seats in turn order, the user's last.</summary>
public sealed record PlayerDataList
{
    public List<PlayerData> PlayerList { get; init; } = [];
}
