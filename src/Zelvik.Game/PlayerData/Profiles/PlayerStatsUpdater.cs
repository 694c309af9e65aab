namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>A number that follows one statistic of the first career.</summary>
public sealed class PlayerStatsUpdater(EPlayerStats statsToUpdate, Label valueText) : NumberDataUpdater(valueText)
{
    /// <summary>Shows the value if it belongs to the statistic of that name.</summary>
    public void UpdateValue(string statusToUpdate, long statsValue)
    {
        if (statusToUpdate == statsToUpdate.ToString())
        {
            SetValue(statsValue);
        }
    }

    protected override void OnWake()
    {
        ShowValueInShortFormat = statsToUpdate is not (EPlayerStats.xp or EPlayerStats.level);
        Show();
        Listen(Profile.OnPlayerInfoUpdated, _ => Show());
    }

    private void Show() => SetValue(Profile.GetPlayerStats(statsToUpdate, 0));
}
