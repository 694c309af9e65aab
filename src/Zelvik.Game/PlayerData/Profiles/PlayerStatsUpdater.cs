namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>A number that follows one statistic of the first career.</summary>
public sealed class PlayerStatsUpdater(EPlayerStats statsToUpdate, Label valueText) : NumberDataUpdater(valueText)
{
    private long Value => Profile.GetPlayerStats(statsToUpdate, 0);

    protected override void OnWake()
    {
        ShowValueInShortFormat = statsToUpdate is not (EPlayerStats.xp or EPlayerStats.level);
        JumpTo(Value);
        Listen(Profile.OnPlayerInfoUpdated, _ => SetValue(Value));
    }
}
