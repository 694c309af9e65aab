namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>A number that follows one statistic of the first career.</summary>
public sealed class PlayerStatsUpdater(EPlayerStats statsToUpdate, Label valueText) : NumberDataUpdater(valueText)
{
    // As many digits as an amount shows in full. Only experience near the limit of amounts gives a longer level.
    private const long LongestLevelInFull = 9999;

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
        Show();
        Listen(Profile.OnPlayerInfoUpdated, _ => Show());
    }

    // Experience and the level are shown in full, but a level of more digits than an amount would squeeze the name beside it,
    // so it is shortened as amounts are.
    private void Show()
    {
        var value = Profile.GetPlayerStats(statsToUpdate, 0);
        ShowValueInShortFormat = statsToUpdate switch
        {
            EPlayerStats.xp => false,
            EPlayerStats.level => value > LongestLevelInFull,
            _ => true,
        };
        SetValue(value);
    }
}
